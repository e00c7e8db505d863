using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The card every profile window is drawn on, with a title and a close button. On the design's page it sits right of
/// the profile card; on a smaller page it takes the whole width over the card, since the catalogues need every unit.
/// </summary>
public static class ProfileWindowFrame
{
    /// <summary>The gap between the profile card and a window beside it, and from the page's sides to both.</summary>
    private const float Edge = 24;
    private const float CompactEdge = 16;

    /// <summary>Below the design's page the windows are laid out tighter and over the profile card.</summary>
    public static bool Compact => ScreenLayout.Width < ScreenLayout.DesignWidth;

    /// <summary>From the content area's top and foot to the cards.</summary>
    public static float EdgeY => Compact ? 8 : 16;

    public static float Height => ScreenLayout.ContentHeight - (2 * EdgeY);

    public static float Margin => Compact ? 16 : 24;

    /// <summary>The first row below the title.</summary>
    public static float Top => Compact ? 48 : 64;

    /// <summary>The foot of the last row, above the window's lower padding.</summary>
    public static float Bottom => Height - (Compact ? 12 : 16);

    public static LayoutRect Rect
    {
        get
        {
            var x = Compact ? CompactEdge : ProfileScreen.CardRight + Edge;
            var edge = Compact ? CompactEdge : Edge;
            return new LayoutRect(x, EdgeY, ScreenLayout.Width - x - edge, Height);
        }
    }

    public static float Width => Rect.Width;

    public static float InnerWidth => Width - (2 * Margin);

    /// <summary>Adds the window to <paramref name="parent"/>, hidden; its close button hides it again.</summary>
    public static Node Build(Node parent, string name, string title, string closeName)
    {
        var window = parent.Add(new Node(name, Rect) { Style = Styles.Panel });
        // The title, and the close button at the right end of its row.
        var (titleTop, titleHeight, titleSize, closeWidth) = Compact ? (10f, 30f, 22f, 100f) : (16f, 40f, 28f, 120f);
        var top = new RowStack(window, new LayoutRect(Margin, titleTop, InnerWidth, titleHeight), 0);
        var closePlace = top.EndPlace(closeWidth);
        top.Fill(new Text(name + "Title", default, title)
        {
            Style = Styles.Heading,
            FontSize = titleSize,
        });
        var close = window.Add(new Button(closeName, closePlace, "Close")
        {
            Style = Styles.Secondary,
        });
        close.Clicked += () => window.SetActive(false);
        window.Dismiss = close;
        window.SetActive(false);
        return window;
    }
}
