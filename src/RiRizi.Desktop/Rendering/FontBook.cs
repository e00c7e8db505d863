using System.Numerics;
using System.Text;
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

    private static readonly HashSet<int> Drawable = [.. Codepoints];

    /// <summary>Whether the screens' fonts hold a glyph for the character; one they lack draws as '?'.</summary>
    public static bool Draws(Rune character) => Drawable.Contains(character.Value);

    // Glyphs that only make an atlas of a few large glyphs roomy enough; see LoadOwn.
    private const string AtlasFiller = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwx";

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
            font = LoadPacked(file, pixels);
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
        var wanted = characters.Distinct().ToArray();
        // Raylib sizes an atlas from its glyphs' widths, which for a handful of large glyphs comes out a row short and
        // leaves the last ones unpacked (no picture, or a stray rectangle); letters added to the list make it roomier,
        // and more are added while a wanted glyph still found no place.
        for (var filler = 8; filler <= AtlasFiller.Length; filler += 8)
        {
            var codepoints = wanted.Concat(AtlasFiller.Take(filler).Where(c => !wanted.Contains(c))).Select(c => (int)c).ToArray();
            var font = Raylib.LoadFontEx(file, pixels, codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font))
            {
                return null;
            }
            if (AllPacked(font, wanted.Length))
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return font;
            }
            Raylib.UnloadFont(font);
        }
        return null;
    }

    /// <summary>Whether each of the first <paramref name="count"/> glyphs that has a picture found a place in the atlas.</summary>
    /// <summary>
    /// The font at a size, its glyphs packed by their real heights. Raylib's own loading packs rows one font size high,
    /// so a glyph taller than that (ý with its accent and tail, at some sizes) spills into the row below it and draws
    /// with a scrap of its neighbour; it warns of each such glyph on the console.
    /// </summary>
    private static unsafe Font LoadPacked(string file, int pixels)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return default;
        }
        const int padding = 4;
        const int skyline = 1;
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* codepoints = Codepoints)
        {
            // The glyphs are packed by size below, so the row-height warning no longer means anything.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            glyphs = Raylib.LoadFontData(data, bytes.Length, pixels, codepoints, Codepoints.Length, FontType.Default);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        if (glyphs is null)
        {
            return default;
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, pixels, padding, skyline);
        var font = new Font
        {
            BaseSize = pixels,
            GlyphCount = Codepoints.Length,
            GlyphPadding = padding,
            Texture = Raylib.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };
        // A glyph's own picture is its coverage as grey, opaque everywhere, so drawing it into an image left a black
        // box behind each letter; its place in the atlas holds the coverage as alpha, which blends.
        for (var i = 0; i < Codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        Raylib.UnloadImage(atlas);
        return font;
    }

    private static unsafe bool AllPacked(Font font, int count)
    {
        for (var i = 0; i < count && i < font.GlyphCount; i++)
        {
            var rec = font.Recs[i];
            var hasPicture = font.Glyphs[i].Image.Width > 0;
            if (hasPicture && (rec.Width < 1 || rec.Height < 1 || rec.X + rec.Width > font.Texture.Width || rec.Y + rec.Height > font.Texture.Height))
            {
                return false;
            }
        }
        return true;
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
