using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The review card, low on the right above the foot lane, and the headline card under the bar in the middle. Both
/// are notices, not popups: they cover no control's clicks, and each is as tall as its rows.
/// </summary>
public static class ChannelNewsCards
{
    private const float Pad = 16;
    private const float ReviewWidth = 420;
    private const float HeadlineWidth = 660;

    /// <summary>The close button: square, and wide enough for its cross at body size inside the label's margins.</summary>
    private static readonly float CloseSize = Math.Max(32, TextMetrics.Width("×", 17, bold: true) + (2 * Button.LabelInset));

    public static Node Build()
    {
        var root = new Node("ChannelNews", ScreenLayout.Full);
        var handler = new ChannelNewsHandler();

        var review = root.Add(new Node("ReviewCard", new LayoutRect(0, 0, ReviewWidth, 0)) { Style = Styles.Notice });
        var reviewRows = new CardRows(review, Pad);
        // The title shares its row with the close button, so a long one stops short of it.
        var reviewTop = reviewRows.Row(Math.Max(CloseSize, TextMetrics.LineBox(22)));
        var reviewClose = reviewTop.End(Close("ReviewCardClose"), CloseSize, CloseSize);
        handler.ReviewTitle = reviewTop.Fill(new Text("ReviewCardTitle", default) { Style = Styles.Heading, FontSize = 22 }, TextMetrics.LineBox(22));
        handler.ReviewVerdict = reviewRows.Line("ReviewCardVerdict", 18, Styles.Value);
        handler.ReviewLine = reviewRows.Line("ReviewCardLine", 16, Styles.Muted);
        var reviewHeight = reviewRows.Y + Pad;
        review.Rect = new LayoutRect(ScreenLayout.Width - ReviewWidth - Pad, ScreenLayout.Height - ScreenLayout.FootHeight - reviewHeight - 8, ReviewWidth, reviewHeight);
        reviewClose.Clicked += handler.CloseReview;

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

        handler.ReviewCard = review;
        handler.HeadlineCard = headline;
        review.SetActive(false);
        headline.SetActive(false);
        root.AddBehaviour(handler);
        return root;
    }

    private static Button Close(string name) => new(name, default, "×") { Style = Styles.Secondary };
}
