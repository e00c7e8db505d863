using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// One harness per file the game reads. Each puts the input where the game looks for that file and loads it as the
/// game does; the game's own error is a refusal, any other exception a finding. Each also knows how the game writes a
/// real file of its kind, which starts the fuzzer's corpus. A new kind of file is one more entry in <see cref="All"/>.
/// </summary>
internal static class Harnesses
{
    public const string PrefName = "Fuzzed";

    public static readonly IReadOnlyList<Harness> All =
    [
        new("save", LoadSave, SeedLife.SaveFiles),
        new("history", LoadHistory, SeedLife.HistoryFiles),
        new("story", LoadStory, SeedLife.StoryFiles),
        new("events", LoadEvents, SeedLife.EventsFiles),
        new("achievements", LoadAchievements, WriteAchievements),
        new("past-lives", LoadPastLives, WritePastLives),
        new("preffile", LoadPrefFile, WritePrefFiles),
        new("profile", LoadProfile, SeedLife.ProfileFiles),
        // The profile with its check value made right again, so mutations reach the entry reader instead of
        // stopping at the hash.
        new("profile-entries", (folder, input) => LoadProfile(folder, ResealProfile(input)), SeedLife.ProfileFiles),
        new("settings", LoadSettings, SeedLife.SettingsFiles),
        new("cloud-record", LoadCloudRecord, WriteCloudRecords),
        new("cloud-local", LoadCloudLocal, WriteCloudLocal),
        new("cloud-folder", LoadCloudFolder, WriteCloudFolder),
    ];

    public static Harness? Find(string name) => All.FirstOrDefault(h => h.Name == name);

    private static void LoadSave(FuzzFolder folder, byte[] input) => Refusing(() =>
    {
        File.WriteAllBytes(SaveLoad.FilePath, input);
        _ = SaveLoad.LoadGame();
    });

    private static void LoadHistory(FuzzFolder folder, byte[] input)
    {
        // By design an unreadable history is an empty chart, never an error: every exception is a finding.
        File.WriteAllBytes(LifeHistory.FilePath, input);
        LifeHistory.Load(new Game());
    }

    private static void LoadStory(FuzzFolder folder, byte[] input)
    {
        // Like the history, an unreadable story is an empty one: every exception is a finding.
        File.WriteAllBytes(Story.LifeStory.FilePath, input);
        Story.LifeStory.Load(new Game());
    }

    private static void LoadEvents(FuzzFolder folder, byte[] input)
    {
        // A file that cannot be taken is set aside and told, never thrown: every exception is a finding. What is
        // taken is written as the next save would and must read back.
        File.WriteAllBytes(LifeExtras.FilePath, input);
        LifeEvents.On = true;
        var life = EventsLife.Make();
        LifeExtras.Load(life);
        using var written = new MemoryStream();
        LifeExtras.Writer(life)?.Invoke(written);
        if (written.Length > 0)
        {
            _ = LifeExtras.Read(written.ToArray());
        }
    }

    private static void LoadAchievements(FuzzFolder folder, byte[] input)
    {
        // A damaged file is set aside and told of, never thrown: every exception is a finding.
        File.WriteAllBytes(Trophies.FilePath, input);
        Trophies.Forget();
        Trophies.Ensure();
        Trophies.Save();
    }

    private static void LoadPastLives(FuzzFolder folder, byte[] input)
    {
        File.WriteAllBytes(PastLives.FilePath, input);
        PastLives.Forget();
        PastLives.Ensure();
        PastLives.Save();
    }

    private static IEnumerable<byte[]> WriteAchievements(FuzzFolder folder)
    {
        Trophies.Forget();
        Trophies.Check(new LifeFacts { Videos = 12, EverViral = 2, BestViews = 400_000, Subscribers = 25_000, Partner = true });
        Trophies.Save();
        yield return File.ReadAllBytes(Trophies.FilePath);
    }

    private static IEnumerable<byte[]> WritePastLives(FuzzFolder folder)
    {
        PastLives.Forget();
        PastLives.Add(new PastLife("0f8e", "Zoë 😀", 2, 40, 58, true, -12.5, 1_234_567, 3, 80, new DateTime(2030, 1, 1)));
        PastLives.Add(new PastLife("a1", "Ada", 7, 12, 30, false, 2e6, 0, 0, 0, new DateTime(2031, 1, 1)) { Line = "a1", LastYear = 2033 });
        // An heir of the first with children, so the mutations reach the family's checks.
        PastLives.Add(new PastLife("b2", "Mia Stone", 4, 40, 61, true, 5e5, 9_000, 12, 30, new DateTime(2032, 1, 1))
        {
            Title = "The Night Owl",
            Line = "a1",
            Generation = 2,
            ParentLife = "a1",
            LastYear = 2061,
            Children = [new PastLifeChild("Theo", false, 2040), new PastLifeChild("Ivy", true, 2044)],
        });
        PastLives.Save();
        yield return File.ReadAllBytes(PastLives.FilePath);
    }

    private static void LoadPrefFile(FuzzFolder folder, byte[] input) => Refusing(() =>
    {
        File.WriteAllBytes(folder.File(EncryptPrefs.EncryptFileKey(PrefName) + ".preffile"), input);
        _ = EncryptPrefs.GetObject(PrefName);
    });

    private static void LoadProfile(FuzzFolder folder, byte[] input) => Refusing(() =>
    {
        var path = folder.File(FileKeyValueStore.FileName);
        File.WriteAllBytes(path, input);
        Prefs.Store = new FileKeyValueStore(path);
        // Everything the game reads from a profile: the cloud record's 28 keys and the channel screen's settings.
        _ = new MyCloudSaving().createBaseData();
        _ = EncryptPrefs.GetFloat(ProfileKeys.ProductionQualitySliderValue);
        _ = EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate);
    });

    private static void LoadSettings(FuzzFolder folder, byte[] input)
    {
        // A settings file that cannot be read is set aside and the defaults used: every exception is a finding.
        File.WriteAllBytes(GameSettings.FilePath, input);
        _ = GameSettings.Load();
    }

    private static void LoadCloudRecord(FuzzFolder folder, byte[] input)
    {
        var store = new FolderCloudStore(folder.Path, "");
        store.SetString(MyCloudSaving.PROFILE_KEY, Encoding.UTF8.GetString(input));
        var saving = new MyCloudSaving { Store = store };
        saving.LoadProfile();
        saving.OnSavedDataChange(new CloudDataChangedEventArgs(CloudDataChangeReason.ServerChange, [MyCloudSaving.PROFILE_KEY]));
    }

    private static void LoadCloudLocal(FuzzFolder folder, byte[] input)
    {
        File.WriteAllBytes(folder.File(FolderCloudStore.LocalFileName), input);
        var store = new FolderCloudStore(folder.Path, "");
        store.SetString("Fuzzed", "value");
        Synchronized(store);
    }

    private static void LoadCloudFolder(FuzzFolder folder, byte[] input)
    {
        var cloud = folder.Folder("cloud");
        File.WriteAllBytes(Path.Combine(cloud, FolderCloudStore.CloudFileName), input);
        var store = new FolderCloudStore(folder.Path, cloud);
        store.SetString("Mine", "here");
        Synchronized(store);
    }

    private static IEnumerable<byte[]> WritePrefFiles(FuzzFolder folder)
    {
        var path = folder.File(EncryptPrefs.EncryptFileKey(PrefName) + ".preffile");
        Action[] writers =
        [
            () => EncryptPrefs.SaveObject(PrefName, new Items()),
            () => EncryptPrefs.SaveStringArray(PrefName, ["Ada", null!, "", "Zoë"]),
            () => EncryptPrefs.SaveDoubleArray(PrefName, [1.5, double.MaxValue, -0d]),
            () => EncryptPrefs.SaveVector3Array(PrefName, [new Vector3(1, 2, 3), default]),
            () => EncryptPrefs.SaveDateTime(PrefName, new DateTime(2031, 5, 6, 7, 8, 9)),
        ];
        foreach (var write in writers)
        {
            write();
            yield return File.ReadAllBytes(path);
        }
    }

    private static IEnumerable<byte[]> WriteCloudRecords(FuzzFolder folder)
    {
        yield return CloudRecord(folder);
        SeedLife.WriteWholeProfile(folder);
        yield return CloudRecord(folder);
    }

    /// <summary>The record the cloud controller stores for the current profile.</summary>
    private static byte[] CloudRecord(FuzzFolder folder)
    {
        var saving = SeedLife.SignedIn(folder);
        saving.SaveProfile();
        return Encoding.UTF8.GetBytes(saving.Store.GetString(MyCloudSaving.PROFILE_KEY)!);
    }

    private static IEnumerable<byte[]> WriteCloudLocal(FuzzFolder folder)
    {
        var store = new FolderCloudStore(folder.Path, "");
        store.SetString(MyCloudSaving.PROFILE_KEY, "{\"Credits\":5}");
        store.SetString("Other", "value");
        yield return File.ReadAllBytes(folder.File(FolderCloudStore.LocalFileName));
    }

    private static IEnumerable<byte[]> WriteCloudFolder(FuzzFolder folder)
    {
        var cloud = folder.Folder("cloud");
        var store = new FolderCloudStore(folder.Path, cloud);
        store.SetString(MyCloudSaving.PROFILE_KEY, "{\"Credits\":5}");
        store.SetString("Other", "value");
        Synchronized(store);
        yield return File.ReadAllBytes(Path.Combine(cloud, FolderCloudStore.CloudFileName));
    }

    /// <summary>A copy of a profile file whose last eight bytes are the FNV-1a check value of the rest, as the store writes it.</summary>
    public static byte[] ResealProfile(byte[] input)
    {
        const int size = 8;
        if (input.Length < size)
        {
            return input;
        }
        var hash = 14695981039346656037UL;
        foreach (var b in input.AsSpan(0, input.Length - size))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }
        var resealed = (byte[])input.Clone();
        BinaryPrimitives.WriteUInt64LittleEndian(resealed.AsSpan(input.Length - size), hash);
        return resealed;
    }

    /// <summary>Synchronises and runs frames until the outcome has reached the main thread, as the game's frames would.</summary>
    private static void Synchronized(FolderCloudStore store)
    {
        var finished = false;
        store.SynchronizeFinished += _ => finished = true;
        store.Synchronize();
        var clock = Stopwatch.StartNew();
        while (!finished)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
            {
                throw new TimeoutException("A synchronisation with the cloud folder never ended.");
            }
            Thread.Yield();
            GameLoop.RunFrame(0);
        }
    }

    private static void Refusing(Action load)
    {
        try
        {
            load();
        }
        catch (Exception e) when (e is GameDataException or KeyValueStoreException)
        {
            // The game's own refusal, or the profile store's, with a message for the player: not a finding.
        }
    }
}
