/*
 * Assembles one node tree from the cloud profile, the sponsor ads and, when a notification service
 * exists, the reminders, handing the same settings object to each. The cloud part makes a single
 * store that its three behaviours share, so a new folder chosen in the settings reaches them all
 * through that one object.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The main scene's links to the world outside the game: the cloud profile, the sponsor videos and the reminders.</summary>
public static class PlatformServices
{
    public static Node Build(GameSettings settings)
    {
        var root = new Node("PlatformServices", ScreenLayout.Full);
        root.Add(CloudProfile(settings));
        root.Add(SponsorAds.Build(settings));
        // Read once, at build: with a null service the tree simply has no NotificationScript node.
        if (Notifications.Service is { } service)
        {
            root.Add(new Node("NotificationScript")).AddBehaviour(new NotificationScript
            {
                Service = service,
                Settings = settings,
                OpenSettingsPage = () => SettingsPanelHandler.Instance?.Open(),
            });
        }
        return root;
    }

    /// <summary>The cloud controller on the folder of the settings, following the player's choice of folder.</summary>
    private static Node CloudProfile(GameSettings settings)
    {
        var store = new FolderCloudStore(DataFolder.Path, settings.CloudFolder);
        settings.Changed += name =>
        {
            if (name == nameof(GameSettings.CloudFolder))
            {
                // Redirects the existing store instead of making another, because the behaviours
                // below keep the reference they are given here.
                store.ChangeFolder(settings.CloudFolder);
            }
        };
        var loaded = PopupCard.Build(
            "CloudLoaded",
            "Profile loaded",
            CloudLoadedNote.FromCloud,
            "CloudLoadedClose",
            "OK");
        // Sits on the popup's own root, with the body text and the fit that regrows the card if
        // that text changes while shown.
        loaded.Root.AddBehaviour(new CloudLoadedNote(store, loaded.Body, loaded.Fit));
        var node = new Node("MyCloudSaving", ScreenLayout.Full);
        node.Add(loaded.Root);
        node.AddBehaviour(new MyCloudSaving { Store = store, debugingMessage = loaded.Root });
        node.AddBehaviour(new RecordsCloud { Store = store });
        return node;
    }
}
