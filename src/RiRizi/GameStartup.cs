using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon;

/// <summary>Starts the game the same way in the window and headless: engine, data folder, log, settings, profile store, loading scene.</summary>
public static class GameStartup
{
    public const int FrameRate = Loading.TargetFrameRate;
    public const string ProfileProblemTitle = "Profile could not be read";
    public const string UnwritableTitle = "Saving is not possible";

    // About a small save: a disk with less room than this is full for the game.
    private const int TrialBytes = 4096;

    private sealed class State
    {
        public ConsoleLogSink? ConsoleLog;
        public FileLogSink? FileLog;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>
    /// Boots the game on <paramref name="dataDir"/> and puts the loading scene on screen, which loads the main scene
    /// and switches to it. Returns the loading scene.
    /// </summary>
    public static Node Boot(string dataDir)
    {
        GameLoop.ResetEngine();
        GameEvents.Reset();
        // The menus of an earlier scene show nothing more; the new scene's offer themselves as it is built.
        World.Current.Put<IMenuScreens>(null);
        // The plan was the last scene's; a new scene's screen starts from the profile again.
        World.Current.Put(new VideoPlan());
        WriteFailures.Reset();
        var folder = Path.GetFullPath(dataDir);
        Directory.CreateDirectory(folder);
        DataFolder.Path = folder;
        ReplaceLogSinks(folder);
        Log.Info($"RiRizi Tycoon {GameVersion.Text}, data folder {folder}");
        GameSettings.Current = GameSettings.Load();
        LifeEvents.On = GameSettings.Current.LifeEvents;
        // A boot is a fresh start: nothing of a life from an earlier boot in this process may linger.
        GameHandler.current = null;
        GameHandler.start = false;
        GameHandler.path = "";
        NotificationScript.instance = null;
        Prefs.Store = FileKeyValueStore.OpenForStartup(folder, out var problem);
        EncryptPrefs.HoldWritesWhileDaysRun();
        var unwritable = Unwritable(folder);
        if (unwritable is not null)
        {
            WriteFailures.FolderUnwritable();
        }

        Func<Node> mainScene = () => BuildMainScene(problem, unwritable);
        var loading = LoadingScene.Build(mainScene);
        PageLayout.Track(loading, () => LoadingScene.Build(mainScene));
        SceneManager.Activate(loading);
        return loading;
    }

    /// <summary>Closes the log the boot opened; the host calls it when its loop has ended.</summary>
    public static void Shutdown()
    {
        if (S.ConsoleLog is not null)
        {
            Log.RemoveSink(S.ConsoleLog);
            S.ConsoleLog = null;
        }
        if (S.FileLog is not null)
        {
            Log.RemoveSink(S.FileLog);
            S.FileLog.Dispose();
            S.FileLog = null;
        }
    }

    private static Node BuildMainScene(string? profileProblem, string? unwritable)
    {
        var scene = MainScene.Build();
        PageLayout.Track(scene, MainScene.Build);
        if (profileProblem is not null)
        {
            MessagePopupHandler.Instance!.Show(ProfileProblemTitle, profileProblem);
        }
        if (unwritable is not null)
        {
            MessagePopupHandler.Instance!.Show(UnwritableTitle, unwritable);
        }
        return scene;
    }

    /// <summary>
    /// What the player is told when nothing can be saved in the folder (a read-only folder, a full disk), or null. The
    /// game only needs to read to start, resume and play, so it goes on; a trial file shows what the saves will meet.
    /// </summary>
    private static string? Unwritable(string folder)
    {
        var trial = Path.Combine(folder, "write-check");
        try
        {
            AtomicFile.Write(trial, stream => stream.Write(new byte[TrialBytes]));
            File.Delete(trial);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var message = $"Nothing can be saved in the data folder {folder} ({e.Message}). You can play on, but nothing is saved "
                + "until the folder can be written again; your last save stays as it was.";
            Log.Error(message);
            return message;
        }
    }

    private static void ReplaceLogSinks(string folder)
    {
        Shutdown();
        S.ConsoleLog = new ConsoleLogSink();
        Log.AddSink(S.ConsoleLog);
        S.FileLog = new FileLogSink(folder);
        Log.AddSink(S.FileLog);
    }
}
