namespace RiRiziTycoon.Engine;

/// <summary>
/// A measured column: stacks a node's rows top to bottom inside its padding, each as tall as its text's line or as
/// asked, so a new row pushes the ones below it instead of moving constants. An indent starts the rows further right,
/// beside a picture; <see cref="Left"/> is the room still free below, for a row that fills it. A width makes it one of
/// several columns side by side; without one it spans the parent. A top starts the rows higher or lower than the
/// padding does, for a heading; rows taken from the foot (<see cref="EndRow"/>) stay at the bottom whatever fills above.
/// </summary>
public sealed class ColumnStack(Node parent, float pad, float indent = 0, float gap = ColumnStack.DefaultGap, float? width = null, float? top = null)
{
    public const float DefaultGap = 4;

    private float? y;
    private float? bottom;

    /// <summary>The top of the next row, from the parent's top.</summary>
    public float Y
    {
        get => y ?? top ?? pad;
        private set => y = value;
    }

    /// <summary>The foot of the room still free, above the rows taken from the bottom.</summary>
    public float Bottom
    {
        get => bottom ?? parent.Rect.Height - pad;
        private set => bottom = value;
    }

    public float X => pad + indent;

    public float Width => width ?? parent.Rect.Width - (2 * pad) - indent;

    /// <summary>What is left below the rows, down to the parent's lower padding or the rows at the foot.</summary>
    public float Left => Bottom - Y;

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

    /// <summary>A row of the given height at the foot of what is left, above the rows already there.</summary>
    public RowStack EndRow(float height, float between = DefaultGap)
    {
        Bottom -= height;
        var row = new RowStack(parent, new LayoutRect(X, Bottom, Width, height), between);
        Bottom -= gap;
        return row;
    }

    private T Take<T>(T node) where T : Node
    {
        Y = node.Rect.Y + node.Rect.Height + gap;
        return node;
    }
}
