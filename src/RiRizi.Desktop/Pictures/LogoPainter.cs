using System.Numerics;
using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// Paints the game's mark: an indigo badge in an amber ring, holding a geometric "R" whose bowl carries an amber lens,
/// the creator's camera in the letter. The same painter gives the logo, the window icon and the release icon.
/// </summary>
internal static class LogoPainter
{
    public const int Size = 256;

    public static readonly Color Amber = new(251, 191, 36, 255);
    public static readonly Color DeepAmber = new(217, 119, 6, 255);
    public static readonly Color Rim = new(30, 27, 75, 255);
    public static readonly Color IndigoLight = new(129, 140, 248, 255);
    public static readonly Color IndigoDeep = new(55, 48, 163, 255);
    public static readonly Color Letter = new(248, 250, 252, 255);
    public static readonly Color LetterShade = new(30, 27, 75, 255);

    /// <summary>The mark as an image of <paramref name="size"/> pixels square; the caller unloads it.</summary>
    public static Raylib_cs.Image PaintImage(int size) => Painted(size).FinishImage();

    /// <summary>The mark as a PNG file's bytes, <paramref name="size"/> pixels square; needs no window.</summary>
    public static byte[] Png(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var image = PaintImage(size);
        try
        {
            return Canvas.EncodePng(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Canvas Painted(int size)
    {
        var c = new Canvas(size, size, Color.Blank);
        Badge(c);
        // The letter's shade, set down and right, lifts it off the badge.
        LetterR(c, new Vector2(0.014f, 0.02f), LetterShade, LetterShade);
        LetterR(c, Vector2.Zero, Letter, Amber);
        // Two sparks by the leg: the fame the channel is after.
        c.Star(0.735f, 0.31f, 0.075f, 0.02f, 4, Amber);
        c.Star(0.665f, 0.2f, 0.04f, 0.011f, 4, Amber);
        c.CropToDisc();
        return c;
    }

    private static void Badge(Canvas c)
    {
        c.Circle(0.5f, 0.5f, 0.5f, DeepAmber);
        c.Circle(0.5f, 0.49f, 0.485f, Amber);
        c.Circle(0.5f, 0.5f, 0.43f, Rim);
        // Light from the upper left: rings shrinking towards it, each a little lighter.
        const int steps = 28;
        for (var i = 0; i < steps; i++)
        {
            var t = i / (float)(steps - 1);
            var radius = 0.415f * (1 - (0.72f * t));
            var shift = 0.09f * t;
            c.Circle(0.5f - shift, 0.5f - shift, radius, Raylib.ColorLerp(IndigoDeep, IndigoLight, t));
        }
    }

    /// <summary>
    /// A bold "R" of a stem, a round bowl and a straight leg; the counter of the bowl is a lens of its own colour.
    /// </summary>
    private static void LetterR(Canvas c, Vector2 offset, Color ink, Color lens)
    {
        float X(float x) => x + offset.X;
        float Y(float y) => y + offset.Y;
        const float top = 0.25f;
        const float bottom = 0.75f;
        const float stemLeft = 0.33f;
        const float stemRight = 0.445f;
        const float bowlX = 0.525f;
        const float bowlY = 0.395f;
        const float bowlRadius = 0.145f;
        // The stem, with a rounded foot and head so the letter has no sharp outer corners.
        c.RoundedRect(X(stemLeft), Y(top), stemRight - stemLeft, bottom - top, 0.025f, ink);
        c.Rect(X(stemLeft + 0.03f), Y(top), bowlX - stemLeft - 0.03f, 2 * bowlRadius, ink);
        c.Circle(X(bowlX), Y(bowlY), bowlRadius, ink);
        c.Quad(
            new Vector2(X(0.455f), Y(0.5f)),
            new Vector2(X(0.575f), Y(0.5f)),
            new Vector2(X(0.69f), Y(bottom)),
            new Vector2(X(0.565f), Y(bottom)),
            ink);
        c.Circle(X(bowlX), Y(bowlY), 0.058f, lens);
        // A glint on the lens, the one detail that says "camera" at a glance.
        if (!lens.Equals(ink))
        {
            c.Circle(X(bowlX - 0.02f), Y(bowlY - 0.02f), 0.016f, ink);
        }
    }
}
