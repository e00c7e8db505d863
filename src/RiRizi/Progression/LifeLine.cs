namespace RiRiziTycoon.Progression;

/// <summary>A family line as the tree shows it: its id and its lives, the first generation first.</summary>
public sealed record LifeLine(string Id, IReadOnlyList<PastLife> Generations)
{
    /// <summary>The line's name, from its first life's: "the Stone line" for Ada Stone, "Ada's line" for a one-word name.</summary>
    public string Name => FamilyTree.LineName(Generations[0].Name);

    /// <summary>When the line's latest life ended: the lines are listed newest first.</summary>
    public DateTime LastEnded => Generations.Max(l => l.EndedOn);
}
