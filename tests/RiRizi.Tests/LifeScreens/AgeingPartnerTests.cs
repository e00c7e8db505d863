using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.LifeScreens;

/// <summary>A partner's picture grows older with the partner, counted from their birth year.</summary>
public sealed class AgeingPartnerTests : LifeScreensFlow
{
    [Theory]
    [InlineData(0, "partner/3")]
    [InlineData(20, "partner/3@middle")]
    [InlineData(50, "partner/3@old")]
    public void The_partner_shows_the_version_their_age_calls_for(int yearsOlder, string picture)
    {
        var host = StartOnProfile();
        User.Male = true;
        host.Click("RelationshipButton");
        // A woman of picture 3 asks; she is born the player's age and then made older.
        var draws = new ScriptedRandom().QueueR(0.5f, 0.9f, 0.2f).QueueU(0.9f).QueueI(3, 0, LifeFixture.BirthdayDraw);
        WithDraws(draws, () => host.Click("FindRelationship"));
        host.Click("DateThisPersonYes");
        var partner = User.myRelationship!.significantOther;
        partner.birthday = partner.birthday.AddYears(-yearsOlder);

        // A date shows the partner again.
        host.Click("GiveChocolate");

        Assert.Equal(picture, host.Find<RiRiziTycoon.Engine.Image>("CurrentDatePicture").Sprite!.Id);
    }
}
