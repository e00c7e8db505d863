using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The main menu. It keeps two controls in step with the game: resuming is blocked while no life is current, and the
/// cloud is blocked until the cloud store reports the player signed in.
/// </summary>
public sealed class MainMenuHandler : Behaviour
{
    public const string StoredMessage = "Your profile was sent to the cloud folder.";
    public const string SendingMessage = "Sending your profile to the cloud folder…";
    public const string NotSentMessage = "Your profile was not sent: ";
    public const string NotSignedInProblem = "the cloud folder has not been reached yet";

    private const float FirstCheckDelay = 0.005f;
    private const float CheckInterval = 1f;

    public static MainMenuHandler? Instance { get => World.Current.Find<MainMenuHandler>(); set => World.Current.Put(value); }

    public Button ResumeGameButton = null!;

    /// <summary>Lit while no life waits, as Resume is while one does; null in a layout without it.</summary>
    public Button? NewLifeButton;
    public Node DisableResumeGameButton = null!;
    public Button CloudButton = null!;
    public Node DisableCloudButton = null!;
    public bool LoggedIn;
    public Node CloudPanel = null!;
    public Text CloudStatus = null!;

    // Each check has its own scheduling owner, so that rescheduling one never cancels the other.
    private readonly object resumeCheck = new();
    private readonly object cloudCheck = new();

    // The cloud store whose answer to a send the cloud panel waits for; null while it waits for none.
    private ICloudStore? waitingStore;
    // Made once: a method group would make a new delegate at every rescheduling.
    private Action? resumeCall;
    private Action? cloudCall;

    private Action ResumeCall => resumeCall ??= CheckResumeStatus;

    private Action CloudCall => cloudCall ??= CheckCloudStatus;

    protected override void Start()
    {
        Instance = this;
        Scheduler.Invoke(resumeCheck, ResumeCall, FirstCheckDelay);
        Scheduler.Invoke(cloudCheck, CloudCall, FirstCheckDelay);
    }

    protected override void OnEnable()
    {
        CheckResumeStatus();
        // An offer the last start left is read now, so a damaged one is told before the player looks for it.
        _ = HeirOffers.Pending;
    }

    /// <summary>Blocks resuming exactly while no life is current; repeats every second for as long as the menu exists.</summary>
    public void CheckResumeStatus()
    {
        var waits = GameHandler.current is not null;
        DisableResumeGameButton.SetActive(!waits);
        // The choice a player most likely wants is the lit one: the life that waits, else a new one.
        ResumeGameButton.Style = waits ? Screens.Styles.Primary : Screens.Styles.Secondary;
        if (NewLifeButton is not null)
        {
            NewLifeButton.Style = waits ? Screens.Styles.Secondary : Screens.Styles.Primary;
        }
        // The menu runs this each time it is shown as well: one repeating check is enough, however it was started.
        Scheduler.CancelInvoke(resumeCheck);
        Scheduler.Invoke(resumeCheck, ResumeCall, CheckInterval);
    }

    /// <summary>Unblocks the cloud once the player is seen signed in, and then stops checking.</summary>
    public void CheckCloudStatus()
    {
        var cloud = MyCloudSaving.Instance;
        if (cloud is not null && cloud.IsLoggedIn())
        {
            DisableCloudButton.SetActive(false);
            LoggedIn = true;
            return;
        }
        if (cloud is not null)
        {
            LoggedIn = false;
            DisableCloudButton.SetActive(true);
        }
        Scheduler.Invoke(cloudCheck, CloudCall, CheckInterval);
    }

    /// <summary>Resumes the saved life; the menu stays when nothing could be loaded.</summary>
    public void Resume()
    {
        if (PlayCommands.Resume().Done)
        {
            MenuScreens.Instance!.HideAll();
        }
    }

    /// <summary>A new life begins with creating its character; while an heir's offer waits, with the choice of playing on as one.</summary>
    public void NewLife()
    {
        if (HeirOffers.Pending is not null)
        {
            MenuScreens.Instance!.Show(ScreenNames.HeirChoice);
            return;
        }
        HeirPick.NewCharacter();
    }

    public void Upgrades() => MenuScreens.Instance!.Show(ScreenNames.Upgrades);

    public void Statistics() => MenuScreens.Instance!.Show(ScreenNames.Statistics);

    public void Achievements() => MenuScreens.Instance!.Show(ScreenNames.Achievements);

    public void OpenCloud()
    {
        CloudStatus.Content = "";
        CloudPanel.SetActive(true);
    }

    public void CloseCloud()
    {
        StopWaitingForSend();
        CloudPanel.SetActive(false);
    }

    /// <summary>
    /// Sends the profile, and says it was sent only once the cloud folder has answered that it holds it, or says why
    /// it does not.
    /// </summary>
    public void StoreInCloud()
    {
        var cloud = MyCloudSaving.Instance!;
        StopWaitingForSend();
        cloud.SaveProfile();
        if (!cloud.IsLoggedIn())
        {
            CloudStatus.Content = NotSentMessage + NotSignedInProblem + ".";
            return;
        }
        CloudStatus.Content = SendingMessage;
        waitingStore = cloud.Store;
        waitingStore.SynchronizeFinished += SendFinished;
    }

    /// <summary>
    /// A synchronisation begun before the send may answer first without the profile; a failure is told, and a later
    /// answer that carries the profile still puts it right.
    /// </summary>
    private void SendFinished(CloudSyncFinishedEventArgs result)
    {
        if (result.Success && result.Sent.Contains(MyCloudSaving.PROFILE_KEY))
        {
            CloudStatus.Content = StoredMessage;
            StopWaitingForSend();
        }
        else if (!result.Success)
        {
            CloudStatus.Content = NotSentMessage + (result.Problem ?? "the cloud did not answer") + ".";
        }
    }

    private void StopWaitingForSend()
    {
        if (waitingStore is not null)
        {
            waitingStore.SynchronizeFinished -= SendFinished;
            waitingStore = null;
        }
    }

    /// <summary>Replaces the profile with the cloud copy; the panel makes way for the cloud's own message.</summary>
    public void LoadFromCloud()
    {
        CloseCloud();
        ProfileWrite.Run(MyCloudSaving.Instance!.LoadProfile);
    }

    public void OpenSettings() => SettingsPanelHandler.Instance!.Open();
}
