using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// The game's link to the desktop's notifications: registered while shown, the player's notification settings read
/// at start and whenever they change, and reminders scheduled once the player allows them.
/// </summary>
public sealed class NotificationScript : Behaviour
{
    public const string ExplanationTitle = "Reminders";
    public const string Explanation =
        "RiRizi Tycoon can remind you now and then that your channel is waiting. You can allow reminders in Settings.";

    public static NotificationScript? instance { get => World.Current.Find<NotificationScript>(); set => World.Current.Put(value); }

    public INotificationService Service = null!;
    public GameSettings Settings = null!;
    public Action OpenSettingsPage = null!;
    public NotificationSettings? settings;
    public bool isRegistered;

    /// <summary>Why reminders cannot be shown; null once the desktop's notification service took the registration.</summary>
    public string? Unavailable { get; private set; } = NotAnswered;

    public const string NotAnswered = "the desktop's notification service has not answered yet";

    protected override void OnEnable()
    {
        Unavailable = NotAnswered;
        Service.RegisterForRemoteNotifications(error =>
        {
            Unavailable = error;
            Log.Info(error is null
                ? "Remote notification registration finished successfully."
                : "Remote notification registration failed with error. Error: " + error);
        });
        isRegistered = Service.IsRegisteredForRemoteNotifications;
    }

    protected override void OnDisable()
    {
        if (isRegistered)
        {
            Service.UnregisterForRemoteNotifications();
        }
    }

    protected override void Start()
    {
        instance = this;
        RequestSettings();
        // The player allows or forbids reminders in the game's settings; the change is news from the system.
        Settings.Changed += name =>
        {
            if (name == nameof(GameSettings.NotificationPermission))
            {
                RequestSettings();
            }
        };
    }

    /// <summary>Asks for permission when the player was never asked, and schedules only once they have allowed it.</summary>
    public void CreateLocalNotification(string notificationID, string notificationTitle, double time, bool canRepeat)
    {
        if (settings is null)
        {
            return;
        }
        if (settings.PermissionStatus == NotificationPermission.NotDetermined)
        {
            RequestAuthorization();
        }
        if (settings.PermissionStatus == NotificationPermission.Denied)
        {
            OpenSettingsPage();
        }
        if (settings.PermissionStatus != NotificationPermission.Authorized)
        {
            return;
        }
        Service.Schedule(new LocalNotification(notificationID, notificationTitle, time, canRepeat), error => Log.Info(error is null
            ? "Request to schedule notification finished successfully."
            : "Request to schedule notification failed with error. Error: " + error));
    }

    /// <summary>The settings arrive on a later frame, as the system's answer would.</summary>
    private void RequestSettings() => MainThread.Post(() =>
    {
        var permission = Settings.NotificationPermission;
        settings = new NotificationSettings(permission, permission == NotificationPermission.Authorized);
        Log.Info(settings.ToString());
        Log.Info("Permission status : " + settings.PermissionStatus);
        if (!settings.PushNotificationsEnabled)
        {
            Service.UnregisterForRemoteNotifications();
            isRegistered = false;
        }
    });

    /// <summary>
    /// The desktop has no prompt of its own: the explanation tells the player where to allow reminders, and the
    /// answer is the status as it stands. The stored settings are not refreshed by it.
    /// </summary>
    private void RequestAuthorization()
    {
        GameEvents.Warn(ExplanationTitle, Explanation);
        MainThread.Post(() =>
        {
            Log.Info("Request for access finished.");
            Log.Info("Notification access status: " + Settings.NotificationPermission);
        });
    }
}
