using RiRiziTycoon.Life;

namespace RiRiziTycoon.Core.Commands;

/// <summary>
/// What a command did: done, or refused and why, with what it was about (who was hired, what was bought and for how
/// much, who left), so a screen, the feed or a simulated player can tell it without looking again.
/// </summary>
public sealed record ActResult(Act Act, Refusal Refusal, string Subject = "", double Cost = 0)
{
    public bool Done => Refusal == Refusal.None;

    /// <summary>For a purchase refused for money: the whole dollars still missing.</summary>
    public double Missing { get; init; }

    /// <summary>For a hire: the person it sent away, if any.</summary>
    public string? Leaving { get; init; }

    /// <summary>For a date: how much the relationship's strength moved.</summary>
    public float Change { get; init; }

    /// <summary>For a vacation: its days.</summary>
    public int Days { get; init; }

    /// <summary>For a new partner or a breakup that ended a marriage: the spouse divorced, and what it cost.</summary>
    public string? Divorced { get; init; }

    public double DivorceCost { get; init; }

    /// <summary>For a proposal with life events on: the partner's answer.</summary>
    public ProposalAnswer? Answer { get; init; }

    internal static ActResult Refused(Act act, Refusal why, string subject = "", double cost = 0) => new(act, why, subject, cost);
}
