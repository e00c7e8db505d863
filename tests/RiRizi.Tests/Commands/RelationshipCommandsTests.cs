/*
 * Checks the dating commands on a life that is built anew for each test. A single player must be
 * refused by every act tried and lose nothing. The other tests first take a partner through
 * LookForPartner and an accepted AnswerCandidate, then compare what a command reports or does with
 * the life's own fields before and after it.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Core;

namespace RiRiziTycoon.Tests.Commands;

/// <summary>The love life's commands on a bare life: nobody to date is refused, a date says what it cost and gave.</summary>
public sealed class RelationshipCommandsTests
{
    private readonly Game life;

    public RelationshipCommandsTests()
    {
        // NewLife queues the draws that the construction of a Game takes, so the life is built
        // while the scripted source is still in place; the seeded one replaces it only afterwards.
        life = LifeFixture.NewLife(LifeFixture.Reset());
        // A candidate draws who they are: any draws do.
        GameRandom.Source = new SeededRandom(3);
    }

    public static TheoryData<string> WithNobody => ["chocolate", "dinner", "vacation", "propose", "break up", "say yes"];

    [Theory]
    [MemberData(nameof(WithNobody))]
    public void A_single_player_has_nobody_to_date_propose_to_leave_or_say_yes_to(string act)
    {
        var money = life.user.money;

        var result = act switch
        {
            "chocolate" => RelationshipCommands.GiveChocolate(life),
            "dinner" => RelationshipCommands.RomanticDinner(life),
            "vacation" => RelationshipCommands.VacationGetaway(life, 5),
            "propose" => RelationshipCommands.Propose(life),
            "break up" => RelationshipCommands.BreakUp(life),
            _ => RelationshipCommands.AnswerCandidate(life, yes: true),
        };

        Assert.Equal(Refusal.NoSlot, result.Refusal);
        Assert.Equal(money, life.user.money);
        Assert.False(life.user.inRelationship);
        Assert.Null(life.user.myRelationship);
        // Stays 0 even for the act that asked for 5 days, so a refused trip books nothing.
        Assert.Equal(0, life.user.vacationDays);
    }

    [Fact]
    public void A_date_says_what_it_cost_and_how_far_it_moved_the_strength()
    {
        var candidate = RelationshipCommands.LookForPartner(life);
        Assert.True(RelationshipCommands.AnswerCandidate(life, yes: true).Done);
        var partner = life.user.myRelationship!;
        Assert.Equal(partner.significantOther.name, candidate.Subject);
        // Read before the dinner, so that the result can be checked against both differences: Cost
        // is money before minus after (120), Change is strength after minus before.
        var (money, strength) = (life.user.money, partner.Strength);

        var dinner = RelationshipCommands.RomanticDinner(life);

        Assert.Equal(money - life.user.money, dinner.Cost);
        Assert.Equal(120, dinner.Cost);
        Assert.Equal(partner.Strength - strength, dinner.Change);
        Assert.Equal(5, RelationshipCommands.VacationGetaway(life, 5).Days);
    }

    [Fact]
    public void A_breakup_gives_the_hours_together_back_to_the_free_time()
    {
        RelationshipCommands.LookForPartner(life);
        RelationshipCommands.AnswerCandidate(life, yes: true);
        LifeCommands.SetHours(life, weekend: false, DayPart.Relationship, 2);
        // Read once the 2 weekday hours are already taken, so the breakup has to add exactly those
        // 2 back.
        var free = life.user.weekdayAvailableTime;

        Assert.True(RelationshipCommands.BreakUp(life).Done);

        Assert.Equal(free + 2, life.user.weekdayAvailableTime);
        Assert.Equal(0, life.user.weekdayRelationship);
        Assert.False(life.user.inRelationship);
    }
}
