namespace RiRiziTycoon.Services;

/// <summary>
/// The desktop's notification service: the installation registered with it while the game runs, and local
/// notifications shown after a delay. Every answer arrives on the main thread.
/// </summary>
public interface INotificationService
{
    bool IsRegisteredForRemoteNotifications { get; }

    /// <summary>Registers with the service; the answer is null, or what went wrong.</summary>
    void RegisterForRemoteNotifications(Action<string?> answered);

    void UnregisterForRemoteNotifications();

    /// <summary>
    /// Shows the notification when its delay has passed, and after every further delay when it repeats; one with the
    /// same identifier is replaced. The answer is null once it is scheduled, or what went wrong.
    /// </summary>
    void Schedule(LocalNotification notification, Action<string?> scheduled);
}
