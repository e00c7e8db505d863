using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Flow;

/// <summary>A data folder for whole-game runs; the game's log is closed before the folder goes.</summary>
public abstract class FlowFolder : IDisposable
{
    protected const int Seed = 20210101;

    protected TempFolder Folder { get; } = new();

    protected string SavePath => Folder.File(SaveLoad.FileName);

    protected HeadlessHost Boot() => HeadlessHost.Start(Folder.Path, Seed);

    public void Dispose()
    {
        GameStartup.Shutdown();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
