/*
 * Checks how the reminders script reacts to the player's permission and to the answers of a
 * notification service, here a fake that records its calls. Start puts the script on screen and
 * runs its first frame; the permission reaches the script only with a further frame, which is why
 * most tests run one more before they act. Results are read from the service's records, the log,
 * and the count of times the settings page was opened.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>The reminders link over a fake notification service, with the permission as the player set it.</summary>
public sealed class NotificationScriptTests : IDisposable
{
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// Shared with the script, so a test can change the permission later and the script reads the
    /// new value on a following frame.
    /// </summary>
    private readonly GameSettings settings = new();
    private readonly Node scene = new("Main");
    /// <summary>
    /// Raised by the delegate given to the script, standing in for a real settings page.
    /// </summary>
    private int settingsPagesOpened;

    public NotificationScriptTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Log.AddSink(log);
        SceneManager.Activate(scene);
    }

    public void Dispose() => Log.RemoveSink(log);

    /// <summary>The script on screen and started; its settings arrive with the next frame.</summary>
    private NotificationScript Start(FakeNotificationService service, NotificationPermission permission)
    {
        // Set before the script enters the scene, so its first reading of the settings already
        // finds this permission.
        settings.NotificationPermission = permission;
        var script = scene.Add(new Node("Notifications")).AddBehaviour(new NotificationScript
        {
            Service = service,
            Settings = settings,
            OpenSettingsPage = () => settingsPagesOpened++,
        });
        GameLoop.RunFrame(0);
        return script;
    }

    /// <summary>
    /// Only the frame inside Start has run, so the script does not know the permission yet. The
    /// frame after the call shows that the request is dropped and not held back until the settings
    /// arrive, whichever permission they bring.
    /// </summary>
    [Theory]
    [InlineData(NotificationPermission.Authorized)]
    [InlineData(NotificationPermission.Denied)]
    [InlineData(NotificationPermission.NotDetermined)]
    public void A_call_before_the_settings_have_arrived_does_nothing(NotificationPermission permission)
    {
        var service = new FakeNotificationService();
        var script = Start(service, permission);

        script.CreateLocalNotification("daily", "Your channel misses you", 60, canRepeat: false);
        GameLoop.RunFrame(0);

        Assert.Empty(service.Scheduled);
        Assert.Equal(0, settingsPagesOpened);
        Assert.False(log.Contains("Request for access finished."));
    }

    /// <summary>
    /// The page opens within the call itself, so no frame is needed before the check.
    /// </summary>
    [Fact]
    public void With_permission_denied_a_call_opens_the_settings_page_and_schedules_nothing()
    {
        var service = new FakeNotificationService();
        var script = Start(service, NotificationPermission.Denied);
        GameLoop.RunFrame(0);

        script.CreateLocalNotification("daily", "Your channel misses you", 60, canRepeat: false);

        Assert.Equal(1, settingsPagesOpened);
        Assert.Empty(service.Scheduled);
    }

    /// <summary>
    /// The delay of 86,400.5 seconds, a day and a half second, must reach the service unrounded.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_permission_granted_a_call_schedules_one_reminder_that_repeats_only_when_asked(bool canRepeat)
    {
        var service = new FakeNotificationService();
        var script = Start(service, NotificationPermission.Authorized);
        GameLoop.RunFrame(0);

        script.CreateLocalNotification("daily", "Your channel misses you", 86_400.5, canRepeat);
        // The success line is logged when the service's answer arrives, which takes a frame.
        GameLoop.RunFrame(0);

        Assert.Equal([new LocalNotification("daily", "Your channel misses you", 86_400.5, canRepeat)], service.Scheduled);
        Assert.True(log.Contains("Request to schedule notification finished successfully."));
        Assert.Equal(0, settingsPagesOpened);
    }

    /// <summary>
    /// The first call only asks for access and is then forgotten: after permission is granted,
    /// exactly one reminder is scheduled, from the second call. Asking does not change the status
    /// by itself, so it is still NotDetermined until the test sets it.
    /// </summary>
    [Fact]
    public void A_player_never_asked_is_only_asked_and_a_call_after_they_allowed_reminders_schedules()
    {
        var service = new FakeNotificationService();
        var script = Start(service, NotificationPermission.NotDetermined);
        GameLoop.RunFrame(0);

        script.CreateLocalNotification("daily", "Your channel misses you", 60, canRepeat: false);
        GameLoop.RunFrame(0);
        Assert.Empty(service.Scheduled);
        Assert.True(log.Contains("Request for access finished."));
        Assert.True(log.Contains("Notification access status: NotDetermined"));

        settings.NotificationPermission = NotificationPermission.Authorized;
        // Without this frame the script would still act on the old permission and ask again.
        GameLoop.RunFrame(0);
        script.CreateLocalNotification("daily", "Your channel misses you", 60, canRepeat: false);

        Assert.Single(service.Scheduled);
        Assert.True(log.Contains("Permission status : Authorized"));
    }

    /// <summary>
    /// Registration is tried whatever the permission, because it starts before the settings are
    /// known. When they arrive as denied, a successful registration is taken back, hence
    /// register,unregister. A failed one is only logged.
    /// </summary>
    [Theory]
    [InlineData(null, NotificationPermission.Authorized, "Remote notification registration finished successfully.", "register")]
    [InlineData(null, NotificationPermission.Denied, "Remote notification registration finished successfully.", "register,unregister")]
    [InlineData("no session bus", NotificationPermission.Authorized, "Remote notification registration failed with error. Error: no session bus", "register")]
    public void Shown_it_registers_and_settings_without_reminders_unregister(string? error, NotificationPermission permission, string line, string calls)
    {
        var service = new FakeNotificationService { RegistrationError = error };
        var script = Start(service, permission);
        GameLoop.RunFrame(0);

        Assert.True(log.Contains(line), string.Join("\n", log.Lines.Select(l => l.Message)));
        Assert.Equal(calls, string.Join(",", service.Calls));
        // Registered holds only when the service reported no error and the permission allows
        // reminders.
        Assert.Equal(error is null && permission == NotificationPermission.Authorized, script.isRegistered);
    }

    /// <summary>
    /// Unregistering follows from the script's own record of success, so after a failed
    /// registration hiding the node makes no further call to the service.
    /// </summary>
    [Theory]
    [InlineData(null, "register,unregister")]
    [InlineData("no session bus", "register")]
    public void Hidden_it_unregisters_only_if_it_was_registered(string? error, string calls)
    {
        var service = new FakeNotificationService { RegistrationError = error };
        var script = Start(service, NotificationPermission.Authorized);
        GameLoop.RunFrame(0);

        // Deactivating the node takes effect at once, so the calls are compared without another
        // frame.
        script.Node.SetActive(false);

        Assert.Equal(calls, string.Join(",", service.Calls));
    }
}
