using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// One frame of a screen of the real main scene on the headless host, over a life of 10,000 posted videos with the
/// day held so nothing changes between frames; each benchmark opens its own screen.
/// </summary>
public abstract class FrameBenchmarks
{
    public const int Videos = 10_000;
    private readonly List<Node> drawOrder = [];
    private readonly List<Node> roots = [];
    private readonly InputRouter router = new();
    private readonly FrameSignature shown = new();
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("ririzi-bench-").FullName;
        var host = HeadlessHost.Start(folder, BenchLife.Seed);
        host.Click("NewLife");
        if (host.IsShown("StartLife"))
        {
            host.Type("CharacterName", "Ada");
            host.Click("StartLife");
        }
        host.RunFrames(1);
        Open(host);
        // A full round of every screen refresh, so what is measured is the steady state.
        host.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameStartup.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public long Frame()
    {
        GameLoop.RunFrame(HeadlessHost.FrameSeconds);
        return Engine.Frame.Count;
    }

    /// <summary>
    /// The window's check of a frame that did not change, made every frame: the draw order, then what it would
    /// draw written down and compared with the frame on screen. True would mean the frame is drawn.
    /// </summary>
    [Benchmark]
    public bool RedrawCheck()
    {
        DrawOrder.Fill(drawOrder, roots);
        DrawnState.Record(shown, drawOrder, router, 1280, 720, caretShown: false);
        return shown.End();
    }

    /// <summary>Brings the measured screen up over the started life; <see cref="HoldDayOverVideos"/> fills the life.</summary>
    protected abstract void Open(HeadlessHost host);

    /// <summary>Stops the day from turning and posts the videos, so every frame measured sees the same life.</summary>
    protected static Game HoldDayOverVideos()
    {
        Scheduler.CancelInvoke(GameHandler.Instance!);
        var game = GameHandler.current!;
        BenchLife.Post(game, Videos);
        return game;
    }
}
