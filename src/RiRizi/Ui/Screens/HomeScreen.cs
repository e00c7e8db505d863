using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The life at a glance, shown in the content area whenever no in-game screen is open: six cards in two rows (who and
/// when, money, wellbeing, the channel, what to aim for next, what just happened), each opening the screen it sums up.
/// </summary>
public static class HomeScreen
{
    private const float Margin = 14;
    private const float Gap = 14;
    private const float Pad = 18;
    private const float CaptionSize = 14;
    private const float RowSize = 16;
    private const float AvatarSize = 84;
    private const float MeterHeight = 12;
    private const float HoursHeight = 18;
    private const float SwatchSize = 10;
    private const int Columns = 3;
    private const int LegendColumns = 3;

    /// <summary>The parts of the day, in the order the split bar and its legend show them.</summary>
    public static readonly BarTone[] DayParts = [BarTone.Work, BarTone.Sleep, BarTone.Leisure, BarTone.Exercise, BarTone.Partner, BarTone.Channel];

    public static readonly IReadOnlyList<string> DayPartNames = ["Work", "Sleep", "Leisure", "Exercise", "Partner", "Channel"];

    /// <summary>The home view's node, hidden until its controller shows it, with the controller that fills it.</summary>
    public static HomeView Build(Node parent)
    {
        var holder = parent.Add(new Node("Home", ScreenLayout.Content));
        var view = holder.Add(new Node("HomeView", new LayoutRect(0, 0, ScreenLayout.Content.Width, ScreenLayout.Content.Height)));
        var home = new HomeView { View = view };
        BuildYou(Card(view, "HomeYouCard", 0, 0, "Open your profile"), home);
        BuildMoney(Card(view, "HomeMoneyCard", 1, 0, "Open your day job"), home);
        BuildWellbeing(Card(view, "HomeWellbeingCard", 2, 0, "Open your lifestyle: the hours of your days"), home);
        BuildChannel(Card(view, "HomeChannelCard", 0, 1, "Open the channel"), home);
        BuildNext(Panel(view, "HomeNextCard", 1, 1), home);
        BuildRecent(Card(view, "HomeRecentCard", 2, 1, "Open your profile, where the recent events are kept"), home);
        view.SetActive(false);
        holder.AddBehaviour(home);
        return home;
    }

    /// <summary>Leads each card, and each goal, to the screen it sums up.</summary>
    public static void Wire(HomeView home, ScreenNavigator navigator, Node root)
    {
        var profile = root.Find("ProfileScreen")!;
        var team = root.Find("TeamScreen")!;
        var windows = profile.FindBehaviour<ProfileHandler>()!;
        void On(string button, Action action) => ((Button)root.Find(button)!).Clicked += action;
        void Window(Node window)
        {
            navigator.Open(profile);
            windows.OpenWindow(window);
        }
        void Team(string? page)
        {
            navigator.Open(team);
            if (page is not null && team.Find(page) is Button tab)
            {
                tab.Click();
            }
        }
        On("HomeYouCard", () => navigator.Open(profile));
        On("HomeMoneyCard", () => Window(windows.DayJobWindow));
        On("HomeWellbeingCard", () => Window(windows.LifestyleWindow));
        On("HomeChannelCard", () => navigator.Open(root.Find("ChannelScreen")!));
        On("HomeRecentCard", () => navigator.Open(profile));
        On("HomeNextJobButton", () => Window(windows.DayJobWindow));
        On("HomeNextGearButton", () => Team(home.GearPage));
        On("HomeNextHireButton", () => Team(home.HirePage));
        On("HomeNextHomeButton", () => Window(windows.LivingWindow));
        On("HomeRetireButton", () => navigator.Open(root.Find("RetirementScreen")!));
        On("HomeNextCreditButton", () => navigator.Open(root.Find("RetirementScreen")!));
    }

    private static LayoutRect Cell(int column, int row)
    {
        var content = ScreenLayout.Content;
        var width = (content.Width - (2 * Margin) - ((Columns - 1) * Gap)) / Columns;
        var height = (content.Height - (2 * Margin) - Gap) / 2;
        return new LayoutRect(Margin + (column * (width + Gap)), Margin + (row * (height + Gap)), width, height);
    }

    /// <summary>A card that is itself a button: a click anywhere on it opens its screen.</summary>
    private static Button Card(Node view, string name, int column, int row, string tooltip) =>
        view.Add(new Button(name, Cell(column, row)) { Style = Styles.Card, Tooltip = tooltip });

    private static Node Panel(Node view, string name, int column, int row) =>
        view.Add(new Node(name, Cell(column, row)) { Style = Styles.Panel });

    /// <summary>The card's rows, under its caption; a card that opens a screen says so at the caption's right.</summary>
    private static CardRows Rows(Node card, string caption)
    {
        var rows = new CardRows(card, Pad);
        if (card is Button)
        {
            rows.Pair(card.Name + "Open", caption, CaptionSize, Styles.Muted).Content = "Open →";
        }
        else
        {
            rows.Line(card.Name + "Caption", CaptionSize, Styles.Muted, caption);
        }
        rows.Gap(4);
        return rows;
    }

    private static void BuildYou(Node card, HomeView home)
    {
        var rows = Rows(card, "You");
        var top = rows.Y;
        home.Avatar = card.Add(new Image("HomeAvatar", new LayoutRect(Pad, top, AvatarSize, AvatarSize)) { Style = Styles.Avatar });
        // Beside the avatar: the name, then age and job, then the home, each a line of its own.
        var beside = new CardRows(card, Pad, AvatarSize + Pad);
        beside.Gap(top - Pad + 2);
        home.Name = beside.Line("HomeName", 24, Styles.Heading);
        home.Summary = beside.Line("HomeSummary", RowSize, Styles.Body);
        home.Lives = beside.Line("HomeLives", 15, Styles.Muted);
        home.Partner = beside.Line("HomePartner", 15, Styles.Muted);
        rows.Gap(Math.Max(AvatarSize, beside.Y - top) + 10);
        home.Date = rows.Line("HomeDate", 21, Styles.Value);
        home.LifeDay = rows.Line("HomeLifeDay", 15, Styles.Body);
        home.Speed = rows.Line("HomeSpeed", 15, Styles.Muted);
    }

    private static void BuildMoney(Node card, HomeView home)
    {
        var rows = Rows(card, "Money");
        home.Money = rows.Line("HomeMoney", 34, Styles.Money);
        home.Income = rows.Pair("HomeIncome", "Income this month", RowSize);
        home.IncomeCaption = (Text)card.Find("HomeIncomeCaption")!;
        home.Rent = rows.Pair("HomeRent", "Rent due on the 1st", RowSize);
        home.TrendChange = rows.Pair("HomeTrendChange", "Trend", RowSize);
        rows.Gap(4);
        home.Trend = rows.Add(new LineChart("HomeMoneyTrend", default)
        {
            Style = Styles.Money,
            Compact = true,
            FormatValue = NumberStyle.Money,
            EmptyText = "Your money's trend shows after a few days.",
        }, rows.Left);
    }

    private static void BuildWellbeing(Node card, HomeView home)
    {
        var rows = Rows(card, "Wellbeing");
        home.Happiness = rows.Pair("HomeHappiness", "Happiness", RowSize);
        home.HappinessBar = rows.Add(new SplitBar("HomeHappinessBar", default, BarTone.Happiness, BarTone.Empty), MeterHeight);
        rows.Gap(4);
        home.Willpower = rows.Pair("HomeWillpower", "Willpower", RowSize);
        home.WillpowerBar = rows.Add(new SplitBar("HomeWillpowerBar", default, BarTone.Willpower, BarTone.Empty), MeterHeight);
        rows.Gap(6);
        home.DayKind = rows.Line("HomeDayKind", RowSize, Styles.Muted);
        home.Hours = rows.Add(new SplitBar("HomeHours", default, DayParts), HoursHeight);
        rows.Gap(2);
        // The legend: a swatch of each part's colour beside its name and hours, three to a line.
        var width = rows.Width / LegendColumns;
        var lineHeight = TextMetrics.LineBox(CaptionSize);
        home.HoursLegend = new Text[DayParts.Length];
        for (var i = 0; i < DayParts.Length; i++)
        {
            var x = Pad + (i % LegendColumns * width);
            var y = rows.Y + (i / LegendColumns * (lineHeight + 2));
            var swatch = card.Add(new SplitBar($"HomeHoursSwatch{i}", new LayoutRect(x, y + ((lineHeight - SwatchSize) / 2), SwatchSize, SwatchSize), DayParts[i]));
            swatch.SetShare(0, 1);
            home.HoursLegend[i] = card.Add(new Text($"HomeHoursLegend{i}", new LayoutRect(x + SwatchSize + 6, y, width - SwatchSize - 10, lineHeight))
            {
                Style = Styles.Body,
                FontSize = CaptionSize,
            });
        }
    }

    private static void BuildChannel(Node card, HomeView home)
    {
        var rows = Rows(card, "Channel");
        home.Subscribers = rows.Line("HomeSubscribers", 30, Styles.Value);
        home.Posted = rows.Pair("HomePosted", "Videos posted", RowSize);
        home.Waiting = rows.Pair("HomeWaiting", "Waiting in post-production", RowSize);
        home.Filming = rows.Pair("HomeFilming", "Filming", RowSize);
        home.FilmingBar = rows.Add(new SplitBar("HomeFilmingBar", default, BarTone.Channel, BarTone.Empty), 8);
        rows.Gap(2);
        home.Revenue = rows.Pair("HomeRevenue", "Last month's revenue", RowSize, Styles.Money);
        home.AutoCreate = rows.Pair("HomeAutoCreate", "Auto-create", RowSize);
    }

    private static void BuildNext(Node card, HomeView home)
    {
        var rows = Rows(card, "What to aim for next");
        // Each goal is a row of its own that opens the screen where it is reached.
        (string Name, string Caption)[] goals =
        [
            ("HomeNextJob", "Next job"),
            ("HomeNextGear", "Cheapest gear"),
            ("HomeNextHire", "Cheapest hire"),
            ("HomeNextHome", "Next home"),
            ("HomeRetire", "Retiring now"),
            ("HomeNextCredit", "Credits"),
        ];
        var height = TextMetrics.LineBox(RowSize) + 8;
        var space = (rows.Left - (goals.Length * height)) / goals.Length;
        home.Goals = new Text[goals.Length];
        home.GoalButtons = new Button[goals.Length];
        for (var i = 0; i < goals.Length; i++)
        {
            var row = rows.Add(new Button(goals[i].Name + "Button", default) { Style = Styles.Card }, height);
            rows.Gap(Math.Max(0, space - 4));
            var inner = new CardRows(row, 12);
            inner.Gap(-8);
            home.Goals[i] = inner.Pair(goals[i].Name, goals[i].Caption, RowSize);
            home.GoalButtons[i] = row;
        }
    }

    private static void BuildRecent(Node card, HomeView home)
    {
        var rows = Rows(card, "Recent events");
        home.RecentEmpty = card.Add(new Text("HomeRecentEmpty", new LayoutRect(Pad, rows.Y, rows.Width, TextMetrics.LineBox(15)), "Nothing has happened yet.")
        {
            Style = Styles.Muted,
            FontSize = 15,
        });
        var count = Math.Min(EventFeed.Kept, (int)(rows.Left / (TextMetrics.LineBox(15) + 4)));
        home.Recent = new Text[count];
        for (var i = 0; i < count; i++)
        {
            home.Recent[i] = rows.Line($"HomeRecent{i}", 15, i == 0 ? Styles.Value : Styles.Body);
        }
    }
}
