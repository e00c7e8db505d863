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
    /// <summary>The chance of an event on a day that may have one; with the gap below, about seven a year.</summary>
    public const double DailyChance = 1.0 / 31;

    /// <summary>Days after an event before the next may come, and at the start of a life before the first.</summary>
    public const int MinimumGap = 21;

    /// <summary>The share of events drawn from the rare kinds: about one in a life of a hundred and more events.</summary>
    public const double RareChance = 0.006;

    private const int ChanceDraw = 0;
    private const int PickDraw = 1;
    private const int OddsDraw = 2;
    private const int RareDraw = 3;

    private sealed class State
    {
        public bool On;
    }

    /// <summary>Whether life events happen; the boot sets it from the settings, a headless host keeps it off unless asked.</summary>
    public static bool On { get => World.Current.Get<State>().On; set => World.Current.Get<State>().On = value; }

    /// <summary>
    /// The event of <paramref name="life"/> waiting for an answer, or null; with events off none waits, though the life
    /// keeps it for when they are on again.
    /// </summary>
    public static LifeEvent? OpenIn(Game life) => On ? LifeExtras.For(life).Open : null;

    /// <summary>True while an event waits for an answer: the day tick holds, as it does for any question.</summary>
    public static bool Holds(Game life) => OpenIn(life) is not null;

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
        if (Pick(life, extras, day) is not { } e)
        {
            return null;
        }
        extras.Open = e;
        extras.LastEvent = life.date;
        GameEvents.RaiseLifeEventOpened();
        return e;
    }

    /// <summary>
    /// The kind that comes today: what an earlier answer started comes back first, then an age's milestone, now and
    /// then a rare one, and otherwise one of the rest, the less met the likelier, so a life sees most of what fits it.
    /// </summary>
    private static LifeEvent? Pick(Game life, LifeExtras extras, int day)
    {
        var fitting = Fitting(life);
        if (fitting.Count == 0)
        {
            return null;
        }
        foreach (var draw in new[] { LifeEventDraw.FollowUp, LifeEventDraw.Milestone })
        {
            var first = fitting.FindAll(e => e.Draw == draw);
            if (first.Count > 0)
            {
                return first[LifeDice.Pick(extras.Seed, day, PickDraw, first.Count)];
            }
        }
        var rare = fitting.FindAll(e => e.Draw == LifeEventDraw.Rare);
        if (rare.Count > 0 && LifeDice.Roll(extras.Seed, day, RareDraw) < RareChance)
        {
            return rare[LifeDice.Pick(extras.Seed, day, PickDraw, rare.Count)];
        }
        var ordinary = fitting.FindAll(e => e.Draw == LifeEventDraw.Ordinary);
        if (ordinary.Count == 0)
        {
            return null;
        }
        // A kind met once is a quarter as likely, twice a ninth: a short life still sees most of what fits it.
        var weights = ordinary.ConvertAll(e => 1.0 / Math.Pow(1 + LifeMemory.Times(life, e.Id), 2));
        var roll = LifeDice.Roll(extras.Seed, day, PickDraw) * weights.Sum();
        for (var i = 0; i < ordinary.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
            {
                return ordinary[i];
            }
        }
        return ordinary[^1];
    }

    /// <summary>The kinds of the deck that fit the life today and may still come: not used up, and not met too lately.</summary>
    public static List<LifeEvent> Fitting(Game life)
    {
        var fitting = new List<LifeEvent>();
        foreach (var e in LifeEventDeck.All)
        {
            if (MayCome(life, e) && e.When(life))
            {
                fitting.Add(e);
            }
        }
        return fitting;
    }

    /// <summary>Whether the kind has texts left for this life and its gap since the last time has passed.</summary>
    public static bool MayCome(Game life, LifeEvent e)
    {
        if (LifeMemory.Times(life, e.Id) >= e.MostTimes)
        {
            return false;
        }
        return LifeMemory.Last(life, e.Id) is not { } last || Calendar.DaysBetween(last.Date, life.date) >= e.Gap;
    }

    /// <summary>Whether an event keeps the hired editors from editing today; never with events off.</summary>
    public static bool EditorsAway(Game life) => On && LifeExtras.For(life).EditorsAwayUntil > life.date;

    /// <summary>How the story tells an answered event: "adopted a cat", or null for a kind the game no longer knows.</summary>
    public static string? OutcomeOf(PastLifeEvent past)
    {
        if (LifeEventDeck.Find(past.Id) is not { } e || past.Choice < 0 || past.Choice >= e.Choices.Count)
        {
            return null;
        }
        var choice = e.Choices[past.Choice];
        return past.Unlucky ? choice.OtherwiseOutcome : choice.Outcome;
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
        // A chancy answer's odds are rolled on the life's own dice for the day.
        var lucky = !choice.Chancy || LifeDice.Roll(extras.Seed, DayOf(life.date), OddsDraw) < choice.Odds;
        var effect = lucky ? choice.Effect(life) : choice.Otherwise!(life);
        var outcome = lucky ? choice.Outcome : choice.OtherwiseOutcome;
        var described = effect.Describe(life);
        effect.Apply(life);
        extras.Open = null;
        extras.Past.Add(new PastLifeEvent(open.Id, life.date, index, !lucky));
        if (extras.Past.Count > LifeExtras.KeptPast)
        {
            extras.Past.RemoveAt(0);
        }
        LifeStory.Note(life, MilestoneKind.LifeEvent, Capitalised(outcome));
        var line = $"{open.Title}: you {outcome} ({described}).";
        GameEvents.Tell(line);
        return line;
    }

    private static string Capitalised(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
