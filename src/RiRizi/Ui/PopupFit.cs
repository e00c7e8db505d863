using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Lets a popup grow, each time it is shown, for a text longer than its box: wider for a word too long for a line (a
/// file's path), taller for more lines, as far as the page has room. What lies below the text moves down, what lies
/// across it widens, what lies beside it stays level with it, and the popup stays centred where it was built. A text
/// that fits leaves the popup as built.
/// </summary>
public sealed class PopupFit(Text text) : Behaviour
{
    /// <summary>The room a grown popup leaves between itself and the page's edges.</summary>
    public const float PageMargin = 24;

    // Within half a unit a node counts as lined up with the text's edge.
    private const float Slack = 0.5f;

    private readonly Dictionary<Node, LayoutRect> built = [];

    protected override void OnEnable() => Fit();

    // The popup has just been put where a fresh build puts it on the new page: that is its built place now.
    protected internal override void OnPageResized()
    {
        built.Clear();
        if (Node.ActiveSelf)
        {
            Fit();
        }
    }

    /// <summary>Sizes the popup for its text as it is now; for a text changed while the popup is shown.</summary>
    public void Fit()
    {
        Remember(Node);
        foreach (var child in Node.Children)
        {
            Remember(child);
        }
        var card = built[Node];
        var box = built[text];
        var (wide, tall) = Needed(card, box);
        var (dw, dh) = (wide - box.Width, tall - box.Height);
        Node.Rect = card with { X = card.X - (dw / 2), Y = card.Y - (dh / 2), Width = card.Width + dw, Height = card.Height + dh };
        foreach (var child in Node.Children)
        {
            child.Rect = Moved(built[child], box, dw, dh);
        }
    }

    private void Remember(Node node) => built.TryAdd(node, node.Rect);

    /// <summary>The text's box: as built, or as wide as its longest word and as tall as its lines, within the page.</summary>
    private (float Width, float Height) Needed(LayoutRect card, LayoutRect box)
    {
        var (content, size) = (text.Content, text.FontSize);
        var widest = Math.Max(box.Width, ScreenLayout.Width - (2 * PageMargin) - (card.Width - box.Width));
        var tallest = Math.Max(box.Height, ScreenLayout.Height - (2 * PageMargin) - (card.Height - box.Height));
        var wide = Math.Clamp(WrappedText.LongestWord(content, size), box.Width, widest);
        if (WrappedText.Height(content, wide, size) > tallest)
        {
            // More lines than the page has room for: the widest popup takes the fewest.
            wide = widest;
        }
        // One line is drawn whole in a box a little short of it, so only a wrapped text asks for height.
        var tall = WrappedText.Lines(content, wide, size) > 1
            ? Math.Clamp(WrappedText.Height(content, wide, size), box.Height, tallest)
            : box.Height;
        return (wide, tall);
    }

    /// <summary>Where a node of the popup goes when the text's box grows by <paramref name="dw"/> and <paramref name="dh"/>.</summary>
    private static LayoutRect Moved(LayoutRect r, LayoutRect box, float dw, float dh)
    {
        var (x, width) = (r.X + r.Width <= box.X + Slack) ? (r.X, r.Width)
            : r.X >= box.X + box.Width - Slack ? (r.X + dw, r.Width)
            : r.X <= box.X + Slack && r.X + r.Width >= box.X + box.Width - Slack ? (r.X, r.Width + dw)
            // Between the text's edges, as the answers are: it stays in the middle.
            : (r.X + (dw / 2), r.Width);
        var (y, height) = r.Y >= box.Y + box.Height - Slack ? (r.Y + dh, r.Height)
            : r.Y + r.Height <= box.Y + Slack ? (r.Y, r.Height)
            : r.Y <= box.Y + Slack && r.Y + r.Height >= box.Y + box.Height - Slack ? (r.Y, r.Height + dh)
            // Beside the text, as a picture is: it stays level with the text's middle.
            : (r.Y + (dh / 2), r.Height);
        return r with { X = x, Y = y, Width = width, Height = height };
    }
}
