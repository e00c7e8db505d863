/*
 * Plays proposals, weddings and divorces through the real screens of a headless game. WithPartner
 * clicks its way to a new life with a partner, then sets money, threshold and strength by hand so
 * that the outcomes are known. The tests click on from there and compare the life's figures, the
 * texts shown and the latest milestone. The same clicks are made with life events on and off,
 * because only with them on does a proposal get an answer.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// A proposal that gets an answer: yes at twice the relationship's happiness threshold, no below; the wedding's price
/// and joy, "Married to …", the divorce that costs more than the wedding; and with events off, the proposal of old.
/// </summary>
public sealed class MarriageTests : FlowFolder
{
    /// <summary>
    /// Read anew at each use, so after a resume it gives the game that is current then, not the one
    /// left behind.
    /// </summary>
    private static Game Life => GameHandler.current!;

    private HeadlessHost WithPartner(bool events, float strength)
    {
        var host = HeadlessHost.Start(Folder.Path, Seed, events);
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        host.Click("HintCardClose");
        host.Click("ProfileTab");
        host.Click("RelationshipButton");
        host.Click("FindRelationship");
        host.Click("DateThisPersonYes");
        // The figures are set only now because the relationship does not exist until the date is
        // accepted. The threshold of 330 replaces the partner's own and puts the yes at 660.
        Life.user.money = 100_000;
        Life.user.myRelationship!.happinessThreshold = 330;
        Life.user.myRelationship.Strength = strength;
        host.RunFrames(1);
        return host;
    }

    /// <summary>
    /// Twice 330 is 660, so 660 is just enough and 659.9 just too little. At 100 the strength is
    /// below even the single threshold, and the answer is the same "Not yet".
    /// </summary>
    [Theory]
    [InlineData(660, true)]
    [InlineData(659.9f, false)]
    [InlineData(400, false)]
    [InlineData(100, false)]
    public void The_partner_says_yes_at_twice_the_threshold_and_a_yes_is_the_wedding(float strength, bool yes)
    {
        var host = WithPartner(events: true, strength);
        var name = Life.user.myRelationship!.significantOther.name;
        var happiness = Life.user.happiness;
        host.Click("Propose");
        host.RunFrames(1);

        Assert.True(host.IsShown("ProposalAnswer"));
        Assert.Equal(yes ? $"{name} said yes!" : "Not yet", host.Find<Text>("ProposalAnswerHeading").Content);
        Assert.Contains(yes ? "wedding" : name, host.Find<Text>("ProposalAnswerQuestion").Content);
        Assert.Equal(yes, Marriage.IsMarried(Life));
        // The wedding takes a tenth of the 100,000; a refusal costs neither money nor happiness.
        Assert.Equal(yes ? 90_000 : 100_000, Life.user.money);
        Assert.Equal(happiness + (yes ? Marriage.WeddingHappiness : 0), Life.user.happiness);
        Assert.Equal(yes ? MilestoneKind.Married : MilestoneKind.ProposalDeclined, LifeStory.Milestones[^1].Kind);
        host.Click("ProposalAnswerClose");
        // The profile screen is given some frames to catch up before its text is read.
        host.RunFrames(10);
        Assert.Equal(yes ? "Married to " + name : name, host.Find<Text>("CurrentDateName").Content);
    }

    [Fact]
    public void A_married_couple_that_breaks_up_divorces_and_a_divorce_costs_more_than_the_wedding()
    {
        var host = WithPartner(events: true, 700);
        host.Click("Propose");
        host.Click("ProposalAnswerClose");
        Assert.Equal(90_000, Life.user.money);
        host.Click("Breakup");
        Assert.StartsWith("Divorce ", host.Find<Text>("BreakupPopupQuestion").Content);
        // Taken after the wedding, so its joy is already included and only the divorce's change is
        // measured.
        var happiness = Life.user.happiness;
        host.Click("BreakupYes");

        Assert.False(Marriage.IsMarried(Life));
        // A quarter of $90,000, against a tenth of $100,000 for the wedding.
        Assert.Equal(90_000 - 22_500, Life.user.money);
        Assert.Equal(happiness + Marriage.DivorceHappiness, Life.user.happiness);
        Assert.Equal(MilestoneKind.Divorced, LifeStory.Milestones[^1].Kind);
        // The feed has its newest line first, while the story has its newest milestone last.
        Assert.Contains("divorced", EventFeed.Instance!.Recent[0]);
        // Both prices are asked of the same life with the same money left, so the comparison does
        // not depend on the wedding having been paid first.
        Assert.True(Marriage.DivorceCost(Life) > Marriage.WeddingCost(Life));
    }

    [Fact]
    public void A_marriage_is_kept_across_a_resume()
    {
        var host = WithPartner(events: true, 700);
        host.Click("Propose");
        host.Click("ProposalAnswerClose");
        // A life saved on its first day is no life to resume.
        host.LiveDays(1);
        host.Click("MenuButton");
        host.RunFrames(1);
        GameStartup.Shutdown();
        // A new host on the same folder has only what was saved there, so the marriage must come
        // from the save.
        host = HeadlessHost.Start(Folder.Path, Seed, lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(1);
        Assert.True(Marriage.IsMarried(Life));
    }

    [Fact]
    public void With_events_off_a_proposal_changes_nothing_but_the_story()
    {
        // A strength of 900 is well over 660, so with events on this proposal would be accepted.
        var host = WithPartner(events: false, 900);
        var (money, happiness) = (Life.user.money, Life.user.happiness);
        host.Click("Propose");
        host.RunFrames(1);
        Assert.False(host.IsShown("ProposalAnswer"));
        Assert.False(Marriage.IsMarried(Life));
        Assert.Equal((money, happiness), (Life.user.money, Life.user.happiness));
        Assert.Equal(MilestoneKind.Proposal, LifeStory.Milestones[^1].Kind);
        host.Click("Breakup");
        host.Click("BreakupYes");
        // Without a marriage the breakup is free.
        Assert.Equal(money, Life.user.money);
    }
}
