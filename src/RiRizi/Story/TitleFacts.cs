using RiRiziTycoon.Core;

namespace RiRiziTycoon.Story;

/// <summary>What a life did, as far as its title is concerned: how it ended, what it had, and what its story tells.</summary>
public sealed record TitleFacts(
    int Age,
    bool Died,
    double Money,
    long Subscribers,
    int Videos,
    IReadOnlyList<Milestone> Story,
    IReadOnlyList<(string Id, int Choice)> Events)
{
    /// <summary>The facts of <paramref name="life"/> at its end, with its story and the events it answered, each with its choice.</summary>
    public static TitleFacts Of(Game life, IReadOnlyList<Milestone> story, IReadOnlyList<(string Id, int Choice)> events) =>
        new(life.user.age, life.user.dead, life.user.money, life.RiRizi.Subscribers, life.RiRizi.VideoCount, story, events);

    public int Count(MilestoneKind kind) => Story.Count(m => m.Kind == kind);

    /// <summary>How often the event <paramref name="id"/> was answered with choice <paramref name="choice"/>.</summary>
    public int Chose(string id, int choice) => Events.Count(e => e.Id == id && e.Choice == choice);

    /// <summary>The most proposals made to one partner.</summary>
    public int MostProposals => Story.Where(m => m.Kind == MilestoneKind.Proposal).GroupBy(m => m.Name).Select(g => g.Count()).DefaultIfEmpty(0).Max();

    /// <summary>The days spent under a bridge, each stay until the next move (or the end of the story).</summary>
    public int DaysUnderABridge
    {
        get
        {
            var days = 0;
            DateTime? since = null;
            foreach (var m in Story)
            {
                if (since is { } from && m.Kind is MilestoneKind.Move or MilestoneKind.Died or MilestoneKind.Retired)
                {
                    days += (int)(m.Date - from).TotalDays;
                    since = null;
                }
                if (m.Kind == MilestoneKind.UnderABridge)
                {
                    since ??= m.Date;
                }
            }
            return days + (since is { } open && Story.Count > 0 ? (int)(Story[^1].Date - open).TotalDays : 0);
        }
    }

    /// <summary>Days from the first video to the first that went viral, or null when none did.</summary>
    public int? DaysToFirstViral
    {
        get
        {
            var first = Story.FirstOrDefault(m => m.Kind == MilestoneKind.FirstVideo);
            var viral = Story.FirstOrDefault(m => m.Kind == MilestoneKind.FirstViral);
            return first is null || viral is null ? null : (int)(viral.Date - first.Date).TotalDays;
        }
    }
}
