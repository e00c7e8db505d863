namespace RiRiziTycoon.Engine;

/// <summary>
/// A picture described as a list of shapes on a canvas of its own size, fitted into the widget's box and centred, the
/// canvas's shape kept. Its version moves only when the shapes do, so a renderer can keep what it painted until then.
/// </summary>
public class Sketch(string name, LayoutRect rect, float canvasWidth, float canvasHeight) : Node(name, rect)
{
    private List<SketchShape> shapes = [];
    private List<SketchShape> spare = [];

    public float CanvasWidth { get; } = canvasWidth;

    public float CanvasHeight { get; } = canvasHeight;

    public IReadOnlyList<SketchShape> Shapes => shapes;

    /// <summary>Grows by one each time the shapes change.</summary>
    public int Version { get; private set; }

    /// <summary>The list to draw the next picture into, emptied; <see cref="Show"/> puts it up.</summary>
    public List<SketchShape> Begin()
    {
        spare.Clear();
        return spare;
    }

    /// <summary>Puts up the picture drawn since <see cref="Begin"/>; the same shapes as shown leave the version as it is.</summary>
    public void Show()
    {
        if (spare.SequenceEqual(shapes))
        {
            return;
        }
        (shapes, spare) = (spare, shapes);
        Version++;
    }

    /// <summary>How many layout units one canvas unit takes in a box of the widget's size.</summary>
    public float Scale => CanvasWidth <= 0 || CanvasHeight <= 0 ? 0 : Math.Min(Rect.Width / CanvasWidth, Rect.Height / CanvasHeight);

    /// <summary>A box of the canvas as a rectangle in the widget's own layout units, from its top left corner.</summary>
    public LayoutRect Place(float x, float y, float width, float height)
    {
        var scale = Scale;
        var left = (Rect.Width - (CanvasWidth * scale)) / 2;
        var top = (Rect.Height - (CanvasHeight * scale)) / 2;
        return new LayoutRect(left + (x * scale), top + (y * scale), width * scale, height * scale);
    }
}
