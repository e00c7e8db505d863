namespace RiRiziTycoon.Engine;

/// <summary>What one shape of a <see cref="Sketch"/> is; each is drawn inside its box.</summary>
public enum SketchShapeKind
{
    /// <summary>A filled rectangle.</summary>
    Box,

    /// <summary>A filled rectangle with corners rounded by the shape's size.</summary>
    Rounded,

    /// <summary>A filled ellipse inside the box.</summary>
    Oval,

    /// <summary>A rectangle shading from its colour at the top to its second colour at the bottom.</summary>
    Fade,

    /// <summary>A line from the box's top left corner to its bottom right, the shape's size thick; a negative width or height turns it.</summary>
    Line,

    /// <summary>A triangle with its point at the top middle of the box and its base along the bottom.</summary>
    Peak,

    /// <summary>A named picture fitted into the box.</summary>
    Picture,
}
