using System.Numerics;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// Maps the 1280 × 720 logical layout onto the window: one uniform scale, centred, with bars on the long side.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public const float LayoutWidth = 1280;
    public const float LayoutHeight = 720;

    public static Letterbox For(float windowWidth, float windowHeight)
    {
        var scale = Math.Max(0.01f, Math.Min(windowWidth / LayoutWidth, windowHeight / LayoutHeight));
        return new Letterbox(scale, (windowWidth - (LayoutWidth * scale)) / 2, (windowHeight - (LayoutHeight * scale)) / 2);
    }

    public Vector2 ToScreen(float x, float y) => new(OffsetX + (x * Scale), OffsetY + (y * Scale));

    public Vector2 ToLayout(Vector2 screen) => new((screen.X - OffsetX) / Scale, (screen.Y - OffsetY) / Scale);

    /// <summary>The screen rectangle of a layout rectangle, as X, Y, width, height in pixels.</summary>
    public LayoutRect ToScreen(LayoutRect rect) =>
        new(OffsetX + (rect.X * Scale), OffsetY + (rect.Y * Scale), rect.Width * Scale, rect.Height * Scale);

    /// <summary>The whole logical screen in window pixels.</summary>
    public LayoutRect Viewport => ToScreen(new LayoutRect(0, 0, LayoutWidth, LayoutHeight));
}
