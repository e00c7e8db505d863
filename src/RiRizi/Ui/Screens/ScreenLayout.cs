using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The logical screen every layout is drawn on; the window scales it.</summary>
public static class ScreenLayout
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float TopBarHeight = 64;

    public static LayoutRect Full => new(0, 0, Width, Height);

    /// <summary>A rectangle of the given size in the middle of the screen (or of a parent of that size).</summary>
    public static LayoutRect Centered(float width, float height, float parentWidth = Width, float parentHeight = Height) =>
        new((parentWidth - width) / 2, (parentHeight - height) / 2, width, height);
}
