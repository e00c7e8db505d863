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
/// The heir on the real game's screens: a life ending with grown children puts them on the end screen with the
/// inheritance rule, choosing one opens the creation screen as that heir with its traits' boosts, inheritance and the
/// channel's choice, and the life begins as the heir; after a restart the menu's new life offers the same. Every text of
/// it fits the smallest page and the design's, with the longest names and four grown children.
/// </summary>
public sealed class HeirScreensTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    private static readonly string[] Names = ["Mia", "Leo", "Ivy", "Otto"];

    private static Game Life => GameHandler.current!;

    /// <summary>A life of twenty-five years with <paramref name="grown"/> grown children of three traits, retired from its screen.</summary>
    private HeadlessHost RetireWithChildren(int grown, int width = 1280, int height = 720)
    {
        var host = BootNamedLife(LongName, lifeEvents: true);
        host.ResizeWindow(width, height);
        Life.date = Life.date.AddYears(25);
        for (var i = 0; i < grown; i++)
        {
            LifeExtras.For(Life).Children.Add(new Child
            {
                Name = Names[i],
                Female = i % 2 == 0,
                Born = Life.date.AddYears(-24 + i),
                LeavesAt = 20,
                Traits = [.. ChildTraits.All.Skip(i % 3).Take(3).Select(t => t.Key)],
                ParentPicture = 3,
                PartnerPicture = 8,
            });
        }
        Life.user.money = 987_654_321;
        Life.RiRizi.Subscribers = 12_345_678;
        // A card would hold the days; none comes for three weeks after one.
        LifeExtras.For(Life).LastEvent = Life.date;
        host.Click("RetireTab");
        host.Click("RetireButton");
        host.Click("RetireYes");
        host.RunFrames(31);
        return host;
    }

    [Fact]
    public void The_end_screen_offers_the_grown_child_and_the_creation_screen_makes_the_heir()
    {
        var host = RetireWithChildren(grown: 1);

        Assert.True(host.IsShown("EndHeirCard"));
        Assert.False(host.IsShown("EndStoryCard"));
        Assert.Equal("Play on as Mia", host.Find<Button>("PlayOnAs0").Label);
        Assert.False(host.IsShown("PlayOnAs1"));
        Assert.Equal(Inheritance.Rule, host.Find<Text>("HeirRule").Content);
        Assert.Equal("Mia inherits $30,000: all of the $987,654,321 estate, less $987,624,321 estate tax.", host.Find<Text>("HeirTold").Content);
        Assert.Contains("500 of its 12,345,678 subscribers", host.Find<Text>("HeirChannel").Content);
        // The story is a click away; the menu's new life offers the heirs again.
        host.Click("EndHeirStory");
        Assert.True(host.IsShown("EndStoryCard"));
        Assert.False(host.IsShown("EndHeirCard"));
        host.Click("EndContinue");
        host.Click("NewLife");

        host.Click("PlayOnAs0");
        host.RunFrames(2);

        Assert.True(host.IsShown(ScreenNames.CharacterCreation));
        Assert.True(host.IsShown("CreationHeir"));
        Assert.False(host.IsShown("CharacterName"));
        Assert.False(host.IsShown("NextAvatar"));
        Assert.Equal("Play On as Mia", host.Find<Text>("CreationTitle").Content);
        Assert.Equal($"{LongName}'s daughter · generation 2", host.Find<Text>("CreationHeirFamily").Content);
        Assert.Equal("A creative streak: +1 Talent\nA head for money: +1 Intelligence\nA love of cameras: +1 channel skill level",
            host.Find<Text>("CreationHeirTraits").Content);
        Assert.Equal("Inherits $30,000", host.Find<Text>("CreationHeirMoney").Content);
        Assert.Equal($"Mia takes over {LongName}'s channel and 500 of its 12,345,678 subscribers (25 %, at most 500).", host.Find<Text>("CreationHeirChannel").Content);
        host.Click("OwnChannel");
        Assert.Equal("Mia starts a channel of her own, with no subscribers, as anyone does.", host.Find<Text>("CreationHeirChannel").Content);
        // The points are spent as for any life.
        host.Click("LuckIncrease");
        Assert.Equal("Points Remaining: 4", host.Find<Text>("BonusPointsText").Content);

        host.Click("StartLife");
        host.RunFrames(2);

        Assert.Equal(("Mia", 3, 0L, 2), (Life.user.name, Life.user.AvatarIndex, Life.RiRizi.Subscribers, Life.user.Lucky));
        Assert.Equal(2, LifeExtras.For(Life).Lineage?.Generation);
        // The next new character is a stranger again, as before.
        host.Click("MenuButton");
        host.Click("NewLife");
        host.RunFrames(2);
        Assert.True(host.IsShown("CharacterName"));
        Assert.False(host.IsShown("CreationHeir"));
        Assert.Equal(CharacterCreationScreen.Title, host.Find<Text>("CreationTitle").Content);
    }

    [Fact]
    public void After_a_quit_at_the_end_screen_a_new_life_offers_the_heirs_first_and_a_new_character_is_as_ever()
    {
        RetireWithChildren(grown: 2);
        GameStartup.Shutdown();
        var host = Boot(lifeEvents: true);

        host.Click("NewLife");
        host.RunFrames(2);

        Assert.True(host.IsShown(ScreenNames.HeirChoice));
        Assert.Equal(["Play on as Mia", "Play on as Leo"], new[] { "PlayOnAs0", "PlayOnAs1" }.Select(n => host.Find<Button>(n).Label));
        Assert.StartsWith("Each heir inherits $30,000: a half of", host.Find<Text>("HeirTold").Content);
        host.Click("HeirNewCharacter");
        host.RunFrames(2);
        Assert.True(host.IsShown("CharacterName"));
        Assert.False(host.IsShown("CreationHeir"));
        host.Click("CreationBack");
        host.Click("NewLife");
        host.Click("PlayOnAs1");
        host.RunFrames(2);
        Assert.Equal("Play On as Leo", host.Find<Text>("CreationTitle").Content);
    }

    // The window, how many grown children, and whether the window shrinks to it while the end screen shows: every text
    // of the heir choice and the heir's creation fits.
    [Theory]
    [InlineData(640, 360, 4, false)]
    [InlineData(640, 360, 4, true)]
    [InlineData(640, 360, 1, false)]
    [InlineData(1280, 720, 4, false)]
    [InlineData(1920, 1080, 4, false)]
    public void The_heir_choice_and_the_heirs_creation_fit_every_window(int width, int height, int grown, bool shrinkAfter)
    {
        var host = RetireWithChildren(grown, shrinkAfter ? 1280 : width, shrinkAfter ? 720 : height);
        if (shrinkAfter)
        {
            Assert.True(host.IsShown("PlayOnAs3"));
            host.ResizeWindow(width, height);
            host.RunFrames(2);
        }
        SmallWindow.AssertLaidOut(host.Find<Node>(ScreenNames.EndScreen), width, height);
        Assert.True(host.IsShown("PlayOnAs0"));
        Assert.True(host.IsShown("PlayOnAs1") || grown == 1);

        host.Click("PlayOnAs0");
        host.RunFrames(2);
        SmallWindow.AssertLaidOut(host.Find<Node>(ScreenNames.CharacterCreation), width, height);
        host.Click("OwnChannel");
        SmallWindow.AssertLaidOut(host.Find<Node>(ScreenNames.CharacterCreation), width, height);

        host.Click("CreationBack");
        host.Click("NewLife");
        host.RunFrames(2);
        SmallWindow.AssertLaidOut(host.Find<Node>(ScreenNames.HeirChoice), width, height);
    }

    // On the smallest window only some heirs' rows fit: the pages turn to every one of four, on the end screen and on the
    // menu's choice alike, and no page's rows reach into the foot.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    [InlineData(true, 3)]
    public void Every_one_of_four_heirs_can_be_chosen_on_the_smallest_window(bool fromMenu, int heir)
    {
        var host = RetireWithChildren(grown: 4, width: 640, height: 360);
        var screen = ScreenNames.EndScreen;
        if (fromMenu)
        {
            host.Click("EndHeirStory");
            host.Click("EndContinue");
            host.Click("NewLife");
            host.RunFrames(2);
            screen = ScreenNames.HeirChoice;
        }
        Assert.True(host.IsShown("HeirMore"));
        Assert.False(host.Find<Button>("HeirEarlier").Interactable);

        var label = $"Play on as {Names[heir]}";
        var seen = new List<string>();
        string? row = null;
        while (row is null)
        {
            SmallWindow.AssertLaidOut(host.Find<Node>(screen), 640, 360);
            var foot = host.Find<Node>("HeirNewCharacter").Rect.Y;
            var rows = Enumerable.Range(0, Household.MostChildren).Select(i => $"PlayOnAs{i}").Where(host.IsShown).ToList();
            Assert.NotEmpty(rows);
            Assert.All(rows, r => Assert.True(host.Find<Node>(r).Rect.Y + host.Find<Node>(r).Rect.Height < foot, r));
            seen.AddRange(rows.Select(r => host.Find<Button>(r).Label));
            row = rows.FirstOrDefault(r => host.Find<Button>(r).Label == label);
            if (row is null)
            {
                Assert.True(host.Find<Button>("HeirMore").Interactable, $"{label} is on no page: {string.Join(", ", seen)}");
                host.Click("HeirMore");
            }
        }
        // The pages hold the heirs in order, each once.
        Assert.Equal(Names.Take(heir + 1).Select(n => $"Play on as {n}"), seen.Take(heir + 1));

        host.Click(row);
        host.RunFrames(2);

        Assert.True(host.IsShown(ScreenNames.CharacterCreation));
        Assert.Equal($"Play On as {Names[heir]}", host.Find<Text>("CreationTitle").Content);
    }
}
