using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The card every profile window is drawn on, right of the profile card: a title and a close button.</summary>
public static class ProfileWindowFrame
{
    public const float Width = 928;
    public const float Height = ScreenLayout.ContentHeight - 32;
    public const float Margin = 24;
    public const float InnerWidth = Width - (2 * Margin);

    /// <summary>The first row below the title.</summary>
    public const float Top = 64;

    private const float CloseWidth = 120;

    public static LayoutRect Rect => new(328, 16, Width, Height);

    /// <summary>Adds the window to <paramref name="parent"/>, hidden; its close button hides it again.</summary>
    public static Node Build(Node parent, string name, string title, string closeName)
    {
        var window = parent.Add(new Node(name, Rect) { Style = Styles.Panel });
        window.Add(new Text(name + "Title", new LayoutRect(Margin, 16, InnerWidth - CloseWidth, 40), title)
        {
            Style = Styles.Heading,
            FontSize = 28,
        });
        var close = window.Add(new Button(closeName, new LayoutRect(Width - Margin - CloseWidth, 16, CloseWidth, 40), "Close")
        {
            Style = Styles.Secondary,
        });
        close.Clicked += () => window.SetActive(false);
        window.Dismiss = close;
        window.SetActive(false);
        return window;
    }
}
