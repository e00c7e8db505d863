/*
 * Runs the D-Bus notification service against a private bus and a fake notification daemon, or
 * against no bus at all. The service answers through callbacks that arrive while frames run, so
 * Register and the tests wait with Until, which keeps running frames until a condition holds.
 * Registration comes before scheduling where a reminder has to reach the desktop.
 */
using RiRiziTycoon.Desktop.Platform;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>The desktop notifications on a private session bus, with a stand-in for the desktop's notification daemon.</summary>
public sealed class DbusNotificationServiceTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly MemoryLogSink log = new();

    public DbusNotificationServiceTests()
    {
        // A fresh world and engine keep callbacks and state of other tests out of the frames run
        // here.
        new World().Enter();
        GameLoop.ResetEngine();
        Log.AddSink(log);
    }

    /// <summary>
    /// The log is static, so a sink left in place would go on collecting after this test.
    /// </summary>
    public void Dispose() => Log.RemoveSink(log);

    /// <summary>Runs frames, so answers from the bus arrive, until <paramref name="done"/> holds.</summary>
    private static void Until(Func<bool> done, string what)
    {
        // The limit turns an answer that never comes into a failure naming what was awaited, and
        // the short sleep leaves the bus time to work between frames.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < Patience, $"Never happened: {what}.");
            GameLoop.RunFrame(0);
            Thread.Sleep(5);
        }
    }

    private static string? Register(DbusNotificationService service)
    {
        // A separate flag is needed because a null error is itself an answer, meaning success.
        var answered = false;
        string? error = null;
        service.RegisterForRemoteNotifications(e =>
        {
            answered = true;
            error = e;
        });
        Until(() => answered, "the registration was answered");
        return error;
    }

    [Fact]
    public void Without_a_session_bus_registration_fails_with_the_reason()
    {
        using var service = new DbusNotificationService(null);

        var error = Register(service);

        Assert.Equal("there is no session bus (DBUS_SESSION_BUS_ADDRESS is not set)", error);
        Assert.False(service.IsRegisteredForRemoteNotifications);
    }

    /// <summary>
    /// Skippable, because starting the private bus skips the test on a machine without dbus-daemon.
    /// The bus itself works here, so the error has to name the missing notification service.
    /// </summary>
    [SkippableFact]
    public void On_a_bus_with_no_notification_daemon_registration_fails()
    {
        using var bus = PrivateSessionBus.Start();
        using var service = new DbusNotificationService(bus.Address);

        var error = Register(service);

        Assert.Contains("org.freedesktop.Notifications", error);
        Assert.False(service.IsRegisteredForRemoteNotifications);
    }

    [SkippableFact]
    public async Task A_reminder_reaches_the_desktop_once_and_a_repeating_one_replaces_its_last_bubble()
    {
        using var bus = PrivateSessionBus.Start();
        using var server = await FakeNotificationServer.Start(bus.Address);
        using var service = new DbusNotificationService(bus.Address);
        Assert.Null(Register(service));
        Assert.True(service.IsRegisteredForRemoteNotifications);
        var answers = new List<string?>();

        service.Schedule(new LocalNotification("once", "Your channel misses you", 0.05, Repeats: false), answers.Add);
        service.Schedule(new LocalNotification("daily", "New day, new video", 0.05, Repeats: true), answers.Add);
        Until(() => server.Received.Count(n => n.Summary == "New day, new video") >= 3, "the repeating reminder came three times");
        // Stops the repeating reminder before the received list is examined, so no further bubble
        // is added meanwhile. The using declaration disposes the service once more at the end.
        service.Dispose();

        // Two null answers mean that both reminders were accepted.
        Assert.Equal([null, null], answers);
        Assert.Equal([("RiRizi Tycoon", 0u, "Your channel misses you")], server.Received.Where(n => n.Summary != "New day, new video"));
        var repeats = server.Received.Where(n => n.Summary == "New day, new video").ToList();
        // A replaced id of 0 asks for a new bubble. Only the first showing may do so; later ones
        // carry the id of a bubble already shown.
        Assert.Equal(0u, repeats[0].Replaces);
        Assert.All(repeats.Skip(1), n => Assert.NotEqual(0u, n.Replaces));
    }

    /// <summary>
    /// Zero, a negative delay and 100 days (8,640,000 seconds) are all refused. There is no bus
    /// either, yet the answer is about the delay, so that check does not depend on a connection.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(100 * 86_400)]
    public void A_reminder_without_a_usable_delay_is_refused(double seconds)
    {
        using var service = new DbusNotificationService(null);
        string? error = null;
        var answered = false;

        service.Schedule(new LocalNotification("daily", "Your channel misses you", seconds, Repeats: true), e =>
        {
            answered = true;
            error = e;
        });
        Until(() => answered, "the schedule was answered");

        Assert.StartsWith("a reminder needs a delay", error);
    }
}
