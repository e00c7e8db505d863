using System.Diagnostics;
using Raylib_cs;
using RiRiziTycoon.Desktop.Audio;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Desktop.Scripting;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Services;
using RiRiziTycoon.Story;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Desktop;

/// <summary>The desktop host: owns the window and runs the game's frame function from the Raylib loop.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "RiRizi Tycoon";

    // Longer frames (a dragged window, a stall) are cut short so the day timer never leaps ahead.
    private const float LongestFrame = 0.25f;

    // What is on screen is drawn again at least this often, and whenever the window gains or loses the focus: a window
    // uncovered without a compositor has lost its picture, and nothing else tells the program so.
    private const double RefreshSeconds = 5;

    // The most of a frame spent loading the fonts of a scene that waits to come on.
    private const double PrepareSeconds = 0.01;

    private readonly FontBook fonts;
    private readonly SpriteAtlas sprites;
    private readonly SketchPainter sketches;
    private readonly WidgetRenderer renderer;
    private readonly InputRouter router = new()
    {
        ReadClipboard = Raylib.GetClipboardText_,
        WriteClipboard = Raylib.SetClipboardText,
    };
    private readonly InputCollector input = new();
    private readonly FrameSignature shown = new();
    // Whole milliseconds, rounded up: a sleep of under one would return at once and the wait would spin.
    private readonly FramePacer pacer = new(Raylib.GetTime, seconds => Thread.Sleep(Math.Max(1, (int)Math.Ceiling(seconds * 1000))));
    private readonly List<Node> drawOrder = [];
    private readonly List<Node> roots = [];
    private readonly ScriptRunner? script;
    private readonly Action routeInput;
    private readonly Action drawScene;
    private readonly Action updateAudio;
    private readonly Action prepareWaiting;
    private readonly Action readEvents;
    private readonly List<Node> waitingOrder = [];
    private Node? waitingScene;
    private int prepared;
    private PointerInput frameInput;
    private float frameDelta;
    private double drawnAt = double.NegativeInfinity;
    private DesktopAudio? audio;
    private int frameRate = -1;
    private bool minimized;
    private bool quitAsked;
    private bool focused;
    private MouseCursor cursor = MouseCursor.Default;
    private WindowSizeMemory? windowSize;

    private GameWindow(IReadOnlyList<ScriptLine>? scriptLines, PaintedAhead mark, FontBook systemFonts)
    {
        Raylib.SetWindowMinSize(640, 360);
        // Escape belongs to the game's screens, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        mark.SetWindowIcon();
        fonts = systemFonts;
        sprites = new SpriteAtlas(fonts, mark.TakeLogo);
        sketches = new SketchPainter(sprites);
        renderer = new WidgetRenderer(fonts, sprites, sketches);
        // Made once: the frame hands them to the error guard every frame without allocating.
        routeInput = () => router.Route(drawOrder, frameInput, frameDelta);
        updateAudio = () => audio?.Update();
        prepareWaiting = PrepareWaitingScene;
        readEvents = ReadEvents;
        drawScene = () => renderer.Draw(drawOrder, Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), router, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), CaretShown());
        LifePictures.Painter = new LifeCardPainter(fonts, sprites, sketches);
        if (scriptLines is not null)
        {
            var clock = Stopwatch.StartNew();
            script = new ScriptRunner(scriptLines, () => clock.Elapsed.TotalSeconds, Capture) { PressKey = router.PressKey };
        }
    }

    /// <summary>Opens the window, boots the game in <paramref name="dataDir"/> and runs it until it closes.</summary>
    /// <returns>The process exit code: 0, or 1 when the game or the script failed.</returns>
    public static int Run(string dataDir, IReadOnlyList<ScriptLine>? scriptLines)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The mark is painted while the window opens, which takes the window's thread a good while, and the settings'
        // JSON, which the boot reads or writes next, is compiled.
        using var mark = new PaintedAhead();
        _ = Task.Run(GameSettings.PrepareJson);
        if (Open() is not { } fonts)
        {
            Console.Error.WriteLine("RiRizi Tycoon could not open its window on this display.");
            return 3;
        }
        try
        {
            using var window = new GameWindow(scriptLines, mark, fonts);
            return window.Play(dataDir);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Opens the window only to tell the player why the game does not start, until they close it; it boots no game
    /// and writes nothing. Without a window the caller's console line is all there is.
    /// </summary>
    public static void Tell(string heading, string message)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        using var mark = new PaintedAhead();
        if (Open() is not { } fonts)
        {
            return;
        }
        try
        {
            using var window = new GameWindow(null, mark, fonts);
            window.ShowOnly(heading, message);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Opens the window, or returns null; the system's fonts are looked up meanwhile, as fontconfig runs two processes.</summary>
    private static FontBook? Open()
    {
        var fontsFound = Task.Run(FontBook.FromSystem);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, Title);
        return Raylib.IsWindowReady() ? fontsFound.Result : null;
    }

    public void Dispose()
    {
        Sounds.Output = null;
        audio?.Dispose();
        sketches.Dispose();
        sprites.Dispose();
        fonts.Dispose();
    }

    private int Play(string dataDir)
    {
        try
        {
            GameStartup.Boot(dataDir);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"RiRizi Tycoon could not start: {fault}");
            return 1;
        }
        if (script is not null)
        {
            // A script replays the rules' game, whose days no surprise holds up, unless it asks for life events.
            LifeEvents.On = false;
        }
        // After the boot, which opened the log that says when there is no sound.
        audio = DesktopAudio.Open(AudioDeviceProbe.Likely(), DesktopAudio.OpenRaylibDevice);
        Sounds.Output = audio;
        // The boot has read the settings, and with them the window size the player keeps; a size kept on a larger
        // monitor, or written by hand, is cut to this one, as the windowing system refuses a window larger than it.
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = WindowFit.Fit(
            GameSettings.Current.WindowWidth, GameSettings.Current.WindowHeight, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(width, height);
        windowSize = new WindowSizeMemory(GameSettings.Current);
        if (!fonts.HasTrueType)
        {
            Log.Warning("No DejaVu Sans or Noto Sans font was found; using the built-in font.");
        }
        using var errors = new FrameErrors();
        try
        {
            while (!LoopEnds)
            {
                // Asked once per close: a save that fails holds the quit and asks the player, and the window stays
                // until they answer (the windowing system's close request, once made, stays made).
                if (QuitComing)
                {
                    quitAsked = true;
                    errors.Guard(Application.Quit);
                    continue;
                }
                Frame(errors);
            }
        }
        finally
        {
            // Quitting is when the driver saves the life in progress, however the loop ended.
            errors.Guard(Application.Quit);
            errors.Guard(() => windowSize?.Keep());
        }
        return script?.Failure is not null || errors.Faults > 0 ? 1 : 0;
    }

    private bool LoopEnds => Application.QuitRequested || script?.Failure is not null;

    private bool QuitComing => !quitAsked && (Raylib.WindowShouldClose() || script is { QuitRequested: true });

    private void ShowOnly(string heading, string message)
    {
        GameLoop.ResetEngine();
        var card = PopupCard.Build("Refusal", heading, message, "RefusalClose", "Close");
        var closed = false;
        card.Close.Clicked += () => closed = true;
        card.Root.SetActive(true);
        SceneManager.Activate(card.Root);
        using var errors = new FrameErrors();
        while (!closed && !Raylib.WindowShouldClose())
        {
            Frame(errors);
        }
    }

    private void Frame(FrameErrors errors)
    {
        if (Application.TargetFrameRate != frameRate)
        {
            frameRate = Application.TargetFrameRate;
            pacer.FrameRate = frameRate;
        }
        if (Raylib.IsWindowMinimized() != minimized)
        {
            minimized = !minimized;
            Application.SetPaused(minimized);
        }
        // The page follows the window before the input and the drawing map onto it.
        PageLayout.FitWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        frameInput = input.Take(box);
        if (input.FullscreenPressed)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        if (input.Resized)
        {
            var fullscreen = Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
            windowSize?.Resized(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), fullscreen);
        }
        frameDelta = (float)Math.Min(pacer.BeginFrame(), LongestFrame);
        DrawOrder.Fill(drawOrder, roots);
        errors.Guard(routeInput);
        // A script may run the game's time faster, so a long stretch of a life passes in a short test.
        GameLoop.RunFrame(frameDelta * (float)(script?.TimeScale ?? 1));
        errors.Guard(updateAudio);
        UpdateCursor();

        DrawOrder.Fill(drawOrder, roots);
        if (NeedsDrawing())
        {
            Raylib.BeginDrawing();
            errors.Guard(drawScene);
            // The script runs after drawing, so a screenshot holds exactly this frame.
            StepScript(errors);
            Raylib.EndDrawing();
            input.Collect();
            drawnAt = Raylib.GetTime();
        }
        else
        {
            // The last frame stays up; the script still takes its step, which never reads the screen here.
            StepScript(errors);
        }
        errors.Guard(prepareWaiting);
        // A frame after which the loop ends, or the quit is asked, does not wait for the next one.
        if (!LoopEnds && !QuitComing)
        {
            pacer.WaitForNextFrame(readEvents);
        }
    }

    /// <summary>
    /// Whether this frame shows anything the one on screen does not (a value, a hover, an animation step, a toast, a
    /// popup, a new window size), or the screen is due its refresh or about to be read back.
    /// </summary>
    private bool NeedsDrawing()
    {
        DrawnState.Record(shown, drawOrder, router, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), CaretShown());
        var changed = shown.End();
        var nowFocused = Raylib.IsWindowFocused();
        var focusMoved = nowFocused != focused;
        focused = nowFocused;
        return changed || focusMoved || Raylib.GetTime() - drawnAt >= RefreshSeconds || script is { TakesScreenshot: true };
    }

    /// <summary>
    /// While a built scene waits for the loading screen to let it on, its texts' fonts are loaded a few at a time in
    /// the frames' spare time, so its first frame does not stall on them.
    /// </summary>
    private void PrepareWaitingScene()
    {
        var waiting = SceneManager.WaitingScene;
        if (waiting is null)
        {
            // The scene has come on: its order is not kept.
            waitingScene = null;
            waitingOrder.Clear();
            return;
        }
        if (!ReferenceEquals(waiting, waitingScene))
        {
            waitingScene = waiting;
            waitingOrder.Clear();
            waitingOrder.AddRange(DrawOrder.Of([waiting]));
            prepared = 0;
        }
        var until = Raylib.GetTime() + PrepareSeconds;
        while (prepared < waitingOrder.Count && Raylib.GetTime() < until)
        {
            renderer.PrepareFonts(waitingOrder[prepared++], Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    private void StepScript(FrameErrors errors)
    {
        if (script is not null)
        {
            errors.Guard(script.Step);
        }
    }

    // Between frames the events are read here; drawing reads them once more at its end, and they are taken in then too.
    private void ReadEvents()
    {
        Raylib.PollInputEvents();
        input.Collect();
    }

    /// <summary>The text caret blinks: shown for the first half of every second.</summary>
    private static bool CaretShown() => Raylib.GetTime() % 1 < 0.5;

    private void UpdateCursor()
    {
        var wanted = RaylibInput.CursorFor(router.Hovered);
        if (wanted != cursor)
        {
            cursor = wanted;
            Raylib.SetMouseCursor(wanted);
        }
    }

    private static bool Capture(string file)
    {
        // Draw what is still batched before reading the pixels back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, file);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
