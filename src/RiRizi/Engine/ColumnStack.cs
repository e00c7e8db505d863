namespace RiRiziTycoon.Engine;

/// <summary>
/// A measured column: stacks a node's rows top to bottom inside its padding, each as tall as its text's line or as
/// asked, so a new row pushes the ones below it instead of moving constants. An indent starts the rows further right,
/// beside a picture; <see cref="Left"/> is the room still free below, for a row that fills it. A width makes it one of
/// several columns side by side; without one it spans the parent.
/// </summary>
public sealed class ColumnStack(Node parent, float pad, float indent = 0, float gap = ColumnStack.DefaultGap, float? width = null)
{
    public const float DefaultGap = 4;

    private float? y;

    /// <summary>The top of the next row, from the parent's top.</summary>
    public float Y
    {
        get => y ?? pad;
        private set => y = value;
    }

    public float X => pad + indent;

    public float Width => width ?? parent.Rect.Width - (2 * pad) - indent;

    /// <summary>What is left below the rows, down to the parent's lower padding.</summary>
    public float Left => parent.Rect.Height - pad - Y;

    public void Gap(float height) => Y += height;

    /// <summary>A one-line text across the column.</summary>
    public Text Line(string name, float size, string style, string content = "", TextAlign align = TextAlign.Left) =>
        Take(parent.Add(new Text(name, new LayoutRect(X, Y, Width, TextMetrics.LineBox(size)), content)
        {
            Style = style,
            FontSize = size,
            Align = align,
        }));

    /// <summary>Any node of the given height across the column.</summary>
    public T Add<T>(T node, float height) where T : Node
    {
        node.Rect = new LayoutRect(X, Y, Width, height);
        return Take(parent.Add(node));
    }

    /// <summary>A row of the given height across the column, to be filled from its ends with <paramref name="between"/> between its nodes.</summary>
    public RowStack Row(float height, float between = DefaultGap)
    {
        var row = new RowStack(parent, new LayoutRect(X, Y, Width, height), between);
        Y += height + gap;
        return row;
    }

    private T Take<T>(T node) where T : Node
    {
        Y = node.Rect.Y + node.Rect.Height + gap;
        return node;
    }
}
