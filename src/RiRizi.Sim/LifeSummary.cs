namespace RiRiziTycoon.Sim;

/// <summary>One simulated life at its end.</summary>
public sealed record LifeSummary(int Life, LifeEnd End, LifeReading Last, int CreditsEarned);
