using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// Medals for the achievements: a ribbon, a coloured disc in a ring and a shape with the name's initials, each medal
/// its own colour and shape. A locked medal is the same in greys, so it can be recognised before it is earned.
/// </summary>
internal static class AchievementPainter
{
    public const int Size = 128;

    public static Texture2D Paint(int index, string name, bool earned, Font font)
    {
        var hue = PictureColours.SpreadHue(index, start: 40);
        var saturation = earned ? 0.6f : 0f;
        var disc = Raylib.ColorFromHSV(hue, saturation, earned ? 0.9f : 0.55f);
        var ring = earned ? new Color(251, 191, 36, 255) : new Color(120, 128, 140, 255);
        var shape = Raylib.ColorLerp(disc, Color.White, 0.5f);
        var canvas = new Canvas(Size, Size, Color.Blank);
        canvas.Quad(new(0.3f, 0.55f), new(0.42f, 0.55f), new(0.36f, 0.98f), new(0.24f, 0.9f), Raylib.ColorLerp(disc, PictureColours.Ink, 0.3f));
        canvas.Quad(new(0.58f, 0.55f), new(0.7f, 0.55f), new(0.76f, 0.9f), new(0.64f, 0.98f), Raylib.ColorLerp(disc, PictureColours.Ink, 0.3f));
        canvas.Circle(0.5f, 0.45f, 0.42f, ring);
        canvas.Circle(0.5f, 0.45f, 0.35f, disc);
        switch (index % 4)
        {
            case 0:
                canvas.Star(0.5f, 0.46f, 0.3f, 0.14f, 5, shape);
                break;
            case 1:
                canvas.Polygon(0.5f, 0.45f, 0.27f, 6, 0, shape);
                break;
            case 2:
                canvas.Polygon(0.5f, 0.45f, 0.27f, 4, 0, shape);
                break;
            default:
                canvas.Circle(0.5f, 0.45f, 0.24f, shape);
                break;
        }
        canvas.CenteredText(font, Initials(name), 0.5f, 0.46f, 0.22f, PictureColours.Ink);
        return canvas.Finish();
    }

    internal static string Initials(string name)
    {
        var initials = "";
        foreach (var word in name.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsLetterOrDigit(word[0]) && initials.Length < 2)
            {
                initials += char.ToUpperInvariant(word[0]);
            }
        }
        return initials;
    }
}
