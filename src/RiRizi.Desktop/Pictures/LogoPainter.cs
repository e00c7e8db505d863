using System.Numerics;
using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>Paints the game's logo: a red play tile, the mark of the video platform the game is about.</summary>
internal static class LogoPainter
{
    public const int Size = 256;

    private static readonly Color Red = new(239, 68, 68, 255);
    private static readonly Color DeepRed = new(200, 40, 48, 255);

    public static Texture2D Paint()
    {
        var canvas = new Canvas(Size, Size, Color.Blank);
        // A darker lower edge gives the tile a little depth.
        canvas.RoundedRect(0.04f, 0.1f, 0.92f, 0.84f, 0.22f, DeepRed);
        canvas.RoundedRect(0.04f, 0.06f, 0.92f, 0.82f, 0.22f, Red);
        canvas.Triangle(new Vector2(0.4f, 0.29f), new Vector2(0.4f, 0.65f), new Vector2(0.7f, 0.47f), Color.White);
        return canvas.Finish();
    }
}
