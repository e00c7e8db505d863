using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Story;

/// <summary>What a life's picture card says of its children, in the fullest form its line across the card holds.</summary>
public static class LifeCardFamily
{
    /// <summary>The size the card writes its family lines at, and the room a line has across it.</summary>
    public const float Size = 22;

    public const float Room = 1100;

    /// <summary>The children with their ages at the end, or empty for a life without any; the heir is chosen only after the card.</summary>
    public static string Children(PastLife life) => FamilyTree.Children(life, null, text => TextMetrics.Width(text, Size) <= Room) ?? "";
}
