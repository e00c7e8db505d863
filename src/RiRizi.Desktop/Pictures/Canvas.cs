using System.Numerics;
using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// A picture being painted on the CPU at twice its final size; <see cref="Finish"/> halves it, which smooths every edge.
/// Coordinates are fractions of the side, so painters read as proportions.
/// </summary>
internal sealed class Canvas
{
    private Image image;

    public Canvas(int finalWidth, int finalHeight, Color fill)
    {
        Width = finalWidth * 2;
        Height = finalHeight * 2;
        image = Raylib.GenImageColor(Width, Height, fill);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The side that fractions refer to: the height, so wide pictures keep round circles.</summary>
    public float Unit => Height;

    public void Circle(float x, float y, float radius, Color color) =>
        Raylib.ImageDrawCircle(ref image, Px(x), Px(y), Px(radius), color);

    public void Rect(float x, float y, float width, float height, Color color) =>
        Raylib.ImageDrawRectangle(ref image, Px(x), Px(y), Px(width), Px(height), color);

    public void RoundedRect(float x, float y, float width, float height, float radius, Color color)
    {
        Rect(x + radius, y, width - (2 * radius), height, color);
        Rect(x, y + radius, width, height - (2 * radius), color);
        Circle(x + radius, y + radius, radius, color);
        Circle(x + width - radius, y + radius, radius, color);
        Circle(x + radius, y + height - radius, radius, color);
        Circle(x + width - radius, y + height - radius, radius, color);
    }

    public void Line(float x1, float y1, float x2, float y2, float thickness, Color color) =>
        Raylib.ImageDrawLineEx(ref image, At(x1, y1), At(x2, y2), Px(thickness), color);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Raylib.ImageDrawTriangle(ref image, At(a.X, a.Y), At(b.X, b.Y), At(c.X, c.Y), color);

    /// <summary>A four-cornered shape given corner by corner, in either winding.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        // The image rasteriser fills a triangle only in one winding; drawing both makes the order not matter.
        Triangle(a, b, c, color);
        Triangle(a, c, b, color);
        Triangle(a, c, d, color);
        Triangle(a, d, c, color);
    }

    /// <summary>A regular polygon with <paramref name="sides"/> corners, the first pointing up.</summary>
    public void Polygon(float x, float y, float radius, int sides, float turn, Color color)
    {
        for (var i = 0; i < sides; i++)
        {
            Triangle(new Vector2(x, y), Corner(x, y, radius, sides, i, turn), Corner(x, y, radius, sides, i + 1, turn), color);
        }
    }

    /// <summary>A star of <paramref name="points"/> points with the given inner radius.</summary>
    public void Star(float x, float y, float outer, float inner, int points, Color color)
    {
        for (var i = 0; i < points * 2; i++)
        {
            var r1 = i % 2 == 0 ? outer : inner;
            var r2 = i % 2 == 0 ? inner : outer;
            Triangle(new Vector2(x, y), Corner(x, y, r1, points * 2, i, 0), Corner(x, y, r2, points * 2, i + 1, 0), color);
        }
    }

    /// <summary>Text centred on a point, drawn with a font loaded at the canvas's scale.</summary>
    public void CenteredText(Font font, string text, float x, float y, float size, Color color)
    {
        var pixels = Px(size);
        var measured = Raylib.MeasureTextEx(font, text, pixels, 0);
        var at = new Vector2(MathF.Round(x * Unit - (measured.X / 2)), MathF.Round(y * Unit - (measured.Y / 2)));
        Raylib.ImageDrawTextEx(ref image, font, text, at, pixels, 0, color);
    }

    /// <summary>Keeps only a disc in the middle of the picture, transparent outside it.</summary>
    public void CropToDisc()
    {
        var mask = Raylib.GenImageColor(Width, Height, Color.Blank);
        Raylib.ImageDrawCircle(ref mask, Width / 2, Height / 2, (Math.Min(Width, Height) / 2) - 1, Color.White);
        Raylib.ImageAlphaMask(ref image, mask);
        Raylib.UnloadImage(mask);
    }

    /// <summary>The finished picture as a mipmapped texture; the canvas is spent.</summary>
    public Texture2D Finish() => Upload(FinishImage());

    /// <summary>
    /// A finished picture as a mipmapped texture, on the window's thread; the image is spent. The smaller levels are
    /// made here on the CPU, or already were (<see cref="WithMipmaps"/>): a software renderer takes some 100 ms to make
    /// them for the first picture, compiling its shaders for it.
    /// </summary>
    public static Texture2D Upload(Image finished)
    {
        finished = WithMipmaps(finished);
        var texture = Raylib.LoadTextureFromImage(finished);
        Raylib.UnloadImage(finished);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>The picture with its smaller levels, as a texture samples them; any thread.</summary>
    public static Image WithMipmaps(Image image)
    {
        if (image.Mipmaps <= 1)
        {
            Raylib.ImageMipmaps(ref image);
        }
        return image;
    }

    /// <summary>The finished picture in memory, which needs no window; the caller unloads it and the canvas is spent.</summary>
    public Image FinishImage()
    {
        Raylib.ImageResize(ref image, Width / 2, Height / 2);
        return image;
    }

    /// <summary>An image as the bytes of a PNG file.</summary>
    public static unsafe byte[] EncodePng(Image image)
    {
        var length = 0;
        byte* data;
        fixed (byte* type = ".png"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
        }
        if (data is null || length <= 0)
        {
            throw new InvalidOperationException($"A {image.Width} × {image.Height} picture could not be encoded as PNG.");
        }
        try
        {
            return new ReadOnlySpan<byte>(data, length).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }

    /// <summary>Canvas pixels for a fraction of the unit.</summary>
    public int Px(float fraction) => (int)MathF.Round(fraction * Unit);

    private Vector2 At(float x, float y) => new(x * Unit, y * Unit);

    private static Vector2 Corner(float x, float y, float radius, int sides, int i, float turn)
    {
        var angle = (MathF.Tau * i / sides) - (MathF.PI / 2) + turn;
        return new Vector2(x + (radius * MathF.Cos(angle)), y + (radius * MathF.Sin(angle)));
    }
}
