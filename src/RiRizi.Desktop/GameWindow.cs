using System.Diagnostics;
using Raylib_cs;
using RiRiziTycoon.Desktop.Audio;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Desktop.Scripting;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Story;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Desktop;

/// <summary>The desktop host: owns the window and runs the game's frame function from the Raylib loop.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "RiRizi Tycoon";

    // Longer frames (a dragged window, a stall) are cut short so the day timer never leaps ahead.
    private const float LongestFrame = 0.25f;

    private readonly FontBook fonts;
    private readonly SpriteAtlas sprites;
    private readonly WidgetRenderer renderer;
    private readonly InputRouter router = new();
    private readonly ScriptRunner? script;
    private DesktopAudio? audio;
    private int frameRate = -1;
    private bool minimized;
    private MouseCursor cursor = MouseCursor.Default;
    private WindowSizeMemory? windowSize;

    private GameWindow(IReadOnlyList<ScriptLine>? scriptLines)
    {
        Raylib.SetWindowMinSize(640, 360);
        // Escape belongs to the game's screens, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        fonts = FontBook.FromSystem();
        sprites = new SpriteAtlas(fonts);
        renderer = new WidgetRenderer(fonts, sprites);
        LifePictures.Painter = new LifeCardPainter(fonts, sprites);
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
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("RiRizi Tycoon could not open its window on this display.");
            return 3;
        }
        try
        {
            using var window = new GameWindow(scriptLines);
            return window.Play(dataDir);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    public void Dispose()
    {
        Sounds.Output = null;
        audio?.Dispose();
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
            while (!ShouldClose())
            {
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

    private bool ShouldClose() =>
        Raylib.WindowShouldClose() || Application.QuitRequested || script is { QuitRequested: true } || script?.Failure is not null;

    private void Frame(FrameErrors errors)
    {
        if (Application.TargetFrameRate != frameRate)
        {
            frameRate = Application.TargetFrameRate;
            Raylib.SetTargetFPS(frameRate);
        }
        if (Raylib.IsWindowMinimized() != minimized)
        {
            minimized = !minimized;
            Application.SetPaused(minimized);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
        if (Raylib.IsWindowResized())
        {
            var fullscreen = Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
            windowSize?.Resized(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), fullscreen);
        }
        var delta = Math.Min(Raylib.GetFrameTime(), LongestFrame);
        var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        errors.Guard(() => router.Route(DrawOrder.Of(SceneManager.Roots), RaylibInput.Read(box), delta));
        // A script may run the game's time faster, so a long stretch of a life passes in a short test.
        GameLoop.RunFrame(delta * (float)(script?.TimeScale ?? 1));
        errors.Guard(() => audio?.Update());
        UpdateCursor();

        Raylib.BeginDrawing();
        var drawOrder = DrawOrder.Of(SceneManager.Roots);
        errors.Guard(() => renderer.Draw(drawOrder, box, router, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // The script runs after drawing, so a screenshot holds exactly this frame.
        if (script is not null)
        {
            errors.Guard(script.Step);
        }
        Raylib.EndDrawing();
    }

    private void UpdateCursor()
    {
        var wanted = RaylibInput.CursorFor(router.Hovered);
        if (wanted != cursor)
        {
            cursor = wanted;
            Raylib.SetMouseCursor(wanted);
        }
    }

    /// <summary>The game's mark in the title bar and the task switcher, painted like the logo.</summary>
    private static void SetIcon()
    {
        var icon = LogoPainter.PaintImage(64);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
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
