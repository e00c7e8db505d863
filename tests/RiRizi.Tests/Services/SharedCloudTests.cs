using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Services;

/// <summary>Tests of installations sharing one cloud folder: each in a folder of its own, on one scene, the log caught.</summary>
public abstract class SharedCloudTests : IDisposable
{
    protected SharedCloudTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        MyCloudSaving.Instance = null;
        Log.AddSink(Logged);
        SceneManager.Activate(Scene);
        Directory.CreateDirectory(CloudFolder);
    }

    protected TempFolder Folder { get; } = new();

    protected MemoryLogSink Logged { get; } = new();

    protected Node Scene { get; } = new("Devices");

    protected string CloudFolder => Folder.File("cloud");

    /// <summary>An installation named <paramref name="name"/> synchronising through the shared folder, or another.</summary>
    protected CloudInstallation Install(string name, string? cloudFolder = null) =>
        new(Scene, name, Folder.File(name), cloudFolder ?? CloudFolder);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        Log.RemoveSink(Logged);
        Folder.Dispose();
    }
}
