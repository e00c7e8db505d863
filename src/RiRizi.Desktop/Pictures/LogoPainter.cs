using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>Paints the game's logo: the play mark beside the name.</summary>
internal static class LogoPainter
{
    public const int Width = 430;
    public const int Height = 160;

    /// <param name="bold">A bold font rasterised at about half the canvas's height.</param>
    /// <param name="regular">A regular font rasterised at about a fifth of the canvas's height.</param>
    public static Texture2D Paint(Font bold, Font regular)
    {
        var canvas = new Canvas(Width, Height, Color.Blank);
        IconPainter.PlayMark(canvas, 0.05f, 0.1f, 0.8f);
        canvas.CenteredText(bold, "RiRizi", 1.8f, 0.42f, 0.52f, new Color(241, 245, 249, 255));
        canvas.CenteredText(regular, "T Y C O O N", 1.8f, 0.8f, 0.2f, new Color(165, 180, 252, 255));
        return canvas.Finish();
    }
}
