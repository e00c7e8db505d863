using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// A short life played on the headless host, through the menu and character creation, for the real files a played
/// game leaves in its data folder: the save, history and events of a life in progress, the profile and the settings.
/// </summary>
internal static class SeedLife
{
    private const int DaysPlayed = 90;

    private static string? playedFolder;

    private static string Played => playedFolder ?? throw new InvalidOperationException("No seed life has been played.");

    /// <summary>
    /// Plays the life in <paramref name="folder"/>, with life events on and each answered, and leaves it for the menu,
    /// which saves it.
    /// </summary>
    public static void Play(string folder)
    {
        var host = HeadlessHost.Start(folder, seed: 1, lifeEvents: true);
        try
        {
            host.Click("NewLife");
            // Character creation asks for a name before it starts a life.
            host.Type("CharacterName", "Ada");
            host.Click("StartLife");
            host.RunFrames(1);
            // The first hint holds the days until it is read.
            host.Click("HintCardClose");
            host.LiveDays(DaysPlayed);
            host.Click("MenuButton");
            host.RunFrames(1);
        }
        finally
        {
            GameStartup.Shutdown();
        }
        playedFolder = folder;
    }

    public static IEnumerable<byte[]> SaveFiles(FuzzFolder folder)
    {
        yield return File.ReadAllBytes(Path.Combine(Played, SaveLoad.FileName));
        // The blank game that stands in the file after a life has ended.
        SaveLoad.SaveGame(new Game());
        yield return File.ReadAllBytes(SaveLoad.FilePath);
    }

    public static IEnumerable<byte[]> HistoryFiles(FuzzFolder folder)
    {
        yield return File.ReadAllBytes(Path.Combine(Played, LifeHistory.FileName));
    }

    public static IEnumerable<byte[]> EventsFiles(FuzzFolder folder)
    {
        // The played life's own, and one of the life the harness loads against, with every list and mark in use.
        yield return File.ReadAllBytes(Path.Combine(Played, LifeExtras.FileName));
        LifeEvents.On = true;
        var life = EventsLife.Make();
        var extras = LifeExtras.For(life);
        extras.Open = LifeEventDeck.All[0];
        extras.LastEvent = life.date.AddDays(-3);
        extras.Past.Add(new PastLifeEvent(LifeEventDeck.All[1].Id, life.date.AddDays(-40)));
        extras.SubscriberMark = 10_000;
        extras.MillionTold = true;
        extras.Reviews.Add(new VideoReview { Number = 7, Posted = life.date.AddDays(-9), Score = 6.5, Strongest = "content", Weakest = "length", WeekViews = 1234, WeekAverage = 800.5 });
        using var file = new MemoryStream();
        LifeExtras.Writer(life)!(file);
        yield return file.ToArray();
    }

    public static IEnumerable<byte[]> StoryFiles(FuzzFolder folder)
    {
        yield return File.ReadAllBytes(Path.Combine(Played, Story.LifeStory.FileName));
        // A story with a milestone of each sort that needs a name or a number, and its end.
        var game = new Game();
        Story.LifeStory.Record(game);
        game.date = game.date.AddDays(40);
        game.RiRizi.Subscribers = 12_345;
        game.user.money = 250_000;
        game.user.vacationDays = 3;
        Story.LifeStory.Record(game);
        Story.LifeStory.Note(game, Story.MilestoneKind.Proposal, "Zoë 😀");
        Story.LifeStory.End(game);
        Story.LifeStory.Save(game);
        yield return File.ReadAllBytes(Story.LifeStory.FilePath);
    }

    public static IEnumerable<byte[]> ProfileFiles(FuzzFolder folder)
    {
        yield return File.ReadAllBytes(Path.Combine(Played, FileKeyValueStore.FileName));
        var path = folder.File(FileKeyValueStore.FileName);
        File.Copy(Path.Combine(Played, FileKeyValueStore.FileName), path);
        Prefs.Store = new FileKeyValueStore(path);
        WriteWholeProfile(folder);
        yield return File.ReadAllBytes(path);
    }

    public static IEnumerable<byte[]> SettingsFiles(FuzzFolder folder)
    {
        yield return File.ReadAllBytes(Path.Combine(Played, GameSettings.FileName));
        var settings = GameSettings.Load();
        settings.CloudFolder = folder.Folder("cloud");
        settings.WindowWidth = 1600;
        settings.Save();
        yield return File.ReadAllBytes(GameSettings.FilePath);
    }

    /// <summary>The cloud controller on a local cloud copy in <paramref name="folder"/>, as after a first good synchronisation.</summary>
    public static MyCloudSaving SignedIn(FuzzFolder folder)
    {
        var saving = new MyCloudSaving { Store = new FolderCloudStore(folder.Path, "") };
        saving.OnSynchronizeComplete(new CloudSyncFinishedEventArgs(true));
        return saving;
    }

    /// <summary>Writes every key the cloud carries into the current profile store, the way a cloud load does.</summary>
    public static void WriteWholeProfile(FuzzFolder folder)
    {
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 1200);
        EncryptPrefs.SaveInt(ProfileKeys.StartingMoneyPrestige, 3);
        EncryptPrefs.SaveDouble(ProfileKeys.TotalMoneyEarned, 98765.4321);
        EncryptPrefs.SaveBool(ProfileKeys.BuffetBlade, true);
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "Ada Zoë");
        var saving = SignedIn(folder);
        saving.SaveProfile();
        saving.LoadProfile();
    }
}
