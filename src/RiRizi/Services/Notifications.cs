using RiRiziTycoon.Engine;
namespace RiRiziTycoon.Services;

/// <summary>Where the platform's notification service is installed before the game starts.</summary>
public static class Notifications
{
    private sealed class State
    {
        public INotificationService? Service;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The desktop's notification service; none when running headless.</summary>
    public static INotificationService? Service { get => S.Service; set => S.Service = value; }
}
