using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// A life started as a player starts one, given many posted videos, and saved where the game will find it. Like a
/// long life it has a home of its own by then, so the parents' notice and the move under a bridge do not come while
/// it is measured.
/// </summary>
internal static class BigLife
{
    public static void Save(string folder, int videos)
    {
        Directory.CreateDirectory(folder);
        var host = HeadlessHost.Start(folder, BenchLife.Seed);
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        var game = GameHandler.current!;
        BenchLife.Post(game, videos);
        game.user.MoveResidence(HousingCatalogue.Create()[2]);
        game.user.money = 50_000;
        SaveLoad.SaveGame(game);
        GameStartup.Shutdown();
    }
}
