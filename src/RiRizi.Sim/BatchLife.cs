namespace RiRiziTycoon.Sim;

/// <summary>One life of a batch: the seed that played it and how it went.</summary>
public sealed record BatchLife(int Seed, LifeSummary Summary);
