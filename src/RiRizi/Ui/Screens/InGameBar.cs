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

    /// <summary>Everything but the fast-forward switch at the design's widths, with the gaps between.</summary>
    private const float DesignWidths = AvatarSize + (AvatarInset / 2) + PurseWidth + TabsWidth + PauseWidth + SpeedWidth + MenuWidth + (6 * Gap) + (ClockGap - Gap);

    private const float SmallGap = 6;
    private const float SmallAvatarSize = 48;

    /// <summary>On a narrow page the buttons' labels are body size, so they are drawn readably at the smallest scale.</summary>
    private const float SmallControlHeight = 40;

    private const float MoneySize = 24;
    private const float DateSize = 16;

    /// <summary>The money and the date the purse leaves room for on a narrow page; larger sums shrink a little.</summary>
    private const string MoneySample = "$1,234,567";

    private const string DateSample = "12/31/2099";

    /// <summary>The switch's track and the gap after it, as drawn, and its label at body size.</summary>
    private static readonly float FastForwardLeast = (28 * 1.75f) + 10 + TextMetrics.Width("Fast forward", 16) + 2;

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
        var room = ScreenLayout.Width - EdgePad - Pad;
        // The design's widths where they leave the fast-forward switch room for its label; on a narrower page every
        // control is as wide as its label and the tabs take what is left.
        var roomy = room - DesignWidths >= FastForwardLeast;
        var gap = roomy ? Gap : SmallGap;
        var avatar = roomy ? AvatarSize : SmallAvatarSize;
        var control = roomy ? ControlHeight : SmallControlHeight;
        var pauseWidth = roomy ? PauseWidth : Math.Max(LabelWidth(PauseLabel(false), control), LabelWidth(PauseLabel(true), control));
        var speedWidth = roomy ? SpeedWidth : LabelWidth("8×", control);
        var menuWidth = roomy ? MenuWidth : LabelWidth("Menu", control);
        var purseWidth = roomy ? PurseWidth : Math.Max(TextMetrics.Width(MoneySample, MoneySize + 1), TextMetrics.Width(DateSample, DateSize + 1));
        var clockGap = roomy ? ClockGap : gap;

        // Left to right: the avatar, money over the date, the tabs, the clock's controls; the menu at the right end.
        var bar = new RowStack(root, new LayoutRect(EdgePad, (height - avatar) / 2, room, avatar), gap);
        var profileButton = bar.Start(new Button("ProfileIconButton", default) { Style = Styles.Ghost, Tooltip = "Your profile" }, avatar);
        var icon = profileButton.Add(new Image("ProfileIcon", new LayoutRect(AvatarInset, AvatarInset, avatar - (2 * AvatarInset), avatar - (2 * AvatarInset))) { Style = Styles.Avatar });
        bar.Skip(AvatarInset / 2);
        var purse = new ColumnStack(root, 0, bar.StartPlace(purseWidth).X, gap: 0, width: purseWidth, top: MoneyTop);
        var money = purse.Add(new Text("CurrentMoney", default, "$0")
        {
            Style = Styles.Money,
            FontSize = MoneySize,
            Tooltip = "Your cash. Pay comes in every Friday, the channel's revenue and the rent on the first of each month. It may fall below zero.",
        }, MoneyHeight);
        var date = purse.Add(new Text("CurrentDate", default)
        {
            Style = Styles.Muted,
            FontSize = DateSize,
            Tooltip = "Today's date. A day passes every 1.2 seconds, or every 0.4 seconds on fast forward; the speed beside the pause button makes that 2, 4 or 8 times faster.",
        }, DateHeight);
        // Over the date, until the first day's tick writes it: a resumed life's day shows from the start.
        var dateUntilTick = root.Add(new Text("CurrentDateUntilTick", date.Rect) { Style = Styles.Muted, FontSize = DateSize });
        dateUntilTick.SetActive(false);
        var clock = clockGap + pauseWidth + gap + speedWidth + gap + menuWidth + gap + FastForwardLeast;
        var tabs = bar.Start(new Node("Tabs"), roomy ? TabsWidth : Math.Min(TabsWidth, bar.Free - clock), control);
        bar.Skip(clockGap - gap);
        var pause = bar.Start(new Button("PauseButton", default, PauseLabel(false))
        {
            Style = Styles.Secondary,
            Tooltip = "Stops the days and starts them again (space bar).",
        }, pauseWidth, control);
        var speed = bar.Start(new Button("SpeedButton", default, "1×")
        {
            Style = Styles.Secondary,
            Tooltip = "How many times faster than normal the days pass, fast forward included: 1, 2, 4 or 8 times, and three times that on fast forward. Keys 1 to 4 choose, + and - step.",
        }, speedWidth, control);
        var menuPlace = bar.EndPlace(menuWidth, control);
        var fastForward = bar.Fill(new Toggle("FastForward", default, "Fast forward")
        {
            Tooltip = "Three days pass in the time of one (F).",
        }, roomy ? ToggleHeight : control);
        var menu = root.Add(new Button("MenuButton", menuPlace, "Menu")
        {
            Style = Styles.Secondary,
            Tooltip = "Saves the life and goes back to the main menu.",
        });
        root.SetActive(false);
        return new InGameBar(root, profileButton, icon, money, tabs, date, pause, speed, fastForward, menu) { DateUntilTick = dateUntilTick };
    }

    private static float LabelWidth(string label, float height) => TextMetrics.Width(label, Button.LabelSize(height) + 1, bold: true) + (2 * Button.LabelInset);

    /// <summary>The pause button's label: what is happening, so a paused game says so.</summary>
    public static string PauseLabel(bool frozen) => frozen ? "Paused" : "Pause";
}
