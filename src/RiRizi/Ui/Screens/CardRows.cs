using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Stacks a card's rows top to bottom, each as tall as its text's line, inside the card's padding; a row of a caption
/// and a value gives the caption the width its text needs and the value the rest. An indent starts the rows further
/// right, beside a picture.
/// </summary>
public sealed class CardRows(Node card, float pad, float indent = 0)
{
    private const float RowGap = 4;

    private float? y;

    /// <summary>The top of the next row, from the card's top.</summary>
    public float Y
    {
        get => y ?? pad;
        private set => y = value;
    }

    public float Width => card.Rect.Width - (2 * pad) - indent;

    private float X => pad + indent;

    /// <summary>What is left below the rows, down to the card's lower padding.</summary>
    public float Left => card.Rect.Height - pad - Y;

    public void Gap(float height) => Y += height;

    /// <summary>A one-line text across the card.</summary>
    public Text Line(string name, float size, string style, string content = "", TextAlign align = TextAlign.Left) =>
        Take(card.Add(new Text(name, new LayoutRect(X, Y, Width, TextMetrics.LineBox(size)), content)
        {
            Style = style,
            FontSize = size,
            Align = align,
        }));

    /// <summary>A caption on the left and, right-aligned beside it, a value; returns the value.</summary>
    public Text Pair(string name, string caption, float size, string valueStyle = Styles.Value)
    {
        var height = TextMetrics.LineBox(size);
        // Room for the caption to grow by the UI scale's largest Auto step, as the value beside it may.
        var measured = TextMetrics.Width(caption, size + 1) + 2;
        var captionWidth = Math.Max(measured, Math.Min(measured * 1.25f, Width / 2));
        card.Add(new Text(name + "Caption", new LayoutRect(X, Y, captionWidth, height), caption) { Style = Styles.Muted, FontSize = size });
        var gap = size;
        return Take(card.Add(new Text(name, new LayoutRect(X + captionWidth + gap, Y, Width - captionWidth - gap, height))
        {
            Style = valueStyle,
            FontSize = size,
            Align = TextAlign.Right,
        }));
    }

    /// <summary>Any node of the given height across the card.</summary>
    public T Add<T>(T node, float height) where T : Node
    {
        node.Rect = new LayoutRect(X, Y, Width, height);
        return Take(card.Add(node));
    }

    private T Take<T>(T node) where T : Node
    {
        Y = node.Rect.Y + node.Rect.Height + RowGap;
        return node;
    }
}
