using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The settings the player changes in the game: the cloud folder, whether reminders are allowed and whether life events happen. Each change is
/// written to the settings file at once.
/// </summary>
public sealed class SettingsPanelHandler : Behaviour
{
    public const string FolderRefused = "Enter the full path of a folder, such as /home/you/Sync/RiRizi.";
    public const string SaveFailed = "The settings could not be saved; the game's log says why.";

    public static SettingsPanelHandler? Instance { get => World.Current.Find<SettingsPanelHandler>(); set => World.Current.Put(value); }

    public InputField CloudFolderField = null!;
    public Toggle AllowReminders = null!;

    /// <summary>Life events, reviews and headlines; null in a layout without the switch.</summary>
    public Toggle? LifeEvents;
    public Toggle? Advice;
    public Text Status = null!;

    /// <summary>The text-size button, labelled with the size in use; null in a layout without it.</summary>
    public Button? UiScale;

    protected override void Awake() => Instance = this;

    /// <summary>Shows the current settings, over whatever is on screen.</summary>
    protected override void OnEnable()
    {
        var folder = GameSettings.Current.CloudFolder;
        CloudFolderField.Text = folder;
        var allowed = GameSettings.Current.NotificationPermission == NotificationPermission.Authorized;
        AllowReminders.SetIsOnWithoutNotify(allowed);
        ShowUiScale();
        LifeEvents?.SetIsOnWithoutNotify(GameSettings.Current.LifeEvents);
        Advice?.SetIsOnWithoutNotify(GameSettings.Current.Advice);
        // A choice kept from before is only as good as what it points at now.
        Status.Content = folder.Length > 0 && FolderCloudStore.Unusable(folder) is { } why ? $"The cloud folder cannot be used: {why}."
            : allowed && RemindersUnavailable() is { } reason ? RemindersUnavailableText(reason)
            : "";
    }

    /// <summary>Takes the next text size, Auto after the largest, and keeps it in the settings file.</summary>
    public void NextUiScale()
    {
        var sizes = GameSettings.UiScales;
        var settings = GameSettings.Current;
        settings.UiScale = sizes[(IndexOf(sizes, settings.UiScale) + 1) % sizes.Count];
        Status.Content = settings.Save() ? "" : SaveFailed;
        ShowUiScale();
    }

    private static int IndexOf(IReadOnlyList<string> sizes, string size)
    {
        for (var i = 0; i < sizes.Count; i++)
        {
            if (sizes[i] == size)
            {
                return i;
            }
        }
        return -1;
    }

    private void ShowUiScale()
    {
        if (UiScale is not null)
        {
            UiScale.Label = "Text size: " + GameSettings.Current.UiScale;
        }
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    /// <summary>Takes the typed folder as the cloud folder; an empty one stops using the cloud.</summary>
    public void ApplyCloudFolder()
    {
        var folder = ExpandHome(CloudFolderField.Text.Trim());
        if (!GameSettings.IsCloudFolder(folder))
        {
            Status.Content = FolderRefused;
            return;
        }
        CloudFolderField.Text = folder;
        if (folder.Length > 0 && FolderCloudStore.Unusable(folder) is { } why)
        {
            Status.Content = $"This folder cannot be the cloud: {why}.";
            return;
        }
        GameSettings.Current.CloudFolder = folder;
        Saved(folder.Length == 0 ? "The cloud is no longer used." : "Cloud folder set.");
        // Signing in takes a synchronisation with the new folder; without one it would wait for the next start.
        if (folder.Length > 0)
        {
            MyCloudSaving.Instance?.Syncronize();
        }
    }

    public void SetReminders(bool allowed)
    {
        GameSettings.Current.NotificationPermission = allowed ? NotificationPermission.Authorized : NotificationPermission.Denied;
        var unavailable = allowed ? RemindersUnavailable() : null;
        Saved(!allowed ? "No reminders will be shown." : unavailable is null ? "Reminders allowed." : RemindersUnavailableText(unavailable));
    }

    /// <summary>Switches life events, reviews and headlines on or off from the next day on.</summary>
    public void SetLifeEvents(bool on)
    {
        GameSettings.Current.LifeEvents = on;
        Life.Events.LifeEvents.On = on;
        Saved(on ? "Life events, reviews and headlines are on." : "Life events are off: days go as the rules alone make them.");
    }

    /// <summary>Shows or hides the lab's advice; the game's figures are the same either way.</summary>
    public void SetAdvice(bool on)
    {
        GameSettings.Current.Advice = on;
        Saved(on ? "Advice from the lab's lives is on." : "Advice is off.");
    }

    /// <summary>Why the desktop cannot show reminders now, or null when its notification service took the registration.</summary>
    private static string? RemindersUnavailable() =>
        NotificationScript.instance is { } script ? script.Unavailable : "this desktop has no notification service the game can reach";

    private static string RemindersUnavailableText(string reason) => $"Reminders are unavailable: {reason}. Your choice is kept.";

    private void Saved(string done) => Status.Content = GameSettings.Current.Save() ? done : SaveFailed;

    // "~/Sync" is how most players write a folder in their home.
    private static string ExpandHome(string folder) =>
        folder == "~" || folder.StartsWith("~/", StringComparison.Ordinal)
            ? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), folder[1..])
            : folder;
}
