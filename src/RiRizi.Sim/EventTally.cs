using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>
/// The life events of one simulated life: each card as it came (its day, kind, text, the answer taken, how its odds
/// fell and which answer, if any, was best under every weighting), and the kinds the life's circumstances allowed on
/// the days a card came.
/// </summary>
public sealed class EventTally
{
    private readonly List<EventRecord> cards = [];
    private readonly HashSet<string> allowed = [];
    private EventRecord? pending;

    public IReadOnlyList<EventRecord> Cards => cards;

    /// <summary>The kinds that fitted the life on a day a card came, the ones it met included.</summary>
    public IReadOnlySet<string> Allowed => allowed;

    /// <summary>Before the answer: the card as shown, and what else could have come that day.</summary>
    public void Shown(Game life, LifeEvent e)
    {
        foreach (var kind in LifeEvents.Fitting(life))
        {
            allowed.Add(kind.Id);
        }
        allowed.Add(e.Id);
        pending = new EventRecord(life.date, life.user.age, e.Id, e.Text(life), -1, false, ChoiceFigures.Dominant(life, e));
    }

    /// <summary>After the answer: which it was and how its odds fell, as the life remembers it.</summary>
    public void Answered(Game life, int choice)
    {
        if (pending is null)
        {
            return;
        }
        var past = LifeExtras.For(life).Past;
        var unlucky = past.Count > 0 && past[^1].Id == pending.Id && past[^1].Unlucky;
        cards.Add(pending with { Chosen = choice, Unlucky = unlucky });
        pending = null;
    }
}

/// <summary>One card of a simulated life.</summary>
public sealed record EventRecord(DateTime Date, int Age, string Id, string Text, int Chosen, bool Unlucky, int Dominant);
