using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the lifetime statistics: one labelled line per figure and the way back on the left; the past lives, with a
/// chart of the credits each earned, on the right.
/// </summary>
public static class StatisticsScreen
{
    /// <summary>How many past lives the list shows, newest first.</summary>
    public const int PastLifeRows = 12;

    private const float Outer = 32;
    private const float Gap = 20;
    private const float CardWidth = 640;
    private static float CardHeight => ScreenLayout.Height - (2 * Outer);
    private const float Margin = 40;
    private const float TitleTop = 28;
    private const float RowGap = 6;
    // Below the title to the first figure.
    private const float FiguresGap = 18;
    private const float Pad = 24;
    private const float LifeRowHeight = 24;
    private const float LifeRowGap = 4;

    // Shares of a past life's row: name, years, how it ended, money, subscribers, credits.
    private static readonly float[] CellShares = [0.23f, 0.14f, 0.14f, 0.17f, 0.19f, 0.13f];
    private static readonly string[] CellHeadings = ["Name", "Lived", "Ended", "Money", "Subscribers", "Credits"];

    public static Node Build()
    {
        var root = new Node(ScreenNames.Statistics, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("StatisticsCard", new LayoutRect(Outer, Outer, CardWidth, CardHeight)) { Style = Styles.Panel });
        // The title, then a line for each figure, stacked down the card.
        var column = new ColumnStack(card, Margin, gap: RowGap);
        column.Gap(TitleTop - Margin);
        column.Add(new Text("StatisticsTitle", default, "Statistics") { Style = Styles.Title, FontSize = 40 }, 52);
        column.Gap(FiguresGap);
        var handler = new PlayerStatsHandler
        {
            GamesPlayed = ValueRow.Add(column, "StatsGamesPlayed", "Lives played"),
            TotalMoneyEarned = ValueRow.Add(column, "StatsTotalMoneyEarned", "Money earned in all lives"),
            MostMoneyEarned = ValueRow.Add(column, "StatsMostMoneyEarned", "Most money earned in a life"),
            TotalSubscribers = ValueRow.Add(column, "StatsTotalSubscribers", "Subscribers in all lives"),
            MostSubscribers = ValueRow.Add(column, "StatsMostSubscribers", "Most subscribers in a life"),
            MostViewedVideo = ValueRow.Add(column, "StatsMostViewedVideo", "Views of the most viewed video"),
            TotalVideosMade = ValueRow.Add(column, "StatsTotalVideosMade", "Videos made"),
            AverageHappiness = ValueRow.Add(column, "StatsAverageHappiness", "Average happiness"),
            AverageNetWorth = ValueRow.Add(column, "StatsAverageNetWorth", "Average net worth"),
        };
        var back = card.Add(new Button("StatisticsBack", new LayoutRect(Margin, CardHeight - 80, 180, 52), "Back") { Style = Styles.Secondary });
        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.AddBehaviour(BuildPastLives(root));
        root.SetActive(false);
        return root;
    }

    /// <summary>The past lives' card, its parts stacked from the top: heading, summary, chart, the list's heading and rows.</summary>
    private static PastLivesView BuildPastLives(Node root)
    {
        var x = Outer + CardWidth + Gap;
        var width = ScreenLayout.Width - x - Outer;
        var inner = width - (2 * Pad);
        var card = root.Add(new Node("PastLivesCard", new LayoutRect(x, Outer, width, CardHeight)) { Style = Styles.Panel });
        var y = Pad;
        card.Add(new Text("PastLivesTitle", new LayoutRect(Pad, y, inner, 40), "Past lives") { Style = Styles.Heading, FontSize = 28 });
        y += 42;
        var view = new PastLivesView
        {
            Summary = card.Add(new Text("PastLivesSummary", new LayoutRect(Pad, y, inner, 24)) { Style = Styles.Muted, FontSize = 16 }),
        };
        y += 30;
        card.Add(new Text("PastLivesChartLabel", new LayoutRect(Pad, y, inner, 22), "Credits earned, life by life") { Style = Styles.Muted, FontSize = 15 });
        y += 24;
        view.CreditsChart = card.Add(new LineChart("PastLivesCreditsChart", new LayoutRect(Pad, y, inner, 96))
        {
            Compact = true,
            Style = Styles.Money,
            EmptyText = "The chart begins when two lives have ended.",
        });
        y += 108;
        AddCells(card, "PastLivesHeading", new LayoutRect(Pad, y, inner, LifeRowHeight), CellHeadings, Styles.Muted);
        y += LifeRowHeight + 6;
        var list = card.Add(new Node("PastLivesList", new LayoutRect(Pad, y, inner, (PastLifeRows * (LifeRowHeight + LifeRowGap)) - LifeRowGap)));
        var rows = new Node[PastLifeRows];
        for (var i = 0; i < PastLifeRows; i++)
        {
            rows[i] = list.Add(new Node($"PastLife{i}", new LayoutRect(0, 0, inner, LifeRowHeight)));
            view.Rows.Add(AddCells(rows[i], $"PastLife{i}", new LayoutRect(0, 0, inner, LifeRowHeight), new string[CellShares.Length], Styles.Body));
        }
        list.AddBehaviour(new ColumnFlow { RowHeight = LifeRowHeight, Gap = LifeRowGap });
        view.RowNodes = rows;
        return view;
    }

    /// <summary>One line of cells across <paramref name="line"/>, each its share of the width.</summary>
    private static Text[] AddCells(Node parent, string name, LayoutRect line, string?[] contents, string style)
    {
        var cells = new Text[CellShares.Length];
        var cx = line.X;
        for (var i = 0; i < cells.Length; i++)
        {
            var w = line.Width * CellShares[i];
            cells[i] = parent.Add(new Text($"{name}Cell{i}", new LayoutRect(cx, line.Y, w - 4, line.Height), contents[i] ?? "")
            {
                Style = style,
                FontSize = 14,
                Align = i >= 3 ? TextAlign.Right : TextAlign.Left,
            });
            cx += w;
        }
        return cells;
    }

}
