using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// The surprises of a life: on a day, now and then, an event of the deck that fits the life comes up and waits for
/// the player's choice, holding the days until it is answered. They draw from the life's own dice, never the game's,
/// and only while switched on; off, the day is exactly what it always was.
/// </summary>
public static class LifeEvents
{
    /// <summary>The chance of an event on a day that may have one; with the gap below, about one a month.</summary>
    public const double DailyChance = 1.0 / 22;

    /// <summary>Days after an event before the next may come, and at the start of a life before the first.</summary>
    public const int MinimumGap = 8;

    /// <summary>An event is not met again within this many days.</summary>
    public const int RepeatAfterDays = 365;

    private const int ChanceDraw = 0;
    private const int PickDraw = 1;

    private sealed class State
    {
        public bool On;
    }

    /// <summary>Whether life events happen; the boot sets it from the settings, a headless host keeps it off unless asked.</summary>
    public static bool On { get => World.Current.Get<State>().On; set => World.Current.Get<State>().On = value; }

    /// <summary>The event of <paramref name="life"/> waiting for an answer, or null.</summary>
    public static LifeEvent? OpenIn(Game life) => LifeExtras.For(life).Open;

    /// <summary>True while an event waits for an answer: the day tick holds, as it does for any question.</summary>
    public static bool Holds(Game life) => LifeExtras.For(life).Open is not null;

    /// <summary>The life's day number from its first day, which the dice are rolled for.</summary>
    public static int DayOf(DateTime date) => Calendar.DaysBetween(Game.FirstDay, date);

    /// <summary>After a day's steps: perhaps an event comes up. Returns it, or null.</summary>
    public static LifeEvent? Day(Game life)
    {
        var extras = LifeExtras.For(life);
        if (!On || extras.Open is not null || life.user.dead)
        {
            return null;
        }
        var day = DayOf(life.date);
        var since = extras.LastEvent == default ? day : Calendar.DaysBetween(extras.LastEvent, life.date);
        if (since < MinimumGap || LifeDice.Roll(extras.Seed, day, ChanceDraw) >= DailyChance)
        {
            return null;
        }
        var fitting = Fitting(life, extras);
        if (fitting.Count == 0)
        {
            return null;
        }
        extras.Open = fitting[LifeDice.Pick(extras.Seed, day, PickDraw, fitting.Count)];
        extras.LastEvent = life.date;
        GameEvents.RaiseLifeEventOpened();
        return extras.Open;
    }

    /// <summary>The events of the deck that fit the life today and have not come up within a year.</summary>
    public static List<LifeEvent> Fitting(Game life, LifeExtras extras)
    {
        var fitting = new List<LifeEvent>();
        foreach (var e in LifeEventDeck.All)
        {
            if (e.When(life) && !MetRecently(extras, e.Id, life.date))
            {
                fitting.Add(e);
            }
        }
        return fitting;
    }

    /// <summary>
    /// Answers the open event with its choice <paramref name="index"/>: the effect applies, the feed and the story tell
    /// it. Returns the line told.
    /// </summary>
    /// <exception cref="InvalidOperationException">No event is open, or it has no such choice.</exception>
    public static string Choose(Game life, int index)
    {
        var extras = LifeExtras.For(life);
        var open = extras.Open ?? throw new InvalidOperationException("No life event is waiting for an answer.");
        if (index < 0 || index >= open.Choices.Count)
        {
            throw new InvalidOperationException($"The event \"{open.Title}\" has no choice {index}.");
        }
        var choice = open.Choices[index];
        var effect = choice.Effect(life);
        var described = effect.Describe(life);
        effect.Apply(life);
        extras.Open = null;
        extras.Past.Add(new PastLifeEvent(open.Id, life.date));
        if (extras.Past.Count > LifeExtras.KeptPast)
        {
            extras.Past.RemoveAt(0);
        }
        LifeStory.Note(life, MilestoneKind.LifeEvent, Capitalised(choice.Outcome));
        var line = $"{open.Title}: you {choice.Outcome} ({described}).";
        GameEvents.Tell(line);
        return line;
    }

    private static bool MetRecently(LifeExtras extras, string id, DateTime today)
    {
        for (var i = extras.Past.Count - 1; i >= 0; i--)
        {
            if (Calendar.DaysBetween(extras.Past[i].Date, today) >= RepeatAfterDays)
            {
                return false;
            }
            if (extras.Past[i].Id == id)
            {
                return true;
            }
        }
        return false;
    }

    private static string Capitalised(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
