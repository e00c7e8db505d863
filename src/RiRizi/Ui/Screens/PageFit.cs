using System.Globalization;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The page a window of a given size shows, from the UI scale in Settings, and how large it is drawn there.
/// "Auto" keeps the design's page while it is drawn at 0.85 pixels a unit or more, where even its smallest notes, fitted
/// to their boxes, are 10 pixels, and lays the screens out on a smaller page below that; a fixed step draws everything that much larger, on a page smaller by as
/// much. The page never goes below the smallest the screens are laid out for: in the smallest window it is drawn at
/// 0.625, body text at 10 pixels, and what a step asks beyond that grows the text alone.
/// </summary>
public readonly record struct PageFit(float Width, float Height, float Scale, float TextGrowth)
{
    /// <summary>Pixels per unit at which the design page's smallest notes, fitted to their boxes, are readable.</summary>
    public const float ReadableScale = 0.85f;

    /// <summary>
    /// The page's width goes in steps of this many units, so a window dragged wider lays the screens out again a few
    /// times, not at every pixel; each step is whole on both sides at 16:9.
    /// </summary>
    private const float Step = 32;

    public static PageFit For(float windowWidth, float windowHeight, string uiScale)
    {
        var designScale = Math.Max(0.01f, Math.Min(windowWidth / ScreenLayout.DesignWidth, windowHeight / ScreenLayout.DesignHeight));
        var step = Percent(uiScale);
        var wanted = step is { } percent ? designScale * percent : Math.Max(designScale, ReadableScale);
        var shrunk = ScreenLayout.DesignWidth * designScale / wanted;
        // Rounded down to a step, so the page drawn in the window is at least as large as wanted.
        var width = Math.Clamp(MathF.Floor((shrunk + 0.01f) / Step) * Step, ScreenLayout.SmallestWidth, ScreenLayout.DesignWidth);
        var height = width * ScreenLayout.DesignHeight / ScreenLayout.DesignWidth;
        var scale = Math.Max(0.01f, Math.Min(windowWidth / width, windowHeight / height));
        // Auto asks nothing of the text beyond the page: the renderer takes a text still under 10 pixels toward 10 itself.
        return new PageFit(width, height, scale, step is null ? 1 : Math.Max(1, wanted / scale));
    }

    /// <summary>How much a fixed step enlarges, or null for Auto.</summary>
    private static float? Percent(string uiScale) =>
        uiScale != GameSettings.AutoUiScale && uiScale.EndsWith('%')
        && float.TryParse(uiScale[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var percent)
            ? percent / 100
            : null;
}
