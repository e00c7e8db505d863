/*
 * Checks moving house: the question asked, the rent charged and the effect of the home on a
 * partner. MoveTo clicks a residence and answers yes, so the living window must already be open,
 * and AdvanceTo passes days until a given date. The player holds one of LivingHandler's own house
 * objects after a move, and two tests depend on that identity.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.LifeScreens;

public sealed class LivingWindowTests : LifeScreensFlow
{
    private static void MoveTo(HeadlessHost host, int home)
    {
        host.Click("Residence" + home);
        host.Click("LivingYes");
    }

    /// <summary>
    /// Converts the target date to a number of days from the game's current date, so the date has
    /// to lie ahead.
    /// </summary>
    private static void AdvanceTo(HeadlessHost host, DateTime day) => host.AdvanceDays(Calendar.DaysBetween(GameHandler.current!.date, day));

    [Fact]
    public void The_homes_exist_from_start_up_before_any_life_or_screen()
    {
        Boot();

        Assert.Equal(HousingCatalogue.Create().Select(h => h.GetName()), LivingHandler.Instance!.houses.Select(h => h.GetName()));
    }

    [Fact]
    public void A_move_to_the_lunar_penthouse_and_back_within_a_month_is_charged_once_at_the_next_month()
    {
        var host = StartOnProfile();
        host.Click("FastForward");
        host.Click("LivingButton");
        MoveTo(host, 1);
        MoveTo(host, 10);
        MoveTo(host, 1);
        RunThroughRefresh(host, 30);
        Assert.Same(LivingHandler.Instance!.houses[1], User.currentHouse);
        Assert.Equal("Living: Studio", TextOf(host, "CurrentResidence"));
        var money = User.money;

        AdvanceTo(host, new DateTime(2021, 2, 1));
        // The player lives in the studio by now, yet the dearest home of the month sets the rent.
        Assert.Equal(money - 10_000_000, User.money);
        AdvanceTo(host, new DateTime(2021, 3, 1));
        // The second month adds only the studio's 400, so the dearest home is tracked afresh each
        // month.
        Assert.Equal(money - 10_000_400, User.money);
    }

    [Fact]
    public void The_question_names_the_home_and_its_rent_and_no_leaves_the_player_where_they_live()
    {
        var host = StartOnProfile();
        host.Click("LivingButton");

        host.Click("Residence5");
        Assert.Equal(
            "Move into Luxury Apartment for $4,800 a month? A month's rent is the dearest home you lived in during it.",
            TextOf(host, "Living_ConfirmationPopupQuestion"));
        host.Click("LivingNo");

        Assert.False(host.IsShown("Living_ConfirmationPopup"));
        Assert.Equal("Parents Basement", User.currentHouse.GetName());
        // Raising the question alone must not count the home towards this month's rent.
        Assert.Equal(0, User.mostExpensiveHouseThisMonth);
    }

    [Fact]
    public void A_partner_gains_from_a_grand_home_picked_on_the_screen_and_not_from_a_saved_copy_of_it()
    {
        var host = StartOnProfile();
        HoldTheDay();
        User.FindRelationship();
        User.ChooseRelationship(true);
        var relationship = User.myRelationship!;
        host.Click("LivingButton");
        MoveTo(host, 10);
        relationship.Strength = 500;

        relationship.NewDay(User);
        var inCatalogue = relationship.Strength;
        relationship.Strength = 500;
        // The age is put back along with the strength so that both days start from the same state
        // and only the home differs.
        relationship.RelationshipAge = 0;
        // Same name and figures as the penthouse but a different object, so it does not count as
        // the grand home: the day gives -1 instead of +3, with the same 0.800044 loss in both.
        User.currentHouse = new Housing("Lunar Penthouse", 10_000_000, 0, 15, 0.6);
        relationship.NewDay(User);

        Assert.Equal(500 + 3 - 0.800044f, inCatalogue, 4);
        Assert.Equal(500 - 1 - 0.800044f, relationship.Strength, 4);
    }
}
