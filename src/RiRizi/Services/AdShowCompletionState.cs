namespace RiRiziTycoon.Services;

/// <summary>How a viewing ended: watched to the end, or closed early.</summary>
public enum AdShowCompletionState
{
    Completed,
    Skipped,
}
