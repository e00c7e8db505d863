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
    private const float CloseSize = 32;

    public static Node Build()
    {
        var root = new Node("ChannelNews", ScreenLayout.Full);
        var handler = new ChannelNewsHandler();

        var review = root.Add(new Node("ReviewCard", new LayoutRect(0, 0, ReviewWidth, 0)) { Style = Styles.Notice });
        var reviewRows = new CardRows(review, Pad);
        handler.ReviewTitle = reviewRows.Line("ReviewCardTitle", 22, Styles.Heading);
        handler.ReviewVerdict = reviewRows.Line("ReviewCardVerdict", 18, Styles.Value);
        handler.ReviewLine = reviewRows.Line("ReviewCardLine", 16, Styles.Muted);
        var reviewHeight = reviewRows.Y + Pad;
        review.Rect = new LayoutRect(ScreenLayout.Width - ReviewWidth - Pad, ScreenLayout.Height - ScreenLayout.FootHeight - reviewHeight - 8, ReviewWidth, reviewHeight);
        Close(review, "ReviewCardClose", ReviewWidth).Clicked += handler.CloseReview;

        var headline = root.Add(new Node("HeadlineCard", new LayoutRect(0, 0, HeadlineWidth, 0)) { Style = Styles.Notice });
        var headlineRows = new CardRows(headline, Pad);
        headlineRows.Line("HeadlineKicker", 15, Styles.Muted, "HEADLINE", TextAlign.Center);
        handler.HeadlineTitle = headlineRows.Line("HeadlineTitle", 30, Styles.Title, align: TextAlign.Center);
        handler.HeadlineLine = headlineRows.Line("HeadlineLine", 18, Styles.Body, align: TextAlign.Center);
        var headlineHeight = headlineRows.Y + Pad;
        headline.Rect = new LayoutRect((ScreenLayout.Width - HeadlineWidth) / 2, ScreenLayout.TopBarHeight + 12, HeadlineWidth, headlineHeight);
        Close(headline, "HeadlineClose", HeadlineWidth).Clicked += handler.CloseHeadline;

        handler.ReviewCard = review;
        handler.HeadlineCard = headline;
        review.SetActive(false);
        headline.SetActive(false);
        root.AddBehaviour(handler);
        return root;
    }

    private static Button Close(Node card, string name, float width) =>
        card.Add(new Button(name, new LayoutRect(width - Pad - CloseSize, Pad, CloseSize, CloseSize), "×") { Style = Styles.Secondary });
}
