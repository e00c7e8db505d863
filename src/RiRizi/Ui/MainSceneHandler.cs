using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>Keeps the in-game bar to the running life and leads from the bar back to the main menu.</summary>
public sealed class MainSceneHandler : Behaviour
{
    public Node InGameBar = null!;
    public Toggle FastForward = null!;

    /// <summary>Shown over the bar's date while it is blank; null in a layout without it.</summary>
    public Text? DateUntilTick;
    public Button Pause = null!;
    public Button Speed = null!;
    public Node KickedOut = null!;
    public Node DeathPopup = null!;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    /// <summary>The bar's menu button: save and stop the life, then offer the main menu again.</summary>
    public void MenuButton()
    {
        PlayCommands.GoToMenu();
        KickedOut.SetActive(false);
        DeathPopup.SetActive(false);
        ScreenNavigator.Instance?.CloseAll();
        MenuScreens.Instance!.Show(ScreenNames.MainMenu);
        Refresh();
    }

    private void Refresh()
    {
        // A dead character's life waits to be ended: looking around its screens over, the death popup asks again.
        if (GameHandler.start && GameHandler.current is { user.dead: true } && !DeathPopup.ActiveSelf
            && ScreenNavigator.Instance is not { OpenScreen: not null })
        {
            DeathPopup.SetActive(true);
        }
        // A pause belongs to the life: the menus between lives run on game time too.
        if (!GameHandler.start)
        {
            GameTime.Frozen = false;
        }
        Pause.Label = Screens.InGameBar.PauseLabel(GameTime.Frozen);
        Pause.Style = GameTime.Frozen ? Styles.Primary : Styles.Secondary;
        if (GameHandler.Instance is { } driver)
        {
            var speed = driver.Speed;
            Speed.Label = speed.PaceLabel;
            Speed.Style = speed.Multiplier > 1 || speed.FastForward ? Styles.Primary : Styles.Secondary;
        }
        // The first day's tick is a second away, and only it writes the date: until then the day the life stands on shows.
        var blank = GameHandler.start && GameHandler.current is not null && GameHandler.Instance?.currentDate is { Content.Length: 0 };
        if (DateUntilTick is not null && DateUntilTick.ActiveSelf != blank)
        {
            DateUntilTick.Content = blank ? Calendar.ShortDate(GameHandler.current!.date) : "";
            DateUntilTick.SetActive(blank);
        }
        if (InGameBar.ActiveSelf == GameHandler.start)
        {
            return;
        }
        InGameBar.SetActive(GameHandler.start);
        if (GameHandler.start && GameHandler.current is { } game)
        {
            // A resumed life may have been saved at fast speed; a new one starts at normal speed.
            FastForward.SetIsOnWithoutNotify(game.invokeTime == game.fastInvokeTime);

        }
    }
}
