using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Shows what just happened in the running life as short toasts that fade, and keeps the last entries for the profile
/// screen. It watches the life each frame and changes nothing in it.
/// </summary>
public sealed class EventFeed : Behaviour
{
    /// <summary>How many frames a toast stays, and over how many of its last frames it fades.</summary>
    public const int ToastFrames = 300;
    public const int FadeFrames = 60;

    /// <summary>How many entries the profile screen can list.</summary>
    public const int Kept = 8;

    public static EventFeed? Instance;

    private readonly LifeWatch watch = new();
    private readonly List<string> recent = [];
    private readonly List<(string Text, long Shown)> toasts = [];

    /// <summary>The toast texts, newest at index 0 (lowest on screen).</summary>
    public Text[] Toasts = [];

    /// <summary>The newest entry first.</summary>
    public IReadOnlyList<string> Recent => recent;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        if (!GameHandler.start || GameHandler.current is not { } life)
        {
            // Between lives the feed is empty; the next life starts a new one.
            recent.Clear();
            toasts.Clear();
        }
        else
        {
            var news = watch.Look(life);
            for (var i = 0; i < news.Count; i++)
            {
                Post(news[i]);
            }
        }
        ShowToasts();
    }

    /// <summary>News from outside the life's own watch, such as an achievement earned.</summary>
    public void Tell(string line) => Post(line);

    private void Post(string line)
    {
        recent.Insert(0, line);
        if (recent.Count > Kept)
        {
            recent.RemoveAt(recent.Count - 1);
        }
        toasts.Insert(0, (line, Frame.Count));
    }

    private void ShowToasts()
    {
        toasts.RemoveAll(t => Frame.Count - t.Shown >= ToastFrames);
        for (var i = 0; i < Toasts.Length; i++)
        {
            var toast = Toasts[i];
            if (i >= toasts.Count)
            {
                toast.SetActive(false);
                continue;
            }
            var left = ToastFrames - (Frame.Count - toasts[i].Shown);
            toast.Content = toasts[i].Text;
            toast.Opacity = Math.Min(1f, left / (float)FadeFrames);
            toast.SetActive(true);
        }
    }
}
