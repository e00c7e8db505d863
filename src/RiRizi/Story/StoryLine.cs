namespace RiRiziTycoon.Story;

/// <summary>One line of a life's story as it is told: when, what, how much it says about the life, and of what kind.</summary>
public sealed record StoryLine(DateTime Date, string Text, int Weight, MilestoneKind Kind);
