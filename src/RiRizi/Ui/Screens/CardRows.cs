using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// A card's rows in the game's styles, over the engine's measured column: lines, and rows of a caption with a value
/// where the caption takes the width its text needs, with room to grow by the UI scale, and the value the rest.
/// </summary>
public sealed class CardRows(Node card, float pad, float indent = 0)
{
    private readonly ColumnStack column = new(card, pad, indent);

    /// <summary>The top of the next row, from the card's top.</summary>
    public float Y => column.Y;

    public float Width => column.Width;

    /// <summary>What is left below the rows, down to the card's lower padding.</summary>
    public float Left => column.Left;

    public void Gap(float height) => column.Gap(height);

    /// <summary>A one-line text across the card.</summary>
    public Text Line(string name, float size, string style, string content = "", TextAlign align = TextAlign.Left) =>
        column.Line(name, size, style, content, align);

    /// <summary>A caption on the left and, right-aligned beside it, a value; returns the value.</summary>
    public Text Pair(string name, string caption, float size, string valueStyle = Styles.Value)
    {
        var row = column.Row(TextMetrics.LineBox(size));
        var measured = TextMetrics.Width(caption, size + 1) + 2;
        // Room for the caption to grow by the UI scale's largest Auto step, as the value beside it may.
        row.Start(new Text(name + "Caption", default, caption) { Style = Styles.Muted, FontSize = size }, Math.Max(measured, Math.Min(measured * 1.25f, Width / 2)));
        // A gap as wide as the text is tall keeps a long value off its caption.
        row.Skip(Math.Max(0, size - ColumnStack.DefaultGap));
        return row.Fill(new Text(name, default) { Style = valueStyle, FontSize = size, Align = TextAlign.Right });
    }

    /// <summary>Any node of the given height across the card.</summary>
    public T Add<T>(T node, float height) where T : Node => column.Add(node, height);

    /// <summary>A row across the card, filled left to right.</summary>
    public RowStack Row(float height) => column.Row(height);
}
