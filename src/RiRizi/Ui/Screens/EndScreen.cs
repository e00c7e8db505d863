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
    private static float CardHeight => ScreenLayout.Height - (2 * Outer);
    private const float Margin = 48;
    private const float RowTop = 150;
    private const float RowGap = 6;
    private const float TotalGap = 20;
    private const float Pad = 24;
    private const float TimelineRowHeight = 24;
    private const float TimelineGap = 2;
    private const float ChartHeight = 104;

    public static Node Build()
    {
        var root = new Node(ScreenNames.EndScreen, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("EndCard", new LayoutRect(Outer, Outer, ScoreWidth, CardHeight)) { Style = Styles.Panel });
        // Under the heading, a line for each part of the score, then the total.
        var column = new ColumnStack(card, Margin, gap: RowGap);
        column.Gap(RowTop - Margin);
        var handler = new EndScreenHandler
        {
            Death = AddHeading(card, "EndDeathHeading", "Your Life Has Ended", "Death halves what this life earns."),
            Retirement = AddHeading(card, "EndRetirementHeading", "You Retired", "Retiring alive earns a fifth more."),
            FinancialCredits = ValueRow.Add(column, "EndFinancialCredits", "Money"),
            SubCredits = ValueRow.Add(column, "EndSubCredits", "Subscribers"),
            HappinessModifier = ValueRow.Add(column, "EndHappinessModifier", "Happiness"),
            AgeModifier = ValueRow.Add(column, "EndAgeModifier", "Length of life"),
            DeathModifier = ValueRow.Add(column, "EndDeathModifier", "Death"),
            RetirementModifier = ValueRow.Add(column, "EndRetirementModifier", "Retirement"),
        };
        column.Gap(TotalGap);
        var total = column.Row(52);
        total.Start(new Text("EndTotalLabel", default, "Credits earned") { Style = Styles.Heading, FontSize = 28 }, 260);
        handler.TotalCredits = total.End(new Text("EndTotalCredits", default) { Style = Styles.Money, FontSize = 34, Align = TextAlign.Right }, 200);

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
}
