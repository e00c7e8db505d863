using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Core;

/// <summary>A clean engine with an empty profile and a scripted random source, and new lives built on it.</summary>
public static class LifeFixture
{
    /// <summary>The day-of-year offset every fixture life draws for the player's birthday.</summary>
    public const int BirthdayDraw = 100;

    // Every fixture's folders sit in one folder of this test run, removed when the run ends.
    private static readonly string RunFolder = MakeRunFolder();

    /// <summary>
    /// The data folder of the calling test, one of its own since the last <see cref="Reset"/>, so tests side by side
    /// never see each other's saves; the yearly save must never reach the real one.
    /// </summary>
    public static string DataFolderPath => DataFolder.Path;

    /// <summary>
    /// A new game for the calling flow: no driver, no life, no save file, empty profile and scheduler, data in
    /// <see cref="DataFolderPath"/>; the returned script is the game's random source.
    /// </summary>
    public static ScriptedRandom Reset()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        GameHandler.current = null;
        GameHandler.Instance = null;
        CharacterCreation.Instance = null;
        CharListHandler.Instance = null;
        MenuScreens.Instance = null;
        GameHandler.start = false;
        var folder = Directory.CreateDirectory(Path.Combine(RunFolder, Guid.NewGuid().ToString("N"))).FullName;
        DataFolder.Path = folder;
        GameHandler.path = folder;
        File.Delete(SaveLoad.FilePath);
        var random = new ScriptedRandom();
        GameRandom.Source = random;
        return random;
    }

    /// <summary>A new life made current; scripts its two construction draws (the birthday, the channel's laptop price).</summary>
    public static Game NewLife(ScriptedRandom random)
    {
        random.QueueI(BirthdayDraw, 0);
        var game = new Game();
        GameHandler.current = game;
        return game;
    }

    /// <summary>Enough neutral draws for <paramref name="days"/> quiet days of an empty channel: nobody dies, nothing grows.</summary>
    public static void QueueQuietDays(ScriptedRandom random, int days)
    {
        for (var i = 0; i < days; i++)
        {
            random.QueueR(1f).QueueU(0.5f, 0.5f).QueueI(0, 0);
        }
    }

    private static string MakeRunFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ririzi-tests", "life-" + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A folder still in use is left for the system's temporary-file clean-up.
            }
        };
        return folder;
    }
}
