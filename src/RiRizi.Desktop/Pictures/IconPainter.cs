using System.Globalization;
using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>Paints the video icons (a tile of its own colour, a shape and the day number) and the placeholder.</summary>
internal static class IconPainter
{
    public const int Size = 128;

    /// <param name="font">A bold font rasterised at about half the canvas's side.</param>
    public static Texture2D Paint(int day, Font font)
    {
        var hue = PictureColours.SpreadHue(day);
        var tile = Raylib.ColorFromHSV(hue, 0.5f, 0.9f);
        var shape = Raylib.ColorLerp(tile, Color.White, 0.45f);
        var canvas = new Canvas(Size, Size, Color.Blank);
        canvas.RoundedRect(0.04f, 0.04f, 0.92f, 0.92f, 0.2f, tile);
        switch (day % 6)
        {
            case 0:
                canvas.Circle(0.5f, 0.5f, 0.33f, shape);
                break;
            case 1:
                canvas.Polygon(0.5f, 0.5f, 0.38f, 4, 0, shape);
                break;
            case 2:
                canvas.Polygon(0.5f, 0.56f, 0.4f, 3, 0, shape);
                break;
            case 3:
                canvas.Polygon(0.5f, 0.5f, 0.36f, 6, 0, shape);
                break;
            case 4:
                canvas.Star(0.5f, 0.52f, 0.4f, 0.18f, 5, shape);
                break;
            default:
                canvas.RoundedRect(0.2f, 0.2f, 0.6f, 0.6f, 0.08f, shape);
                break;
        }
        canvas.CenteredText(font, day.ToString(CultureInfo.InvariantCulture), 0.5f, 0.52f, 0.42f, PictureColours.Ink);
        return canvas.Finish();
    }

    /// <summary>A neutral grey tile with a question mark, for a picture the game names but nobody painted.</summary>
    public static Texture2D Placeholder(Font font)
    {
        var canvas = new Canvas(Size, Size, Color.Blank);
        canvas.RoundedRect(0.04f, 0.04f, 0.92f, 0.92f, 0.16f, new Color(71, 85, 105, 255));
        canvas.CenteredText(font, "?", 0.5f, 0.52f, 0.5f, new Color(203, 213, 225, 255));
        return canvas.Finish();
    }
}
