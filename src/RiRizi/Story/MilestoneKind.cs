namespace RiRiziTycoon.Story;

/// <summary>What a milestone of a life's story marks. Stored by number, so new kinds go at the end.</summary>
public enum MilestoneKind
{
    FirstVideo,
    FirstViral,
    Subscribers,
    Money,
    Job,
    Move,
    UnderABridge,
    Partner,
    Proposal,
    Vacation,
    SkillLevel,
    FirstHire,
    FirstGear,
    MostViewedVideo,
    Died,
    Retired,
    Achievement,
    LifeEvent,
    Married,
    Divorced,
    ProposalDeclined,
}
