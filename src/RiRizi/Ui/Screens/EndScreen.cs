using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the end of a life: on the left a heading for death or retirement, the score line by line and the way on;
/// on the right the life's story as a timeline, its charts, what it earned, and its picture card.
/// </summary>
public static class EndScreen
{
    /// <summary>How many milestones the timeline tells: the ones that say the most.</summary>
    public const int TimelineRows = 12;

    private const float Outer = 32;
    private const float Gap = 20;
    private const float ScoreWidth = 540;
    private const float CardHeight = ScreenLayout.Height - (2 * Outer);
    private const float Margin = 48;
    private const float RowTop = 150;
    private const float RowStep = 46;
    private const float Pad = 24;
    private const float TimelineRowHeight = 24;
    private const float TimelineGap = 2;
    private const float ChartHeight = 104;

    public static Node Build()
    {
        var root = new Node(ScreenNames.EndScreen, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("EndCard", new LayoutRect(Outer, Outer, ScoreWidth, CardHeight)) { Style = Styles.Panel });
        var handler = new EndScreenHandler
        {
            Death = AddHeading(card, "EndDeathHeading", "Your Life Has Ended", "Death halves what this life earns."),
            Retirement = AddHeading(card, "EndRetirementHeading", "You Retired", "Retiring alive earns a fifth more."),
            FinancialCredits = ValueRow.Add(card, "EndFinancialCredits", "Money", Row(0), Margin),
            SubCredits = ValueRow.Add(card, "EndSubCredits", "Subscribers", Row(1), Margin),
            HappinessModifier = ValueRow.Add(card, "EndHappinessModifier", "Happiness", Row(2), Margin),
            AgeModifier = ValueRow.Add(card, "EndAgeModifier", "Length of life", Row(3), Margin),
            DeathModifier = ValueRow.Add(card, "EndDeathModifier", "Death", Row(4), Margin),
            RetirementModifier = ValueRow.Add(card, "EndRetirementModifier", "Retirement", Row(5), Margin),
        };
        var totalY = Row(6) + 20;
        card.Add(new Text("EndTotalLabel", new LayoutRect(Margin, totalY, 260, 52), "Credits earned") { Style = Styles.Heading, FontSize = 28 });
        handler.TotalCredits = card.Add(new Text("EndTotalCredits", new LayoutRect(ScoreWidth - Margin - 200, totalY, 200, 52))
        {
            Style = Styles.Money,
            FontSize = 34,
            Align = TextAlign.Right,
        });

        var next = card.Add(new Button("EndContinue", new LayoutRect((ScoreWidth - 260) / 2, CardHeight - 84, 260, 56), "Continue")
        {
            Style = Styles.Primary,
        });
        next.Clicked += handler.Continue;
        BuildStory(root, handler);
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    /// <summary>The story card: a stack of rows, each placed below the one above it.</summary>
    private static void BuildStory(Node root, EndScreenHandler handler)
    {
        var x = Outer + ScoreWidth + Gap;
        var width = ScreenLayout.Width - x - Outer;
        var inner = width - (2 * Pad);
        var story = root.Add(new Node("EndStoryCard", new LayoutRect(x, Outer, width, CardHeight)) { Style = Styles.Panel });
        var y = Pad;
        handler.StoryHeading = story.Add(new Text("EndStoryHeading", new LayoutRect(Pad, y, inner, 40)) { Style = Styles.Heading, FontSize = 28 });
        y += 42;
        handler.StoryLine = story.Add(new Text("EndStoryLine", new LayoutRect(Pad, y, inner, 26)) { Style = Styles.Muted, FontSize = 17 });
        y += 34;

        var timelineHeight = (TimelineRows * (TimelineRowHeight + TimelineGap)) - TimelineGap;
        var timeline = story.Add(new Node("EndTimeline", new LayoutRect(Pad, y, inner, timelineHeight)));
        for (var i = 0; i < TimelineRows; i++)
        {
            handler.TimelineRows.Add(timeline.Add(new Text($"EndTimelineRow{i}", new LayoutRect(0, 0, inner, TimelineRowHeight)) { FontSize = 16 }));
        }
        timeline.AddBehaviour(new ColumnFlow { RowHeight = TimelineRowHeight, Gap = TimelineGap });
        y += timelineHeight + 12;

        var chartWidth = (inner - Gap) / 2;
        LineChart Chart(int column, string name, string caption, Func<double, string> format)
        {
            var cx = Pad + (column * (chartWidth + Gap));
            story.Add(new Text(name + "Label", new LayoutRect(cx, y, chartWidth, 22), caption) { Style = Styles.Muted, FontSize = 15 });
            return story.Add(new LineChart(name, new LayoutRect(cx, y + 24, chartWidth, ChartHeight))
            {
                FormatValue = format,
                EmptyText = "Too short a life for a chart.",
            });
        }
        handler.SubscriberChart = Chart(0, "EndSubscriberChart", "Subscribers", NumberStyle.Count);
        handler.MoneyChart = Chart(1, "EndMoneyChart", "Money", NumberStyle.Money);
        handler.MoneyChart.Style = Styles.Money;
        y += 24 + ChartHeight + 10;

        // What the life earned beside the button that pictures it; where the picture went below, across the card.
        const float buttonWidth = 190;
        handler.NewAchievements = story.Add(new Text("EndAchievements", new LayoutRect(Pad, y, inner - buttonWidth - 12, 44)) { Style = Styles.Body, FontSize = 16 });
        var save = story.Add(new Button("EndSavePicture", new LayoutRect(Pad + inner - buttonWidth, y, buttonWidth, 44), "Save picture") { Style = Styles.Secondary });
        save.Clicked += handler.SavePicture;
        y += 52;
        handler.PictureStatus = story.Add(new Text("EndPictureStatus", new LayoutRect(Pad, y, inner, CardHeight - y - 12))
        {
            Style = Styles.Muted,
            FontSize = 14,
        });
    }

    private static Node AddHeading(Node card, string name, string heading, string line)
    {
        var node = card.Add(new Node(name, new LayoutRect(0, 28, ScoreWidth, 100)));
        node.Add(new Text(name + "Title", new LayoutRect(0, 0, ScoreWidth, 56), heading)
        {
            Style = Styles.Title,
            FontSize = 40,
            Align = TextAlign.Center,
        });
        node.Add(new Text(name + "Line", new LayoutRect(0, 60, ScoreWidth, 30), line) { Style = Styles.Muted, Align = TextAlign.Center });
        return node;
    }

    private static float Row(int row) => RowTop + (row * RowStep);
}
