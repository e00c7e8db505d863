namespace RiRiziTycoon.Engine;

/// <summary>
/// Scales one layout to a reference size, as a canvas scaler matched on width does: the content is drawn at
/// <c>designWidth / ReferenceWidth</c> of its built size, about its own centre, so a wider reference shows it smaller.
/// A reference at or below zero width, or one so narrow that the scale would pass <c>largestScale</c>, shows it at
/// <c>largestScale</c>.
/// </summary>
public sealed class LayoutScaler
{
    private readonly Node content;
    private readonly float designWidth;
    private readonly float largestScale;
    private readonly Dictionary<Node, (LayoutRect Rect, float FontSize)> built = [];

    /// <param name="content">The finished layout; its rectangles and text sizes now are its size at scale 1.</param>
    public LayoutScaler(Node content, float designWidth, float largestScale)
    {
        this.content = content;
        this.designWidth = designWidth;
        this.largestScale = largestScale;
        Remember(content);
        ReferenceWidth = designWidth;
    }

    public float ReferenceWidth { get; private set; }

    public float ReferenceHeight { get; private set; }

    /// <summary>How large the content is drawn against its built size.</summary>
    public float Scale { get; private set; } = 1;

    public void SetReferenceSize(float width, float height)
    {
        ReferenceWidth = width;
        ReferenceHeight = height;
        Scale = width <= designWidth / largestScale ? largestScale : designWidth / width;
        var (outer, _) = built[content];
        var centreX = outer.X + (outer.Width / 2);
        var centreY = outer.Y + (outer.Height / 2);
        content.Rect = new LayoutRect(
            centreX - (outer.Width * Scale / 2),
            centreY - (outer.Height * Scale / 2),
            outer.Width * Scale,
            outer.Height * Scale);
        foreach (var child in content.Children)
        {
            Apply(child);
        }
    }

    /// <summary>Takes the content's rectangles and text sizes now as its size at scale 1 again, after it was laid out anew.</summary>
    public void Remeasure()
    {
        built.Clear();
        Remember(content);
        SetReferenceSize(ReferenceWidth, ReferenceHeight);
    }

    private void Remember(Node node)
    {
        built[node] = (node.Rect, node is Text text ? text.FontSize : 0);
        foreach (var child in node.Children)
        {
            Remember(child);
        }
    }

    private void Apply(Node node)
    {
        var (rect, fontSize) = built[node];
        node.Rect = new LayoutRect(rect.X * Scale, rect.Y * Scale, rect.Width * Scale, rect.Height * Scale);
        if (node is Text text)
        {
            text.FontSize = fontSize * Scale;
            // The zoom passes through many sizes; the glyphs are drawn from those of the built size.
            text.RasterSize = fontSize;
        }
        foreach (var child in node.Children)
        {
            Apply(child);
        }
    }
}
