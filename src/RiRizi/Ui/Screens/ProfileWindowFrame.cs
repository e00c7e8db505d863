using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The card every profile window is drawn on, right of the profile card: a title and a close button.</summary>
public static class ProfileWindowFrame
{
    public const float Width = 928;
    public static float Height => ScreenLayout.ContentHeight - 32;
    public const float Margin = 24;
    public const float InnerWidth = Width - (2 * Margin);

    /// <summary>The first row below the title.</summary>
    public const float Top = 64;

    private const float CloseWidth = 120;
    private const float TitleTop = 16;
    private const float TitleHeight = 40;

    public static LayoutRect Rect => new(328, 16, Width, Height);

    /// <summary>Adds the window to <paramref name="parent"/>, hidden; its close button hides it again.</summary>
    public static Node Build(Node parent, string name, string title, string closeName)
    {
        var window = parent.Add(new Node(name, Rect) { Style = Styles.Panel });
        // The title, and the close button at the right end of its row.
        var top = new RowStack(window, new LayoutRect(Margin, TitleTop, InnerWidth, TitleHeight), 0);
        var closePlace = top.EndPlace(CloseWidth);
        top.Fill(new Text(name + "Title", default, title)
        {
            Style = Styles.Heading,
            FontSize = 28,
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
