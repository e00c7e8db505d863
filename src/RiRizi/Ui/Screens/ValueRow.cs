using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>A line of a card of figures: what it is on the left, its value on the right.</summary>
public static class ValueRow
{
    private const float Height = 40;
    private const float ValueWidth = 240;

    /// <summary>Adds the line at <paramref name="y"/> between the card's margins and returns its value text.</summary>
    public static Text Add(Node card, string name, string label, float y, float margin)
    {
        var width = card.Rect.Width - (2 * margin);
        card.Add(new Text(name + "Label", new LayoutRect(margin, y, width - ValueWidth, Height), label) { FontSize = 22 });
        return card.Add(new Text(name, new LayoutRect(margin + width - ValueWidth, y, ValueWidth, Height))
        {
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Right,
        });
    }
}
