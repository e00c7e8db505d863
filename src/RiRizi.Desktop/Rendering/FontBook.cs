using System.Numerics;
using Raylib_cs;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// The fonts, rasterised at the exact pixel size each text is drawn at, so text stays sharp at any window size.
/// The cache holds the sizes of one window scale and is emptied when the scale changes.
/// </summary>
internal sealed class FontBook : IDisposable
{
    // Latin-1 and the punctuation a game's texts use; anything else draws as '?'.
    private static readonly int[] Codepoints =
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(160, 96),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
        0x2713, 0x2715, 0x2605, 0x2665, 0x25B6,
    ];

    private readonly string? regularFile;
    private readonly string? boldFile;
    private readonly Dictionary<(bool Bold, int Pixels), Font> cache = [];
    private float cachedScale;

    public FontBook(string? regularFile, string? boldFile)
    {
        this.regularFile = regularFile;
        this.boldFile = boldFile ?? regularFile;
    }

    public static FontBook FromSystem() => new(FontLocator.Find(bold: false), FontLocator.Find(bold: true));

    /// <summary>True when a system font was found; otherwise Raylib's small built-in font is scaled up.</summary>
    public bool HasTrueType => regularFile is not null;

    /// <summary>Forgets the sizes of another scale; call once a frame before drawing.</summary>
    public void UseScale(float scale)
    {
        if (scale != cachedScale)
        {
            Clear();
            cachedScale = scale;
        }
    }

    public Font Get(bool bold, int pixels)
    {
        var file = bold ? boldFile : regularFile;
        if (file is null)
        {
            return Raylib.GetFontDefault();
        }
        pixels = Math.Clamp(pixels, 6, 400);
        if (!cache.TryGetValue((bold, pixels), out var font))
        {
            font = Raylib.LoadFontEx(file, pixels, Codepoints, Codepoints.Length);
            if (!Raylib.IsFontValid(font))
            {
                return Raylib.GetFontDefault();
            }
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            cache[(bold, pixels)] = font;
        }
        return font;
    }

    /// <summary>
    /// A font of only <paramref name="characters"/>, kept apart from the cache, for the caller to unload: a picture
    /// that paints a few glyphs needs no atlas of them all. Null when there is no system font.
    /// </summary>
    public Font? LoadOwn(bool bold, int pixels, string characters)
    {
        var file = bold ? boldFile : regularFile;
        if (file is null)
        {
            return null;
        }
        var codepoints = characters.Select(c => (int)c).ToArray();
        var font = Raylib.LoadFontEx(file, pixels, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font))
        {
            return null;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public static float Measure(Font font, string text, float pixels) => Raylib.MeasureTextEx(font, text, pixels, Spacing(font, pixels)).X;

    public static void Draw(Font font, string text, Vector2 position, float pixels, Color color) =>
        Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(position.X), MathF.Round(position.Y)), pixels, Spacing(font, pixels), color);

    // The built-in bitmap font needs a little spacing to stay legible; TTF glyphs carry their own.
    public static float Spacing(Font font, float pixels) => font.BaseSize <= 10 ? pixels / 10 : 0;

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var font in cache.Values)
        {
            Raylib.UnloadFont(font);
        }
        cache.Clear();
    }
}
