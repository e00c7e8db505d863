namespace RiRiziTycoon.Services;

/// <summary>Whether the player lets the game show reminders; kept in the settings by its name.</summary>
public enum NotificationPermission
{
    NotDetermined,
    Denied,
    Authorized,
}
