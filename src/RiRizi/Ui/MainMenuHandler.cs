using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The main menu. It keeps two controls in step with the game: resuming is blocked while no life is current, and the
/// cloud is blocked until the cloud store reports the player signed in.
/// </summary>
public sealed class MainMenuHandler : Behaviour
{
    public const string StoredMessage = "Your profile was sent to the cloud folder.";

    private const float FirstCheckDelay = 0.005f;
    private const float CheckInterval = 1f;

    public static MainMenuHandler? Instance;

    public Button ResumeGameButton = null!;
    public Node DisableResumeGameButton = null!;
    public Button CloudButton = null!;
    public Node DisableCloudButton = null!;
    public bool LoggedIn;
    public Node CloudPanel = null!;
    public Text CloudStatus = null!;

    // Each check has its own scheduling owner, so that rescheduling one never cancels the other.
    private readonly object resumeCheck = new();
    private readonly object cloudCheck = new();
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

    protected override void OnEnable() => CheckResumeStatus();

    /// <summary>Blocks resuming exactly while no life is current; repeats every second for as long as the menu exists.</summary>
    public void CheckResumeStatus()
    {
        DisableResumeGameButton.SetActive(GameHandler.current is null);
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
        GameHandler.Instance!.Load();
        if (GameHandler.start)
        {
            MenuScreens.Instance!.HideAll();
        }
    }

    /// <summary>A new life begins with creating its character.</summary>
    public void NewLife() => MenuScreens.Instance!.Show(ScreenNames.CharacterCreation);

    public void Upgrades() => MenuScreens.Instance!.Show(ScreenNames.Upgrades);

    public void Statistics() => MenuScreens.Instance!.Show(ScreenNames.Statistics);

    public void Achievements() => MenuScreens.Instance!.Show(ScreenNames.Achievements);

    public void OpenCloud()
    {
        CloudStatus.Content = "";
        CloudPanel.SetActive(true);
    }

    public void CloseCloud() => CloudPanel.SetActive(false);

    public void StoreInCloud()
    {
        MyCloudSaving.Instance!.SaveProfile();
        CloudStatus.Content = StoredMessage;
    }

    /// <summary>Replaces the profile with the cloud copy; the panel makes way for the cloud's own message.</summary>
    public void LoadFromCloud()
    {
        CloseCloud();
        MyCloudSaving.Instance!.LoadProfile();
    }

    public void OpenSettings() => SettingsPanelHandler.Instance!.Open();
}
