using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>Tests of the files kept beside the save: a data folder of their own, a seeded draw and the log caught.</summary>
public abstract class LifeFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    protected LifeFileTests(int seed)
    {
        new World().Enter();
        GameLoop.ResetEngine();
        // New lives draw their birthday; without a driver they take the plain starting choices.
        GameRandom.Source = new SeededRandom(seed);
        GameHandler.Instance = null;
        GameHandler.path = folder.Path;
        GameHandler.current = null;
        SaveLoad.autoSave = null;
        Log.AddSink(Logged);
    }

    protected MemoryLogSink Logged { get; } = new();

    public void Dispose()
    {
        Log.RemoveSink(Logged);
        GameHandler.path = "";
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
