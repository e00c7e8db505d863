using CultureInfo = System.Globalization.CultureInfo;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The life at a glance: shown while a life runs and no in-game screen is open. Each frame it folds what it shows into
/// one number and formats its texts only when that has moved, so it keeps up with the bar and a quiet frame
/// allocates nothing. It only reads the life.
/// </summary>
public sealed class HomeView : Behaviour
{
    /// <summary>How many days of money the trend shows.</summary>
    public const int TrendDays = 90;

    private const float SmallestText = 11;

    /// <summary>The income's caption for a life resumed after its month began, which the card leaves room for.</summary>
    public const string IncomeSinceResumed = "Income since you resumed";

    /// <summary>The speed line while the character is dead: no day passes, whatever the bar's controls say.</summary>
    public const string DaysHeldForDeath = "Days held: this life has ended";

    private static readonly List<Job> Jobs = JobCatalogue.Create();
    private static readonly List<Housing> Homes = HousingCatalogue.Create();

    private readonly List<(double X, double Y)> trend = new(TrendDays + 1);

    // Each text's size as laid out, the most it grows back to after a long text shrank it.
    private readonly Dictionary<Text, float> laidOutSizes = [];
    private int shownStamp;

    public Node View = null!;
    public Image Avatar = null!;
    public Text Name = null!;
    public Text Summary = null!;
    public Text Lives = null!;
    public Text Partner = null!;
    public Image[] ChildFaces = [];
    public Text Date = null!;
    public Text LifeDay = null!;
    public Text Speed = null!;
    public Text Money = null!;
    public Text Income = null!;
    public Text IncomeCaption = null!;
    public Text Rent = null!;
    public LineChart Trend = null!;
    public Text TrendChange = null!;
    public Text Happiness = null!;
    public SplitBar HappinessBar = null!;
    public Text Willpower = null!;
    public SplitBar WillpowerBar = null!;
    public Text DayKind = null!;
    public SplitBar Hours = null!;
    public Text[] HoursLegend = [];
    public Text Subscribers = null!;
    public Text Posted = null!;
    public Text Waiting = null!;
    public Text Filming = null!;
    public SplitBar FilmingBar = null!;
    public Text Revenue = null!;
    public Text AutoCreate = null!;
    public Text[] Goals = [];
    public Text[] GoalCaptions = [];
    public Button[] GoalButtons = [];
    public Text RecentEmpty = null!;

    /// <summary>The team screen's page of the cheapest gear and of the cheapest hire, for their goals to open.</summary>
    public string? GearPage { get; private set; }

    public string? HirePage { get; private set; }

    public Text[] Recent = [];

    /// <summary>True while the home view is what the main area shows.</summary>
    public static bool Wanted => GameHandler.start && GameHandler.current is not null && ScreenNavigator.Instance?.OpenScreen is null;

    private FamilyFaces family = null!;

    protected override void Awake()
    {
        ShowWhatHasRoom(View);
        family = new FamilyFaces(Partner, ChildFaces);
    }

    /// <summary>A new page gives the cards other room: what has room now shows, and every text is fitted again.</summary>
    protected internal override void OnPageResized()
    {
        ShowWhatHasRoom(View);
        family.Relaid();
        laidOutSizes.Clear();
        shownStamp = 0;
    }

    /// <summary>The rows the builder found no room for have none, and stay hidden while the page is this size.</summary>
    private void ShowWhatHasRoom(Node node)
    {
        foreach (var child in node.Children)
        {
            var shown = HasRoom(child) && (child != RecentEmpty || RecentEmpty.ActiveSelf);
            if (child.ActiveSelf != shown)
            {
                child.SetActive(shown);
            }
            ShowWhatHasRoom(child);
        }
    }

    private static bool HasRoom(Node node) => node.Rect.Width > 0 && node.Rect.Height > 0;

    protected override void Update()
    {
        var wanted = Wanted;
        if (View.ActiveSelf != wanted)
        {
            View.SetActive(wanted);
            shownStamp = 0;
        }
        if (wanted)
        {
            Refresh(GameHandler.current!);
        }
    }

    private void Refresh(Game life)
    {
        var stamp = Stamp(life);
        if (stamp == shownStamp)
        {
            return;
        }
        shownStamp = stamp;
        MonthLedger.Follow(life);
        ShowYou(life);
        ShowMoney(life);
        ShowWellbeing(life);
        ShowChannel(life);
        ShowGoals(life);
        ShowRecent();
    }

    /// <summary>Everything the view shows, folded into one number, so an unchanged life costs no formatting.</summary>
    private static int Stamp(Game life)
    {
        var user = life.user;
        var channel = life.RiRizi;
        var recent = EventFeed.Instance?.Recent;
        var hash = new HashCode();
        hash.Add(life);
        hash.Add(life.date);
        hash.Add(LifeEvents.On);
        hash.Add(Household.Children(life).Count);
        hash.Add(life.invokeTime);
        hash.Add(SpeedOf(life));
        hash.Add(user.dead);
        hash.Add(user.money);
        hash.Add(user.name);
        hash.Add(user.currentJob);
        hash.Add(user.currentHouse);
        hash.Add(user.myRelationship);
        hash.Add(Household.Count(life));
        hash.Add(user.happiness);
        hash.Add(user.perseverance);
        hash.Add(user.weekdayAvailableTime);
        hash.Add(user.weekendAvailableTime);
        hash.Add(user.mostExpensiveHouseThisMonth);
        hash.Add(channel.Subscribers);
        hash.Add(channel.VideoCount);
        hash.Add(channel.NewVideo);
        hash.Add(channel.GetEquipment().CameraMan);
        hash.Add(channel.GetEquipment().Editor1);
        hash.Add(channel.GetEquipment().Editor2);
        hash.Add(channel.GetEquipment().cameraQuality + channel.GetEquipment().editingSpeed + channel.GetEquipment().gimblPercentage);
        hash.Add(GameHandler.Instance?.RiRiziAutoCreate);
        hash.Add(recent?.Count ?? 0);
        hash.Add(recent is { Count: > 0 } ? recent[0] : null);
        var stamp = hash.ToHashCode();
        // Zero stands for "nothing shown yet".
        return stamp == 0 ? 1 : stamp;
    }

    private void ShowYou(Game life)
    {
        var user = life.user;
        var avatars = CharListHandler.Instance?.avatarSprites ?? [];
        Avatar.Sprite = user.AvatarIndex >= 0 && user.AvatarIndex < avatars.Count ? AgeBands.Picture(avatars[user.AvatarIndex], user.age) : null;
        Fit(Name, user.name);
        Fit(Summary, "Age " + NumberStyle.Count(user.age) + " · " + user.currentJob.GetJobName());
        Fit(Lives, "Home: " + user.currentHouse.GetName() + (ParentsHome.PutOutOn(life) is { } outOn ? ", until " + ParentsHome.Day(outOn) : ""));
        // The last month before being put out stands out.
        Lives.Style = user.housingTimer == -1 && ParentsHome.PutOutOn(life) is not null ? Styles.Value : Styles.Muted;
        var together = user.inRelationship ? user.myRelationship : null;
        var partnerLine = RelationshipHandler.MarriedLine(life) ?? (together is not null ? "Together with " + together.significantOther.name : "Single");
        family.Show(life);
        Fit(Partner, FamilyLine.Beside(life, partnerLine, together?.significantOther.name ?? partnerLine, Partner));
        Fit(Date, life.date.ToString("dddd, d MMMM yyyy", CultureInfo.InvariantCulture));
        Fit(LifeDay, "Day " + NumberStyle.Count(Calendar.DaysBetween(Game.FirstDay, life.date) + 1) + " of this life");
        Fit(Speed, SpeedText(life, SpeedOf(life)));
    }

    /// <summary>
    /// The pace the days pass at, as the bar's pause, speed and fast-forward controls set it; a dead character's days
    /// are held whatever those say, until the life is ended.
    /// </summary>
    public static string SpeedText(Game life, GameSpeed speed) =>
        life.user.dead ? DaysHeldForDeath
        : speed.Paused
            ? "Paused: the space bar starts the days again"
            : "Speed: " + speed.Label + ", " + NumberStyle.Hours(speed.DaysPerSecond(life.invokeTime)) + " days a second";

    private static GameSpeed SpeedOf(Game life) =>
        GameHandler.Instance?.Speed ?? new GameSpeed(0, life.invokeTime == life.fastInvokeTime, GameTime.Frozen);

    private void ShowMoney(Game life)
    {
        var user = life.user;
        Fit(Money, NumberStyle.Money(user.money));
        IncomeCaption.Content = MonthLedger.FromMonthStart ? "Income this month" : IncomeSinceResumed;
        Fit(Income, NumberStyle.Money(MonthLedger.Income));
        Fit(Rent, NumberStyle.Money(user.mostExpensiveHouseThisMonth));
        MoneyTrend(life, LifeHistory.Days, trend);
        Trend.SetPoints(trend);
        var change = trend[^1].Y - trend[0].Y;
        var days = (int)(trend[^1].X - trend[0].X);
        Fit(TrendChange, days == 0 ? "Starts tomorrow" : (change > 0 ? "+" : "") + NumberStyle.Money(change) + " in " + NumberStyle.Count(days) + (days == 1 ? " day" : " days"));
    }

    /// <summary>
    /// The last <see cref="TrendDays"/> days of money, by day of the life, ending with the money of this moment so the
    /// line ends at the figure shown above it.
    /// </summary>
    public static void MoneyTrend(Game life, IReadOnlyList<HistoryDay> days, List<(double X, double Y)> into)
    {
        into.Clear();
        var today = Calendar.DaysBetween(Game.FirstDay, life.date);
        for (var i = Math.Max(0, days.Count - TrendDays); i < days.Count; i++)
        {
            var day = Calendar.DaysBetween(Game.FirstDay, days[i].Date);
            if (day < today)
            {
                into.Add((day, days[i].Money));
            }
        }
        into.Add((today, life.user.money));
    }

    private void ShowWellbeing(Game life)
    {
        var user = life.user;
        Happiness.Content = NumberStyle.Count(user.happiness) + " / " + NumberStyle.Count(user.happinessCap);
        HappinessBar.SetMeter(user.happiness, user.happinessCap);
        Willpower.Content = NumberStyle.Count(user.perseverance) + " / " + NumberStyle.Count(user.perseveranceCap);
        WillpowerBar.SetMeter(user.perseverance, user.perseveranceCap);
        var hours = DayHours(life);
        var weekend = IsWeekend(life.date);
        DayKind.Content = (weekend ? "A weekend day: " : "A weekday: ") + NumberStyle.Hours(hours.Sum()) + " hours";
        for (var i = 0; i < hours.Length; i++)
        {
            Hours.SetShare(i, hours[i]);
            HoursLegend[i].Content = HomeScreen.DayPartNames[i] + " " + NumberStyle.Hours(hours[i]);
        }
    }

    private static bool IsWeekend(DateTime date) => date.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>Today's hours as the day plan gives them: work, sleep, leisure, exercise, partner, and the free hours for the channel.</summary>
    public static float[] DayHours(Game life)
    {
        var u = life.user;
        return IsWeekend(life.date)
            ? [0, u.weekendSleepTime, u.weekendLeisure, u.weekendExercise, u.weekendRelationship, u.weekendAvailableTime]
            : [u.weekdayWorkHours, u.weekdaySleepTime, u.weekdayLeisure, u.weekdayExercise, u.weekdayRelationship, u.weekdayAvailableTime];
    }

    private void ShowChannel(Game life)
    {
        var channel = life.RiRizi;
        Fit(Subscribers, NumberStyle.Count(channel.Subscribers) + (channel.Subscribers == 1 ? " subscriber" : " subscribers"));
        Posted.Content = NumberStyle.Count(channel.VideoCount);
        var waiting = 0;
        foreach (var video in channel.Editing)
        {
            waiting += video is null ? 0 : 1;
        }
        Waiting.Content = NumberStyle.Count(waiting);
        if (channel.NewVideo is { } video2)
        {
            var done = (float)Math.Clamp(video2.FilmPercentageComplete(), 0, 1);
            Filming.Content = NumberStyle.Count(Math.Floor(done * 100)) + "% done";
            FilmingBar.SetMeter(done, 1);
        }
        else
        {
            // Auto-create holds the next video back while filmed ones queue for editing; the player should know why.
            Fit(Filming, GameHandler.Instance is { RiRiziAutoCreate: true } && channel.IsPostProductionBackedUp()
                ? "Waits for editing to catch up"
                : "Nothing being filmed");
            FilmingBar.SetMeter(0, 1);
        }
        AutoCreate.Content = GameHandler.Instance is { RiRiziAutoCreate: true } ? "On" : "Off";
        Fit(Revenue, MonthLedger.LastMonthRevenue is { } revenue ? NumberStyle.Money(revenue) : Shortest(Revenue, "Paid on the 1st", "On the 1st"));
    }

    /// <summary>The first of the wordings that fits the text's box at its laid-out size, or the last, the shortest.</summary>
    private string Shortest(Text text, params string[] wordings)
    {
        var size = laidOutSizes.TryGetValue(text, out var laidOut) ? laidOut : text.FontSize;
        return wordings.FirstOrDefault(w => TextMetrics.Width(w, size) <= text.Rect.Width) ?? wordings[^1];
    }

    private void ShowGoals(Game life)
    {
        var user = life.user;
        var gear = life.RiRizi.GetEquipment();
        var job = NextGoals.NextJob(Jobs, user.WorkExperience);
        Goal(0, job is { } j ? j.Job.GetJobName() + ", " + NumberStyle.Hours(j.Missing) + " exp to go" : "Every job is open to you");
        var item = NextGoals.CheapestGear(gear);
        Goal(1, item is { } g ? g.Name + ", " + NumberStyle.Money(g.Cost) : "All the gear is yours");
        GearPage = item?.Kind switch
        {
            GearKind.Camera => "CamerasTab",
            GearKind.Computer => "ComputersTab",
            GearKind.Gimbal => "GimbalsTab",
            _ => null,
        };
        var hire = NextGoals.CheapestHire(gear);
        Goal(2, hire is { } h ? h.Person.GetName() + (h.Editor ? " (editor) " : " (camera) ") + NumberStyle.Money(h.Person.GetCost()) + "/h" : "Your team is the best");
        HirePage = hire is { } who ? (who.Editor ? "EditorsTab" : "CameraMenTab") : null;
        var home = NextGoals.NextHome(Homes, user.currentHouse);
        Goal(3, home is not null ? home.GetName() + ", " + NumberStyle.Money(home.GetCost()) + " a month" : "You live in the dearest home");
        var credits = NextGoals.RetirementCredits();
        var opensIn = GameHandler.DaysBeforeRetirement - Calendar.DaysBetween(Game.FirstDay, life.date);
        Goal(4, credits is { } c ? NumberStyle.Count(c) + (c == 1 ? " credit" : " credits") : "Opens in " + NumberStyle.Count(opensIn) + (opensIn == 1 ? " day" : " days"));
        Goal(5, NextGoals.NextCredit(user.money, life.RiRizi.Subscribers));
        FlowGoals();
    }

    /// <summary>
    /// Where each goal's value sits under its caption, stacks the goals from the first one's place, each value given a
    /// second line when it runs long and the card still has room below for the goals after it.
    /// </summary>
    private void FlowGoals()
    {
        var (first, caption) = (GoalButtons[0], GoalCaptions[0]);
        if (Goals[0].Rect.Y < caption.Rect.Y + caption.Rect.Height - 0.5f || first.Parent is not { } card)
        {
            return;
        }
        var line = TextMetrics.LineBox(laidOutSizes[Goals[0]]);
        var gap = GoalButtons[1].Rect.Y - first.Rect.Y - first.Rect.Height;
        var bottom = card.Rect.Height - first.Rect.X;
        var y = first.Rect.Y;
        for (var i = 0; i < Goals.Length; i++)
        {
            var (button, value) = (GoalButtons[i], Goals[i]);
            var around = button.Rect.Height - value.Rect.Height;
            var after = (Goals.Length - 1 - i) * (around + line + gap);
            var lines = WrappedText.Lines(value.Content, value.Rect.Width, laidOutSizes[value]) > 1 && y + around + (2 * line) + gap + after <= bottom ? 2 : 1;
            value.Rect = value.Rect with { Height = lines * line };
            button.Rect = button.Rect with { Y = y, Height = around + (lines * line) };
            Fit(value, value.Content);
            y += button.Rect.Height + gap;
        }
    }

    private void Goal(int i, string text) => Fit(Goals[i], text);

    /// <summary>
    /// The newest events, one to a line, each at the card's own size; a long one is cut short with an ellipsis so it
    /// never shrinks the list.
    /// </summary>
    private void ShowRecent()
    {
        var recent = EventFeed.Instance?.Recent ?? [];
        for (var i = 0; i < Recent.Length; i++)
        {
            var line = Recent[i];
            line.Content = i < recent.Count ? TextMetrics.Shorten(recent[i], line.Rect.Width, line.FontSize, line.Style is Styles.Heading or Styles.Title) : "";
        }
        RecentEmpty.SetActive(recent.Count == 0 && HasRoom(RecentEmpty));
    }

    /// <summary>
    /// Sets a text and the largest size, up to its laid-out one, at which it stays on one line of its box, or, in a box
    /// laid out for more lines than one, within the lines it holds.
    /// </summary>
    private void Fit(Text text, string content)
    {
        if (!laidOutSizes.TryGetValue(text, out var size))
        {
            laidOutSizes[text] = size = text.FontSize;
        }
        text.Content = content;
        var (width, height) = (text.Rect.Width, text.Rect.Height);
        if (height < 2 * TextMetrics.LineBox(size))
        {
            text.FontSize = TextMetrics.Fit(content, width, size, SmallestText, text.Style is Styles.Heading or Styles.Title);
            return;
        }
        var fitted = size;
        while (fitted > SmallestText && WrappedText.Height(content, width, fitted) > height)
        {
            fitted -= 1;
        }
        text.FontSize = fitted;
    }
}
