using RiRiziTycoon.Channel;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>
/// What the rules tell whoever listens (screens, toasts, popups): the rules raise these and never name a screen. Each
/// world has its own; a boot clears them, so a scene built earlier hears nothing more.
/// </summary>
public static class GameEvents
{
    private sealed class State
    {
        public Action? ProductionStarted;
        public Action? ProductionEnded;
        public Action? PlanRestored;
        public Action? KickedOut;
        public Action? Died;
        public Action<string>? News;
        public Action<string, string>? Notice;
        public Action? LifeEventOpened;
        public Action<VideoReview>? Reviewed;
        public Action<string, string>? Headline;
        public Action<ActResult>? Acted;
        public Action? PlayerPictureChanged;
        public Action? DayPassed;
        public Action<string>? AdCounted;
        public Action<AdSource, string>? AdOffered;
        public Action? LifeEnded;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>A video went into production, by the player's hand or by auto-create.</summary>
    public static event Action? ProductionStarted { add => S.ProductionStarted += value; remove => S.ProductionStarted -= value; }

    /// <summary>The video in production was filmed and went to post-production.</summary>
    public static event Action? ProductionEnded { add => S.ProductionEnded += value; remove => S.ProductionEnded -= value; }

    /// <summary>The video plan was read back from the profile for a life that starts or resumes.</summary>
    public static event Action? PlanRestored { add => S.PlanRestored += value; remove => S.PlanRestored -= value; }

    /// <summary>The player was put out of the parents' home.</summary>
    public static event Action? KickedOut { add => S.KickedOut += value; remove => S.KickedOut -= value; }

    /// <summary>The day's chance of death came up.</summary>
    public static event Action? Died { add => S.Died += value; remove => S.Died -= value; }

    /// <summary>A line for the running life's feed of recent events.</summary>
    public static event Action<string>? News { add => S.News += value; remove => S.News -= value; }

    /// <summary>A message the player must read: a title and its text.</summary>
    public static event Action<string, string>? Notice { add => S.Notice += value; remove => S.Notice -= value; }

    /// <summary>A life event came up and waits for the player's choice.</summary>
    public static event Action? LifeEventOpened { add => S.LifeEventOpened += value; remove => S.LifeEventOpened -= value; }

    /// <summary>A video was reviewed as it was posted, or looked at again a week on.</summary>
    public static event Action<VideoReview>? Reviewed { add => S.Reviewed += value; remove => S.Reviewed -= value; }

    /// <summary>Big news of the channel: a title and its line.</summary>
    public static event Action<string, string>? Headline { add => S.Headline += value; remove => S.Headline -= value; }

    /// <summary>A player's command was carried out or refused: what it did, for the feed and the screens.</summary>
    public static event Action<ActResult>? Acted { add => S.Acted += value; remove => S.Acted -= value; }

    /// <summary>The player's picture may show another age: a life started or resumed, or a day began.</summary>
    public static event Action? PlayerPictureChanged { add => S.PlayerPictureChanged += value; remove => S.PlayerPictureChanged -= value; }

    /// <summary>A day of the life in play has passed: its date is the new one.</summary>
    public static event Action? DayPassed { add => S.DayPassed += value; remove => S.DayPassed -= value; }

    /// <summary>The ad-offer counter took a step: a diagnostic line of whether an ad is ready and the count.</summary>
    public static event Action<string>? AdCounted { add => S.AdCounted += value; remove => S.AdCounted -= value; }

    /// <summary>A bonus is offered for a sponsor video of this source, with the banner's message.</summary>
    public static event Action<AdSource, string>? AdOffered { add => S.AdOffered += value; remove => S.AdOffered -= value; }

    /// <summary>A life ended and was scored: no life is current and the end screen is due.</summary>
    public static event Action? LifeEnded { add => S.LifeEnded += value; remove => S.LifeEnded -= value; }

    internal static void RaiseActed(ActResult result) => S.Acted?.Invoke(result);

    internal static void RaiseProductionStarted() => S.ProductionStarted?.Invoke();

    internal static void RaiseProductionEnded() => S.ProductionEnded?.Invoke();

    internal static void RaisePlanRestored() => S.PlanRestored?.Invoke();

    internal static void RaiseKickedOut() => S.KickedOut?.Invoke();

    internal static void RaiseDied() => S.Died?.Invoke();

    internal static void RaiseLifeEventOpened() => S.LifeEventOpened?.Invoke();

    internal static void RaiseReviewed(VideoReview review) => S.Reviewed?.Invoke(review);

    internal static void RaiseHeadline(string title, string line) => S.Headline?.Invoke(title, line);

    internal static void RaisePlayerPictureChanged() => S.PlayerPictureChanged?.Invoke();

    internal static void RaiseDayPassed() => S.DayPassed?.Invoke();

    internal static void RaiseAdCounted(string line) => S.AdCounted?.Invoke(line);

    internal static void RaiseAdOffered(AdSource source, string message) => S.AdOffered?.Invoke(source, message);

    internal static void RaiseLifeEnded() => S.LifeEnded?.Invoke();

    internal static void Tell(string line) => S.News?.Invoke(line);

    /// <summary>Shows a message to the player; false when no screen was there to hear it.</summary>
    internal static bool Warn(string title, string text)
    {
        var notice = S.Notice;
        notice?.Invoke(title, text);
        return notice is not null;
    }

    /// <summary>Forgets every listener: the boot of a new scene calls it, so only that scene's screens hear the rules.</summary>
    public static void Reset() => World.Current.Put(new State());
}
