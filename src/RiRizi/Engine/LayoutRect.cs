namespace RiRiziTycoon.Engine;

/// <summary>A rectangle in layout units (the 1280 × 720 logical screen), relative to the parent node.</summary>
public readonly record struct LayoutRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
