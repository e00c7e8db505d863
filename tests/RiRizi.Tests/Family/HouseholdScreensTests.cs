using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// The household on the real game's screens: the children beside the partner on Home and the profile, their hours and
/// cost on the lifestyle window's partner line, gone with events off, and the same family after a save and resume.
/// </summary>
public sealed class HouseholdScreensTests : FlowFolder
{
    private static Game Life => GameHandler.current!;

    [Fact]
    public void The_children_show_beside_the_partner_and_the_family_resumes_after_a_save()
    {
        var host = BootNamedLife("Ada", lifeEvents: true);
        host.Click("ProfileTab");
        host.Click("RelationshipButton");
        host.Click("FindRelationship");
        host.Click("DateThisPersonYes");
        host.Click("RelationshipClose");
        // No card comes for three weeks after one, so the days below pass without a question.
        LifeExtras.For(Life).LastEvent = Life.date;
        Household.Welcome(Life, "Mia");
        host.LiveDays(10);
        Household.Welcome(Life, "Leo");
        var family = Household.Children(Life).Select(c => (c.Name, c.Born, string.Join(",", c.Traits), c.LeavesAt, c.HairFromPartner)).ToList();

        host.Click("LifestyleButton");
        host.RunFrames(1);
        Assert.Equal("Children: 20 hrs a week", host.Find<Text>("WeekdayFamily").Content);
        Assert.Equal("Children: $600 a month", host.Find<Text>("WeekendFamily").Content);
        host.Click("LifestyleClose");
        // The profile's card follows the life every thirtieth frame.
        host.RunFrames(31);
        Assert.True(host.IsShown("ProfileFamilyCaption"));
        Assert.Equal("Mia 0, Leo 0", host.Find<Text>("ProfileFamily").Content);
        host.Click("ProfileTab");
        host.RunFrames(1);
        // The names where the line has room for them, else how many.
        Assert.Matches("^(Together with )?[A-Za-z]+ · (Mia 0, Leo 0|2 children)$", host.Find<Text>("HomePartner").Content);
        LifeEvents.On = false;
        host.RunFrames(1);
        Assert.StartsWith("Together with ", host.Find<Text>("HomePartner").Content);
        Assert.DoesNotContain("·", host.Find<Text>("HomePartner").Content);
        LifeEvents.On = true;

        host.Click("MenuButton");
        GameStartup.Shutdown();
        var again = Boot(lifeEvents: true);
        again.Click("Resume");
        again.RunFrames(2);
        Assert.Equal(family, Household.Children(Life).Select(c => (c.Name, c.Born, string.Join(",", c.Traits), c.LeavesAt, c.HairFromPartner)));
        Assert.Matches("^(Together with )?[A-Za-z]+ · (Mia 0, Leo 0|2 children)$", again.Find<Text>("HomePartner").Content);
    }

    [Fact]
    public void A_childs_card_open_at_a_save_comes_back_on_resume_and_answers_as_its_card_says()
    {
        var host = BootNamedLife("Ada", lifeEvents: true);
        host.Click("ProfileTab");
        host.Click("RelationshipButton");
        host.Click("FindRelationship");
        host.Click("DateThisPersonYes");
        host.Click("RelationshipClose");
        Household.Welcome(Life, "Mia");
        // Fourteen years on, with a channel she wants to be on.
        Life.date = Life.date.AddYears(14);
        Life.RiRizi.VideoCount = 3;
        var teen = LifeEventDeck.Find(ChildCards.Id(ChildCards.TeenChannel, 0))!;
        Assert.True(teen.When(Life));
        LifeExtras.For(Life).Open = teen;
        LifeExtras.For(Life).LastEvent = Life.date;
        host.Click("MenuButton");
        host.RunFrames(1);
        GameStartup.Shutdown();

        var again = Boot(lifeEvents: true);
        again.Click("Resume");
        again.RunFrames(2);
        Assert.Same(teen, LifeEvents.OpenIn(Life));
        Assert.True(again.IsShown(LifeEventCard.Name));
        Assert.StartsWith("Mia, 14 now, wants to be on the channel.", again.Find<Text>(LifeEventCard.Name + "Body").Content);
        Assert.Equal("Say no", again.Find<Button>("LifeEventChoice1").Label);
        var (happiness, willpower) = (Life.user.happiness, Life.user.perseverance);
        again.Advance(RandomEventHandler.ClickGuardSeconds);
        again.Click("LifeEventChoice1");

        Assert.Null(LifeEvents.OpenIn(Life));
        Assert.Equal(happiness - 20, Life.user.happiness, 3);
        Assert.Equal(willpower + 10, Life.user.perseverance, 3);
        Assert.Equal(ChildCards.Id(ChildCards.TeenChannel, 0), LifeMemory.Last(Life, teen.Id)!.Id);
    }
}
