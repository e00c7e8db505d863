using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon;

/// <summary>Starts the game the same way in the window and headless: engine, data folder, log, settings, profile store, loading scene.</summary>
public static class GameStartup
{
    public const int FrameRate = Loading.TargetFrameRate;
    public const string ProfileProblemTitle = "Profile could not be read";

    private static ConsoleLogSink? consoleLog;
    private static FileLogSink? fileLog;

    /// <summary>
    /// Boots the game on <paramref name="dataDir"/> and puts the loading scene on screen, which loads the main scene
    /// and switches to it. Returns the loading scene.
    /// </summary>
    public static Node Boot(string dataDir)
    {
        GameLoop.ResetEngine();
        var folder = Path.GetFullPath(dataDir);
        Directory.CreateDirectory(folder);
        DataFolder.Path = folder;
        ReplaceLogSinks(folder);
        Log.Info($"RiRizi Tycoon {GameVersion.Text}, data folder {folder}");
        GameSettings.Current = GameSettings.Load();
        // A boot is a fresh start: nothing of a life from an earlier boot in this process may linger.
        GameHandler.current = null;
        GameHandler.start = false;
        GameHandler.path = "";
        NotificationScript.instance = null;
        Prefs.Store = FileKeyValueStore.OpenForStartup(folder, out var problem);

        var loading = LoadingScene.Build(() => BuildMainScene(problem));
        SceneManager.Activate(loading);
        return loading;
    }

    /// <summary>Closes the log the boot opened; the host calls it when its loop has ended.</summary>
    public static void Shutdown()
    {
        if (consoleLog is not null)
        {
            Log.RemoveSink(consoleLog);
            consoleLog = null;
        }
        if (fileLog is not null)
        {
            Log.RemoveSink(fileLog);
            fileLog.Dispose();
            fileLog = null;
        }
    }

    private static Node BuildMainScene(string? profileProblem)
    {
        var scene = MainScene.Build();
        if (profileProblem is not null)
        {
            MessagePopupHandler.Instance!.Show(ProfileProblemTitle, profileProblem);
        }
        return scene;
    }

    private static void ReplaceLogSinks(string folder)
    {
        Shutdown();
        consoleLog = new ConsoleLogSink();
        Log.AddSink(consoleLog);
        fileLog = new FileLogSink(folder);
        Log.AddSink(fileLog);
    }
}
