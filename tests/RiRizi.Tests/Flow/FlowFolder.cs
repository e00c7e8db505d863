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

    /// <summary>Boots the game and starts a new life from the menu as offered; its first hint still shows.</summary>
    protected HeadlessHost BootIntoLife()
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        return host;
    }

    /// <summary>Boots the game and starts a life named <paramref name="name"/> in character creation, its first hint closed.</summary>
    protected HeadlessHost BootNamedLife(string name)
    {
        var host = BootAskingForLife(name);
        host.Click("HintCardClose");
        return host;
    }

    /// <summary>Boots the game and asks character creation for a life named <paramref name="name"/>, which it may refuse.</summary>
    protected HeadlessHost BootAskingForLife(string name)
    {
        var host = Boot();
        host.Click("NewLife");
        host.RunFrames(2);
        host.Type("CharacterName", name);
        host.Click("StartLife");
        host.RunFrames(2);
        return host;
    }

    public void Dispose()
    {
        GameStartup.Shutdown();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
