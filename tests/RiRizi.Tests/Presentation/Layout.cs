using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>Checks on a widget tree's rectangles: what is shown stays inside its frame, and texts and controls do not overlap.</summary>
internal static class Layout
{
    /// <summary>Every shown node under <paramref name="root"/>, the root included.</summary>
    public static IEnumerable<Node> Shown(Node root)
    {
        yield return root;
        foreach (var child in root.Children.Where(c => c.ActiveSelf))
        {
            foreach (var node in Shown(child))
            {
                yield return node;
            }
        }
    }

    /// <summary>
    /// The shown texts with something to say and the shown controls: what a player reads or works. What a cover holds
    /// is meant to lie over the controls it covers, so it is left out.
    /// </summary>
    public static List<Node> Readable(Node root) =>
        Shown(root)
            .Where(n => n is Text { Content.Length: > 0 } or Button or Toggle or Slider or InputField)
            .Where(n => !Covered(n))
            .ToList();

    private static bool Covered(Node node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.Style == "cover")
            {
                return true;
            }
        }
        return false;
    }

    public static void AssertInside(IEnumerable<Node> nodes, LayoutRect frame)
    {
        foreach (var node in nodes)
        {
            var r = node.ScreenRect;
            Assert.True(
                r.X >= frame.X - 0.5f && r.Y >= frame.Y - 0.5f && r.X + r.Width <= frame.X + frame.Width + 0.5f && r.Y + r.Height <= frame.Y + frame.Height + 0.5f,
                $"{node.Name} at {r} leaves {frame}.");
        }
    }

    /// <summary>No two of the nodes overlap, except a node and what it holds.</summary>
    public static void AssertApart(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            for (var j = i + 1; j < nodes.Count; j++)
            {
                var (a, b) = (nodes[i], nodes[j]);
                if (Holds(a, b) || Holds(b, a))
                {
                    continue;
                }
                Assert.False(Overlap(a.ScreenRect, b.ScreenRect), $"{a.Name} at {a.ScreenRect} overlaps {b.Name} at {b.ScreenRect}.");
            }
        }
    }

    private static bool Holds(Node outer, Node inner)
    {
        for (var n = inner.Parent; n is not null; n = n.Parent)
        {
            if (ReferenceEquals(n, outer))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Overlap(LayoutRect a, LayoutRect b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}
