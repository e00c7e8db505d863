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
    private const float HeadingHeight = 44;

    /// <summary>Between the heading, the body and the button.</summary>
    private const float Gap = 16;

    private const float BodySize = 22;

    private PopupCard(Node root, Text heading, Text body, Button close, PopupFit fit)
    {
        Root = root;
        Heading = heading;
        Body = body;
        Close = close;
        Fit = fit;
    }

    public Node Root { get; }

    public Text Heading { get; }

    public Text Body { get; }

    public Button Close { get; }

    /// <summary>Grows the card for a long body each time it is shown; for a body changed while it is shown.</summary>
    public PopupFit Fit { get; }

    /// <summary>Builds the card hidden; its button hides it unless the caller wires something else.</summary>
    /// <param name="bodySize">The body's font size: smaller for a card that explains at length.</param>
    public static PopupCard Build(
        string name, string heading, string body, string closeName, string closeLabel, bool closeHides = true, float bodySize = BodySize)
    {
        var root = new Node(name, ScreenLayout.Centered(Width, Height)) { Style = Styles.Popup };
        root.AddBehaviour(new PopupSound());
        var column = new ColumnStack(root, Margin, gap: Gap);
        var headingText = column.Add(new Text(name + "Heading", default, heading)
        {
            Style = Styles.Heading,
            FontSize = 30,
            Align = TextAlign.Center,
        }, HeadingHeight);
        // The button at the foot, the body taking the room between.
        var closePlace = column.EndRow(ButtonHeight).MiddlePlaces(ButtonWidth)[0];
        var bodyText = column.Add(new Text(name + "Body", default, body)
        {
            Style = Styles.Body,
            FontSize = bodySize,
            Align = TextAlign.Center,
        }, column.Left);
        var close = root.Add(new Button(closeName, closePlace, closeLabel) { Style = Styles.Primary });
        root.Dismiss = close;
        root.Confirm = close;
        if (closeHides)
        {
            close.Clicked += () => root.SetActive(false);
        }
        var fit = root.AddBehaviour(new PopupFit(bodyText));
        root.SetActive(false);
        return new PopupCard(root, headingText, bodyText, close, fit);
    }
}
