using System.Numerics;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// Maps the game's logical page onto the window: one uniform scale, centred, with bars on the long side.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float PageWidth, float PageHeight)
{
    /// <summary>The page of the calling flow's game in a window of this size.</summary>
    public static Letterbox For(float windowWidth, float windowHeight) =>
        For(windowWidth, windowHeight, ScreenLayout.Width, ScreenLayout.Height);

    public static Letterbox For(float windowWidth, float windowHeight, float pageWidth, float pageHeight)
    {
        var scale = Math.Max(0.01f, Math.Min(windowWidth / pageWidth, windowHeight / pageHeight));
        return new Letterbox(scale, (windowWidth - (pageWidth * scale)) / 2, (windowHeight - (pageHeight * scale)) / 2, pageWidth, pageHeight);
    }

    public Vector2 ToScreen(float x, float y) => new(OffsetX + (x * Scale), OffsetY + (y * Scale));

    public Vector2 ToLayout(Vector2 screen) => new((screen.X - OffsetX) / Scale, (screen.Y - OffsetY) / Scale);

    /// <summary>The screen rectangle of a layout rectangle, as X, Y, width, height in pixels.</summary>
    public LayoutRect ToScreen(LayoutRect rect) =>
        new(OffsetX + (rect.X * Scale), OffsetY + (rect.Y * Scale), rect.Width * Scale, rect.Height * Scale);

    /// <summary>The whole logical page in window pixels.</summary>
    public LayoutRect Viewport => ToScreen(new LayoutRect(0, 0, PageWidth, PageHeight));
}
