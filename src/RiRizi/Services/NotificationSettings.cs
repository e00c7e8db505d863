namespace RiRiziTycoon.Services;

/// <summary>What the player allows: reminders at all, and the installation's registration with the desktop.</summary>
public sealed record NotificationSettings(NotificationPermission PermissionStatus, bool PushNotificationsEnabled);
