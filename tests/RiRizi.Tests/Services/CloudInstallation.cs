using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>
/// One installation of the game on a device of its own: a data folder, a profile store, the folder cloud store and
/// the cloud controller in a scene. Installations that share a cloud folder are the player's devices. The profile
/// store is class-wide, so an installation puts its own in place for everything it does.
/// </summary>
public sealed class CloudInstallation
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="withRecords">Also carries the achievements and past lives, as the game does.</param>
    public CloudInstallation(Node scene, string name, string dataFolder, string cloudFolder, bool withRecords = false)
    {
        Directory.CreateDirectory(dataFolder);
        DataFolder = dataFolder;
        Store = new FolderCloudStore(dataFolder, cloudFolder);
        LoadedMessage = new Node(name + "CloudLoaded");
        LoadedMessage.SetActive(false);
        Node = new Node(name);
        Node.Add(LoadedMessage);
        Saving = Node.AddBehaviour(new MyCloudSaving { Store = Store, debugingMessage = LoadedMessage });
        if (withRecords)
        {
            Records = Node.AddBehaviour(new RecordsCloud { Store = Store });
        }
        Use();
        // On screen: the controller subscribes, and its first frame starts the synchronisation of its start.
        scene.Add(Node);
        GameLoop.RunFrame(0);
        Settle();
    }

    public MemoryKeyValueStore Prefs { get; } = new();

    public string DataFolder { get; }

    public FolderCloudStore Store { get; }

    public MyCloudSaving Saving { get; }

    public Node Node { get; }

    public RecordsCloud? Records { get; }

    public Node LoadedMessage { get; }

    /// <summary>The profile record as the cloud store of this installation holds it now.</summary>
    public string? CloudText => Store.GetString(MyCloudSaving.PROFILE_KEY);

    /// <summary>The profile of this installation, as the cloud would carry it.</summary>
    public MyCloudData Profile
    {
        get
        {
            Use();
            return Saving.createBaseData();
        }
    }

    /// <summary>Puts this installation's profile store in place, and its data folder when it carries the records.</summary>
    public void Use()
    {
        RiRiziTycoon.Engine.Prefs.Store = Prefs;
        if (Records is not null)
        {
            GameHandler.path = DataFolder;
            RecordsCloud.Instance = Records;
        }
    }

    /// <summary>Runs <paramref name="action"/> as this installation, then lets its synchronisations end and their events arrive.</summary>
    public void Act(Action<MyCloudSaving> action)
    {
        Use();
        action(Saving);
        Settle();
    }

    public void Synchronize() => Act(saving => saving.Syncronize());

    public void Settle()
    {
        Use();
        Assert.True(Store.Running.Wait(Patience), "A synchronisation with the cloud folder never ended.");
        GameLoop.RunFrame(0);
    }
}
