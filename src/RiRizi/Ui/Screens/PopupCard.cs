using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>A modal card in the middle of the screen: a heading, a body text and one button that closes it.</summary>
public sealed class PopupCard
{
    private const float Width = 600;
    private const float Height = 360;
    private const float Margin = 32;
    private const float ButtonWidth = 180;
    private const float ButtonHeight = 52;

    private PopupCard(Node root, Text heading, Text body, Button close)
    {
        Root = root;
        Heading = heading;
        Body = body;
        Close = close;
    }

    public Node Root { get; }

    public Text Heading { get; }

    public Text Body { get; }

    public Button Close { get; }

    /// <summary>Builds the card hidden; its button hides it unless the caller wires something else.</summary>
    public static PopupCard Build(string name, string heading, string body, string closeName, string closeLabel, bool closeHides = true)
    {
        var root = new Node(name, ScreenLayout.Centered(Width, Height)) { Style = Styles.Popup };
        root.AddBehaviour(new PopupSound());
        var headingText = root.Add(new Text(name + "Heading", new LayoutRect(Margin, Margin, Width - (2 * Margin), 44), heading)
        {
            Style = Styles.Heading,
            FontSize = 30,
            Align = TextAlign.Center,
        });
        var bodyText = root.Add(new Text(name + "Body", new LayoutRect(Margin, 92, Width - (2 * Margin), 160), body)
        {
            Style = Styles.Body,
            FontSize = 22,
            Align = TextAlign.Center,
        });
        var closeRect = new LayoutRect((Width - ButtonWidth) / 2, Height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        var close = root.Add(new Button(closeName, closeRect, closeLabel) { Style = Styles.Primary });
        root.Dismiss = close;
        root.Confirm = close;
        if (closeHides)
        {
            close.Clicked += () => root.SetActive(false);
        }
        root.SetActive(false);
        return new PopupCard(root, headingText, bodyText, close);
    }
}
