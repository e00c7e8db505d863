using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Tests.Presentation;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// The household on the real game's screens: the children beside the partner on Home, in every window, and the profile,
/// their hours and cost on the lifestyle window's partner line, gone with events off, and the same family after a save
/// and resume.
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

    /// <summary>
    /// In every window, the smallest too, the You card keeps the age and the household line, the children's faces at its
    /// start and the partner with the children after them, every text readable in its place; with events off the line
    /// is the partner's alone, where it was.
    /// </summary>
    [Theory]
    [InlineData(640, 360)]
    [InlineData(800, 450)]
    [InlineData(1000, 562)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_home_view_shows_the_age_and_the_household_with_its_faces_in_every_window(int width, int height)
    {
        var host = BootNamedLife("Robin", lifeEvents: true);
        host.ResizeWindow(width, height);
        host.Click("ProfileTab");
        host.Click("RelationshipButton");
        host.Click("FindRelationship");
        host.Click("DateThisPersonYes");
        host.Click("RelationshipClose");
        host.Click("ProfileTab");
        LifeExtras.For(Life).LastEvent = Life.date;
        foreach (var name in new[] { "Mia", "Leo", "Noah" })
        {
            Household.Welcome(Life, name);
        }
        host.RunFrames(2);

        var card = host.Find<Node>("HomeYouCard");
        var line = host.Find<Text>("HomePartner");
        Assert.All(new[] { "HomeName", "HomeSummary", "HomePartner" }, name => Assert.True(host.IsShown(name), $"{name} is not shown."));
        Assert.StartsWith("Age ", host.Find<Text>("HomeSummary").Content);
        Assert.Matches("^(Together with )?[A-Za-z]+ · (Mia 0, Leo 0, Noah 0|3 children)$", line.Content);
        var faces = Enumerable.Range(0, 3).Select(i => host.Find<Node>($"HomeChildFace{i}")).ToList();
        Assert.All(faces, face => Assert.True(face.ActiveInHierarchy && face.ScreenRect.X + face.ScreenRect.Width <= line.ScreenRect.X));
        Assert.False(host.IsShown("HomeChildFace3"));
        SmallWindow.AssertLaidOut(host.Find<Node>("HomeView"), width, height);
        Layout.AssertInside([.. Layout.Shown(card).Where(n => n != card), .. faces], card.ScreenRect);

        var place = line.Rect with { X = faces[0].Rect.X };
        LifeEvents.On = false;
        host.RunFrames(1);

        Assert.All(faces, face => Assert.False(face.ActiveSelf));
        Assert.True(host.IsShown("HomePartner"));
        Assert.DoesNotContain("·", line.Content);
        Assert.Equal(place with { Width = line.Rect.Width }, line.Rect);
        SmallWindow.AssertLaidOut(host.Find<Node>("HomeView"), width, height);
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
