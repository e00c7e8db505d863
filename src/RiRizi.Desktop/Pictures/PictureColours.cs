using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>The colours the painted series of pictures share, so a medal and a video icon read as one family.</summary>
internal static class PictureColours
{
    /// <summary>The dark ink of the texts drawn over a picture's light shapes.</summary>
    public static readonly Color Ink = new(15, 23, 42, 255);

    /// <summary>The hue of the <paramref name="n"/>th picture of a series, from <paramref name="start"/> on the wheel.</summary>
    public static float SpreadHue(int n, float start = 0) =>
        // The golden angle spreads neighbouring pictures far apart on the colour wheel.
        ((n * 137.508f) + start) % 360;
}
