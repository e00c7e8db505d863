/*
 * Each case takes the game built by SampleGames.Rich, breaks one part of it through Damage, and
 * writes it with NrbfWriter to the path SaveLoad reads from. LoadGame must then throw a
 * GameDataException that calls the file damaged and names it. The save folder and autoSave are
 * static state, so the constructor sets them before each case and Dispose clears the path again.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>A save that decodes but lacks a part every day of a life needs is refused when it is loaded.</summary>
public sealed class SavedGameShapeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public SavedGameShapeTests()
    {
        new World().Enter();
        GameHandler.path = folder.Path;
        SaveLoad.autoSave = null;
    }

    public void Dispose()
    {
        GameHandler.path = "";
        folder.Dispose();
    }

    /// <summary>
    /// Each string must match a case in Damage exactly; one without a case fails the test there.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "no player",
        "no channel",
        "no job",
        "no home",
        "a short happiness record",
        "eight editing slots",
        "a missing posted video",
        "a partner flag without a partner",
        "a partner without a person",
        "a gap in a catalogue",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ASaveWithoutAPartOfTheLifeIsRefusedAtLoad(string damage)
    {
        var game = SampleGames.Rich();
        Damage(game, damage);
        // Written by the encoder alone: the game never saves a life that lacks a part, so its sidecar files need not cope.
        using (var file = File.Create(SaveLoad.FilePath))
        {
            NrbfWriter.Write(file, game);
        }

        // The stream is closed by now; File.Create shares the file with no one, so an open stream
        // would block the load.
        var error = Assert.Throws<GameDataException>(SaveLoad.LoadGame);

        Assert.Contains("is damaged", error.Message);
        Assert.Contains(SaveLoad.FilePath, error.Message);
    }

    private static void Damage(Game game, string damage)
    {
        switch (damage)
        {
            case "no player": game.user = null!; break;
            case "no channel": game.RiRizi = null!; break;
            case "no job": game.user.currentJob = null!; break;
            case "no home": game.user.currentHouse = null!; break;
            case "a short happiness record": game.user.lifetimeHappiness = [1f]; break;
            case "eight editing slots": game.RiRizi.Editing = new RiRiziVideos?[8]; break;
            // Videos is reached by its name, and the sample must hold at least three of them.
            case "a missing posted video": Records.Get<List<RiRiziVideos>>(game.RiRizi, "Videos")[2] = null!; break;
            case "a partner flag without a partner":
                // The two fields are set together so that they contradict each other.
                game.user.inRelationship = true;
                game.user.myRelationship = null;
                break;
            // Needs a sample with a partner; without one this line itself throws.
            case "a partner without a person": game.user.myRelationship!.significantOther = null!; break;
            case "a gap in a catalogue": game.RiRizi.GetEquipment().Cams[0] = null!; break;
            default: throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }
}
