using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using Tmds.DBus.Protocol;

namespace RiRiziTycoon.Desktop.Platform;

/// <summary>
/// Desktop notifications through the freedesktop notification service on the session bus. Registering checks that
/// the service answers; reminders are timers that send a notification when they fire, replacing the one shown
/// before under the same identifier.
/// </summary>
internal sealed class DbusNotificationService : INotificationService, IDisposable
{
    public const string AppName = "RiRizi Tycoon";

    private const string BusName = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const string Interface = "org.freedesktop.Notifications";
    // A threading timer cannot wait longer than this.
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(uint.MaxValue - 1);

    private readonly Task<string?> address;
    private readonly object gate = new();
    private readonly Dictionary<string, Timer> timers = [];
    private readonly Dictionary<string, uint> shown = [];

    // A reminder whose last bubble is still on its way: its next repeat waits for the one after, so a repeat always
    // knows the bubble it replaces instead of adding a second one.
    private readonly HashSet<string> sending = [];
    private Task<DBusConnection>? connecting;
    private volatile bool registered;

    /// <param name="busAddress">The session bus; null when the desktop session has none.</param>
    public DbusNotificationService(string? busAddress) => address = Task.FromResult(busAddress);

    private DbusNotificationService(Task<string?> busAddress) => address = busAddress;

    public bool IsRegisteredForRemoteNotifications => registered;

    /// <summary>
    /// On the session bus of this desktop session, if it has one; the bus is looked up on a worker, as that takes
    /// some 45 ms the window's start need not wait for.
    /// </summary>
    public static DbusNotificationService ForSession() => new(Task.Run(() => DBusAddress.Session));

    public void RegisterForRemoteNotifications(Action<string?> answered)
    {
        var main = MainThread.Here;
        _ = Task.Run(async () =>
        {
            var error = await Attempt(async connection =>
            {
                await connection.CallMethodAsync(ServerInformationRequest(connection), (reply, _) => reply.GetBodyReader().ReadString(), null);
                registered = true;
            });
            main.Post(() => answered(error));
        });
    }

    public void UnregisterForRemoteNotifications() => registered = false;

    public void Schedule(LocalNotification notification, Action<string?> scheduled)
    {
        var delay = TimeSpan.FromSeconds(Math.Max(0, notification.Seconds));
        if (notification.Seconds <= 0 || delay > LongestDelay)
        {
            MainThread.Post(() => scheduled($"a reminder needs a delay of more than 0 seconds and at most {LongestDelay.TotalDays:0} days"));
            return;
        }
        var main = MainThread.Here;
        var timer = new Timer(_ => _ = Show(notification, main), null, delay, notification.Repeats ? delay : Timeout.InfiniteTimeSpan);
        lock (gate)
        {
            if (timers.Remove(notification.Identifier, out var earlier))
            {
                earlier.Dispose();
            }
            timers[notification.Identifier] = timer;
        }
        MainThread.Post(() => scheduled(null));
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var timer in timers.Values)
            {
                timer.Dispose();
            }
            timers.Clear();
            if (connecting is { IsCompletedSuccessfully: true } done)
            {
                done.Result.Dispose();
            }
            connecting = null;
        }
    }

    private async Task Show(LocalNotification notification, MainThreadQueue main)
    {
        lock (gate)
        {
            if (!sending.Add(notification.Identifier))
            {
                return;
            }
        }
        try
        {
            await ShowNow(notification, main);
        }
        finally
        {
            lock (gate)
            {
                sending.Remove(notification.Identifier);
            }
        }
    }

    private async Task ShowNow(LocalNotification notification, MainThreadQueue main)
    {
        var error = await Attempt(async connection =>
        {
            uint replaces;
            lock (gate)
            {
                replaces = shown.GetValueOrDefault(notification.Identifier);
            }
            var id = await connection.CallMethodAsync(NotifyRequest(connection, replaces, notification.Title), (reply, _) => reply.GetBodyReader().ReadUInt32(), null);
            lock (gate)
            {
                shown[notification.Identifier] = id;
            }
        });
        if (error is not null)
        {
            main.Post(() => Log.Error($"The reminder \"{notification.Identifier}\" could not be shown: {error}"));
        }
    }

    /// <summary>Runs <paramref name="work"/> on the bus; null when it went through, else what went wrong.</summary>
    private async Task<string?> Attempt(Func<DBusConnection, Task> work)
    {
        var bus = await address;
        if (string.IsNullOrEmpty(bus))
        {
            return "there is no session bus (DBUS_SESSION_BUS_ADDRESS is not set)";
        }
        Task<DBusConnection> connection;
        lock (gate)
        {
            connection = connecting ??= Connect(bus);
        }
        try
        {
            await work(await connection);
            return null;
        }
        catch (Exception e)
        {
            lock (gate)
            {
                // A connection that failed or closed is made anew next time.
                if (connecting == connection && (connection.IsFaulted || e is DBusConnectionException))
                {
                    connecting = null;
                }
            }
            return e.Message;
        }
    }

    private static async Task<DBusConnection> Connect(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        return connection;
    }

    // A message writer is written in the method that made it: a copy of one does not move the original on.
    private static MessageBuffer ServerInformationRequest(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(BusName, ObjectPath, Interface, "GetServerInformation", null, MessageFlags.None);
        return writer.CreateMessage();
    }

    /// <summary>A notification with a title only, from the game, shown for as long as the desktop shows them.</summary>
    private static MessageBuffer NotifyRequest(DBusConnection connection, uint replaces, string title)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(BusName, ObjectPath, Interface, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(AppName);
        writer.WriteUInt32(replaces);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString("");
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }
}
