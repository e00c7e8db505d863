namespace RiRiziTycoon.Engine;

/// <summary>An image widget showing a sprite, or a plain coloured box without one.</summary>
public class Image(string name, LayoutRect rect, Sprite? sprite = null) : Node(name, rect)
{
    public Sprite? Sprite { get; set; } = sprite;
}
