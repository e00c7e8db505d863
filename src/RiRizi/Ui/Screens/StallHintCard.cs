using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The card that tells a stalled channel, in the lower right of the content area: why, and the two fixes. Not modal,
/// so the screen under it stays usable; its height comes from its measured text.
/// </summary>
public static class StallHintCard
{
    private const float MinWidth = 520;
    private const float Margin = 16;
    private const float Pad = 18;
    private const float HeadingSize = 22;
    private const float BodySize = 17;
    private const float ButtonHeight = 44;
    private const float Gap = 10;

    /// <summary>Builds the card hidden under <paramref name="parent"/> with its watch; <paramref name="makeVideo"/> opens the channel's Make page.</summary>
    public static StallWatch Build(Node parent, Action makeVideo)
    {
        // The three answers sit side by side, so the card is at least as wide as they are.
        var buttons = ButtonWidth("Make a video") + ButtonWidth("Switch auto-create on") + ButtonWidth("Dismiss") + (2 * Gap);
        var width = Math.Max(MinWidth, buttons + (2 * Pad));
        var inner = width - (2 * Pad);
        var bodyHeight = WrappedText.Height(StallWatch.Reason, inner, BodySize);
        var height = Pad + TextMetrics.LineBox(HeadingSize) + Gap + bodyHeight + Gap + ButtonHeight + Pad;
        var content = ScreenLayout.Content;
        var rect = new LayoutRect(content.X + content.Width - width - Margin, content.Y + content.Height - height - Margin, width, height);
        var card = parent.Add(new Node("StallHint", rect) { Style = Styles.Panel });
        var rows = new ColumnStack(card, Pad);
        rows.Line("StallHintHeading", HeadingSize, Styles.Heading, StallWatch.Heading);
        rows.Gap(Gap - ColumnStack.DefaultGap);
        rows.Add(new Text("StallHintReason", default, StallWatch.Reason) { Style = Styles.Body, FontSize = BodySize }, bodyHeight);
        rows.Gap(Gap - ColumnStack.DefaultGap);
        // The two fixes from the left, the dismissal at the right.
        var answers = rows.Row(ButtonHeight, Gap);
        var make = answers.Start(new Button("StallMakeVideo", default, "Make a video")
        {
            Style = Styles.Primary,
        }, ButtonWidth("Make a video"));
        var auto = answers.Start(new Button("StallAutoCreate", default, "Switch auto-create on")
        {
            Style = Styles.Secondary,
        }, ButtonWidth("Switch auto-create on"));
        var close = answers.End(new Button("StallHintClose", default, "Dismiss")
        {
            Style = Styles.Secondary,
        }, ButtonWidth("Dismiss"));
        card.Dismiss = close;
        // The watch hides the card, so it keeps watching from a node of its own that stays shown.
        var watch = parent.Add(new Node("StallWatch")).AddBehaviour(new StallWatch { Card = card, AutoCreate = auto });
        make.Clicked += () =>
        {
            watch.Dismiss();
            makeVideo();
        };
        auto.Clicked += watch.SwitchAutoCreateOn;
        close.Clicked += watch.Dismiss;
        card.SetActive(false);
        return watch;
    }

    private static float ButtonWidth(string label) => TextMetrics.Width(label, 19, bold: true) + 36;
}
