using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The life at a glance, shown in the content area whenever no in-game screen is open: six cards (who and when,
/// money, wellbeing, the channel, what to aim for next, what just happened), each opening the screen it sums up. The
/// design's page holds them in two rows of three. A smaller page stacks each of three columns from its cards' rows: one
/// card as tall as its rows, the other taking what is left and showing the rows it has room for, so every text stays
/// readable and a short card sheds its last lines instead; the first column keeps the You card's household before the
/// channel's advice.
/// </summary>
public static class HomeScreen
{
    private const float CaptionSize = 14;
    private const float RowSize = 16;
    private const float RecentSize = 15;
    private const float AvatarSize = 84;
    private const float SmallAvatarSize = 56;
    private const float MeterHeight = 12;
    private const float HoursHeight = 18;

    /// <summary>On a smaller page the meters are thinner, and the rows around them closer, to leave the money its chart.</summary>
    private static float Meter => Stacked ? 8 : MeterHeight;

    private static float Hours => Stacked ? 14 : HoursHeight;
    private const float SwatchSize = 10;
    private const float StackedMoneySize = 28;
    private const int Columns = 3;
    private const int LegendColumns = 3;

    /// <summary>Inside a goal's button, from its edges to its texts.</summary>
    private const float GoalPad = 8;

    /// <summary>The parts of the day, in the order the split bar and its legend show them.</summary>
    public static readonly BarTone[] DayParts = [BarTone.Work, BarTone.Sleep, BarTone.Leisure, BarTone.Exercise, BarTone.Partner, BarTone.Channel];

    public static readonly IReadOnlyList<string> DayPartNames = ["Work", "Sleep", "Leisure", "Exercise", "Partner", "Channel"];

    /// <summary>Two rows of three fit the design's page; on a smaller one the columns are stacked by their cards' rows.</summary>
    private static bool Stacked => ScreenLayout.Height < ScreenLayout.DesignHeight;

    private static float Margin => Stacked ? 8 : 14;

    private static float Gap => Stacked ? 8 : 14;

    private static float Pad => Stacked ? 12 : 18;

    /// <summary>
    /// The size a text takes across its box: on a smaller page a text under body size is drawn as large as body text,
    /// so it is measured at that size.
    /// </summary>
    private static float Across(float size) => Stacked ? Math.Max(size, RowSize) : size;

    /// <summary>The home view's node, hidden until its controller shows it, with the controller that fills it.</summary>
    public static HomeView Build(Node parent)
    {
        var holder = parent.Add(new Node("Home", ScreenLayout.Content));
        var view = holder.Add(new Node("HomeView", new LayoutRect(0, 0, ScreenLayout.Content.Width, ScreenLayout.Content.Height)));
        var home = new HomeView { View = view };
        var you = Card(view, "HomeYouCard", "Open your profile");
        var money = Card(view, "HomeMoneyCard", "Open your day job");
        var wellbeing = Card(view, "HomeWellbeingCard", "Open your lifestyle: the hours of your days");
        var channel = Card(view, "HomeChannelCard", "Open the channel");
        var next = view.Add(new Node("HomeNextCard") { Style = Styles.Panel });
        var room = view.Add(new Node("HomeRoomCard") { Style = Styles.Panel });
        // On the design's page the newest events are a strip over the room card's foot; on a smaller one a card of their own.
        var recent = Card(view, "HomeRecentCard", RecentTooltip);
        // The advice goes over the room's foot on the design's page and at the channel card's foot on a smaller one; the
        // other place is left without room, so each node keeps one parent whatever the page.
        var roomAdvice = AddAdvice(view, "HomeAdvice");
        AddAdvice(channel, "HomeChannelAdvice");
        if (Stacked)
        {
            // Each column: the cards that must show whole, and those that can shed lines; the room takes the middle
            // column's head.
            YouColumn(you, channel, home);
            RoomColumn(room, money, wellbeing, home);
            Column(2, next, recent, home, BuildNext, BuildRecent);
        }
        else
        {
            // The room heads the middle column, where the money was: the money goes below the profile, the channel to
            // the column's foot as tall as its rows, and the newest events to the room's foot, so the room takes all the
            // rest and its picture is as large as the column leaves it.
            Fill(you, Cell(0, 0), home, BuildYou);
            var middle = Cell(1, 0) with { Height = Cell(1, 1).Y + Cell(1, 1).Height - Cell(1, 0).Y };
            channel.Rect = middle;
            var tall = Math.Min(middle.Height, BuildChannel(channel, home) + Pad);
            channel.Rect = middle with { Y = middle.Y + middle.Height - tall, Height = tall };
            room.Rect = middle with { Height = Math.Max(0, middle.Height - tall - Gap) };
            var strip = RecentStrip();
            // The lab's advice sits over the newest events, the room's picture above them both; the card keeps a thinner
            // edge, as on a smaller page.
            var adviceHeight = AdviceHeight();
            var edge = Pad / 2;
            RoomCard.Build(room, edge, strip + StripPad + adviceHeight + StripPad);
            recent.Rect = new LayoutRect(room.Rect.X + edge, room.Rect.Y + room.Rect.Height - edge - strip, room.Rect.Width - (2 * edge), strip);
            BuildRecentStrip(recent, home);
            PlaceAdvice(roomAdvice, recent.Rect with { Y = recent.Rect.Y - StripPad - adviceHeight, Height = adviceHeight });
            Fill(wellbeing, Cell(2, 0), home, BuildWellbeing);
            Fill(money, Cell(0, 1), home, BuildMoney);
            Fill(next, Cell(2, 1), home, BuildNext);
        }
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
        On("HomeRoomCamera", () => Team(null));
        On("HomeRoomDesk", () => navigator.Open(root.Find("ChannelScreen")!));
        On("HomeRoomHome", () => Window(windows.LivingWindow));
        On("HomeRoomPartner", () => Window(windows.RelationshipWindow));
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
        var width = ColumnWidth();
        var height = (content.Height - (2 * Margin) - Gap) / 2;
        return new LayoutRect(ColumnX(column), Margin + (row * (height + Gap)), width, height);
    }

    /// <summary>
    /// The stacked view's middle column: the room at its head, <paramref name="whole"/> as tall as its rows at its foot,
    /// and between them <paramref name="money"/> with room for its figure, its other lines shed. The room's card keeps a
    /// thinner edge, so the picture is as large as it can be.
    /// </summary>
    private static void RoomColumn(Node room, Node money, Node whole, HomeView home)
    {
        var column = new LayoutRect(ColumnX(1), Margin, ColumnWidth(), ScreenLayout.Content.Height - (2 * Margin));
        whole.Rect = column;
        var tall = Math.Min(column.Height, BuildWellbeing(whole, home) + Pad);
        whole.Rect = column with { Y = column.Y + column.Height - tall, Height = tall };
        var left = Math.Max(0, column.Height - tall - (2 * Gap));
        var least = Math.Min(left, (2 * Pad) + TextMetrics.LineBox(CaptionSize) + 8 + TextMetrics.LineBox(StackedMoneySize) + 1);
        room.Rect = column with { Height = left - least };
        RoomCard.Build(room, Pad / 2);
        money.Rect = column with { Y = column.Y + left - least + Gap, Height = least };
        BuildMoney(money, home);
    }

    /// <summary>
    /// The stacked view's left column. The You card keeps its rows down to the avatar and the household line beside it;
    /// the channel's card under it shows its figures whole and as many of the advice's lines as the rest has room for;
    /// what the advice leaves goes back to the You card, for the rows after those.
    /// </summary>
    private static void YouColumn(Node you, Node channel, HomeView home)
    {
        var column = new LayoutRect(ColumnX(0), Margin, ColumnWidth(), ScreenLayout.Content.Height - (2 * Margin));
        // Built in the whole column first, so every row has its place, and those below the card's foot shed after.
        you.Rect = column;
        BuildYou(you, home);
        var least = Math.Min(column.Height, Math.Max(Bottom(home.Avatar.Rect), Bottom(home.Partner.Rect)) + Pad);
        channel.Rect = column with { Height = Math.Max(0, column.Height - least - Gap) };
        var tall = Math.Min(channel.Rect.Height, BuildChannel(channel, home) + Pad);
        channel.Rect = column with { Y = column.Y + column.Height - tall, Height = tall };
        you.Rect = column with { Height = Math.Max(0, column.Height - tall - Gap) };
        Shed(you);
    }

    private static float Bottom(LayoutRect rect) => rect.Y + rect.Height;

    /// <summary>A card's rows that reach below its padding get no room, for the view to leave hidden.</summary>
    private static void Shed(Node card)
    {
        foreach (var row in card.Children.Where(row => Bottom(row.Rect) > card.Rect.Height - Pad + 0.5f))
        {
            row.Rect = default;
        }
    }

    private static float ColumnWidth() => (ScreenLayout.Content.Width - (2 * Margin) - ((Columns - 1) * Gap)) / Columns;

    private static float ColumnX(int column) => Margin + (column * (ColumnWidth() + Gap));

    private static void Fill(Node card, LayoutRect cell, HomeView home, Func<Node, HomeView, float> build)
    {
        card.Rect = cell;
        build(card, home);
    }

    /// <summary>
    /// One column of the stacked view: <paramref name="whole"/> as tall as its rows at the column's head, and
    /// <paramref name="rest"/> in what is left; a card left no room for its first line goes.
    /// </summary>
    private static void Column(int column, Node whole, Node rest, HomeView home, Func<Node, HomeView, float> buildWhole, Func<Node, HomeView, float> buildRest)
    {
        var room = new LayoutRect(ColumnX(column), Margin, ColumnWidth(), ScreenLayout.Content.Height - (2 * Margin));
        // Built in the whole column first: its rows' foot is its height.
        whole.Rect = room;
        var tall = Math.Min(room.Height, buildWhole(whole, home) + Pad);
        whole.Rect = room with { Height = tall };
        rest.Rect = room with { Y = room.Y + tall + Gap, Height = Math.Max(0, room.Height - tall - Gap) };
        if (buildRest(rest, home) <= Pad + TextMetrics.LineBox(CaptionSize))
        {
            rest.Rect = default;
        }
    }

    /// <summary>A card that is itself a button: a click anywhere on it opens its screen.</summary>
    private static Button Card(Node view, string name, string tooltip) =>
        view.Add(new Button(name, default) { Style = Styles.Card, Tooltip = tooltip });

    /// <summary>The card's rows, under its caption; a card that opens a screen says so at the caption's right.</summary>
    private static Rows Caption(Node card, string caption, float? pad = null)
    {
        var rows = new Rows(card, pad: pad);
        if (card is Button)
        {
            rows.Pair(card.Name + "Open", [caption], CaptionSize, Styles.Muted).Content = "Open →";
        }
        else
        {
            rows.Line(card.Name + "Caption", CaptionSize, Styles.Muted, caption);
        }
        rows.Gap(4);
        return rows;
    }

    private static float BuildYou(Node card, HomeView home)
    {
        var rows = Caption(card, "You");
        // On a smaller page the name and the age and job go across the card, so long ones stay large, and a smaller
        // avatar has the home and the partner beside it.
        if (Stacked)
        {
            home.Name = rows.Line("HomeName", 24, Styles.Heading);
            home.Summary = rows.Line("HomeSummary", RowSize, Styles.Body);
        }
        var top = rows.Y;
        var avatar = Stacked ? SmallAvatarSize : AvatarSize;
        home.Avatar = rows.Square(new Image("HomeAvatar", default) { Style = Styles.Avatar }, avatar);
        // Beside the avatar: the name, then age and job, then the home and the household, each a line of its own.
        var beside = new Rows(card, avatar + Pad);
        beside.Gap(top - Pad + 2);
        if (!Stacked)
        {
            home.Name = beside.Line("HomeName", 24, Styles.Heading);
            home.Summary = beside.Line("HomeSummary", RowSize, Styles.Body);
            home.Lives = beside.Line("HomeLives", 15, Styles.Muted);
            home.Partner = beside.Line("HomePartner", 15, Styles.Muted);
        }
        else
        {
            // Beside a small avatar the household comes first, so a short card keeps it; the home may run to two lines.
            home.Partner = beside.Line("HomePartner", 15, Styles.Muted);
            home.Lives = beside.Line("HomeLives", 15, Styles.Muted, lines: 2);
        }
        // The children's faces start the partner's line while there are some.
        home.ChildFaces = FamilyFaces.Build(card, "HomeChildFace");
        rows.Gap(Math.Max(avatar, beside.Y - top) + (Stacked ? 4 : 10) - (rows.Y - top));
        home.Date = rows.Line("HomeDate", 21, Styles.Value);
        home.LifeDay = rows.Line("HomeLifeDay", 15, Styles.Body);
        home.Speed = rows.Line("HomeSpeed", 15, Styles.Muted);
        return Math.Max(rows.Foot, beside.Foot);
    }

    private static float BuildMoney(Node card, HomeView home)
    {
        var rows = Caption(card, "Money");
        home.Money = rows.Line("HomeMoney", Stacked ? StackedMoneySize : 34, Styles.Money);
        home.Income = rows.Pair("HomeIncome", ["Income this month", HomeView.IncomeSinceResumed], RowSize);
        home.IncomeCaption = (Text)card.Find("HomeIncomeCaption")!;
        home.Rent = rows.Pair("HomeRent", ["Rent due on the 1st"], RowSize);
        home.TrendChange = rows.Pair("HomeTrendChange", ["Trend"], RowSize);
        rows.Gap(Stacked ? 2 : 4);
        // The chart takes what is left, if that is enough for its two lines of words while it has no line to draw.
        home.Trend = rows.Fill(new LineChart("HomeMoneyTrend", default)
        {
            Style = Styles.Money,
            Compact = true,
            FormatValue = NumberStyle.Money,
            EmptyText = "Your money's trend shows after a few days.",
        }, least: 2 * TextMetrics.Height(RowSize));
        return rows.Foot;
    }

    private static float BuildWellbeing(Node card, HomeView home)
    {
        var rows = Caption(card, "Wellbeing");
        home.Happiness = rows.Pair("HomeHappiness", ["Happiness"], RowSize);
        home.HappinessBar = rows.Add(new SplitBar("HomeHappinessBar", default, BarTone.Happiness, BarTone.Empty), Meter);
        rows.Gap(Stacked ? 2 : 4);
        home.Willpower = rows.Pair("HomeWillpower", ["Willpower"], RowSize);
        home.WillpowerBar = rows.Add(new SplitBar("HomeWillpowerBar", default, BarTone.Willpower, BarTone.Empty), Meter);
        rows.Gap(Stacked ? 2 : 6);
        // On a smaller page the day's kind goes: the split bar and its legend say how the day is spent.
        home.DayKind = Stacked ? rows.Without(new Text("HomeDayKind", default)) : rows.Line("HomeDayKind", RowSize, Styles.Muted);
        home.Hours = rows.Add(new SplitBar("HomeHours", default, DayParts), Hours);
        rows.Gap(2);
        // The legend: a swatch of each part's colour beside its name and hours, as many to a line as fit.
        var widest = DayPartNames.Max(name => TextMetrics.Width(name + " " + NumberStyle.Hours(10.5), Across(CaptionSize) + 1));
        var columns = Stacked ? Math.Clamp((int)(rows.Width / (widest + SwatchSize + 10)), 1, LegendColumns) : LegendColumns;
        var width = rows.Width / columns;
        var lineHeight = TextMetrics.LineBox(CaptionSize);
        var between = Stacked ? 0 : 2;
        home.HoursLegend = new Text[DayParts.Length];
        for (var i = 0; i < DayParts.Length; i++)
        {
            var x = Pad + (i % columns * width);
            var y = rows.Y + (i / columns * (lineHeight + between));
            var swatch = card.Add(new SplitBar($"HomeHoursSwatch{i}", new LayoutRect(x, y + ((lineHeight - SwatchSize) / 2), SwatchSize, SwatchSize), DayParts[i]));
            swatch.SetShare(0, 1);
            home.HoursLegend[i] = card.Add(new Text($"HomeHoursLegend{i}", new LayoutRect(x + SwatchSize + 6, y, width - SwatchSize - 10, lineHeight))
            {
                Style = Styles.Body,
                FontSize = CaptionSize,
            });
        }
        rows.Gap((DayParts.Length + columns - 1) / columns * (lineHeight + between));
        return rows.Foot;
    }

    private static float BuildChannel(Node card, HomeView home)
    {
        var rows = Caption(card, "Channel");
        home.Subscribers = rows.Line("HomeSubscribers", Stacked ? 26 : 30, Styles.Value);
        home.Posted = rows.Pair("HomePosted", ["Videos posted"], RowSize);
        home.Waiting = rows.Pair("HomeWaiting", ["Waiting in post-production"], RowSize);
        // On a smaller page the filming's state may take a second line, and its bar goes: the value says how far it is.
        home.Filming = rows.Pair("HomeFilming", ["Filming"], RowSize, lines: Stacked ? 2 : 1);
        home.FilmingBar = Stacked
            ? rows.Without(new SplitBar("HomeFilmingBar", default, BarTone.Channel, BarTone.Empty))
            : rows.Add(new SplitBar("HomeFilmingBar", default, BarTone.Channel, BarTone.Empty), 8);
        rows.Gap(Stacked ? 0 : 2);
        home.Revenue = rows.Pair("HomeRevenue", ["Last month's revenue"], RowSize, Styles.Money);
        home.AutoCreate = rows.Pair("HomeAutoCreate", ["Auto-create"], RowSize);
        // The lab's advice at the card's foot on a smaller page, in the lines the card has room for; on the design's page
        // it goes over the room's foot.
        var advice = AdviceHeight(rows.Left - 4);
        if (Stacked && advice > 0)
        {
            rows.Gap(4);
            PlaceAdvice(card.Find("HomeChannelAdvice")!, rows.Add(new Node("HomeChannelAdviceRoom"), advice).Rect);
        }
        return rows.Foot;
    }

    private static float BuildNext(Node card, HomeView home)
    {
        var rows = Caption(card, "What to aim for next");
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
        // On the design's page each goal is one line, caption beside value, spread over the card. On a smaller one the
        // value goes under its caption, one line each as built; the view gives a long one a second line, so the card
        // keeps room for that.
        var size = Stacked ? RecentSize : RowSize;
        var line = TextMetrics.LineBox(size);
        var space = Stacked ? ColumnStack.DefaultGap : (rows.Left - (goals.Length * (line + 8))) / goals.Length;
        home.Goals = new Text[goals.Length];
        home.GoalCaptions = new Text[goals.Length];
        home.GoalButtons = new Button[goals.Length];
        for (var i = 0; i < goals.Length; i++)
        {
            var (name, caption) = goals[i];
            var height = Stacked ? TextMetrics.LineBox(CaptionSize) + line + GoalPad : line + 8;
            var row = rows.Add(new Button(name + "Button", default) { Style = Styles.Card }, height);
            rows.Gap(Math.Max(0, space - ColumnStack.DefaultGap));
            home.GoalButtons[i] = row;
            if (Stacked)
            {
                var inner = new ColumnStack(row, GoalPad, gap: 0, top: GoalPad / 2);
                home.GoalCaptions[i] = inner.Line(name + "Caption", CaptionSize, Styles.Muted, caption);
                home.Goals[i] = inner.Add(new Text(name, default) { Style = Styles.Value, FontSize = size }, line);
            }
            else
            {
                var inner = new CardRows(row, 12);
                inner.Gap(-8);
                home.Goals[i] = inner.Pair(name, caption, size);
                home.GoalCaptions[i] = (Text)row.Find(name + "Caption")!;
            }
        }
        // Room for every goal but the retirement's, whose value is short, to take a second line.
        return rows.Foot + (Stacked ? (goals.Length - 1) * line : 0);
    }

    /// <summary>
    /// The lab's advice in three lines and, under them, what it costs: on the design's page over the newest events at the
    /// room's foot; on a smaller one at the channel card's foot, where the card shows whole and the one above
    /// it sheds rows.
    /// </summary>
    private static Node AddAdvice(Node owner, string name)
    {
        var block = owner.Add(new Node(name));
        owner.AddBehaviour(new AdviceLine
        {
            Block = block,
            Lines = [.. Enumerable.Range(0, AdviceLines).Select(i => block.Add(new Text($"{name}Line{i}", default) { Style = Styles.Value, FontSize = AdviceSize }))],
            GiveUp = block.Add(new Text(name + "GiveUp", default) { Style = Styles.Muted, FontSize = CaptionSize }),
        });
        return block;
    }

    /// <summary>Puts the advice in its place in its parent: its lines, then, last, what it costs; those below the place get no room.</summary>
    private static void PlaceAdvice(Node block, LayoutRect place)
    {
        block.Rect = place;
        var line = TextMetrics.LineBox(AdviceSize);
        for (var i = 0; i < block.Children.Count; i++)
        {
            var rect = new LayoutRect(0, i * line, place.Width, i < AdviceLines ? line : TextMetrics.LineBox(CaptionSize));
            block.Children[i].Rect = Bottom(rect) <= place.Height + 0.5f ? rect : default;
        }
    }

    private static float AdviceSize => Stacked ? RecentSize : CaptionSize;

    private static int AdviceLines => 3;

    /// <summary>
    /// The advice's height: its lines and what it costs, or in less <paramref name="room"/> as many of its lines as fit
    /// (none, if not one does), the cost going first.
    /// </summary>
    private static float AdviceHeight(float room = float.MaxValue)
    {
        var line = TextMetrics.LineBox(AdviceSize);
        var whole = (AdviceLines * line) + TextMetrics.LineBox(CaptionSize);
        return room >= whole ? whole : Math.Clamp(MathF.Floor(room / line), 0, AdviceLines) * line;
    }

    private const string RecentTooltip = "Open your profile, where the recent events are kept";

    /// <summary>How many of the newest events the strip at the room's foot shows.</summary>
    private const int StripLines = 2;

    private const float StripPad = 6;

    private static float RecentStrip() =>
        (2 * StripPad) + TextMetrics.LineBox(CaptionSize) + 4 + (StripLines * TextMetrics.LineBox(RecentSize)) + (StripLines * ColumnStack.DefaultGap);

    /// <summary>The newest events, a line each, in a strip that opens the profile like the card it stands for.</summary>
    private static void BuildRecentStrip(Node strip, HomeView home)
    {
        var rows = Caption(strip, "Recent events", StripPad);
        var line = TextMetrics.LineBox(RecentSize);
        home.RecentEmpty = strip.Add(new Text("HomeRecentEmpty", new LayoutRect(StripPad, rows.Y, rows.Width, line), "Nothing has happened yet.")
        {
            Style = Styles.Muted,
            FontSize = RecentSize,
        });
        home.Recent = new Text[EventFeed.Kept];
        for (var i = 0; i < home.Recent.Length; i++)
        {
            home.Recent[i] = rows.Line($"HomeRecent{i}", RecentSize, i == 0 ? Styles.Value : Styles.Body);
        }
    }

    private static float BuildRecent(Node card, HomeView home)
    {
        var rows = Caption(card, "Recent events");
        var line = TextMetrics.LineBox(RecentSize);
        home.RecentEmpty = card.Add(new Text("HomeRecentEmpty", new LayoutRect(Pad, rows.Y, rows.Width, line), "Nothing has happened yet.")
        {
            Style = Styles.Muted,
            FontSize = RecentSize,
        });
        // As many of the kept events as there is room for; the others get none and are not shown.
        home.Recent = new Text[EventFeed.Kept];
        for (var i = 0; i < home.Recent.Length; i++)
        {
            home.Recent[i] = rows.Line($"HomeRecent{i}", RecentSize, i == 0 ? Styles.Value : Styles.Body);
        }
        return home.Recent[0].Rect.Height > 0 ? rows.Foot : 0;
    }

    /// <summary>
    /// A card's rows top to bottom in a measured column. Once a row finds no room, it and every row after it get none,
    /// and the view leaves them hidden, so a short card shows its first rows whole.
    /// </summary>
    private sealed class Rows(Node card, float indent = 0, float? pad = null)
    {
        private readonly ColumnStack column = new(card, pad ?? Pad, indent);
        private bool full;

        public float Y => column.Y;

        public float Width => column.Width;

        public float Left => column.Left;

        /// <summary>The foot of the last row given room.</summary>
        public float Foot => column.Y - ColumnStack.DefaultGap;

        public void Gap(float height)
        {
            if (!full)
            {
                column.Gap(height);
            }
        }

        /// <summary>A text of one line, or of <paramref name="lines"/> it may wrap onto, across the column.</summary>
        public Text Line(string name, float size, string style, string content = "", TextAlign align = TextAlign.Left, int lines = 1) =>
            Add(new Text(name, default, content) { Style = style, FontSize = size, Align = align }, lines * TextMetrics.LineBox(size));

        /// <summary>Any node of the given height across the column.</summary>
        public T Add<T>(T node, float height) where T : Node => HasRoom(height) ? column.Add(node, height) : Without(node);

        /// <summary>A node taking all the room left, if that is at least <paramref name="least"/>.</summary>
        public T Fill<T>(T node, float least) where T : Node => HasRoom(least) ? column.Add(node, column.Left) : Without(node);

        /// <summary>A square node at the column's left, in a row of its own.</summary>
        public T Square<T>(T node, float size) where T : Node => HasRoom(size) ? column.Row(size).Start(node, size) : Without(node);

        /// <summary>A node given no room, for the view to leave hidden.</summary>
        public T Without<T>(T node) where T : Node
        {
            node.Rect = default;
            return card.Add(node);
        }

        /// <summary>
        /// A caption on the left and, right-aligned beside it, a value of one line or of <paramref name="lines"/> it may
        /// wrap onto; returns the value. The caption's place is as wide as the longest of <paramref name="captions"/> it
        /// may show.
        /// </summary>
        public Text Pair(string name, string[] captions, float size, string valueStyle = Styles.Value, int lines = 1)
        {
            var caption = new Text(name + "Caption", default, captions[0]) { Style = Styles.Muted, FontSize = size };
            var value = new Text(name, default) { Style = valueStyle, FontSize = size, Align = TextAlign.Right };
            var height = lines * TextMetrics.LineBox(size);
            if (!HasRoom(height))
            {
                Without(caption);
                return Without(value);
            }
            var row = column.Row(height);
            var measured = captions.Max(c => TextMetrics.Width(c, Across(size) + 1)) + 2;
            // Room for the caption to grow by the UI scale's largest Auto step, as the value beside it may.
            row.Start(caption, Math.Max(measured, Math.Min(measured * 1.25f, Width / 2)));
            // A gap as wide as the text is tall keeps a long value off its caption.
            row.Skip(Math.Max(0, size - ColumnStack.DefaultGap));
            return row.Fill(value);
        }

        private bool HasRoom(float height)
        {
            full |= height > column.Left + 0.5f;
            return !full;
        }
    }
}
