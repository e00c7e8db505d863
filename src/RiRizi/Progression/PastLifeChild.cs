namespace RiRiziTycoon.Progression;

/// <summary>
/// A child of an ended life as its record keeps it: the name, whether a girl, and the year of birth in the parent's own
/// calendar (every life starts on 1 January 2021, so the years of two lives do not line up).
/// </summary>
public sealed record PastLifeChild(string Name, bool Female, int Born);
