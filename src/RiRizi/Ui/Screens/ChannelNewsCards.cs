using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The headline card under the bar in the middle: a notice, not a popup, that covers no control's clicks and is as
/// tall as its rows. Reviews go to the foot lane's toasts.
/// </summary>
public static class ChannelNewsCards
{
    private const float Pad = 16;
    private const float HeadlineWidth = 660;

    /// <summary>The close button: square, and wide enough for its cross at body size inside the label's margins.</summary>
    private static readonly float CloseSize = Math.Max(32, TextMetrics.Width("×", 17, bold: true) + (2 * Button.LabelInset));

    public static Node Build()
    {
        var root = new Node("ChannelNews", ScreenLayout.Full);
        var handler = new ChannelNewsHandler();

        var headline = root.Add(new Node("HeadlineCard", new LayoutRect(0, 0, HeadlineWidth, 0)) { Style = Styles.Notice });
        var headlineRows = new CardRows(headline, Pad);
        // The kicker between the close button and a place as wide on the left, so it stays in the middle.
        var headlineTop = headlineRows.Row(CloseSize);
        headlineTop.StartPlace(CloseSize);
        var headlineClose = headlineTop.End(Close("HeadlineClose"), CloseSize);
        headlineTop.Fill(new Text("HeadlineKicker", default, "HEADLINE") { Style = Styles.Muted, FontSize = 15, Align = TextAlign.Center }, TextMetrics.LineBox(15));
        handler.HeadlineTitle = headlineRows.Line("HeadlineTitle", 30, Styles.Title, align: TextAlign.Center);
        handler.HeadlineLine = headlineRows.Line("HeadlineLine", 18, Styles.Body, align: TextAlign.Center);
        var headlineHeight = headlineRows.Y + Pad;
        headline.Rect = new LayoutRect((ScreenLayout.Width - HeadlineWidth) / 2, ScreenLayout.TopBarHeight + 12, HeadlineWidth, headlineHeight);
        headlineClose.Clicked += handler.CloseHeadline;

        handler.HeadlineCard = headline;
        headline.SetActive(false);
        root.AddBehaviour(handler);
        return root;
    }

    private static Button Close(string name) => new(name, default, "×") { Style = Styles.Secondary };
}
