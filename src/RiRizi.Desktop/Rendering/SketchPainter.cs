/*
 * Turns a sketch's shapes into a texture on the GPU and hands that texture out for drawing.
 * Picture looks the sketch up in a dictionary and, when its version or pixel size has moved on,
 * has Paint run the shapes in list order through Shape, so later ones cover earlier ones. The
 * dictionary owns the render textures: callers only borrow them, and Dispose unloads what it still
 * holds. All of it needs raylib's window to be open.
 */
using System.Numerics;
using Raylib_cs;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// Paints sketches (the room) into textures of their size on screen and keeps each until its shapes or its size
/// change, so a frame drawn for another reason only copies the picture. One short routine per kind of shape.
/// </summary>
internal sealed class SketchPainter(SpriteAtlas sprites) : IDisposable
{
    private const int Segments = 8;

    private readonly Dictionary<Sketch, (RenderTexture2D Target, int Version)> painted = [];

    /// <summary>The picture of <paramref name="sketch"/> at <paramref name="width"/> × <paramref name="height"/> pixels, painted again only if it changed.</summary>
    public Texture2D Picture(Sketch sketch, int width, int height)
    {
        if (painted.TryGetValue(sketch, out var kept) && kept.Version == sketch.Version && kept.Target.Texture.Width == width && kept.Target.Texture.Height == height)
        {
            return kept.Target.Texture;
        }
        // A resized sketch gives up its old texture here, and removing the entry makes the lookup
        // below miss and load a new one. If only the version changed, the texture is reused.
        if (painted.ContainsKey(sketch) && (kept.Target.Texture.Width != width || kept.Target.Texture.Height != height))
        {
            Raylib.UnloadRenderTexture(kept.Target);
            painted.Remove(sketch);
        }
        var target = painted.TryGetValue(sketch, out kept) ? kept.Target : Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(target);
        // Wipes the shapes of the last painting from a reused texture, and leaves unpainted parts
        // see-through.
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // The width alone sets the scale for both axes: a 400-unit canvas at 600 pixels gives 1.5,
        // so the height must keep the canvas's proportions.
        Paint(sketch.Shapes, width / sketch.CanvasWidth);
        Raylib.EndTextureMode();
        painted[sketch] = (target, sketch.Version);
        return target.Texture;
    }

    /// <summary>Paints <paramref name="shapes"/> at <paramref name="scale"/> pixels a canvas unit, from the current target's top left.</summary>
    public void Paint(IReadOnlyList<SketchShape> shapes, float scale)
    {
        for (var i = 0; i < shapes.Count; i++)
        {
            Shape(shapes[i], scale);
        }
    }

    public void Dispose()
    {
        foreach (var (target, _) in painted.Values)
        {
            Raylib.UnloadRenderTexture(target);
        }
        painted.Clear();
    }

    private void Shape(in SketchShape shape, float scale)
    {
        var r = new Rectangle(shape.X * scale, shape.Y * scale, shape.W * scale, shape.H * scale);
        var color = ColorOf(shape.Color);
        switch (shape.Kind)
        {
            case SketchShapeKind.Box:
                Raylib.DrawRectangleRec(r, color);
                break;
            case SketchShapeKind.Rounded:
                // Raylib wants the radius as a share of half the shorter side: size 6 at scale 2
                // on 60 × 40 pixels gives 24 / 40 = 0.6.
                var roundness = Math.Min(1, 2 * shape.Size * scale / Math.Max(1, Math.Min(r.Width, r.Height)));
                Raylib.DrawRectangleRounded(r, roundness, Segments, color);
                break;
            case SketchShapeKind.Oval:
                Raylib.DrawEllipse((int)MathF.Round(r.X + (r.Width / 2)), (int)MathF.Round(r.Y + (r.Height / 2)), r.Width / 2, r.Height / 2, color);
                break;
            case SketchShapeKind.Fade:
                Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height), color, ColorOf(shape.Color2));
                break;
            case SketchShapeKind.Line:
                Raylib.DrawLineEx(new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y + r.Height), Math.Max(1, shape.Size * scale), color);
                break;
            case SketchShapeKind.Peak:
                // Raylib needs the corners counter-clockwise (top, bottom left, bottom right); the
                // other way round nothing shows.
                Raylib.DrawTriangle(new Vector2(r.X + (r.Width / 2), r.Y), new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y + r.Height), color);
                break;
            // A picture shape without an id matches no case and draws nothing.
            case SketchShapeKind.Picture when shape.Picture is { } id:
                var texture = sprites.Get(id);
                Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), r, Vector2.Zero, 0, Color.White);
                break;
        }
    }

    /// <summary>
    /// Red sits in the highest byte and alpha in the lowest: 0xFF8000FF gives 255, 128, 0, 255.
    /// </summary>
    private static Color ColorOf(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}
