using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Persistence.Golden;

/// <summary>
/// Lives saved by an earlier release resume in this build as they were left, with their charts, story and profile,
/// and play on; the reference formatter reads those files as our reader does.
/// </summary>
public sealed class GoldenSaveTests : FlowFolder
{
    /// <summary>What each golden life held when it was saved, as that release read it back.</summary>
    private static readonly Dictionary<string, GoldenFigures> Figures = new()
    {
        ["young"] = new(new DateTime(2021, 2, 15), 1457, 0, 0, 9, 45, 3, 0, 0, 1),
        ["years"] = new(new DateTime(2024, 2, 10), 25198.077639588566, 282, 69, 8, 1135, 24, 1, 1, 6),
        ["channel"] = new(new DateTime(2035, 4, 8), 2485590.382242058, 1104421, 2955, 3, 3162, 108, 0, 0, 14),
        ["heir"] = new(new DateTime(2028, 12, 3), 209225.38058284152, 54767, 1341, 3, 2893, 141, 1, 1, 18),
    };

    public static TheoryData<string> Lives => [.. GoldenLife.All.Select(l => l.Name)];

    private static GoldenLife Golden(string name) => GoldenLife.All.Single(l => l.Name == name);

    private void CopyIn(string name)
    {
        foreach (var file in Directory.GetFiles(Golden(name).Folder))
        {
            File.Copy(file, Folder.File(Path.GetFileName(file)));
        }
    }

    [Theory]
    [MemberData(nameof(Lives))]
    public void A_golden_life_resumes_as_it_was_left_and_plays_on(string name)
    {
        CopyIn(name);
        // An heir's life was played with life events on, as its player plays it.
        var host = Boot(lifeEvents: Golden(name).Heir);
        Assert.True(host.Find<Button>("Resume").Interactable);
        host.Click("Resume");
        host.RunFrames(1);

        var life = GameHandler.current!;
        Assert.Equal(Figures[name], GoldenFigures.Of(life));
        Assert.Empty(host.Errors);

        host.LiveDays(30);
        host.Click("MenuButton");
        host.RunFrames(1);
        host = Boot(lifeEvents: Golden(name).Heir);
        host.Click("Resume");
        Assert.Equal(Figures[name].Date.AddDays(30), GameHandler.current!.date);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("young", 1)]
    [InlineData("years", 70)]
    public void Videos_waiting_in_a_golden_life_are_numbered_as_that_release_showed_them_and_keep_those_numbers(string name, int first)
    {
        CopyIn(name);
        var host = Boot();
        host.Click("Resume");
        host.RunFrames(1);
        var waiting = Figures[name].Waiting;
        string[] expected = [.. Enumerable.Range(first, waiting).Select(n => $"Video #{n}")];

        Assert.Equal(expected, WaitingLabels());
        // It kept no news either.
        Assert.Empty(EventFeed.Instance!.Recent);

        host.Click("MenuButton");
        host.RunFrames(1);
        host = Boot();
        host.Click("Resume");
        host.RunFrames(1);
        Assert.Equal(expected, WaitingLabels());
    }

    [Fact]
    public void A_golden_heir_resumes_in_its_family_line_with_its_child_and_the_child_card_open_and_plays_on()
    {
        CopyIn("heir");
        var host = Boot(lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(1);
        var life = GameHandler.current!;
        var extras = LifeExtras.For(life);
        var parent = Assert.Single(RiRiziTycoon.Progression.PastLives.Lives);

        Assert.Equal(new Lineage(parent.Id, 2, parent.Id, parent.Name), extras.Lineage);
        Assert.Equal(FamilyChannel.Founded(parent.Name), FamilyChannel.NameOf(life));
        var child = Assert.Single(Household.Children(life));
        Assert.Equal(("Milo", new DateTime(2025, 4, 8)), (child.Name, child.Born));
        Assert.Equal(FamilyCards.ChildTalk, LifeEvents.OpenIn(life)?.Id);
        Assert.True(host.IsShown(RiRiziTycoon.Ui.Screens.LifeEventCard.Name));
        // The days wait for the answer; then they go on, and the family is still there when the life is resumed again.
        host.Advance(10);
        Assert.Equal(new DateTime(2028, 12, 3), life.date);
        host.Click("LifeEventChoice0");
        host.RunFrames(1);
        Assert.Null(LifeEvents.OpenIn(life));
        host.LiveDays(10);
        host.Click("MenuButton");
        host.RunFrames(1);
        host = Boot(lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(1);
        Assert.Equal(new DateTime(2028, 12, 3).AddDays(10), GameHandler.current!.date);
        Assert.Equal(2, LifeExtras.For(GameHandler.current!).Lineage!.Generation);
        Assert.Equal("Milo", Household.Children(GameHandler.current!)[0].Name);
        Assert.Empty(host.Errors);
    }

    private static string[] WaitingLabels() =>
        [.. GameHandler.current!.RiRizi.Editing.OfType<RiRiziVideos>().Select(v => EventFeed.Instance!.Videos.Of(v)!.Value.Label)];

    [Theory]
    [MemberData(nameof(Lives))]
    public void The_reference_formatter_reads_a_golden_save_as_we_do(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Golden(name).Folder, SaveLoad.FileName));

        var ours = NrbfReader.Read(new MemoryStream(bytes), StoredTypes.AllowList, "the golden save");

        GraphAssert.Equivalent(Nrbf.ReadWithReference(bytes), ours);
    }
}

/// <summary>The figures of a life that tell it was read back whole: the day, the money, the channel, the charts, the story and the profile (lives ended, past lives, achievements).</summary>
internal sealed record GoldenFigures(
    DateTime Date, double Money, long Subscribers, int Videos, int Waiting, int HistoryDays, int Milestones,
    int GamesPlayed, int PastLives, int Achievements)
{
    public static GoldenFigures Of(Game life) => new(
        life.date,
        life.user.money,
        life.RiRizi.Subscribers,
        life.RiRizi.VideoCount,
        life.RiRizi.Editing.Count(v => v is not null),
        LifeHistory.Days.Count,
        LifeStory.Milestones.Count,
        EncryptPrefs.GetInt(ProfileKeys.GamesPlayed),
        RiRiziTycoon.Progression.PastLives.Lives.Count,
        Trophies.Snapshot().Achievements.Count(a => a.Earned));
}
