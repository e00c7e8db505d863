namespace RiRiziTycoon.Engine;

/// <summary>
/// Lays a live tree out as a fresh build of it is laid out: each node takes the rectangle and text size of the node
/// at the same place in the fresh tree, found by name (and, among siblings of one name, by order). Nothing else moves
/// over, so what a screen shows, hides or holds stays as the player left it. Nodes the game added after its build have
/// no twin and keep their places.
/// </summary>
public static class LayoutCopy
{
    public static void Apply(Node laidOut, Node live)
    {
        live.Rect = laidOut.Rect;
        if (laidOut is Text fresh && live is Text text)
        {
            text.FontSize = fresh.FontSize;
            text.RasterSize = fresh.RasterSize;
        }
        var used = new Dictionary<string, int>();
        foreach (var child in laidOut.Children)
        {
            used.TryGetValue(child.Name, out var skip);
            used[child.Name] = skip + 1;
            if (Twin(live, child.Name, skip) is { } twin)
            {
                Apply(child, twin);
            }
        }
    }

    /// <summary>The live child of this name after <paramref name="skip"/> others of it, or null.</summary>
    private static Node? Twin(Node live, string name, int skip)
    {
        foreach (var child in live.Children)
        {
            if (child.Name == name && skip-- == 0)
            {
                return child;
            }
        }
        return null;
    }
}
