namespace RiRiziTycoon.Life.Events;

/// <summary>How a kind of life event is drawn when an event is due.</summary>
public enum LifeEventDraw
{
    /// <summary>Among the others that fit, the less met the likelier.</summary>
    Ordinary,

    /// <summary>Only on the few days the rare draw comes up: about once a life.</summary>
    Rare,

    /// <summary>An age's milestone: first when it fits, as its year is short.</summary>
    Milestone,

    /// <summary>The return of something an earlier answer started: first when it fits.</summary>
    FollowUp,
}
