using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Shows what just happened in the running life as short toasts in the foot lane, and keeps the last entries for the
/// profile screen. It watches the life each frame and changes nothing in it; screens tell it what the player's own
/// actions did through <see cref="Say"/>. Toasts last in real seconds, so they stay readable at any speed, and
/// routine news replaces its own older line instead of piling up.
/// </summary>
public sealed class EventFeed : Behaviour
{
    /// <summary>How long a toast stays, and over how much of its end it fades, in real seconds.</summary>
    public const double ToastSeconds = 6;
    public const double FadeSeconds = 1;

    /// <summary>The fade goes in this many steps, not a step every frame: each step is a frame the window draws.</summary>
    public const int FadeSteps = 4;

    /// <summary>How many entries the profile screen can list.</summary>
    public const int Kept = 8;

    public static EventFeed? Instance { get => World.Current.Find<EventFeed>(); set => World.Current.Put(value); }

    private readonly LifeWatch watch = new();
    private readonly List<FeedNews> recent = [];
    private readonly List<(FeedNews News, double Shown)> toasts = [];
    private readonly List<string> recentTexts = [];
    private readonly List<(string, string?)> kept = [];

    // The life whose news the feed holds: a life seen for the first time brings the news it kept.
    private Game? followed;

    // What each toast last showed and for which news and width, so a quiet frame cuts nothing again.
    private string?[] cutFrom = [];
    private string[] cut = [];
    private float[] cutWidth = [];

    /// <summary>The toast texts, newest at index 0 (lowest on screen).</summary>
    public Text[] Toasts = [];

    /// <summary>The newest entry first.</summary>
    public IReadOnlyList<string> Recent => recentTexts;

    /// <summary>The numbers of the videos waiting in post-production of the running life.</summary>
    public VideoNumbers Videos => watch.Videos;

    /// <summary>Tells the player what their action just did; nothing while no life runs.</summary>
    public static void Say(string text, string? key = null) => Instance?.Post(new FeedNews(text, key));

    protected override void Awake()
    {
        Instance = this;
        GameEvents.News += line => Say(line);
        GameEvents.Acted += ActNews.Tell;
    }

    protected override void Update()
    {
        if (!GameHandler.start || GameHandler.current is not { } life)
        {
            // Between lives the feed is empty; the next life starts a new one.
            recent.Clear();
            recentTexts.Clear();
            toasts.Clear();
            followed = null;
        }
        else
        {
            Follow(life);
            var news = watch.Look(life);
            for (var i = 0; i < news.Count; i++)
            {
                Post(news[i]);
            }
        }
        ShowToasts();
    }

    private void Post(FeedNews news)
    {
        if (!GameHandler.start || GameHandler.current is not { } life)
        {
            return;
        }
        Follow(life);
        if (news.Key is { } key)
        {
            recent.RemoveAll(n => n.Key == key);
            toasts.RemoveAll(t => t.News.Key == key);
        }
        recent.Insert(0, news);
        if (recent.Count > Kept)
        {
            recent.RemoveAt(recent.Count - 1);
        }
        ListRecent();
        kept.Clear();
        foreach (var entry in recent)
        {
            kept.Add((entry.Text, entry.Key));
        }
        life.KeepNews(kept);
        toasts.Insert(0, (news, RealTime.Seconds));
    }

    /// <summary>Takes in the news a life kept when it is first seen: a resumed life shows what it was last told.</summary>
    private void Follow(Game life)
    {
        if (ReferenceEquals(life, followed))
        {
            return;
        }
        followed = life;
        recent.Clear();
        toasts.Clear();
        foreach (var (text, key) in life.RecentNews())
        {
            if (recent.Count < Kept)
            {
                recent.Add(new FeedNews(text, key));
            }
        }
        ListRecent();
    }

    private void ListRecent()
    {
        recentTexts.Clear();
        foreach (var entry in recent)
        {
            recentTexts.Add(entry.Text);
        }
    }

    private void ShowToasts()
    {
        var now = RealTime.Seconds;
        // A loop, not a predicate: this runs every frame and a quiet frame must not allocate.
        for (var i = toasts.Count - 1; i >= 0; i--)
        {
            if (now - toasts[i].Shown >= ToastSeconds)
            {
                toasts.RemoveAt(i);
            }
        }
        for (var i = 0; i < Toasts.Length; i++)
        {
            var toast = Toasts[i];
            if (i >= toasts.Count)
            {
                toast.SetActive(false);
                continue;
            }
            var left = ToastSeconds - (now - toasts[i].Shown);
            toast.Content = Fitted(i, toasts[i].News.Text);
            toast.Opacity = (float)(Math.Min(FadeSteps, Math.Ceiling(left / FadeSeconds * FadeSteps)) / FadeSteps);
            toast.SetActive(true);
        }
    }

    /// <summary>
    /// The news as toast <paramref name="slot"/> shows it. On a page smaller than the design's, where a line too long
    /// for a toast of one line would shrink past reading, the line is cut short instead: the list of recent events
    /// has it whole. On the design's page, and in a toast with room for two lines, it is shown as it is.
    /// </summary>
    private string Fitted(int slot, string text)
    {
        var toast = Toasts[slot];
        if (ScreenLayout.Width >= ScreenLayout.DesignWidth || toast.Rect.Height >= 2 * TextMetrics.LineBox(toast.FontSize))
        {
            return text;
        }
        if (cut.Length != Toasts.Length)
        {
            (cutFrom, cut, cutWidth) = (new string?[Toasts.Length], new string[Toasts.Length], new float[Toasts.Length]);
        }
        var width = toast.Rect.Width - (2 * EventFeedView.TextInset);
        if (!ReferenceEquals(cutFrom[slot], text) || cutWidth[slot] != width)
        {
            (cutFrom[slot], cutWidth[slot], cut[slot]) = (text, width, TextMetrics.Shorten(text, width, toast.FontSize));
        }
        return cut[slot];
    }
}
