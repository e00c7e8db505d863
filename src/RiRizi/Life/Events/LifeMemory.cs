using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life.Events;

/// <summary>What a life remembers of its events: which came, when, and what was answered, for the kinds that follow them.</summary>
public static class LifeMemory
{
    /// <summary>How many times the kind <paramref name="id"/> has come in this life.</summary>
    public static int Times(Game life, string id)
    {
        var n = 0;
        foreach (var p in LifeExtras.For(life).Past)
        {
            n += p.Id == id ? 1 : 0;
        }
        return n;
    }

    /// <summary>The last answer to the kind <paramref name="id"/>, or null when it never came.</summary>
    public static PastLifeEvent? Last(Game life, string id)
    {
        var past = LifeExtras.For(life).Past;
        for (var i = past.Count - 1; i >= 0; i--)
        {
            if (past[i].Id == id)
            {
                return past[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Whether the last time <paramref name="id"/> came the player chose <paramref name="choice"/> at least
    /// <paramref name="days"/> ago; <paramref name="unlucky"/>, when given, asks how the odds fell too.
    /// </summary>
    public static bool Chose(Game life, string id, int choice, int days = 0, bool? unlucky = null) =>
        Last(life, id) is { } p && p.Choice == choice && Calendar.DaysBetween(p.Date, life.date) >= days
        && (unlucky is null || p.Unlucky == unlucky);
}
