using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// The data folder the game runs on while it is fuzzed. Emptied before each input, so files a load set aside never
/// pile up and every input starts from the same place.
/// </summary>
internal sealed class FuzzFolder
{
    private readonly List<Exception> reported = [];

    private FuzzFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>Puts the game's engine, data folder and profile store on a new temporary folder.</summary>
    public static FuzzFolder Prepare()
    {
        var folder = new FuzzFolder(Directory.CreateTempSubdirectory("ririzi-fuzz-").FullName);
        // The game's services belong to a world: the fuzzer's runs are one, entered on its thread.
        if (World.Entered is null)
        {
            new World().Enter();
        }
        GameLoop.ResetEngine();
        DataFolder.Path = folder.Path;
        GameHandler.path = folder.Path;
        Prefs.Store = new MemoryKeyValueStore();
        // The engine logs and swallows what a listener throws, so errors are collected here and raised after the load.
        UnhandledErrors.Reported += folder.reported.Add;
        return folder;
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A folder inside the data folder, made if it is not there.</summary>
    public string Folder(string name) => Directory.CreateDirectory(File(name)).FullName;

    /// <summary>Loads one input on an emptied folder and a fresh profile store.</summary>
    /// <exception cref="InvalidOperationException">The game reported an error other than its own refusal of a file.</exception>
    public void Run(Harness harness, byte[] input)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path))
        {
            if (Directory.Exists(entry))
            {
                Directory.Delete(entry, recursive: true);
            }
            else
            {
                System.IO.File.Delete(entry);
            }
        }
        reported.Clear();
        Prefs.Store = new MemoryKeyValueStore();
        harness.Load(this, input);
        if (reported.Find(e => e is not (GameDataException or KeyValueStoreException)) is { } error)
        {
            throw new InvalidOperationException("The game reported an error that is not a refusal of the file.", error);
        }
    }
}
