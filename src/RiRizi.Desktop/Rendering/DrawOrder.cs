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

    private static void Visit(Node node, List<Node> order)
    {
        order.Add(node);
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                Visit(child, order);
            }
        }
    }
}
