namespace RiRiziTycoon.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text widget.</summary>
public class Text(string name, LayoutRect rect, string content = "") : Node(name, rect)
{
    public string Content { get; set; } = content;

    public float FontSize { get; set; } = 20;

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>0 (invisible) to 1 (solid); the colour itself comes from the style.</summary>
    public float Opacity { get; set; } = 1;
}
