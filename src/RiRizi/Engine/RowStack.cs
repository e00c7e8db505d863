namespace RiRiziTycoon.Engine;

/// <summary>
/// A measured row: places nodes left to right in a strip of its parent, each as wide as asked, from either end, and
/// one that fills what is left between them. The strip's height is every node's height unless one asks less. A place
/// can be taken without a node, for a few stacked in it, and a few places can share the middle, as a popup's buttons do.
/// </summary>
public sealed class RowStack(Node parent, LayoutRect strip, float gap = ColumnStack.DefaultGap)
{
    private float left = strip.X;
    private float right = strip.X + strip.Width;

    public LayoutRect Strip => strip;

    /// <summary>The room still free between the places taken from the left and those from the right.</summary>
    public float Free => Math.Max(0, right - left);

    /// <summary>A node of <paramref name="width"/> at the left end of what is free.</summary>
    public T Start<T>(T node, float width, float? height = null) where T : Node => Put(node, StartPlace(width, height));

    /// <summary>A node of <paramref name="width"/> at the right end of what is free.</summary>
    public T End<T>(T node, float width, float? height = null) where T : Node => Put(node, EndPlace(width, height));

    /// <summary>A node taking all that is free.</summary>
    public T Fill<T>(T node, float? height = null) where T : Node => Put(node, FillPlace(height));

    /// <summary>Leaves <paramref name="width"/> free at the left, a wider gap than the usual one.</summary>
    public void Skip(float width) => left += width;

    public LayoutRect StartPlace(float width, float? height = null)
    {
        var place = Place(left, width, height);
        left += width + gap;
        return place;
    }

    public LayoutRect EndPlace(float width, float? height = null)
    {
        right -= width;
        var place = Place(right, width, height);
        right -= gap;
        return place;
    }

    public LayoutRect FillPlace(float? height = null)
    {
        var place = Place(left, Free, height);
        left = right;
        return place;
    }

    /// <summary>Places of the given widths side by side in the middle of what is free, taking all of it.</summary>
    public IReadOnlyList<LayoutRect> MiddlePlaces(params float[] widths)
    {
        var wide = widths.Sum() + (gap * Math.Max(0, widths.Length - 1));
        var x = left + Math.Max(0, (Free - wide) / 2);
        var places = new List<LayoutRect>(widths.Length);
        foreach (var width in widths)
        {
            places.Add(Place(x, width, null));
            x += width + gap;
        }
        left = right;
        return places;
    }

    private T Put<T>(T node, LayoutRect place) where T : Node
    {
        node.Rect = place;
        return parent.Add(node);
    }

    private LayoutRect Place(float x, float width, float? height)
    {
        var tall = Math.Min(height ?? strip.Height, strip.Height);
        return new LayoutRect(x, strip.Y + ((strip.Height - tall) / 2), width, tall);
    }
}
