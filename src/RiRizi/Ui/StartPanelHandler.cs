using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The start panel: begin a new life, or resume the saved one while a life is loaded.</summary>
public sealed class StartPanelHandler : Behaviour
{
    public static StartPanelHandler? Instance;

    public Button NewLifeButton = null!;
    public Button ResumeButton = null!;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => RefreshResume();

    // Every frame: a life can be loaded or lost at any time (start-up load, the end of a life).
    protected override void Update() => RefreshResume();

    /// <summary>A new life begins with creating its character.</summary>
    public void NewLife() => MenuScreens.Instance!.Show(ScreenNames.CharacterCreation);

    /// <summary>Reloads the saved life; the panel stays when nothing could be loaded.</summary>
    public void Resume()
    {
        GameHandler.Instance!.Load();
        CloseIfRunning();
        RefreshResume();
    }

    public void Show() => MenuScreens.Instance!.Show(Node.Name);

    private void CloseIfRunning()
    {
        if (GameHandler.start)
        {
            Node.SetActive(false);
        }
    }

    private void RefreshResume() => ResumeButton.Interactable = GameHandler.current is not null;
}
