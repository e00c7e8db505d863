/*
 * Puts records of ended lives into PastLives, opens the family tree through the statistics screen
 * and reads back its tabs, cards and the joins between them. Two tests go the other way and end a
 * life in the game, to see what its record and LifeEnding.Last say about its line. A record
 * belongs to a line through Line, and is placed in it by Generation and ParentLife. Clicks are
 * mostly followed by a few frames, so that the screen has been redrawn before it is read.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Progression;

/// <summary>The family tree on the real game: opened from the statistics screen, its lines and cards, and a life's line written at its end.</summary>
public sealed class FamilyTreeFlowTests : FlowFolder
{
    [Fact]
    public void The_tree_opens_from_the_statistics_with_the_newest_line_s_generations_joined_and_a_stranger_on_a_tab_of_its_own()
    {
        var host = BootWith(FamilyTreeTests.Records);
        host.Click("StatisticsButton");
        host.RunFrames(2);
        host.Click("FamilyTreeButton");
        host.RunFrames(2);

        Assert.True(host.IsShown(ScreenNames.FamilyTree));
        Assert.Equal(["Ada Stone", "Mia Stone", "Theo"], ShownCards(host));
        Assert.Equal("1st generation · 18 to 64, died", host.Find<Text>("FamilyTreeCard0Details").Content);
        Assert.Equal("Children, ages at the end: Mia 31 (heir), Leo 28", host.Find<Text>("FamilyTreeCard0Children").Content);
        Assert.Equal("No children", host.Find<Text>("FamilyTreeCard2Children").Content);
        // Joins sit between neighbouring cards, so three cards give two labels; index 2 is probed
        // as well, to catch one shown after the last card.
        Assert.Equal(["Mia Stone took up the life", "Theo took up the life"],
            new[] { 0, 1, 2 }.Where(i => host.IsShown($"FamilyTreeJoin{i}Label")).Select(i => host.Find<Text>($"FamilyTreeJoin{i}Label").Content));
        Assert.StartsWith("The Stone line", host.Find<Button>("FamilyTreeLine0").Label, StringComparison.Ordinal);
        Assert.Equal("3 family lines · 5 lives", host.Find<Text>("FamilyTreeSummary").Content);
        Assert.False(host.IsShown("FamilyTreeLater"));

        // The stranger's line is one card: its children, none of them taken on.
        host.Click("FamilyTreeLine1");
        host.RunFrames(2);
        Assert.Equal(["Kai Moreno"], ShownCards(host));
        Assert.Equal("Children, ages at the end: Luna 26", host.Find<Text>("FamilyTreeCard0Children").Content);
        Assert.False(host.IsShown("FamilyTreeJoin0"));

        host.Click("FamilyTreeBack");
        host.RunFrames(2);
        Assert.True(host.IsShown(ScreenNames.Statistics));
    }

    [Fact]
    public void A_line_longer_than_the_page_turns_in_pages_and_lives_without_family_leave_the_tree_closed()
    {
        // The first life's own id names the line, and each later life points at the one before it,
        // giving a single chain of eight generations.
        var lives = new List<PastLife> { LifeRecordsTests.Life("g1", new DateTime(2030, 1, 1)) with { Line = "g1" } };
        for (var g = 2; g <= 8; g++)
        {
            lives.Add(LifeRecordsTests.Life($"g{g}", new DateTime(2030, 1, g)) with { Line = "g1", Generation = g, ParentLife = $"g{g - 1}" });
        }
        var host = BootWith(lives);
        host.Click("StatisticsButton");
        host.Click("FamilyTreeButton");
        host.RunFrames(2);
        // How many cards fit is read from the screen, so the checks below hold for any page size
        // in the range they allow.
        var perPage = ShownCards(host).Count;

        var seen = new List<string>(ShownCards(host));
        // Later stops being interactable on the last page, which ends the loop. The names gathered
        // must equal the whole line in order, so a card skipped or repeated between pages fails
        // the test.
        while (host.Find<Button>("FamilyTreeLater").Interactable)
        {
            host.Click("FamilyTreeLater");
            host.RunFrames(2);
            seen.AddRange(ShownCards(host));
        }

        // With 7 cards at most, eight generations need a second page, so the paging above is
        // really used.
        Assert.InRange(perPage, 2, 7);
        Assert.Equal(lives.Select(l => l.Name), seen);
        // The integer division finds the last page's first generation: with 3 cards a page, 7 / 3
        // is 2 and 3 × 2 + 1 is 7, giving "Generations 7-8 of 8".
        Assert.Equal($"Generations {perPage * ((8 - 1) / perPage) + 1}-8 of 8", host.Find<Text>("FamilyTreePage").Content);

        // Lives of a game played without life events have no family: the statistics screen stays as it was.
        PastLives.Forget();
        // The file goes as well as the lives in memory, so that the eight generations cannot be
        // read back beside the lone life.
        File.Delete(PastLives.FilePath);
        PastLives.Add(LifeRecordsTests.Life("alone", new DateTime(2030, 2, 1)));
        host.Click("FamilyTreeBack");
        host.RunFrames(2);
        Assert.False(host.IsShown("FamilyTreeButton"));
    }

    [Fact]
    public void More_lines_than_tabs_are_stepped_through_with_the_arrows_the_open_one_always_on_a_tab()
    {
        string[] families = ["Abe", "Bell", "Cole", "Dunn", "Eyre"];
        // Five separate lines, each a single life with a child so that it counts as a family. The
        // end dates rise by a day, making Abe the oldest line and Eyre the newest.
        var lives = families.Select((name, i) => LifeRecordsTests.Life(name, new DateTime(2030, 1, 1 + i)) with
        {
            Name = "Ada " + name,
            Line = name,
            Children = [new PastLifeChild("Mia", true, 2030)],
        }).ToList();
        var host = BootWith(lives);
        host.Click("StatisticsButton");
        host.Click("FamilyTreeButton");
        host.RunFrames(2);
        Assert.False(host.Find<Button>("FamilyTreeNewer").Interactable);

        // The newest line is open at first, so four steps lead from Eyre to Abe, the last of the
        // five.
        for (var i = 0; i < families.Length - 1; i++)
        {
            host.Click("FamilyTreeOlder");
        }
        host.RunFrames(2);

        // Newest first, so the oldest line is the last, on the last tab of the run that ends with it.
        Assert.Equal(["Ada Abe"], ShownCards(host));
        Assert.Equal(["The Cole line", "The Bell line", "The Abe line"], new[] { 0, 1, 2 }.Select(i => host.Find<Button>($"FamilyTreeLine{i}").Label.Split(" · ")[0]));
        // The primary style marks the tab of the open line.
        Assert.Equal(Styles.Primary, host.Find<Button>("FamilyTreeLine2").Style);
        Assert.False(host.Find<Button>("FamilyTreeOlder").Interactable);
        // A tab's number counts within the run on show, not among all lines: tab 0 is now Cole,
        // the third newest.
        host.Click("FamilyTreeLine0");
        host.RunFrames(2);
        Assert.Equal(["Ada Cole"], ShownCards(host));
    }

    [Fact]
    public void An_heir_s_life_ends_in_its_line_with_its_children_and_its_picture_card_tells_them()
    {
        // Theo's own record is left out, because this test plays his life and writes it at the
        // end.
        var host = BootWith(FamilyTreeTests.Records.Where(l => l.Id is "ada" or "mia").ToList());
        host.Click("NewLife");
        host.Type("CharacterName", "Theo Stone");
        host.Click("StartLife");
        host.RunFrames(2);
        var life = GameHandler.current!;
        var extras = LifeExtras.For(life);
        // The new life was started as a stranger's, so its descent is set by hand. This must come
        // before Retire, which writes the lineage and children into the record.
        extras.Lineage = new Lineage("ada", 3, "mia", "Mia Stone");
        // Born on the life's current date, so the child is 0 when the life ends at once, in 2021.
        extras.Children.Add(new Child { Name = "Ruby", Female = true, Born = life.date });

        GameHandler.Instance!.Retire();

        // The records made up for the test ended later by the clock than this life does, so it is found by its name.
        var ended = PastLives.Lives.Single(l => l.Name == "Theo Stone");
        Assert.Equal(("Theo Stone", "ada", 3, "mia", 2021), (ended.Name, ended.Line, ended.Generation, ended.ParentLife, ended.LastYear));
        Assert.Equal([new PastLifeChild("Ruby", true, 2021)], ended.Children);
        Assert.Equal(("3rd generation of the Stone line: Ada Stone → Mia Stone → Theo Stone", "Children, ages at the end: Ruby 0"), (LifeEnding.Last!.Descent, LifeEnding.Last.Children));
    }

    [Fact]
    public void A_life_played_on_as_an_heir_shows_in_the_tree_under_its_parent_with_the_child_it_was_marked()
    {
        var host = BootNamedLife("Ada Stone", lifeEvents: true);
        var ada = GameHandler.current!;
        // Moving the date ages the life without living the days. The births below are counted back
        // from the new date, making Mia 19 and Leo 11, both still under their LeavesAt.
        ada.date = ada.date.AddYears(20);
        LifeExtras.For(ada).Children.Add(new Child { Name = "Mia", Female = true, Born = ada.date.AddYears(-19), LeavesAt = 22, Traits = ["creative"] });
        LifeExtras.For(ada).Children.Add(new Child { Name = "Leo", Born = ada.date.AddYears(-11), LeavesAt = 24, Traits = ["money"] });
        Assert.True(PlayCommands.Retire().Done);
        // The heir comes from the life that has just ended, so Retire must succeed first. The
        // leading 0 picks Mia, the first child added.
        Assert.True(PlayCommands.StartHeir(new HeirChoices(0, TakeChannel: false, new CharacterChoices("Mia", false, 1, 1, 1, 1, 1, 1, 1))).Done);
        // The current life is now Mia's, so it is read anew instead of through ada. Retiring again
        // writes her record, the second card of the tree.
        GameHandler.current!.date = GameHandler.current.date.AddYears(3);
        Assert.True(PlayCommands.Retire().Done);
        host.RunFrames(2);
        host.Click("EndContinue");
        host.RunFrames(2);

        host.Click("StatisticsButton");
        host.Click("FamilyTreeButton");
        host.RunFrames(2);

        Assert.Equal(["Ada Stone", "Mia"], ShownCards(host));
        // Ages are those at Ada's end: Mia stays 19 here, though her own life ran three years
        // longer.
        Assert.Equal("Children, ages at the end: Mia 19 (heir), Leo 11", host.Find<Text>("FamilyTreeCard0Children").Content);
        Assert.Equal("Mia took up the life", host.Find<Text>("FamilyTreeJoin0Label").Content);
        Assert.StartsWith("2nd generation", host.Find<Text>("FamilyTreeCard1Details").Content, StringComparison.Ordinal);
        Assert.Equal("2nd generation of the Stone line: Ada Stone → Mia", LifeEnding.Last!.Descent);
    }

    /// <summary>
    /// Boots to the menu, then adds the lives in the order given and runs a frame before the test
    /// starts clicking.
    /// </summary>
    private HeadlessHost BootWith(IReadOnlyList<PastLife> lives)
    {
        var host = Boot();
        foreach (var life in lives)
        {
            PastLives.Add(life);
        }
        host.RunFrames(1);
        return host;
    }

    /// <summary>
    /// Names of the shown cards in the order of their places. Hidden places are skipped, so text in
    /// a card that is not on show does not count.
    /// </summary>
    private static List<string> ShownCards(HeadlessHost host) =>
        [.. Enumerable.Range(0, FamilyTreeScreen.CardPlaces).Where(i => host.IsShown($"FamilyTreeCard{i}")).Select(i => host.Find<Text>($"FamilyTreeCard{i}Name").Content)];
}
