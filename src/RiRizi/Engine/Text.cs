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
}
