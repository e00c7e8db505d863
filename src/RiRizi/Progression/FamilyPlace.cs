using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Progression;

/// <summary>Writes an ending life's place in its family line and its children into its past-life record.</summary>
public static class FamilyPlace
{
    /// <summary>
    /// <paramref name="record"/> with its line: the heir's, or for a life begun as a stranger a line of its own that it is
    /// the first of. A line the record could not be read back with is taken as none, so it cannot cost the file its lives.
    /// </summary>
    public static PastLife Of(PastLife record, Lineage? lineage, IReadOnlyList<Child> children)
    {
        var heir = lineage is { Generation: > 1 and <= Lineage.MostGenerations } l
            && l.Line.Length is > 0 and <= PastLives.MaxId && l.ParentLife.Length is > 0 and <= PastLives.MaxId
            && l.Line != record.Id && l.ParentLife != record.Id;
        return record with
        {
            Line = heir ? lineage!.Line : record.Id,
            Generation = heir ? lineage!.Generation : 1,
            ParentLife = heir ? lineage!.ParentLife : "",
            Children = [.. children.Take(Household.MostChildren).Select(c => new PastLifeChild(c.Name, c.Female, c.Born.Year))],
        };
    }
}
