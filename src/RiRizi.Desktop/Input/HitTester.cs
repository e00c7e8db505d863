using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Finds the control under the pointer, honouring the popups and covers drawn over it.</summary>
internal static class HitTester
{
    /// <summary>
    /// The topmost control (button, toggle, slider or input field, usable or not) under the layout point, or null.
    /// A popup blocks everything drawn before it; a cover blocks what is drawn before it under its own rectangle.
    /// </summary>
    public static Node? ControlAt(IReadOnlyList<Node> drawOrder, float x, float y)
    {
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            var node = drawOrder[i];
            var inside = node.ScreenRect.Contains(x, y);
            if (inside && IsControl(node))
            {
                return node;
            }
            if (node.Style == "popup" || (node.Style == "cover" && inside))
            {
                return null;
            }
        }
        return null;
    }

    /// <summary>The topmost node with a tooltip under the layout point, blocked by popups and covers as clicks are.</summary>
    public static Node? TooltipAt(IReadOnlyList<Node> drawOrder, float x, float y)
    {
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            var node = drawOrder[i];
            var inside = node.ScreenRect.Contains(x, y);
            if (inside && node.Tooltip.Length > 0)
            {
                return node;
            }
            if (node.Style == "popup" || (node.Style == "cover" && inside))
            {
                return null;
            }
        }
        return null;
    }

    /// <summary>Whether a press at the layout point gets as far down as <paramref name="target"/>: no popup drawn after it, nor a cover there.</summary>
    public static bool Reaches(IReadOnlyList<Node> drawOrder, Node target, float x, float y)
    {
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            var node = drawOrder[i];
            if (ReferenceEquals(node, target))
            {
                return true;
            }
            if (node.Style == "popup" || (node.Style == "cover" && node.ScreenRect.Contains(x, y)))
            {
                return false;
            }
        }
        return false;
    }

    public static bool IsControl(Node node) => node is Button or Toggle or Slider or InputField;

    public static bool IsUsable(Node node) => node switch
    {
        Button b => b.Interactable,
        Toggle t => t.Interactable,
        Slider s => s.Interactable,
        InputField f => f.Interactable,
        _ => false,
    };
}
