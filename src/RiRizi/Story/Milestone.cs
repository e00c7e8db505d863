using System.Text.Json.Serialization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Story;

/// <summary>One moment of a life worth telling: when, what, a number (a mark, days, a level) and a name (a job, a home, a partner).</summary>
public sealed record Milestone(DateTime Date, MilestoneKind Kind, double Value, string Name)
{
    /// <summary>The line the timeline and the picture card show.</summary>
    public string Describe() => Kind switch
    {
        MilestoneKind.FirstVideo => "Posted the first video",
        MilestoneKind.FirstViral => "A video went viral for the first time",
        MilestoneKind.Subscribers => $"Reached {FixedPatternText.Grouped(Value)} subscribers",
        MilestoneKind.Money => $"Had ${FixedPatternText.Grouped(Value)}",
        MilestoneKind.Job => $"Took a job: {Name}",
        MilestoneKind.Move => $"Moved to {Name}",
        MilestoneKind.UnderABridge => "Was put out to \"Under A Bridge\"",
        MilestoneKind.Partner => $"Met {Name}",
        MilestoneKind.Proposal => $"Proposed to {Name}",
        MilestoneKind.Vacation => Value == 1 ? "Went on a one-day vacation" : $"Went on a {FixedPatternText.Grouped(Value)}-day vacation",
        MilestoneKind.SkillLevel => $"Channel skill reached level {FixedPatternText.Grouped(Value)}",
        MilestoneKind.FirstHire => $"Hired the first of the team: {Name}",
        MilestoneKind.FirstGear => $"Bought the first gear: {Name}",
        MilestoneKind.MostViewedVideo => $"Posted the most viewed video: {FixedPatternText.Grouped(Value)} views",
        MilestoneKind.Died => $"Died at {FixedPatternText.Grouped(Value)}",
        MilestoneKind.Retired => $"Retired at {FixedPatternText.Grouped(Value)}",
        MilestoneKind.Achievement => $"Earned the achievement {Name}",
        MilestoneKind.Married => $"Married {Name}",
        MilestoneKind.Divorced => $"Divorced {Name}",
        MilestoneKind.ProposalDeclined => $"{Name} said not yet",
        _ => Name,
    };

    /// <summary>How much a milestone says about a life, for the card's few best ones: the end, then the big marks.</summary>
    [JsonIgnore]
    public int Weight => Kind switch
    {
        MilestoneKind.Died or MilestoneKind.Retired => 100,
        MilestoneKind.Subscribers => 40 + (int)Math.Log10(Math.Max(1, Value)),
        MilestoneKind.Money => 30 + (int)Math.Log10(Math.Max(1, Value)),
        MilestoneKind.MostViewedVideo => 45,
        MilestoneKind.FirstViral => 38,
        MilestoneKind.FirstVideo => 35,
        MilestoneKind.Married => 34,
        MilestoneKind.LifeEvent => 36,
        MilestoneKind.Divorced => 32,
        MilestoneKind.Proposal => 28,
        MilestoneKind.Partner => 26,
        MilestoneKind.FirstHire => 24,
        MilestoneKind.UnderABridge => 22,
        MilestoneKind.Job or MilestoneKind.Move => 12,
        MilestoneKind.FirstGear or MilestoneKind.Vacation => 10,
        _ => 1,
    };
}
