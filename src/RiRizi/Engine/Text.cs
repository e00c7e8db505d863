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

    /// <summary>
    /// When above 0, the size the renderer rasterises the glyphs at, drawing them scaled to <see cref="FontSize"/>:
    /// a text whose size is animated keeps the glyphs of the size it comes to rest at.
    /// </summary>
    public float RasterSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>0 (invisible) to 1 (solid); the colour itself comes from the style.</summary>
    public float Opacity { get; set; } = 1;
}
