using System.Text.Json.Serialization;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// Where a life stands in its family line: the line's id (the id of the first life's record, which every heir after it
/// carries), the generation (1 for the first life), and the ended life it is the heir of, by its record's id and name.
/// A life begun as a stranger has none.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Lineage(string Line, int Generation, string ParentLife, string ParentName)
{
    /// <summary>The most generations a line keeps counting: far beyond what anyone plays.</summary>
    public const int MostGenerations = 1_000;
}
