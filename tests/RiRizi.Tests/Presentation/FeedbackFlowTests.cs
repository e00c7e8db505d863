/*
 * Plays a life on a headless host and checks the messages, greying and tooltips a player gets in
 * return. Most tests boot through Live, write straight to the current life or say lines to the
 * event feed, run frames so the widgets catch up, then look widgets up by name. The current life,
 * the feed and the game clock are reached through static members, so a host must be booted before
 * any of them is touched. Layout checks are left to the Layout helper.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>What the player is told after an action, how long it stays, where it sits, and what looks out of reach.</summary>
public class FeedbackFlowTests : FlowFolder
{
    private HeadlessHost Live(string name = "Ada")
    {
        var host = BootNamedLife(name);
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// Read afresh from the static on each use, so it follows whichever life is current; it is null
    /// until one has been started.
    /// </summary>
    private static Game Life => GameHandler.current!;

    /// <summary>
    /// Toast0 holds the line said last and Toast1 the one before it, so a test must read this
    /// before anything else is said.
    /// </summary>
    private static string Newest(HeadlessHost host) => host.Find<Text>("Toast0").Content;

    /// <summary>
    /// The amounts fit the gap rounded down plus one: 250 - 100 gives 150, so $151; a gap of 0 or
    /// of 0.5 gives $1.
    /// </summary>
    [Theory]
    // Money must be above the price: at the price itself one dollar is still missing.
    [InlineData(100, "$151")]
    [InlineData(250, "$1")]
    [InlineData(249.5, "$1")]
    public void Gear_out_of_reach_is_greyed_says_what_is_missing_and_a_click_on_it_is_refused_in_words(double money, string missing)
    {
        var host = Live();
        host.Click("TeamTab");
        host.Click("CamerasTab");
        var camera = Life.RiRizi.GetEquipment().Cams[1];
        // Pins the price first, since the missing amounts above and the $250 in the refusal are
        // worked from it.
        Assert.Equal(250, camera.GetCost());
        Life.user.money = money;
        // Money was written straight into the life, so frames must pass before the row's colour
        // and tooltip can reflect it.
        host.RunFrames(10);

        Assert.Equal(Styles.Muted, host.Find<Text>("CameraRow1Price").Style);
        Assert.Equal($"You need {missing} more to buy this.", host.Find<Node>("CameraRow1").Tooltip);
        host.Click("BuyCamera1");
        host.RunFrames(1);

        Assert.Equal(money, Life.user.money);
        Assert.False(camera.IsBought());
        Assert.Equal($"Not enough money for {camera.GetName()}: it costs $250, you need {missing} more.", Newest(host));
    }

    [Fact]
    public void A_purchase_within_reach_is_told_with_its_price_and_its_price_is_no_longer_greyed()
    {
        var host = Live();
        host.Click("TeamTab");
        host.Click("CamerasTab");
        var camera = Life.RiRizi.GetEquipment().Cams[1];
        // One cent over the price is enough, because the rule is strictly more than $250.
        Life.user.money = 250.01;
        host.RunFrames(10);
        Assert.Equal(Styles.Money, host.Find<Text>("CameraRow1Price").Style);
        Assert.Equal("", host.Find<Node>("CameraRow1").Tooltip);

        host.Click("BuyCamera1");
        host.RunFrames(1);

        Assert.True(camera.IsBought());
        Assert.Equal($"Bought {camera.GetName()} for $250.", Newest(host));
        // Only the start is compared, which leaves the size of the bonus after the plus sign open.
        Assert.StartsWith("Cameras: 1, +", host.Find<Text>("YourGear0").Content);
    }

    [Fact]
    public void A_toast_stays_its_real_seconds_whatever_the_game_speed_and_routine_news_replaces_its_own_line()
    {
        var host = Live();
        // Paused: the days stand still, the toast's clock does not.
        GameTime.Frozen = true;
        // March and April share MonthKey, so April takes March's place and also becomes the newest
        // line. The move has no key and keeps a line of its own.
        EventFeed.Say("March: pay $1, channel $0, rent -$0.", LifeWatch.MonthKey);
        EventFeed.Say("You moved to Studio: rent $400 a month.");
        EventFeed.Say("April: pay $2, channel $0, rent -$0.", LifeWatch.MonthKey);
        host.RunFrames(1);

        Assert.Equal("April: pay $2, channel $0, rent -$0.", Newest(host));
        Assert.Equal("You moved to Studio: rent $400 a month.", host.Find<Text>("Toast1").Content);
        // Two toasts alone would not show that March is gone, so the feed's own list is counted as
        // well.
        Assert.Equal(1, EventFeed.Instance!.Recent.Count(line => line.Contains("pay $", StringComparison.Ordinal)));

        // Checks both sides of the limit: about half a second before it, then half a second past
        // it.
        host.Advance(EventFeed.ToastSeconds - 0.5);
        Assert.True(host.IsShown("Toast0"));
        host.Advance(1);
        Assert.False(host.IsShown("Toast0"));
        Assert.False(host.IsShown("Toast1"));
    }

    [Fact]
    public void A_toast_fades_out_in_a_few_steps_not_a_step_a_frame()
    {
        var host = Live();
        EventFeed.Say("Bought a gimbal.");
        host.RunFrames(1);
        // Stops a tenth of a second before the fade begins, so the first sample is still at full
        // opacity.
        host.Advance(EventFeed.ToastSeconds - EventFeed.FadeSeconds - 0.1);

        var seen = new List<float>();
        while (host.IsShown("Toast0"))
        {
            seen.Add(host.Find<Text>("Toast0").Opacity);
            host.RunFrames(1);
        }

        // Equal to its own descending sort means the opacity never rises; Distinct then folds the
        // repeated frames into the four steps. Zero is absent because sampling ends once the toast
        // is hidden.
        Assert.Equal(seen.OrderByDescending(o => o), seen);
        Assert.Equal([1, 0.75f, 0.5f, 0.25f], seen.Distinct());
    }

    [Fact]
    public void Toasts_and_the_sponsor_offer_share_the_foot_lane_without_covering_each_other()
    {
        var host = Live();
        EventFeed.Say("A very long line of news that goes on and on to see that it keeps to its own part of the lane.");
        EventFeed.Say("Another line.");
        // The offer is switched on directly, so the test need not wait for one to turn up.
        GameHandler.Instance!.AdBanner!.SetActive(true);
        host.RunFrames(1);

        var lane = new[] { "Toast0", "Toast1", "AdBanner" }.Select(name => host.Find<Node>(name)).ToList();
        Layout.AssertInside(lane, ScreenLayout.Foot);
        Layout.AssertApart(lane);
    }

    [Fact]
    public void The_current_job_and_home_are_marked_in_their_lists_and_a_move_is_told()
    {
        var host = Live();
        host.Click("ProfileTab");
        host.Click("DayJobButton");
        host.Click("Job1");
        host.Click("DayJobYes");
        host.RunFrames(1);
        Assert.Equal("You now work as a Janitor: $290 a week.", Newest(host));
        Assert.Equal("\u2713 Janitor", host.Find<Button>("Job1").Label);
        Assert.Equal(Styles.Primary, host.Find<Button>("Job1").Style);
        // The mark must sit on the new job alone, so the old one has to read as a plain name.
        Assert.Equal("Unemployed", host.Find<Button>("Job0").Label);
        host.Click("DayJobClose");

        host.Click("LivingButton");
        // The parents' basement is not in the list, so nothing is marked yet.
        Assert.DoesNotContain(Enumerable.Range(0, 11), i => host.Find<Button>("Residence" + i).Label.StartsWith('\u2713'));
        host.Click("Residence1");
        host.Click("LivingYes");
        host.RunFrames(1);

        Assert.Equal("\u2713 Studio", host.Find<Button>("Residence1").Label);
        Assert.Equal("You moved to Studio: rent $400 a month.", Newest(host));
    }

    [Fact]
    public void A_date_is_told_with_its_cost_and_the_strength_it_gave()
    {
        var host = Live();
        // The relationship is set up by hand, and the partner's name is read back from it because
        // the messages contain it.
        Life.user.inRelationship = true;
        Life.user.myRelationship = new Relationship();
        var partner = Life.user.myRelationship.significantOther.name;
        host.RunFrames(1);
        host.Click("ProfileTab");
        host.Click("RelationshipButton");

        host.Click("GiveChocolate");
        host.RunFrames(1);

        // The first chocolate of a relationship is worth its full 20.
        Assert.Equal($"Chocolate with {partner}: strength +20, cost $10.", Newest(host));

        // A dinner moves its mark past today, so a second one at once is worth a sliver: told with its reason.
        host.Click("RomanticDinner");
        host.Click("RomanticDinner");
        host.RunFrames(1);
        Assert.Equal($"Dinner with {partner}: strength barely moved, too soon after the last one, cost $120.", Newest(host));
    }

    [Theory]
    [InlineData("   ", false)]
    [InlineData(" ", false)]
    // A blank name would tell "The story of " at the end of the life.
    [InlineData("", false)]
    [InlineData(" Ada ", true)]
    public void A_name_left_blank_or_of_only_spaces_is_refused_with_a_message(string name, bool starts)
    {
        var host = BootAskingForLife(name);

        // One flag drives both checks: a refused name leaves no current life and shows the
        // message, an accepted one does the opposite. " Ada " shows that spaces around a real name
        // are no ground for refusal.
        Assert.Equal(starts, GameHandler.current is not null);
        Assert.Equal(!starts, host.IsShown("CharacterNameMessage"));
    }
}
