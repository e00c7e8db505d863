using System.Text;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// One harness per file the game reads. Each puts the input where the game looks for that file and loads it as the
/// game does; the game's own error is a refusal, any other exception a finding.
/// </summary>
internal static class Harnesses
{
    public const string PrefName = "Fuzzed";

    public static readonly IReadOnlyDictionary<string, Action<string, byte[]>> ByName = new Dictionary<string, Action<string, byte[]>>
    {
        ["save"] = (folder, input) => Refusing(() =>
        {
            File.WriteAllBytes(SaveLoad.FilePath, input);
            _ = SaveLoad.LoadGame();
        }),
        ["preffile"] = (folder, input) => Refusing(() =>
        {
            File.WriteAllBytes(Path.Combine(folder, EncryptPrefs.EncryptFileKey(PrefName) + ".preffile"), input);
            _ = EncryptPrefs.GetObject(PrefName);
        }),
        ["history"] = (folder, input) =>
        {
            File.WriteAllBytes(LifeHistory.FilePath, input);
            LifeHistory.Load(new Game());
        },
        ["profile"] = (folder, input) => Refusing(() =>
        {
            var path = Path.Combine(folder, FileKeyValueStore.FileName);
            File.WriteAllBytes(path, input);
            Prefs.Store = new FileKeyValueStore(path);
            _ = EncryptPrefs.GetInt(ProfileKeys.Credits);
            _ = EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned);
        }),
        ["settings"] = (folder, input) =>
        {
            File.WriteAllBytes(GameSettings.FilePath, input);
            _ = GameSettings.Load();
        },
        ["cloud-record"] = (folder, input) =>
        {
            Prefs.Store = new MemoryKeyValueStore();
            File.Delete(Path.Combine(folder, FolderCloudStore.LocalFileName));
            var store = new FolderCloudStore(folder, "");
            store.SetString(MyCloudSaving.PROFILE_KEY, Encoding.UTF8.GetString(input));
            var saving = new MyCloudSaving { Store = store };
            saving.LoadProfile();
            saving.OnSavedDataChange(new CloudDataChangedEventArgs(CloudDataChangeReason.ServerChange, [MyCloudSaving.PROFILE_KEY]));
        },
        ["cloud-local"] = (folder, input) =>
        {
            File.WriteAllBytes(Path.Combine(folder, FolderCloudStore.LocalFileName), input);
            var store = new FolderCloudStore(folder, "");
            store.SetString("Fuzzed", "value");
            store.Synchronize();
        },
        ["cloud-folder"] = (folder, input) =>
        {
            var cloud = Path.Combine(folder, "cloud");
            Directory.CreateDirectory(cloud);
            File.WriteAllBytes(Path.Combine(cloud, FolderCloudStore.CloudFileName), input);
            File.Delete(Path.Combine(folder, FolderCloudStore.LocalFileName));
            var store = new FolderCloudStore(folder, cloud);
            var finished = false;
            store.SynchronizeFinished += _ => finished = true;
            store.Synchronize();
            while (!finished)
            {
                GameLoop.RunFrame(0);
            }
        },
    };

    /// <summary>Puts the game on <paramref name="folder"/>, with any error it reports turned into a finding.</summary>
    public static void Prepare(string folder)
    {
        GameLoop.ResetEngine();
        DataFolder.Path = folder;
        GameHandler.path = folder;
        Prefs.Store = new MemoryKeyValueStore();
        UnhandledErrors.Reported += error =>
        {
            if (error is not GameDataException)
            {
                throw new InvalidOperationException("The game reported an error of its own kind", error);
            }
        };
    }

    private static void Refusing(Action load)
    {
        try
        {
            load();
        }
        catch (GameDataException)
        {
            // The game's own refusal, with a message for the player: not a finding.
        }
    }
}
