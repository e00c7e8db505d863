/*
 * Follows the relationship window from searching for a partner through dating, vacation and
 * breakup, comparing the screen with the player. Searches go through WithDraws with scripted
 * random values, so the candidate is known beforehand; FindJenna does this for the usual one.
 * OpenRelationship makes the player male before any search, as those draws assume. AssertSingle
 * holds the state the window must show with no partner, both at the start and after a breakup.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.LifeScreens;

public sealed class RelationshipWindowTests : LifeScreensFlow
{
    /// <summary>
    /// The candidate's name and introduction followed by the band message for 0.8 and above, which
    /// a compatibility of 0.9 selects. The double space is part of the text.
    /// </summary>
    private const string JennaAsks = "Jenna is interested in you. You seem incredibly compatible.  Would you like to start dating?";

    /// <summary>A male player meets Jenna (picture 3), compatibility 0.9: the draws of one search, in order.</summary>
    private static ScriptedRandom JennaDraws() =>
        new ScriptedRandom().QueueR(0.5f, 0.9f, 0.2f).QueueU(0.9f).QueueI(3, 0, LifeFixture.BirthdayDraw);

    private HeadlessHost OpenRelationship()
    {
        var host = StartOnProfile();
        User.Male = true;
        host.Click("RelationshipButton");
        return host;
    }

    private static void FindJenna(HeadlessHost host)
    {
        var draws = JennaDraws();
        WithDraws(draws, () => host.Click("FindRelationship"));
        // Fails if the search used fewer draws than were queued, which would mean the script no
        // longer matches the order of the game's draws.
        Assert.True(draws.Exhausted);
    }

    /// <summary>
    /// The name differs by moment: "None" when the window opens on a single player, "N/A" right
    /// after a breakup. The strength bar rests at 250, and the covered date button makes the host
    /// throw.
    /// </summary>
    private static void AssertSingle(HeadlessHost host, string name)
    {
        Assert.Equal(name, TextOf(host, "CurrentDateName"));
        Assert.Equal("Happiness / week: 0", TextOf(host, "CurrentDateHappinessPerWeek"));
        Assert.Equal(250, host.Find<Slider>("RelationshipStrength").Value);
        Assert.True(host.IsShown("NotInRelationshipPicture"));
        Assert.False(host.IsShown("InRelationshipPicture"));
        Assert.False(host.IsShown("Breakup"));
        Assert.True(host.IsShown("BlockerSoYouMissTheCrimp"));
        Assert.Throws<InvalidOperationException>(() => host.Click("GiveChocolate"));
    }

    [Fact]
    public void A_partner_is_found_accepted_dated_taken_on_vacation_and_left_as_the_window_shows()
    {
        var host = OpenRelationship();
        // Confirms the starting state, so that the later changes can be put down to the partner.
        AssertSingle(host, "None");

        FindJenna(host);
        Assert.True(host.IsShown("DateThisPersonPopup"));
        Assert.Equal(JennaAsks, TextOf(host, "DateThisPersonPopupQuestion"));
        Assert.Equal("partner/3", host.Find<Image>("DateThisPersonPopupPicture").Sprite!.Id);
        host.Click("DateThisPersonYes");

        Assert.False(host.IsShown("DateThisPersonPopup"));
        Assert.Equal("Jenna", TextOf(host, "CurrentDateName"));
        Assert.Equal("partner/3", host.Find<Image>("CurrentDatePicture").Sprite!.Id);
        // Weekly happiness grows in proportion to strength: 8.408408 at 400 becomes 8.408408 * 420
        // / 400 = 8.828829 after the chocolate.
        Assert.Equal("Happiness / week: 8.408408", TextOf(host, "CurrentDateHappinessPerWeek"));
        Assert.Equal(400, host.Find<Slider>("RelationshipStrength").Value);
        Assert.True(host.IsShown("Breakup"));
        Assert.False(host.IsShown("BlockerSoYouMissTheCrimp"));
        var relationship = User.myRelationship!;
        // Taken before the date so that its price of 10 can be checked together with the 20
        // strength it adds.
        var money = User.money;

        host.Click("GiveChocolate");
        Assert.Equal((420f, money - 10), (relationship.Strength, User.money));
        Assert.Equal("Happiness / week: 8.828829", TextOf(host, "CurrentDateHappinessPerWeek"));
        // The window's own bar follows the strength when the window opens; the one drawn over it follows each date.
        Assert.Equal(400, host.Find<Slider>("RelationshipStrength").Value);
        Assert.Equal(420, host.Find<Slider>("RelationshipStrengthNow").Value);

        host.Click("VacationGetaway");
        // Asks for more than the slider allows; it stops at 30 days.
        host.SetSlider("VacationDuration", 40);
        Assert.Equal("30 Days", TextOf(host, "VacationPopupQuestion"));
        host.SetSlider("VacationDuration", 10);
        Assert.Equal("10 Days", TextOf(host, "VacationPopupQuestion"));
        host.Click("VacationGo");
        Assert.False(host.IsShown("VacationPopup"));
        // Ten days add 120 to the strength of 420, and the same ten are set as vacation days to be
        // used up one a day.
        Assert.Equal((540f, 10), (relationship.Strength, User.vacationDays));
        Assert.Equal(540, host.Find<Slider>("RelationshipStrengthNow").Value);
        host.AdvanceDays(1);
        Assert.Equal(9, User.vacationDays);
        // The bar follows a change made by a passing day only at the window's refresh, so frames
        // are run up to it.
        RunThroughRefresh(host, 30);
        // The partner's day moved the strength; the open window shows it.
        Assert.NotEqual(540f, relationship.Strength);
        Assert.Equal(relationship.Strength, host.Find<Slider>("RelationshipStrengthNow").Value);
        Assert.Equal("In a relationship", TextOf(host, "ProfileRelationshipStatus"));

        host.Click("Breakup");
        // A breakup asks first, naming the partner; staying changes nothing.
        Assert.StartsWith($"Break up with {relationship.significantOther.name}?", TextOf(host, "BreakupPopupQuestion"));
        host.Click("BreakupNo");
        // The same object must remain, not merely some partner.
        Assert.Same(relationship, User.myRelationship);
        host.Click("Breakup");
        host.Click("BreakupYes");
        AssertSingle(host, "N/A");
        Assert.Equal(250, host.Find<Slider>("RelationshipStrengthNow").Value);
        // The profile beside the window says so at the next frame, not up to thirty frames later.
        host.RunFrames(1);
        Assert.Equal("Single", TextOf(host, "ProfileRelationshipStatus"));
        Assert.Null(User.myRelationship);
        Assert.False(User.inRelationship);
        // Opening the window again replaces the breakup's "N/A" with "None".
        host.Click("RelationshipClose");
        host.Click("RelationshipButton");
        AssertSingle(host, "None");
    }

    [Fact]
    public void A_no_to_a_candidate_keeps_the_player_as_they_were()
    {
        var host = OpenRelationship();
        FindJenna(host);

        host.Click("DateThisPersonNo");

        // The candidate is cleared as well as refused, so no later yes can accept them.
        Assert.Null(User.potentialRelationship);
        Assert.Null(User.myRelationship);
        AssertSingle(host, "None");
    }

    [Fact]
    public void A_yes_to_a_new_candidate_replaces_the_partner()
    {
        var host = OpenRelationship();
        // The first partner comes from the game's own random source and is chosen on the player
        // directly. The window is then closed and reopened so that it shows them before the second
        // search.
        User.FindRelationship();
        User.ChooseRelationship(true);
        host.Click("RelationshipClose");
        host.Click("RelationshipButton");
        Assert.True(host.IsShown("Breakup"));

        FindJenna(host);
        host.Click("DateThisPersonYes");

        Assert.Equal("Jenna", User.myRelationship!.significantOther.name);
        Assert.Equal("Jenna", TextOf(host, "CurrentDateName"));
    }

    /// <summary>
    /// Each band includes its lower edge: 0.1999 falls in the first and 0.2 in the second. Values
    /// above 1, such as 1.1, stay in the top band. The method is static, so no game is started.
    /// </summary>
    [Theory]
    [InlineData(0f, "You don't seem compatible at all.  Would you like to start dating anyways?")]
    [InlineData(0.1999f, "You don't seem compatible at all.  Would you like to start dating anyways?")]
    [InlineData(0.2f, "You don't seem very compatible.  Would you like to start dating anyways?")]
    [InlineData(0.4f, "You seem somewhat compatible.  Would you like to start dating?")]
    [InlineData(0.5999f, "You seem somewhat compatible.  Would you like to start dating?")]
    [InlineData(0.6f, "You seem pretty compatible.  Would you like to start dating?")]
    [InlineData(0.8f, "You seem incredibly compatible.  Would you like to start dating?")]
    [InlineData(1.1f, "You seem incredibly compatible.  Would you like to start dating?")]
    public void The_candidates_question_follows_the_compatibility_band(float compatability, string message) =>
        Assert.Equal(message, RelationshipHandler.BandMessage(compatability));

    /// <summary>
    /// Pictures are compared as objects, not by Id. When the icon holds the very sprite of picture
    /// 3, the search draws again and gets picture 4; a separate sprite with the same Id lets
    /// picture 3 stand.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_partner_is_drawn_again_while_their_picture_is_the_one_the_players_icon_shows(bool sameObject, int avatar)
    {
        var host = OpenRelationship();
        var pictures = RelationshipHandler.Instance!.avatarSprites;
        GameHandler.Instance!.profileIcon!.Sprite = sameObject ? pictures[3] : new Sprite(pictures[3].Id);
        // A first draw of picture 3, then picture 4.
        var draws = new ScriptedRandom().QueueR(0.5f, 0.9f, 0.2f).QueueU(0.9f).QueueI(3, 0);
        if (sameObject)
        {
            // A second attempt consumes one more value from the first queue and two more integers,
            // so they are queued only when a redraw is expected.
            draws.QueueR(0.2f).QueueI(4, 0);
        }
        // Queued last in both cases, because the birthday is drawn once the picture is settled.
        draws.QueueI(LifeFixture.BirthdayDraw);

        WithDraws(draws, () => host.Click("FindRelationship"));

        Assert.True(draws.Exhausted);
        Assert.Equal(avatar, User.potentialRelationship!.significantOther.AvatarIndex);
        Assert.Equal("partner/" + avatar, host.Find<Image>("DateThisPersonPopupPicture").Sprite!.Id);
    }
}
