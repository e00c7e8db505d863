using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The settings the player changes in the game: the cloud folder and whether reminders are allowed. Each change is
/// written to the settings file at once.
/// </summary>
public sealed class SettingsPanelHandler : Behaviour
{
    public const string FolderRefused = "Enter the full path of a folder, such as /home/you/Dropbox/RiRizi.";
    public const string SaveFailed = "The settings could not be saved; the game's log says why.";

    public static SettingsPanelHandler? Instance;

    public InputField CloudFolderField = null!;
    public Toggle AllowReminders = null!;
    public Text Status = null!;

    protected override void Awake() => Instance = this;

    /// <summary>Shows the current settings, over whatever is on screen.</summary>
    protected override void OnEnable()
    {
        CloudFolderField.Text = GameSettings.Current.CloudFolder;
        AllowReminders.SetIsOnWithoutNotify(GameSettings.Current.NotificationPermission == NotificationPermission.Authorized);
        Status.Content = "";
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
        Saved(allowed ? "Reminders allowed." : "No reminders will be shown.");
    }

    private void Saved(string done) => Status.Content = GameSettings.Current.Save() ? done : SaveFailed;

    // "~/Dropbox" is how most players write a folder in their home.
    private static string ExpandHome(string folder) =>
        folder == "~" || folder.StartsWith("~/", StringComparison.Ordinal)
            ? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), folder[1..])
            : folder;
}
