/*
 * Plays a proposal, wedding and divorce through the game's own buttons and checks money,
 * happiness, story and screen text after each. Every test starts from WithPartner, which makes a
 * new life with a partner and then sets money, threshold and strength by hand so that the expected
 * prices and answers are round numbers. Tests that need a marriage go on through Marry, which gets
 * a yes only from a strength of 660 or more with events on. Life reads the running game, so it
 * must be asked again after a shutdown and resume.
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
/// A proposal that gets an answer: yes at twice the relationship's happiness threshold, no below, the goal marked on the
/// bar and its weeks foretold; the wedding's price asked first and its joy, "Married to …" on every screen, the divorce
/// that costs more than the wedding; and with events off, the proposal of old.
/// </summary>
public sealed class MarriageTests : FlowFolder
{
    private static Game Life => GameHandler.current!;

    /// <summary>
    /// Dating goes through the screens, so the relationship is one the game made itself; only its
    /// figures are then overwritten. The order matters: myRelationship is there to be set only once
    /// DateThisPersonYes has been clicked.
    /// </summary>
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
        Life.user.money = 100_000;
        // A yes needs twice this: 2 × 330 = 660, the figure the tests below expect in the question
        // and on the bar.
        Life.user.myRelationship!.happinessThreshold = 330;
        Life.user.myRelationship.Strength = strength;
        // One frame lets the open window take up the figures just set before a test reads or
        // clicks it.
        host.RunFrames(1);
        return host;
    }

    /// <summary>
    /// The goal itself counts as a yes, so 660 and 659.9 stand on either side of the edge; 400 and
    /// 100 are on either side of the threshold of 330, and both are a no.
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
        // The question first: what the wedding costs, and whether the relationship is strong enough for a yes.
        var question = host.Find<Text>("ProposePopupQuestion").Content;
        Assert.Contains("costs $10,000", question);
        Assert.Contains(yes ? "strong enough" : "a yes needs strength 660", question);
        // Opening the question takes no money; the $10,000 goes only after ProposeYes, and only
        // when the answer is yes.
        Assert.Equal(100_000, Life.user.money);
        host.Click("ProposeYes");
        host.RunFrames(1);

        Assert.True(host.IsShown("ProposalAnswer"));
        Assert.Equal(yes ? $"{name} said yes!" : "Not yet", host.Find<Text>("ProposalAnswerHeading").Content);
        Assert.Contains(yes ? "wedding" : name, host.Find<Text>("ProposalAnswerQuestion").Content);
        Assert.Equal(yes, Marriage.IsMarried(Life));
        Assert.Equal(yes ? 90_000 : 100_000, Life.user.money);
        Assert.Equal(happiness + (yes ? Marriage.WeddingHappiness : 0), Life.user.happiness);
        Assert.Equal(yes ? MilestoneKind.Married : MilestoneKind.ProposalDeclined, LifeStory.Milestones[^1].Kind);
        host.Click("ProposalAnswerClose");
        host.RunFrames(10);
        Assert.Equal(yes ? "Married to " + name : name, host.Find<Text>("CurrentDateName").Content);
        // The mark on the bar is the goal until the wedding, and then there is none.
        Assert.Equal(yes ? null : 660, host.Find<Slider>("RelationshipStrengthNow").Mark);
        Assert.Equal(yes ? "Married to " + name : "In a relationship", host.Find<Text>("ProfileRelationshipStatus").Content);
        host.Click("RelationshipClose");
        host.Click("ProfileTab");
        host.RunFrames(1);
        Assert.Equal(yes ? "Married to " + name : "Together with " + name, host.Find<Text>("HomePartner").Content);
    }

    [Fact]
    public void Saying_yes_to_someone_new_while_married_says_it_is_a_divorce_and_what_it_costs()
    {
        // 700 is over the 660 needed, so Marry ends in a wedding and leaves 100,000 - 10,000 =
        // 90,000.
        var host = WithPartner(events: true, 700);
        var spouse = Life.user.myRelationship!.significantOther.name;
        Marry(host);
        host.Click("FindRelationship");

        // A quarter of the $90,000 left after the wedding.
        Assert.EndsWith($" Yes means divorcing {spouse}, which costs $22,500.", host.Find<Text>("DateThisPersonPopupQuestion").Content);
        host.Click("DateThisPersonYes");
        Assert.False(Marriage.IsMarried(Life));
        Assert.Equal(90_000 - 22_500, Life.user.money);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void The_goal_and_the_proposal_question_are_readable_and_apart_in_a_small_window(int width, int height)
    {
        // At 400 the partner is still short of 660, so the goal's text is on screen to be
        // measured.
        var host = WithPartner(events: true, 400);
        host.ResizeWindow(width, height);
        host.RunFrames(10);
        Assert.True(host.IsShown("RelationshipYesTarget"));
        Presentation.SmallWindow.AssertLaidOut(host.Find<Node>("RelationshipWindow"), width, height);

        host.Click("Propose");
        host.RunFrames(1);
        Presentation.SmallWindow.AssertLaidOut(host.Find<Node>("ProposePopup"), width, height);
    }

    /// <summary>
    /// Needs the relationship window open, events on and a strength of at least 660. It does not
    /// check the answer: a no has the same close button, so too low a strength would show only in
    /// the caller's later asserts.
    /// </summary>
    private static void Marry(HeadlessHost host)
    {
        host.Click("Propose");
        host.Click("ProposeYes");
        host.Click("ProposalAnswerClose");
    }

    /// <summary>Homes by their place among those offered; -1 keeps the parents' home, which costs the relationship a point a day.</summary>
    [Theory]
    [InlineData(700, 0, -1, true)]
    [InlineData(400, 12, 7, true)]
    [InlineData(400, 24, 10, true)]
    [InlineData(600, 0, 7, false)]
    [InlineData(400, 24, -1, false)]
    public void The_window_says_about_how_many_weeks_the_days_alone_take_to_a_yes_and_they_do(float strength, float hours, int home, bool reaches)
    {
        var host = WithPartner(events: true, strength);
        var (user, relationship) = (Life.user, Life.user.myRelationship!);
        (user.weekdayRelationship, user.weekendRelationship) = (hours, hours);
        if (home >= 0)
        {
            user.currentHouse = HousingCatalogue.Offered[home];
        }
        // Taken before any day is lived, since the loop below changes the strength it is reckoned
        // from. Null means the days alone never bring a yes.
        var weeks = Marriage.WeeksToYes(relationship, user);
        Assert.Equal(reaches, weeks is not null);
        host.RunFrames(10);
        Assert.Equal(RelationshipHandler.YesTargetText(relationship, user), host.Find<Text>("RelationshipYesTarget").Content);

        // The relationship's own days, without dates, reach the mark in the weeks forecast and not a week sooner.
        var goal = Marriage.YesStrength(relationship);
        var days = 0;
        // The limit of 2,190 days ends the loop for a couple that never gets there. One that
        // starts at 700 is past the goal already and lives no day at all.
        while (relationship.Strength < goal && days < 6 * 365)
        {
            // Only the relationship's day is run, so the hours and the home stay as set
            // throughout.
            relationship.NewDay(user);
            days++;
        }
        if (weeks is null)
        {
            Assert.True(relationship.Strength < goal);
            Assert.Contains("more hours together or dates", host.Find<Text>("RelationshipYesTarget").Content);
        }
        else
        {
            // Part weeks round up: 0 days give 0 weeks, 1 to 7 give 1, and 8 give 2.
            Assert.Equal(weeks, (days + 6) / 7);
        }
    }

    [Fact]
    public void A_married_couple_that_breaks_up_divorces_and_a_divorce_costs_more_than_the_wedding()
    {
        var host = WithPartner(events: true, 700);
        Marry(host);
        Assert.Equal(90_000, Life.user.money);
        host.Click("Breakup");
        Assert.StartsWith("Divorce ", host.Find<Text>("BreakupPopupQuestion").Content);
        // Read after the wedding, so its joy is not counted in the divorce's change.
        var happiness = Life.user.happiness;
        host.Click("BreakupYes");

        Assert.False(Marriage.IsMarried(Life));
        // A quarter of $90,000, against a tenth of $100,000 for the wedding.
        Assert.Equal(90_000 - 22_500, Life.user.money);
        Assert.Equal(happiness + Marriage.DivorceHappiness, Life.user.happiness);
        Assert.Equal(MilestoneKind.Divorced, LifeStory.Milestones[^1].Kind);
        Assert.Contains("divorced", EventFeed.Instance!.Recent[0]);
        // Both prices are asked of the life as it stands after the divorce, so they compare on the
        // same money.
        Assert.True(Marriage.DivorceCost(Life) > Marriage.WeddingCost(Life));
    }

    [Fact]
    public void A_marriage_is_kept_across_a_resume()
    {
        var host = WithPartner(events: true, 700);
        Marry(host);
        // A life saved on its first day is no life to resume.
        host.LiveDays(1);
        host.Click("MenuButton");
        host.RunFrames(1);
        // The first game is shut down before a second host starts on the same folder, so the
        // marriage can only come from what was saved.
        GameStartup.Shutdown();
        host = HeadlessHost.Start(Folder.Path, Seed, lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(1);
        Assert.True(Marriage.IsMarried(Life));
    }

    [Fact]
    public void With_events_off_a_proposal_changes_nothing_but_the_story()
    {
        // 900 would be a sure yes with events on, so the lack of a wedding here is down to the
        // switch alone.
        var host = WithPartner(events: false, 900);
        var (money, happiness) = (Life.user.money, Life.user.happiness);
        host.Click("Propose");
        host.RunFrames(1);
        Assert.False(host.IsShown("ProposePopup"));
        Assert.False(host.IsShown("ProposalAnswer"));
        Assert.Null(host.Find<Slider>("RelationshipStrengthNow").Mark);
        Assert.False(host.IsShown("RelationshipYesTarget"));
        Assert.False(Marriage.IsMarried(Life));
        Assert.Equal((money, happiness), (Life.user.money, Life.user.happiness));
        Assert.Equal(MilestoneKind.Proposal, LifeStory.Milestones[^1].Kind);
        host.Click("Breakup");
        host.Click("BreakupYes");
        // With no marriage to end, the breakup is free.
        Assert.Equal(money, Life.user.money);
    }
}
