using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>A line of a card of figures: what it is on the left, its value on the right.</summary>
public static class ValueRow
{
    private const float Height = 40;
    private const float ValueWidth = 240;

    /// <summary>Adds the line as the next row of <paramref name="column"/> and returns its value text.</summary>
    public static Text Add(ColumnStack column, string name, string label)
    {
        var row = column.Row(Height);
        var value = row.End(new Text(name, default) { Style = Styles.Value, FontSize = 24, Align = TextAlign.Right }, ValueWidth);
        row.Fill(new Text(name + "Label", default, label) { FontSize = 22 });
        return value;
    }
}
