namespace RiRiziTycoon.Services;

/// <summary>Where the platform's notification service is installed before the game starts.</summary>
public static class Notifications
{
    /// <summary>The desktop's notification service; none when running headless.</summary>
    public static INotificationService? Service { get; set; }
}
