using RiRiziTycoon.Story;

namespace RiRiziTycoon.Tests.Story;

/// <summary>The story as told: repeated acts folded into one line, the few lines that say the most, and the title a life earns.</summary>
public sealed class StoryFoldTests
{
    private static readonly DateTime Start = new(2021, 1, 1);

    /// <summary>A story from "kind:name" entries a week apart; a number after "=" is the milestone's value.</summary>
    private static List<Milestone> Story(params string[] entries) =>
        [.. entries.Select((e, i) =>
        {
            var (kind, rest) = (e.Split(':')[0], e.Contains(':') ? e[(e.IndexOf(':') + 1)..] : "");
            var value = rest.Contains('=') ? double.Parse(rest[(rest.IndexOf('=') + 1)..], System.Globalization.CultureInfo.InvariantCulture) : 0;
            var name = rest.Contains('=') ? rest[..rest.IndexOf('=')] : rest;
            return new Milestone(Start.AddDays(7 * i), Enum.Parse<MilestoneKind>(kind), value, name);
        })];

    public static TheoryData<string[], string[]> Folds => new()
    {
        {
            ["Proposal:John", "ProposalDeclined:John", "Proposal:John", "ProposalDeclined:John", "Proposal:John", "Married:John"],
            ["Married John on the 3rd proposal"]
        },
        { ["Proposal:Sam", "Married:Sam"], ["Married Sam"] },
        {
            ["Proposal:Ann", "ProposalDeclined:Ann", "Proposal:Ann", "ProposalDeclined:Ann", "Partner:Bo"],
            ["Proposed to Ann 2 times, who always said not yet", "Met Bo"]
        },
        // With life events off a proposal gets no answer: only the asking is told.
        { ["Proposal:Ann", "Proposal:Ann", "Proposal:Ann"], ["Proposed to Ann 3 times"] },
        {
            ["LifeEvent:Took the course", "Job:Barista", "LifeEvent:Took the course", "LifeEvent:Adopted the cat"],
            ["Took a job: Barista", "Took the course (2 times)", "Adopted the cat"]
        },
        { ["Vacation:=3", "Vacation:=5", "Vacation:=1"], ["Went on 3 vacations, 9 days in all"] },
        { ["SkillLevel:=1", "SkillLevel:=2", "SkillLevel:=3"], ["Channel skill reached level 3"] },
        // Two weddings to the same partner, a divorce between them: each wedding is its own line.
        {
            ["Proposal:Kim", "Married:Kim", "Divorced:Kim", "Proposal:Kim", "ProposalDeclined:Kim", "Proposal:Kim", "Married:Kim"],
            ["Married Kim", "Divorced Kim", "Married Kim on the 2nd proposal"]
        },
    };

    [Theory]
    [MemberData(nameof(Folds))]
    public void Repeated_acts_fold_into_one_line_dated_with_the_last(string[] story, string[] told)
    {
        var milestones = Story(story);
        var lines = StoryFold.Lines(milestones);
        Assert.Equal(told, lines.Select(l => l.Text));
        // In the order they happened, each on the day of its last act.
        Assert.Equal(lines.OrderBy(l => l.Date).Select(l => l.Text), lines.Select(l => l.Text));
        Assert.Contains(lines, l => l.Date == milestones[^1].Date);
    }

    [Fact]
    public void The_best_lines_keep_the_divorce_and_the_events_beside_the_marks_of_a_big_channel()
    {
        var story = Story(
            "FirstVideo", "Subscribers:=100", "Subscribers:=1000", "Subscribers:=10000", "Subscribers:=100000", "Subscribers:=1000000",
            "Money:=10000", "Money:=100000", "Money:=1000000", "Money:=10000000", "FirstViral",
            "LifeEvent:Adopted the cat", "LifeEvent:Took the course", "LifeEvent:Took the course", "Partner:Jo", "Proposal:Jo",
            "ProposalDeclined:Jo", "Proposal:Jo", "Married:Jo", "Divorced:Jo", "Job:Barista", "Move:A flat", "Retired:=40");

        var best = StoryFold.Best(story, 12).Select(l => l.Text).ToList();

        Assert.Equal(12, best.Count);
        Assert.Contains("Divorced Jo", best);
        Assert.Contains("Married Jo on the 2nd proposal", best);
        Assert.Contains(best, l => l.StartsWith("Took the course", StringComparison.Ordinal) || l == "Adopted the cat");
        Assert.Contains("Reached 1,000,000 subscribers", best);
        Assert.Equal("Retired at 40", best[^1]);
        Assert.DoesNotContain("Reached 100 subscribers", best);
    }

    /// <summary>A life's facts; each event is "id:choice".</summary>
    private static TitleFacts Facts(string[] story, int age = 40, bool died = false, double money = 50_000, long subscribers = 5_000, int videos = 300, string[]? events = null) =>
        new(age, died, money, subscribers, videos, Story(story), [.. (events ?? []).Select(e => (e.Split(':')[0], int.Parse(e.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture)))]);

    public static TheoryData<TitleFacts, string> Titles => new()
    {
        { Facts(["Married:A", "Divorced:A", "Married:B", "Divorced:B", "Married:C"], subscribers: 2_000_000_000), "Married Three Times" },
        { Facts([], subscribers: 2_000_000_000), "A Household Name" },
        { Facts(["FirstVideo", "FirstViral"]), "Overnight Sensation" },
        // Five years and more under the bridge, then rich; a few months there is only a start.
        { Facts(["UnderABridge:Under A Bridge", .. Enumerable.Repeat("Achievement:x", 270), "Move:A flat"], money: 3_000_000), "From Under a Bridge" },
        { Facts(["UnderABridge:Under A Bridge", "Achievement:x", "Move:A flat"], money: 3_000_000), "Humble Beginnings" },
        { Facts([], events: ["stray_cat:0"]), "The Cat Person" },
        // The habit taken furthest past its mark names the life: seven collaborations outweigh a cat, four do not.
        { Facts([], events: ["stray_cat:0", .. Enumerable.Repeat("collab:0", 7)]), "The Collaborator" },
        { Facts([], events: ["stray_cat:0", .. Enumerable.Repeat("collab:0", 4)]), "The Cat Person" },
        // Found the cat a home: no cat person.
        { Facts([], events: ["stray_cat:1"]), "Humble Beginnings" },
        { Facts(["Proposal:J", "Proposal:J", "Proposal:J", "Proposal:J", "Proposal:J", "Married:J"]), "The Persistent Romantic" },
        { Facts(["Married:A", "Divorced:A", "Married:B"]), "Married Twice" },
        { Facts(["Married:A", "Divorced:A"]), "Divorced and Undaunted" },
        { Facts(["Married:A"]), "Happily Married" },
        { Facts([], age: 24, died: true), "Gone Too Soon" },
        { Facts([], subscribers: 44_000_000, videos: 5_000), "Creator of Millions" },
        { Facts([], videos: 0, subscribers: 0), "The Quiet Life" },
        { Facts([], money: -5_000), "Deep in the Red" },
        { Facts([]), "Humble Beginnings" },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void A_life_is_titled_for_a_rare_deed_else_its_furthest_habit_else_its_channel(TitleFacts facts, string title)
    {
        Assert.Equal(title, LifeTitle.Of(facts));
        Assert.Contains(title, LifeTitle.All);
    }
}
