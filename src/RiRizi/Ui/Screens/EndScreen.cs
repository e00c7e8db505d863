using RiRiziTycoon.Engine;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the end of a life: on the left a heading for death or retirement, the score line by line and the way on;
/// on the right the life's story as a timeline, its charts, what it earned, and its picture card.
/// </summary>
public static class EndScreen
{
    /// <summary>How many milestones the timeline tells: the ones that say the most.</summary>
    public const int TimelineRows = 12;

    private const float TimelineGap = 2;

    // The life's title on its ribbon: bold body text, inset from the ribbon's round ends.
    private const float RibbonText = 16;
    public const float RibbonInset = 12;
    public const float RibbonGap = 12;

    /// <summary>
    /// The design's page keeps its sizes; a smaller one, whose every text needs more room for its size, gets narrower
    /// margins, a narrower score card with smaller figures, and a timeline and charts that leave room for the rest.
    /// </summary>
    private sealed record Sizes(
        float Outer, float Gap, float ScoreWidth, float Margin, float HeadingTop, float Title, float RowTop, float RowHeight, float RowText,
        float ValueWidth, float TotalLabel, float TotalValue, float TotalWidth, float Continue, float Pad, float StoryHeading, float TimelineRow, float ChartHeight)
    {
        public float CardHeight => ScreenLayout.Height - (2 * Outer);

        public static Sizes ForPage() => ScreenLayout.Width < ScreenLayout.DesignWidth
            ? new(16, 16, 380, 28, 20, 30, 118, 40, 20, 120, 24, 28, 130, 48, 20, 24, 18, 72)
            : new(32, 20, 540, 48, 28, 40, 150, 40, 22, 240, 28, 34, 200, 56, 24, 28, 24, 104);
    }

    public static Node Build()
    {
        var size = Sizes.ForPage();
        var root = new Node(ScreenNames.EndScreen, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("EndCard", new LayoutRect(size.Outer, size.Outer, size.ScoreWidth, size.CardHeight)) { Style = Styles.Panel });
        // Under the heading, a line for each part of the score, then the total.
        var column = new ColumnStack(card, size.Margin, gap: 6, top: size.RowTop);
        Text Row(string name, string label)
        {
            var row = column.Row(size.RowHeight);
            var value = row.End(new Text(name, default) { Style = Styles.Value, FontSize = size.RowText + 2, Align = TextAlign.Right }, size.ValueWidth);
            row.Fill(new Text(name + "Label", default, label) { FontSize = size.RowText });
            return value;
        }
        var handler = new EndScreenHandler
        {
            Death = AddHeading(card, size, "EndDeathHeading", "Your Life Has Ended", "Death halves what this life earns."),
            Retirement = AddHeading(card, size, "EndRetirementHeading", "You Retired", "Retiring alive earns a fifth more."),
            FinancialCredits = Row("EndFinancialCredits", "Money"),
            SubCredits = Row("EndSubCredits", "Subscribers"),
            HappinessModifier = Row("EndHappinessModifier", "Happiness"),
            AgeModifier = Row("EndAgeModifier", "Length of life"),
            DeathModifier = Row("EndDeathModifier", "Death"),
            RetirementModifier = Row("EndRetirementModifier", "Retirement"),
        };
        column.Gap(size.Gap);
        var total = column.Row(TextMetrics.LineBox(size.TotalValue) + 8);
        handler.TotalCredits = total.End(new Text("EndTotalCredits", default) { Style = Styles.Money, FontSize = size.TotalValue, Align = TextAlign.Right }, size.TotalWidth);
        total.Fill(new Text("EndTotalLabel", default, "Credits earned") { Style = Styles.Heading, FontSize = size.TotalLabel });

        var continueWidth = Math.Min(260, size.ScoreWidth - (2 * size.Margin));
        var next = card.Add(new Button("EndContinue", new LayoutRect((size.ScoreWidth - continueWidth) / 2, size.CardHeight - size.Continue - 28, continueWidth, size.Continue), "Continue")
        {
            Style = Styles.Primary,
        });
        next.Clicked += handler.Continue;
        var story = BuildStory(root, size, handler);
        BuildHeirs(root, story, size, handler);
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    /// <summary>The story card: a column of rows, each below the one above it, the picture's status taking the foot.</summary>
    private static Node BuildStory(Node root, Sizes size, EndScreenHandler handler)
    {
        var x = size.Outer + size.ScoreWidth + size.Gap;
        var story = root.Add(new Node("EndStoryCard", new LayoutRect(x, size.Outer, ScreenLayout.Width - x - size.Outer, size.CardHeight)) { Style = Styles.Panel });
        var column = new ColumnStack(story, size.Pad, gap: 2);
        var inner = column.Width;
        handler.StoryHeading = column.Add(new Text("EndStoryHeading", default) { Style = Styles.Heading, FontSize = size.StoryHeading }, TextMetrics.LineBox(size.StoryHeading) + 4);
        // The years and the end share their row with the life's title on a ribbon, as wide as the title it shows.
        var lineRow = column.Row(TextMetrics.LineBox(RibbonText) + 4, RibbonGap);
        var ribbon = lineRow.End(new Node("EndLifeTitleRibbon") { Style = Styles.Ribbon }, inner / 2);
        handler.LifeTitle = ribbon.Add(new Text("EndLifeTitle", new LayoutRect(RibbonInset, 0, ribbon.Rect.Width - (2 * RibbonInset), ribbon.Rect.Height))
        {
            Style = Styles.Heading,
            FontSize = RibbonText,
            Align = TextAlign.Center,
        });
        handler.StoryLine = lineRow.Fill(new Text("EndStoryLine", default) { Style = Styles.Muted, FontSize = 17 });
        column.Gap(6);

        var timelineHeight = (TimelineRows * (size.TimelineRow + TimelineGap)) - TimelineGap;
        var timeline = column.Add(new Node("EndTimeline"), timelineHeight);
        for (var i = 0; i < TimelineRows; i++)
        {
            handler.TimelineRows.Add(timeline.Add(new Text($"EndTimelineRow{i}", new LayoutRect(0, 0, inner, size.TimelineRow)) { FontSize = 16 }));
        }
        timeline.AddBehaviour(new ColumnFlow { RowHeight = size.TimelineRow, Gap = TimelineGap });
        column.Gap(10);

        // The charts side by side, each under its caption.
        var captions = column.Row(TextMetrics.LineBox(15), size.Gap);
        var charts = column.Row(size.ChartHeight, size.Gap);
        var chartWidth = (inner - size.Gap) / 2;
        LineChart Chart(string name, string caption, Func<double, string> format)
        {
            captions.Start(new Text(name + "Label", default, caption) { Style = Styles.Muted, FontSize = 15 }, chartWidth);
            return charts.Start(new LineChart(name, default)
            {
                FormatValue = format,
                EmptyText = "Too short a life for a chart.",
            }, chartWidth);
        }
        handler.SubscriberChart = Chart("EndSubscriberChart", "Subscribers", NumberStyle.Count);
        handler.MoneyChart = Chart("EndMoneyChart", "Money", NumberStyle.Money);
        handler.MoneyChart.Style = Styles.Money;
        column.Gap(6);

        // What the life earned beside the button that pictures it; where the picture went below, across the card.
        var earned = column.Row(44, 12);
        var save = earned.End(new Button("EndSavePicture", default, "Save picture") { Style = Styles.Secondary }, 190);
        save.Clicked += handler.SavePicture;
        handler.NewAchievements = earned.Fill(new Text("EndAchievements", default) { Style = Styles.Body, FontSize = 16 });
        handler.PictureStatus = column.Add(new Text("EndPictureStatus", default) { Style = Styles.Muted, FontSize = 14 }, column.Left + size.Pad - 12);
        return story;
    }

    /// <summary>
    /// In the story card's place while an offer waits: the heirs who may play on, and the way to the story. The menu's new
    /// life offers the heirs again for as long as the offer waits.
    /// </summary>
    private static void BuildHeirs(Node root, Node story, Sizes size, EndScreenHandler handler)
    {
        var card = root.Add(new Node("EndHeirCard", story.Rect) { Style = Styles.Panel });
        var parts = HeirCard.Build(card, size.Pad, size.StoryHeading, "EndHeirStory", "See the story");
        for (var i = 0; i < parts.View.PlayOnAs.Count; i++)
        {
            var row = i;
            parts.View.PlayOnAs[i].Clicked += () => handler.PlayOnAs(parts.View.HeirAt(row));
        }
        parts.View.NewCharacter.Clicked += handler.Continue;
        parts.Other.Clicked += () => handler.ShowHeirsCard(false);
        handler.StoryCard = story;
        handler.HeirCard = card;
        handler.Heirs = parts.View;
        card.SetActive(false);
    }

    private static Node AddHeading(Node card, Sizes size, string name, string heading, string line)
    {
        var width = size.ScoreWidth;
        var node = card.Add(new Node(name, new LayoutRect(0, size.HeadingTop, width, size.RowTop - size.HeadingTop - 22)));
        var column = new ColumnStack(node, 0, gap: 4);
        column.Add(new Text(name + "Title", default, heading)
        {
            Style = Styles.Title,
            FontSize = size.Title,
            Align = TextAlign.Center,
        }, TextMetrics.LineBox(size.Title) + 4);
        column.Add(new Text(name + "Line", default, line) { Style = Styles.Muted, Align = TextAlign.Center }, 30);
        return node;
    }
}
