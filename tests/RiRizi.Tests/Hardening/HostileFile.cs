/*
 * Lists the kinds of file the game keeps, pairing an action that writes a real one through the
 * game's own code with an action that loads it. HostileFileTests picks an entry by name, runs
 * WriteReal once, then overwrites the file with damaged copies and runs Load on them. Much of what
 * is loaded lives in static state such as Prefs.Store, Trophies and PastLives, so many loaders
 * replace or forget that state first; otherwise a value from an earlier copy could hide what the
 * present one does. An exception leaving Load counts as a fault unless it is one of the game's own
 * refusals.
 */
using System.Text;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// One kind of file the game reads: how the game itself writes a real one into a data folder, and how the game
/// loads it back. A load either works or throws <see cref="GameDataException"/>; anything else is a fault.
/// </summary>
internal sealed record HostileFile(string Name, string FileName, Action WriteReal, Action Load)
{
    /// <summary>
    /// A limit for waiting on a synchronisation, so that one that hangs fails its test instead of
    /// stopping the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Building an entry writes nothing; the work happens when its actions are called. The names
    /// are keys: HostileFileTests looks them up with Single, so a renamed or doubled name makes the
    /// lookup throw.
    /// </summary>
    public static IEnumerable<HostileFile> All(string folder)
    {
        yield return new("a rich save", SaveLoad.FileName, () => SaveLoad.SaveGame(SampleGames.Rich()), LoadAndSaveAgain);
        yield return new("a plain save", SaveLoad.FileName, () => SaveLoad.SaveGame(SampleGames.Plain()), LoadAndSaveAgain);
        // Null, empty and non-ASCII texts sit side by side, so the real file holds the cases a
        // reader must tell apart.
        yield return PrefFile("a list of texts", () => EncryptPrefs.SaveStringArray("Names", ["Ada", null, "", "Zoë"]), () => EncryptPrefs.GetStringArray("Names"));
        yield return PrefFile("a list of numbers", () => EncryptPrefs.SaveDoubleArray("Numbers", [1.5, double.MaxValue, -0d]), () => EncryptPrefs.GetDoubleArray("Numbers"));
        yield return PrefFile("a list of vectors", () => EncryptPrefs.SaveVector3Array("Places", [new Vector3(1, 2, 3), default]), () => EncryptPrefs.GetVector3Array("Places"));
        yield return PrefFile("a date", () => EncryptPrefs.SaveDateTime("When", new DateTime(2031, 5, 6, 7, 8, 9)), () => EncryptPrefs.GetDateTime("When"));
        yield return PrefFile("an object", () => EncryptPrefs.SaveObject("Things", new Items()), () => EncryptPrefs.GetObject("Things"));
        yield return new("a life's history", LifeHistory.FileName, WriteHistory, () => LifeHistory.Load(SampleGames.Plain()));
        yield return new("a life's story", LifeStory.FileName, WriteStory, () => LifeStory.Load(SampleGames.Plain()));
        // One life for both, since the file names the life it belongs to.
        var life = SampleGames.Plain();
        yield return new("a life's events", LifeExtras.FileName, () => WriteEvents(life), () => LoadEvents(life));
        yield return new("achievements", Trophies.FileName, WriteAchievements, LoadKept);
        yield return new("past lives", PastLives.FileName, WritePastLives, LoadKept);
        // WriteProfile is called here but just returns the action, so the store is not replaced
        // until WriteReal runs.
        yield return new("a profile", FileKeyValueStore.FileName, WriteProfile(folder), () => LoadProfile(folder));
        yield return new("settings", GameSettings.FileName, () => WriteSettings(), LoadSettings);
        yield return new("a cloud record", CloudRecordFile, () => WriteCloudRecord(folder), () => LoadCloudRecord(folder));
        yield return new("the local copy of the cloud", FolderCloudStore.LocalFileName, () => WriteLocalCopy(folder), () => LoadLocalCopy(folder));
        yield return new("the cloud folder's file", CloudFolderFile, () => WriteCloudFolder(folder), () => LoadCloudFolder(folder));
    }

    /// <summary>The cloud record travels as a text under one key; the test keeps it in a file of its own to damage it.</summary>
    private const string CloudRecordFile = "cloud-record.json";

    /// <summary>
    /// Must name the same "cloud" subfolder that WriteCloudFolder and LoadCloudFolder build, since
    /// the test damages the file at this path.
    /// </summary>
    private const string CloudFolderFile = "cloud/" + FolderCloudStore.CloudFileName;

    /// <summary>
    /// The empty file name tells the test to search the folder for a *.preffile. It expects exactly
    /// one, so a write here must not leave a second.
    /// </summary>
    private static HostileFile PrefFile(string what, Action write, Func<object?> read) =>
        new($"a preference file holding {what}", "", write, () => _ = read());

    private static void LoadAndSaveAgain()
    {
        // A null game leaves nothing to write again and counts as a load that worked.
        if (SaveLoad.LoadGame() is { } game)
        {
            // Whatever loads must be savable again, or the next year's save would fail far from the damage.
            NrbfWriter.Write(new MemoryStream(), game);
        }
    }

    private static void WriteHistory()
    {
        var game = SampleGames.Plain();
        for (var day = 0; day < 40; day++)
        {
            // The date moves before the record is made, so the 40 entries run from one to 40 days
            // after the sample's own date.
            game.date = game.date.AddDays(1);
            LifeHistory.Record(game);
        }
        LifeHistory.Save(game);
    }

    private static void WriteStory()
    {
        var game = SampleGames.Plain();
        LifeStory.Record(game);
        // The second record differs from the first in date, subscribers and money, so the story
        // holds a change and not the same state twice.
        game.date = game.date.AddDays(3);
        game.RiRizi.Subscribers = 12_345;
        game.user.money = 250_000;
        LifeStory.Record(game);
        LifeStory.Note(game, RiRiziTycoon.Story.MilestoneKind.Proposal, "Zoë 😀");
        LifeStory.Save(game);
    }

    /// <summary>The events of <paramref name="game"/> with every list and mark in use.</summary>
    private static void WriteEvents(Game game)
    {
        LifeEvents.On = true;
        var extras = LifeExtras.For(game);
        extras.Open = LifeEventDeck.All[0];
        extras.LastEvent = game.date;
        extras.Past.Add(new PastLifeEvent(LifeEventDeck.All[1].Id, game.date.AddDays(-30), 1));
        extras.Reviews.Add(new RiRiziTycoon.Channel.VideoReview { Number = 3, Posted = game.date.AddDays(-9), Score = 6.5, Strongest = "content", Weakest = "length", WeekViews = 12, WeekAverage = 8.5 });
        // Writer can return null, as LoadEvents allows for; with the extras filled in above, a
        // writer is expected here.
        AtomicFile.Write(LifeExtras.FilePath, LifeExtras.Writer(game)!);
    }

    /// <summary>A file that cannot be taken is set aside and told, never thrown; what is taken must be written and read again.</summary>
    private static void LoadEvents(Game game)
    {
        LifeExtras.Load(game);
        using var written = new MemoryStream();
        // With no writer the stream stays empty, and the length check below then skips reading it
        // back.
        LifeExtras.Writer(game)?.Invoke(written);
        if (written.Length > 0)
        {
            _ = LifeExtras.Read(written.ToArray());
        }
    }

    private static void WriteAchievements()
    {
        // Starts from nothing kept in memory, so the file holds what the facts below earn and not
        // what an earlier test left behind.
        Trophies.Forget();
        Trophies.Check(new LifeFacts { Videos = 3, Subscribers = 2_500, BestViews = 40_000, Partner = true });
        Trophies.Save();
    }

    private static void WritePastLives()
    {
        PastLives.Forget();
        // The two lives differ on purpose: one has a negative amount and a name outside ASCII, the
        // other a large amount and several zeros.
        PastLives.Add(new PastLife("0f8e", "Zoë 😀", 2, 40, 58, true, -12.5, 1_234_567, 3, 80, new DateTime(2030, 1, 1)));
        PastLives.Add(new PastLife("a1", "Ada", 7, 12, 30, false, 2e6, 0, 0, 0, new DateTime(2031, 1, 1)));
        PastLives.Save();
    }

    /// <summary>A damaged file is set aside and told of, never thrown; what loads is saved again as the game would.</summary>
    private static void LoadKept()
    {
        // Forgetting must come before Ensure, or achievements and lives kept from the previous
        // copy could stand in for the file under test. Both kinds share this loader, whichever of
        // the two files is damaged. Saving may replace the damaged file, which does no harm
        // because the test writes a fresh copy before the next load.
        Trophies.Forget();
        PastLives.Forget();
        Trophies.Ensure();
        PastLives.Ensure();
        Trophies.Save();
        PastLives.Save();
    }

    private static Action WriteProfile(string folder) => () =>
    {
        Prefs.Store = new FileKeyValueStore(Path.Combine(folder, FileKeyValueStore.FileName));
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 1200);
        EncryptPrefs.SaveDouble(ProfileKeys.TotalMoneyEarned, 98765.4321);
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "Ada Zoë");
        EncryptPrefs.SaveBool(ProfileKeys.BuffetBlade, true);
    };

    private static void LoadProfile(string folder)
    {
        // A new store for each load, so the values come from the damaged file and not from the
        // memory of the store used before.
        Prefs.Store = new FileKeyValueStore(Path.Combine(folder, FileKeyValueStore.FileName));
        // Values that do not parse are the profile's own errors; nothing else may escape.
        _ = EncryptPrefs.GetString(ProfileKeys.PlayerName);
        _ = EncryptPrefs.GetBool(ProfileKeys.BuffetBlade);
        _ = EncryptPrefs.GetInt(ProfileKeys.Credits);
        _ = EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned);
    }

    private static void WriteSettings()
    {
        var settings = new GameSettings { CloudFolder = "/media/cloud", NotificationPermission = NotificationPermission.Authorized, WindowWidth = 1600 };
        // A save that failed would leave no real file to damage, so it is caught here.
        Assert.True(settings.Save());
    }

    private static void LoadSettings()
    {
        // Whatever Load returns must be usable settings. A failed assertion is not one of the
        // game's refusals, so the test reports it as a fault: a window width below the minimum,
        // for example, may not get through.
        var settings = GameSettings.Load();
        Assert.True(WebAddress.IsWebAddress(settings.CommunityLink), settings.CommunityLink);
        Assert.True(WebAddress.IsWebAddress(settings.PrivacyPolicyLink), settings.PrivacyPolicyLink);
        Assert.True(GameSettings.IsCloudFolder(settings.CloudFolder), settings.CloudFolder);
        Assert.True(Enum.IsDefined(settings.NotificationPermission));
        Assert.InRange(settings.WindowWidth, GameSettings.MinWindowWidth, int.MaxValue);
        Assert.InRange(settings.WindowHeight, GameSettings.MinWindowHeight, int.MaxValue);
        Assert.False(string.IsNullOrWhiteSpace(settings.AdsGameId));
    }

    private static void WriteCloudRecord(string folder)
    {
        // An empty store in memory keeps the record down to the two values set below, free of
        // anything an earlier profile held.
        Prefs.Store = new MemoryKeyValueStore();
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 77);
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "Ada");
        var store = new FolderCloudStore(folder, "");
        var saving = new MyCloudSaving { Store = store };
        var record = System.Text.Json.JsonSerializer.Serialize(saving.createBaseData(), CloudJsonContext.Default.MyCloudData);
        File.WriteAllText(Path.Combine(folder, CloudRecordFile), record);
    }

    private static void LoadCloudRecord(string folder)
    {
        // Decoding replaces invalid UTF-8 with a substitute character instead of throwing, so a
        // copy with broken bytes still reaches the record's own loader.
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(folder, CloudRecordFile)));
        Prefs.Store = new MemoryKeyValueStore();
        // The last load left its record in the local copy. It must go before the store is created,
        // or the store could start with the earlier text.
        File.Delete(Path.Combine(folder, FolderCloudStore.LocalFileName));
        var store = new FolderCloudStore(folder, "");
        store.SetString(MyCloudSaving.PROFILE_KEY, text);
        var saving = new MyCloudSaving { Store = store };
        // The record enters by two ways, the direct load and the notice of a change on the server,
        // and building a new record afterwards must still work.
        saving.LoadProfile();
        saving.OnSavedDataChange(new CloudDataChangedEventArgs(CloudDataChangeReason.ServerChange, [MyCloudSaving.PROFILE_KEY]));
        _ = saving.createBaseData();
    }

    private static void WriteLocalCopy(string folder)
    {
        var store = new FolderCloudStore(folder, "");
        store.SetString(MyCloudSaving.PROFILE_KEY, "{\"Credits\":5}");
        store.SetString("Other", "value");
    }

    private static void LoadLocalCopy(string folder)
    {
        var store = new FolderCloudStore(folder, "");
        _ = store.GetString(MyCloudSaving.PROFILE_KEY);
        store.Synchronize();
        // The change comes after Synchronize and before the wait, so it may arrive while the
        // synchronisation is still running.
        store.SetString("Other", "changed");
        Settle(store);
    }

    private static void WriteCloudFolder(string folder)
    {
        var cloud = Path.Combine(folder, "cloud");
        Directory.CreateDirectory(cloud);
        var device = Path.Combine(folder, "device");
        Directory.CreateDirectory(device);
        var store = new FolderCloudStore(device, cloud);
        store.SetString(MyCloudSaving.PROFILE_KEY, "{\"Credits\":5}");
        store.SetString("Other", "value");
        store.Synchronize();
        // The wait must come before the delete: until the synchronisation ends, the cloud file may
        // not be there and the local copy may still be in use.
        Settle(store);
        File.Delete(Path.Combine(device, FolderCloudStore.LocalFileName));
    }

    private static void LoadCloudFolder(string folder)
    {
        var device = Path.Combine(folder, "device");
        // The previous load left a local copy on the device. Removing it makes the profile read at
        // the end depend on the damaged cloud file.
        File.Delete(Path.Combine(device, FolderCloudStore.LocalFileName));
        var store = new FolderCloudStore(device, Path.Combine(folder, "cloud"));
        // Gives the device a value of its own, so the synchronisation has something to bring
        // together with the cloud's contents.
        store.SetString("Mine", "here");
        store.Synchronize();
        Settle(store);
        _ = store.GetString(MyCloudSaving.PROFILE_KEY);
    }

    private static void Settle(FolderCloudStore store)
    {
        // Wait returns false when the time runs out, and throws if the synchronisation itself
        // failed, so an error in the background reaches the test too. The frame is run after the
        // wait, so that anything left for the game loop by then gets its turn.
        Assert.True(store.Running.Wait(Patience), "A synchronisation with the cloud folder never ended.");
        GameLoop.RunFrame(0);
    }
}
