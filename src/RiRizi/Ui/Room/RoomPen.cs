using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Room;

/// <summary>Puts shapes on the room's canvas, one call a shape, in the order they are painted.</summary>
public sealed class RoomPen(List<SketchShape> shapes)
{
    public void Box(float x, float y, float w, float h, uint color) => shapes.Add(new(SketchShapeKind.Box, x, y, w, h, color));

    public void Rounded(float x, float y, float w, float h, float radius, uint color) =>
        shapes.Add(new(SketchShapeKind.Rounded, x, y, w, h, color, Size: radius));

    public void Oval(float x, float y, float w, float h, uint color) => shapes.Add(new(SketchShapeKind.Oval, x, y, w, h, color));

    /// <summary>A circle around its centre.</summary>
    public void Dot(float cx, float cy, float radius, uint color) => Oval(cx - radius, cy - radius, 2 * radius, 2 * radius, color);

    public void Fade(float x, float y, float w, float h, uint top, uint bottom) => shapes.Add(new(SketchShapeKind.Fade, x, y, w, h, top, bottom));

    public void Line(float x1, float y1, float x2, float y2, float thickness, uint color) =>
        shapes.Add(new(SketchShapeKind.Line, x1, y1, x2 - x1, y2 - y1, color, Size: thickness));

    public void Peak(float x, float y, float w, float h, uint color) => shapes.Add(new(SketchShapeKind.Peak, x, y, w, h, color));

    /// <summary>A face from the game's pictures, in a square around its centre.</summary>
    public void Face(float cx, float cy, float size, string picture) =>
        shapes.Add(new(SketchShapeKind.Picture, cx - (size / 2), cy - (size / 2), size, size, 0xFFFFFFFF, Picture: picture));
}
