using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Story;

/// <summary>What a life's picture card says of its family: its place in its line, then its children, a line each.</summary>
public static class LifeCardFamily
{
    /// <summary>The size the card writes its family lines at, and the room a line has across it.</summary>
    public const float Size = 22;

    public const float Room = 1100;

    public static List<string> Lines(PastLife life, IReadOnlyList<PastLife> lives)
    {
        var lines = new List<string>();
        if (FamilyTree.Descent(life, lives) is { Length: > 0 } descent)
        {
            lines.Add(descent);
        }
        if (FamilyTree.Children(life, null, text => TextMetrics.Width(text, Size) <= Room) is { } children)
        {
            lines.Add(children);
        }
        return lines;
    }
}
