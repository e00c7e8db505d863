using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The channel screen: the settings of the next video, the make-video control, auto-create, production and editing
/// progress, the most viewed videos and the subscriber count.
/// </summary>
public sealed class RiRiziHandler : Behaviour
{
    public static RiRiziHandler? Instance { get => World.Current.Find<RiRiziHandler>(); set => World.Current.Put(value); }

    public Slider productionQuality = null!;
    public Slider duration = null!;
    public Slider contentQuality = null!;
    public Slider postProductionQuality = null!;
    public Slider videoRecordingProgress = null!;
    public Toggle autoCreate = null!;
    public Node MakeVideoDisable = null!;
    public List<Slider> EditVideoProgressBars = [];

    /// <summary>The label of each progress bar: which video it is, by number and filming day.</summary>
    public List<Text> EditVideoLabels = [];
    /// <summary>Shown in the first bar's place while no video is in post-production.</summary>
    public Text? NothingInEditing;

    /// <summary>Above the filming bar: "Filming progress" while a video is filmed, otherwise why none is.</summary>
    public Text? FilmingLabel;
    public List<Node> VideoDisplays = [];

    /// <summary>Shown in the first place while no video is posted.</summary>
    public Text? NoVideosYet;
    public List<Text> ViewTexts = [];
    public List<Image> VideoIcons = [];
    public List<Sprite> AllSprites = [];
    public Text Time = null!;
    public Text Subscibers = null!;
    public bool PlaceHolder;
    public Node? VideoMakerScreen;
    public Node? EditingScreen;
    public Node? ManageScreen;
    public LineChart SubscriberChart = null!;
    public LineChart ViewsChart = null!;
    public LineChart MoneyChart = null!;
    public Text? SubscriberChartLabel;
    public Text? ViewsChartLabel;
    public Text? MoneyChartLabel;

    private long shownSubscribers = -1;

    // What the charts and each best video's place show, so an unchanged one is not built or formatted again.
    private (Game?, int, DateTime, int, long, double) chartFigures;
    private long chartViews = -1;
    private bool filmingShown;
    private string[]? filmingWhy;
    private float filmingWidth;
    private long[] shownViews = [];

    // What each editing bar's label shows, so an unchanged one is not formatted again.
    private (bool Shown, VideoTag? Tag)[] labelTags = [];

    private static RiRizi Channel => GameHandler.current!.RiRizi;

    protected override void Awake()
    {
        Instance = this;
        // Set by the screen's builder after this; a stand-in screen has none.
        GameEvents.ProductionStarted += () => MakeVideoDisable?.SetActive(true);
        GameEvents.ProductionEnded += () => videoRecordingProgress?.Value = 0;
        GameEvents.PlanRestored += ShowPlan;
    }

    /// <summary>The screen takes the plan over: read from the profile once, and from then on what the sliders show.</summary>
    protected override void Start()
    {
        SetSliderValues();
        autoCreate.IsOn = EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate);
    }

    protected override void OnEnable()
    {
        if (PlaceHolder)
        {
            return;
        }
        Instance = this;
        UpdateValues();
        UpdateSubscriberText();
        UpdateVideoDisplay();
        UpdateCharts();
    }

    protected override void OnDisable()
    {
        VideoMakerScreen?.SetActive(false);
        EditingScreen?.SetActive(false);
        ManageScreen?.SetActive(false);
        if (VideoMakerScreen is not null || EditingScreen is not null)
        {
            SaveSliderValues();
        }
    }

    protected override void Update()
    {
        if (PlaceHolder)
        {
            return;
        }
        if (Channel.NewVideo is { } video)
        {
            videoRecordingProgress.Value = (float)video.FilmPercentageComplete();
            ShowFilming(null);
        }
        else
        {
            MakeVideoDisable.SetActive(false);
            ShowFilming(FilmingState.Why(Channel, VideoPlan.Current.AutoCreate));
        }
        if (Frame.Count % 10 == 0)
        {
            UpdateEditingBars();
        }
        if (Frame.Count % 8 == 0)
        {
            UpdateSubscriberText();
        }
        if (Frame.Count % 120 == 0)
        {
            UpdateVideoDisplay();
            UpdateCharts();
        }
        else if (ManageScreen is not { ActiveSelf: false } && ChartFigures(GameHandler.current!) != chartFigures)
        {
            // The money bar shows every change at once, so the charts in sight follow the day and the money as they move.
            UpdateCharts();
        }
    }

    public void ProductionOnValueChanged()
    {
        ChannelCommands.SetPlan(PlanSetting.ProductionQuality, productionQuality.Value);
        UpdateValues();
    }

    public void DurationOnValueChanged()
    {
        ChannelCommands.SetPlan(PlanSetting.Duration, duration.Value);
        UpdateValues();
    }

    public void ContentOnValueChanged()
    {
        ChannelCommands.SetPlan(PlanSetting.ContentQuality, contentQuality.Value);
        UpdateValues();
    }

    public void PostProductionOnValueChanged() => ChannelCommands.SetPlan(PlanSetting.PostProductionQuality, postProductionQuality.Value);

    /// <summary>Starts a video with the plan the sliders show; the control is blocked while it is in production.</summary>
    public void CreateNewVideo() => ChannelCommands.MakeVideo(GameHandler.current!);

    public void ToggleOnValueChanged(bool b)
    {
        if (PlaceHolder || GameHandler.Instance is null)
        {
            return;
        }
        ChannelCommands.SetAutoCreate(b);
    }

    /// <summary>Reads the plan from the profile, hands it to this screen for good, and shows it on the sliders.</summary>
    public void SetSliderValues()
    {
        var plan = VideoPlan.Current;
        plan.Restore();
        plan.HeldByScreen = true;
        ShowPlan();
    }

    /// <summary>The sliders show the plan; each one that moves tells its handler, as a player's drag does.</summary>
    private void ShowPlan()
    {
        if (PlaceHolder || productionQuality is null)
        {
            return;
        }
        var plan = VideoPlan.Current;
        productionQuality.Value = plan.ProductionQuality;
        duration.Value = plan.Duration;
        contentQuality.Value = plan.ContentQuality;
        postProductionQuality.Value = plan.PostProductionQuality;
    }

    public void SaveSliderValues() => VideoPlan.Current.Save();

    /// <summary>The filming time estimate of the plan, after the player's look at it (opening the screen, moving a setting).</summary>
    public void UpdateValues()
    {
        if (GameHandler.current is null)
        {
            return;
        }
        Time.Content = StringFormater.OneDecimal(GameHandler.current.RiRizi.ReviewPlan()) + " hrs.";
    }

    public void UpdateSubscriberText()
    {
        // The periodic refresh formats a new text only when the count has moved, so an idle frame allocates nothing.
        var subscribers = Channel.Subscribers;
        if (subscribers == shownSubscribers)
        {
            return;
        }
        shownSubscribers = subscribers;
        Subscibers.Content = "Subscribers: " + StringFormater.CalcWithDecimal(subscribers);
    }

    /// <summary>The most viewed videos, one per display place, with the icon of the day of the month they were posted.</summary>
    public void UpdateVideoDisplay()
    {
        var list = Channel.TopFourVideos();
        foreach (var place in VideoDisplays)
        {
            place.SetActive(false);
        }
        for (var i = 0; i < VideoDisplays.Count && i < list.Count; i++)
        {
            var video = list[i];
            VideoDisplays[i].SetActive(true);
            VideoIcons[i].Sprite = AllSprites[video.GetPostDate().Day - 1];
            ShowViews(i, video.GetViews());
        }
        NoVideosYet?.SetActive(list.Count == 0);
    }

    /// <summary>A best video's view count, formatted only when it is not the count its place shows already.</summary>
    private void ShowViews(int i, long views)
    {
        if (shownViews.Length != ViewTexts.Count)
        {
            shownViews = new long[ViewTexts.Count];
            Array.Fill(shownViews, -1);
        }
        if (shownViews[i] == views)
        {
            return;
        }
        shownViews[i] = views;
        ViewTexts[i].Content = StringFormater.CalcWithDecimal(views);
    }

    /// <summary>
    /// The life's subscribers, views and money by day of the life, from its history and ending with this moment's
    /// figures, which each chart's header shows as the chart writes them.
    /// </summary>
    public void UpdateCharts()
    {
        var life = GameHandler.current!;
        var days = LifeHistory.Days;
        var today = Calendar.DaysBetween(Game.FirstDay, life.date);
        long views = 0;
        var videos = life.RiRizi.GetVideos();
        for (var i = 0; i < videos.Count; i++)
        {
            views += videos[i].GetViews();
        }
        // The series are built only when a figure they end on, or the history behind them, has moved.
        var figures = ChartFigures(life);
        if (figures == chartFigures && views == chartViews)
        {
            return;
        }
        (chartFigures, chartViews) = (figures, views);
        Show(SubscriberChart, SubscriberChartLabel, "Subscribers", Series(days, today, d => d.Subscribers, life.RiRizi.Subscribers));
        Show(ViewsChart, ViewsChartLabel, "Views of posted videos", Series(days, today, d => d.Views, views));
        Show(MoneyChart, MoneyChartLabel, "Money", Series(days, today, d => d.Money, life.user.money));
    }

    /// <summary>What the charts end on that is cheap to look at every frame: the history, the day, subscribers and money.</summary>
    private static (Game?, int, DateTime, int, long, double) ChartFigures(Game life)
    {
        var days = LifeHistory.Days;
        return (life, days.Count, days.Count > 0 ? days[^1].Date : default, Calendar.DaysBetween(Game.FirstDay, life.date), life.RiRizi.Subscribers, life.user.money);
    }

    // Apart from the refresh, whose unchanged frames would otherwise make the closure these lambdas share.
    private static IEnumerable<(double, double)> Series(IReadOnlyList<HistoryDay> days, int today, Func<HistoryDay, double> value, double now) =>
        days.Where(d => Calendar.DaysBetween(Game.FirstDay, d.Date) < today)
            .Select(d => ((double)Calendar.DaysBetween(Game.FirstDay, d.Date), value(d)))
            .Append((today, now));

    private static void Show(LineChart chart, Text? label, string caption, IEnumerable<(double, double)> series)
    {
        chart.SetPoints(series);
        if (label is not null)
        {
            label.Content = caption + ": " + chart.LatestLabel;
        }
    }

    /// <summary>The filming label, worded anew only when the reason or the room for it changed.</summary>
    private void ShowFilming(string[]? why)
    {
        if (FilmingLabel is not { } label || (filmingShown && ReferenceEquals(why, filmingWhy) && label.Rect.Width == filmingWidth))
        {
            return;
        }
        (filmingShown, filmingWhy, filmingWidth) = (true, why, label.Rect.Width);
        // A reason stands out from the plain caption it replaces.
        label.Style = why is null ? Styles.Muted : Styles.Body;
        label.Content = why is null ? FilmingState.Filming
            : Array.Find(why, w => TextMetrics.Width(w, label.FontSize) <= label.Rect.Width) ?? why[^1];
    }

    /// <summary>One bar per video in post-production, in slot order, packed from the first bar.</summary>
    public void UpdateEditingBars()
    {
        var editing = Channel.Editing;
        var n = Math.Min(editing.Length, EditVideoProgressBars.Count);
        var k = 0;
        for (var j = 0; j < n; j++)
        {
            EditVideoProgressBars[j].SetActive(false);
            if (editing[j] is { } video)
            {
                EditVideoProgressBars[k].SetActive(true);
                EditVideoProgressBars[k].Value = (float)video.EditPercentageComplete();
                if (k < EditVideoLabels.Count)
                {
                    ShowLabel(k, EventFeed.Instance?.Videos.Of(video));
                }
                k++;
            }
        }
        NothingInEditing?.SetActive(k == 0);
    }

    /// <summary>An editing bar's label, formatted only when its video is another than the one it shows.</summary>
    private void ShowLabel(int k, VideoTag? tag)
    {
        if (labelTags.Length != EditVideoLabels.Count)
        {
            labelTags = new (bool, VideoTag?)[EditVideoLabels.Count];
        }
        if (labelTags[k] == (true, tag))
        {
            return;
        }
        labelTags[k] = (true, tag);
        EditVideoLabels[k].Content = tag?.Label ?? "Video just filmed";
    }
}
