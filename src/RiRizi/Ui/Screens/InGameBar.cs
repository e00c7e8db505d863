using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The top bar of a running life: the avatar (which opens the profile), money over the date, a tab for each in-game
/// screen, the pause button, the fast-forward switch and the way back to the menu.
/// </summary>
public sealed class InGameBar
{
    private const float Pad = 12;
    private const float ControlHeight = 44;
    private const float EdgePad = 8;
    private const float AvatarSize = 56;
    private const float AvatarInset = 4;
    private const float PurseWidth = 186;
    private const float MoneyTop = 6;
    private const float MoneyHeight = 30;
    private const float DateHeight = 22;
    private const float TabsWidth = 520;
    private const float PauseWidth = 96;
    private const float SpeedWidth = 64;
    private const float MenuWidth = 116;
    private const float ToggleHeight = 40;

    /// <summary>Between the bar's controls, with a little more before the pause button, which starts the clock's group.</summary>
    private const float Gap = 8;

    private const float ClockGap = 14;

    private InGameBar(Node root, Button profileButton, Image profileIcon, Text money, Node tabs, Text date, Button pause, Button speed, Toggle fastForward, Button menu)
    {
        Speed = speed;
        Root = root;
        Tabs = tabs;
        ProfileButton = profileButton;
        ProfileIcon = profileIcon;
        Money = money;
        Date = date;
        Pause = pause;
        FastForward = fastForward;
        Menu = menu;
    }

    public Node Root { get; }

    /// <summary>The round button around the avatar.</summary>
    public Button ProfileButton { get; }

    public Image ProfileIcon { get; }

    public Text Money { get; }

    /// <summary>The strip that holds a tab for each in-game screen.</summary>
    public Node Tabs { get; }

    public Text Date { get; }

    /// <summary>The life's day, shown while <see cref="Date"/> is still blank after a resume.</summary>
    public Text DateUntilTick { get; private init; } = null!;

    /// <summary>Stops and restarts game time, as the space bar does.</summary>
    public Button Pause { get; }

    /// <summary>Shows the speed multiplier and steps to the next, as the number keys choose one.</summary>
    public Button Speed { get; }

    public Toggle FastForward { get; }

    public Button Menu { get; }

    /// <summary>Builds the bar hidden: it shows only while a life runs.</summary>
    public static InGameBar Build()
    {
        const float height = ScreenLayout.TopBarHeight;
        var root = new Node("TopBar", new LayoutRect(0, 0, ScreenLayout.Width, height)) { Style = Styles.Bar };
        // Left to right: the avatar, money over the date, the tabs, the clock's controls; the menu at the right end.
        var bar = new RowStack(root, new LayoutRect(EdgePad, (height - AvatarSize) / 2, ScreenLayout.Width - EdgePad - Pad, AvatarSize), Gap);
        var profileButton = bar.Start(new Button("ProfileIconButton", default) { Style = Styles.Ghost, Tooltip = "Your profile" }, AvatarSize);
        var icon = profileButton.Add(new Image("ProfileIcon", new LayoutRect(AvatarInset, AvatarInset, AvatarSize - (2 * AvatarInset), AvatarSize - (2 * AvatarInset))) { Style = Styles.Avatar });
        bar.Skip(AvatarInset / 2);
        var purse = new ColumnStack(root, 0, bar.StartPlace(PurseWidth).X, gap: 0, width: PurseWidth, top: MoneyTop);
        var money = purse.Add(new Text("CurrentMoney", default, "$0")
        {
            Style = Styles.Money,
            FontSize = 24,
            Tooltip = "Your cash. Pay comes in every Friday, the channel's revenue and the rent on the first of each month. It may fall below zero.",
        }, MoneyHeight);
        var date = purse.Add(new Text("CurrentDate", default)
        {
            Style = Styles.Muted,
            FontSize = 16,
            Tooltip = "Today's date. A day passes every 1.2 seconds, or every 0.4 seconds on fast forward; the speed beside the pause button makes that 2, 4 or 8 times faster.",
        }, DateHeight);
        // Over the date, until the first day's tick writes it: a resumed life's day shows from the start.
        var dateUntilTick = root.Add(new Text("CurrentDateUntilTick", date.Rect) { Style = Styles.Muted, FontSize = 16 });
        dateUntilTick.SetActive(false);
        var tabs = bar.Start(new Node("Tabs"), TabsWidth, ControlHeight);
        bar.Skip(ClockGap - Gap);
        var pause = bar.Start(new Button("PauseButton", default, PauseLabel(false))
        {
            Style = Styles.Secondary,
            Tooltip = "Stops the days and starts them again (space bar).",
        }, PauseWidth, ControlHeight);
        var speed = bar.Start(new Button("SpeedButton", default, "1×")
        {
            Style = Styles.Secondary,
            Tooltip = "How many times faster than normal the days pass, fast forward included: 1, 2, 4 or 8 times, and three times that on fast forward. Keys 1 to 4 choose, + and - step.",
        }, SpeedWidth, ControlHeight);
        var menuPlace = bar.EndPlace(MenuWidth, ControlHeight);
        var fastForward = bar.Fill(new Toggle("FastForward", default, "Fast forward")
        {
            Tooltip = "Three days pass in the time of one (F).",
        }, ToggleHeight);
        var menu = root.Add(new Button("MenuButton", menuPlace, "Menu")
        {
            Style = Styles.Secondary,
            Tooltip = "Saves the life and goes back to the main menu.",
        });
        root.SetActive(false);
        return new InGameBar(root, profileButton, icon, money, tabs, date, pause, speed, fastForward, menu) { DateUntilTick = dateUntilTick };
    }

    /// <summary>The pause button's label: what is happening, so a paused game says so.</summary>
    public static string PauseLabel(bool frozen) => frozen ? "Paused" : "Pause";
}
