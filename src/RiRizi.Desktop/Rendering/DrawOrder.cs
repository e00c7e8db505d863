using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>The nodes on screen in the order they are drawn: roots in turn, each node before its children.</summary>
internal static class DrawOrder
{
    public static List<Node> Of(IEnumerable<Node> roots)
    {
        var order = new List<Node>();
        foreach (var root in roots)
        {
            if (root.ActiveInHierarchy)
            {
                Visit(root, order);
            }
        }
        return order;
    }

    /// <summary>The same order put into <paramref name="order"/>, emptied first, so a frame loop reuses one list.</summary>
    public static void Fill(List<Node> order, List<Node> roots)
    {
        order.Clear();
        roots.Clear();
        SceneManager.CopyRoots(roots);
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy)
            {
                Visit(roots[i], order);
            }
        }
    }

    private static void Visit(Node node, List<Node> order)
    {
        order.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Visit(children[i], order);
            }
        }
    }
}
