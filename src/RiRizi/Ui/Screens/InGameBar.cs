using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The top bar of a running life: the avatar (which opens the profile), money over the date, a tab for each in-game
/// screen, the pause button, the fast-forward switch and the way back to the menu.
/// </summary>
public sealed class InGameBar
{
    private const float Pad = 12;
    private const float ControlTop = 10;
    private const float ControlHeight = 44;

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
        var profileButton = root.Add(new Button("ProfileIconButton", new LayoutRect(8, 4, 56, 56)) { Style = Styles.Ghost, Tooltip = "Your profile" });
        var icon = profileButton.Add(new Image("ProfileIcon", new LayoutRect(4, 4, 48, 48)) { Style = Styles.Avatar });
        var money = root.Add(new Text("CurrentMoney", new LayoutRect(74, 6, 186, 30), "$0")
        {
            Style = Styles.Money,
            FontSize = 24,
            Tooltip = "Your cash. Pay comes in every Friday, the channel's revenue and the rent on the first of each month. It may fall below zero.",
        });
        var date = root.Add(new Text("CurrentDate", new LayoutRect(74, 36, 186, 22))
        {
            Style = Styles.Muted,
            FontSize = 16,
            Tooltip = "Today's date. A day passes every 1.2 seconds, or every 0.4 seconds on fast forward; the speed beside the pause button makes that 2, 4 or 8 times faster.",
        });
        // Over the date, until the first day's tick writes it: a resumed life's day shows from the start.
        var dateUntilTick = root.Add(new Text("CurrentDateUntilTick", date.Rect) { Style = Styles.Muted, FontSize = 16 });
        dateUntilTick.SetActive(false);
        var tabs = root.Add(new Node("Tabs", new LayoutRect(268, ControlTop, 520, ControlHeight)));
        var pause = root.Add(new Button("PauseButton", new LayoutRect(802, ControlTop, 96, ControlHeight), PauseLabel(false))
        {
            Style = Styles.Secondary,
            Tooltip = "Stops the days and starts them again (space bar).",
        });
        var speed = root.Add(new Button("SpeedButton", new LayoutRect(904, ControlTop, 64, ControlHeight), "1×")
        {
            Style = Styles.Secondary,
            Tooltip = "How many times faster than normal the days pass, fast forward included: 1, 2, 4 or 8 times, and three times that on fast forward. Keys 1 to 4 choose, + and - step.",
        });
        var fastForward = root.Add(new Toggle("FastForward", new LayoutRect(976, 12, 168, 40), "Fast forward")
        {
            Tooltip = "Three days pass in the time of one (F).",
        });
        var menu = root.Add(new Button("MenuButton", new LayoutRect(ScreenLayout.Width - Pad - 116, ControlTop, 116, ControlHeight), "Menu")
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
