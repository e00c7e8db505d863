using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Flow;

/// <summary>A data folder for whole-game runs; the game's log is closed before the folder goes.</summary>
public abstract class FlowFolder : IDisposable
{
    protected const int Seed = 20210101;

    protected TempFolder Folder { get; } = new();

    protected string SavePath => Folder.File(SaveLoad.FileName);

    private readonly List<HeadlessHost> booted = [];

    protected HeadlessHost Boot(bool lifeEvents = false) => Booted(HeadlessHost.Start(Folder.Path, Seed, lifeEvents));

    /// <summary>Boots the game in the test's own world, which the test has set up for it (a service, a file hook).</summary>
    protected HeadlessHost BootInPlace(bool lifeEvents = false) => Booted(HeadlessHost.StartInPlace(Folder.Path, Seed, lifeEvents));

    /// <summary>Notes a host started on the folder, so its log is closed before the folder goes.</summary>
    protected HeadlessHost Booted(HeadlessHost host)
    {
        booted.Add(host);
        return host;
    }

    /// <summary>
    /// Boots the game and makes the clicks a player would, typing a name before "StartLife", letting each settle and
    /// then every screen's slowest refresh pass.
    /// </summary>
    protected HeadlessHost BootThrough(IEnumerable<string> clicks)
    {
        var host = Boot();
        foreach (var name in clicks)
        {
            if (name == "StartLife")
            {
                host.Type("CharacterName", "Ada");
            }
            host.Click(name);
            host.RunFrames(2);
        }
        host.RunFrames(31);
        return host;
    }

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
    protected HeadlessHost BootNamedLife(string name, bool lifeEvents = false)
    {
        var host = BootAskingForLife(name, lifeEvents);
        host.Click("HintCardClose");
        return host;
    }

    /// <summary>Boots the game and asks character creation for a life named <paramref name="name"/>, which it may refuse.</summary>
    protected HeadlessHost BootAskingForLife(string name, bool lifeEvents = false)
    {
        var host = Boot(lifeEvents);
        host.Click("NewLife");
        host.RunFrames(2);
        host.Type("CharacterName", name);
        host.Click("StartLife");
        host.RunFrames(2);
        return host;
    }

    public void Dispose()
    {
        foreach (var host in booted)
        {
            host.Shutdown();
        }
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
