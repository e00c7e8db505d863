using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon;

/// <summary>Starts the game the same way in the window and headless: engine, data folder, log, profile store, main scene.</summary>
public static class GameStartup
{
    public const int FrameRate = 27;
    public const string ProfileProblemTitle = "Profile could not be read";

    private static ConsoleLogSink? consoleLog;
    private static FileLogSink? fileLog;

    /// <summary>Boots the game on <paramref name="dataDir"/> and returns the main scene, now active.</summary>
    public static Node Boot(string dataDir)
    {
        GameLoop.ResetEngine();
        var folder = Path.GetFullPath(dataDir);
        Directory.CreateDirectory(folder);
        DataFolder.Path = folder;
        ReplaceLogSinks(folder);
        // A boot is a fresh start: nothing of a life from an earlier boot in this process may linger.
        GameHandler.current = null;
        GameHandler.start = false;
        GameHandler.path = "";
        Prefs.Store = FileKeyValueStore.OpenForStartup(folder, out var problem);
        Application.TargetFrameRate = FrameRate;

        var scene = MainScene.Build();
        SceneManager.Activate(scene);
        if (problem is not null)
        {
            MessagePopupHandler.Instance!.Show(ProfileProblemTitle, problem);
        }
        return scene;
    }

    private static void ReplaceLogSinks(string folder)
    {
        if (consoleLog is not null)
        {
            Log.RemoveSink(consoleLog);
        }
        if (fileLog is not null)
        {
            Log.RemoveSink(fileLog);
            fileLog.Dispose();
        }
        consoleLog = new ConsoleLogSink();
        Log.AddSink(consoleLog);
        fileLog = new FileLogSink(folder);
        Log.AddSink(fileLog);
    }
}
