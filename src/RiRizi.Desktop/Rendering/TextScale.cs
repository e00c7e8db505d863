using RiRiziTycoon.Services;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// How much larger than laid out a text is drawn. A fixed UI scale that asks more than the smallest page can give grows
/// the text by what is left over; "Auto" grows a text still under 10 pixels toward 10, by a quarter at most, as the
/// page's body text already is. A text grows only as far as its box has room: never wider than it, and never taller
/// than it on one line.
/// </summary>
internal static class TextScale
{
    private const float ReadablePixels = 10;
    private const float MostAuto = 1.25f;

    /// <param name="setting">"Auto" or a percent such as "125%".</param>
    /// <param name="leftOver">What the page could not give of the setting (<see cref="Ui.Screens.PageFit.TextGrowth"/>).</param>
    /// <param name="size">The text's size in layout units.</param>
    /// <param name="windowScale">Pixels per layout unit in the window.</param>
    public static float For(string setting, float leftOver, float size, float windowScale)
    {
        var pixels = size * windowScale;
        var auto = setting == GameSettings.AutoUiScale && pixels > 0 && pixels < ReadablePixels
            ? Math.Min(MostAuto, ReadablePixels / pixels)
            : 1;
        return Math.Max(leftOver, auto);
    }
}
