namespace RiRiziTycoon.Engine;

/// <summary>
/// One shape of a <see cref="Sketch"/>, in the sketch's own units: its kind, its box, its colours as 0xRRGGBBAA, a size
/// (a corner's radius, a line's thickness) and, for a picture, the picture's id. Two equal shapes draw the same.
/// </summary>
public readonly record struct SketchShape(SketchShapeKind Kind, float X, float Y, float W, float H, uint Color, uint Color2 = 0, float Size = 0, string? Picture = null);
