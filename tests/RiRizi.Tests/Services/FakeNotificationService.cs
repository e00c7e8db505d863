/*
 * Lets a test see which registrations and reminders a script asked for; both answers go through
 * MainThread.Post, so the caller hears them only once a frame has run.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>A notification service that keeps what it was asked, and answers registration with a chosen error.</summary>
public sealed class FakeNotificationService : INotificationService
{
    public string? RegistrationError { get; init; }

    public bool IsRegisteredForRemoteNotifications { get; private set; }

    public List<string> Calls { get; } = [];

    public List<LocalNotification> Scheduled { get; } = [];

    public void RegisterForRemoteNotifications(Action<string?> answered)
    {
        Calls.Add("register");
        // The flag changes at once, ahead of the posted answer; with a RegistrationError such as
        // "no session bus" it is false.
        IsRegisteredForRemoteNotifications = RegistrationError is null;
        MainThread.Post(() => answered(RegistrationError));
    }

    public void UnregisterForRemoteNotifications()
    {
        Calls.Add("unregister");
        IsRegisteredForRemoteNotifications = false;
    }

    public void Schedule(LocalNotification notification, Action<string?> scheduled)
    {
        Scheduled.Add(notification);
        MainThread.Post(() => scheduled(null));
    }
}
