using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Core.Commands;

/// <summary>
/// The player's acts on their love life: looking for a partner and answering the candidate, the dates, proposing and
/// breaking up. Only life events marry, so only with them on does a proposal get an answer or a breakup a divorce.
/// </summary>
public static class RelationshipCommands
{
    /// <summary>A candidate partner, waiting for the player's answer.</summary>
    public static ActResult LookForPartner(Game life)
    {
        life.user.FindRelationship();
        var candidate = life.user.potentialRelationship!;
        return Acts.Told(new ActResult(Act.LookForPartner, Refusal.None, candidate.significantOther.name, candidate.Compatability));
    }

    /// <summary>Yes replaces any partner with the candidate, divorcing a spouse; either way the candidate is gone.</summary>
    public static ActResult AnswerCandidate(Game life, bool yes)
    {
        var act = yes ? Act.StartDating : Act.TurnDown;
        if (life.user.potentialRelationship is not { } candidate)
        {
            return Acts.Told(ActResult.Refused(act, Refusal.NoSlot));
        }
        var divorce = yes ? Divorce(life) : null;
        life.user.ChooseRelationship(yes);
        return Acts.Told(new ActResult(act, Refusal.None, candidate.significantOther.name)
        {
            Divorced = divorce?.Spouse,
            DivorceCost = divorce?.Cost ?? 0,
        });
    }

    /// <summary>The relationship ends, a marriage by divorce; the hours spent on it go back to the free time.</summary>
    public static ActResult BreakUp(Game life)
    {
        if (life.user.myRelationship is not { } partner)
        {
            return Acts.Told(ActResult.Refused(Act.BreakUp, Refusal.NoSlot));
        }
        var divorce = Divorce(life);
        life.user.LeaveRelationship();
        return Acts.Told(new ActResult(Act.BreakUp, Refusal.None, partner.significantOther.name)
        {
            Divorced = divorce?.Spouse,
            DivorceCost = divorce?.Cost ?? 0,
        });
    }

    /// <summary>
    /// With life events on, the partner answers, and a yes is the wedding. Off, a proposal changes nothing in the life
    /// but its story.
    /// </summary>
    public static ActResult Propose(Game life)
    {
        if (life.user.myRelationship is not { } partner)
        {
            return Acts.Told(ActResult.Refused(Act.Propose, Refusal.NoSlot));
        }
        var name = partner.significantOther.name;
        if (LifeEvents.On)
        {
            return Acts.Told(new ActResult(Act.Propose, Refusal.None, name) { Answer = Marriage.Propose(life) });
        }
        LifeStory.Note(life, MilestoneKind.Proposal, name);
        return Acts.Told(new ActResult(Act.Propose, Refusal.None, name));
    }

    public static ActResult GiveChocolate(Game life) => Acts.Told(Date(life, Act.Chocolate, r => r.GiveChocolate()));

    public static ActResult StreamAndChill(Game life) => Acts.Told(Date(life, Act.StreamAndChill, r => r.StreamAndChill()));

    /// <summary>A vacation of <paramref name="days"/> days: the days off are taken later.</summary>
    public static ActResult VacationGetaway(Game life, int days) =>
        Acts.Told(Date(life, Act.Vacation, r => r.VacationGetaway(days)) with { Days = days });

    public static ActResult RomanticDinner(Game life) => Acts.Told(Date(life, Act.Dinner, r => r.RomanticDinner()));

    public static ActResult BuyFancyGift(Game life) => Acts.Told(Date(life, Act.FancyGift, r => r.BuyFancyGift()));

    public static ActResult Massage(Game life) => Acts.Told(Date(life, Act.Massage, r => r.Massage()));

    /// <summary>One date with the partner: what it cost, and how much it moved the strength.</summary>
    private static ActResult Date(Game life, Act act, Action<Relationship> date)
    {
        if (life.user.myRelationship is not { } relationship)
        {
            return ActResult.Refused(act, Refusal.NoSlot);
        }
        var (money, strength) = (life.user.money, relationship.Strength);
        date(relationship);
        return new ActResult(act, Refusal.None, relationship.significantOther.name, money - life.user.money)
        {
            Change = relationship.Strength - strength,
        };
    }

    /// <summary>Ends a marriage before its relationship ends; null when there was none. Off, there are no marriages.</summary>
    private static (string Spouse, double Cost)? Divorce(Game life)
    {
        if (!LifeEvents.On || life.user.myRelationship is not { } spouse || Marriage.Divorce(life) is not { } cost)
        {
            return null;
        }
        return (spouse.significantOther.name, cost);
    }
}
