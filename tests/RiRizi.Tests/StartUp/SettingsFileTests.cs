using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>Tests of settings.json: a data folder of their own, the log caught, and the settings in use put back.</summary>
public abstract class SettingsFileTests : IDisposable
{
    private readonly GameSettings before;

    protected SettingsFileTests()
    {
        new World().Enter();
        before = GameSettings.Current;
        GameLoop.ResetEngine();
        DataFolder.Path = Folder.Path;
        Log.AddSink(Logged);
    }

    protected TempFolder Folder { get; } = new();

    protected MemoryLogSink Logged { get; } = new();

    protected string SettingsPath => Folder.File(GameSettings.FileName);

    /// <summary>The settings file as written, read back as plain JSON.</summary>
    protected JsonElement Stored() => JsonDocument.Parse(File.ReadAllText(SettingsPath)).RootElement;

    public void Dispose()
    {
        GameSettings.Current = before;
        Log.RemoveSink(Logged);
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
