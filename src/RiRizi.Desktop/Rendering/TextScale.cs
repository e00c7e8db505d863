namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// How much larger than laid out the text is drawn, from the UI scale in Settings. The layout's body text is 16 units,
/// so a small window draws it at 8 pixels; "Auto" grows it toward 10 there, and the fixed steps grow it at every size.
/// A text grows only as far as its box has room: never wider than it, and never taller than it on one line.
/// </summary>
internal static class TextScale
{
    private const float BodyUnits = 16;
    private const float ReadablePixels = 10;
    private const float MostAuto = 1.25f;

    /// <param name="setting">"Auto" or a percent such as "125%".</param>
    /// <param name="windowScale">Pixels per layout unit in the window.</param>
    public static float For(string setting, float windowScale)
    {
        if (setting.EndsWith('%') && float.TryParse(setting[..^1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var percent))
        {
            return percent / 100;
        }
        var body = BodyUnits * windowScale;
        return body >= ReadablePixels || body <= 0 ? 1 : Math.Min(MostAuto, ReadablePixels / body);
    }
}
