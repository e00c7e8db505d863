using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the lifetime statistics: one labelled line per figure and the way back on the left; the past lives, with a
/// chart of the credits each earned, on the right.
/// </summary>
public static class StatisticsScreen
{
    /// <summary>How many past lives the list shows, newest first: each takes two lines, its figures and its title.</summary>
    public const int PastLifeRows = 7;

    private const float Outer = 32;
    private const float Gap = 20;
    private const float CardWidth = 640;
    private const float Margin = 40;
    private const float TitleTop = 28;
    private const float RowGap = 6;
    // Below the title to the first figure.
    private const float FiguresGap = 18;
    private const float Pad = 24;
    private const float LifeRowHeight = 24;
    private const float LifeRowGap = 4;
    private const float CellGap = 4;
    private const float CellSize = 14;

    /// <summary>Added below the chart, and below the list's heading, to the stack's own gap.</summary>
    private const float ChartGap = 10;

    private const float HeadingGap = 4;

    /// <summary>What a narrow page keeps around and between the cards, and in them.</summary>
    private const float NarrowOuter = 16;

    private const float NarrowGap = 12;
    private const float NarrowPad = 16;

    /// <summary>On a narrow page a figure's label wraps beside a value this wide, so the past lives get the room.</summary>
    private const float NarrowValueWidth = 110;

    private const float NarrowCardWidth = 320;
    private const float FigureHeight = 40;
    private const float FigureGap = 4;

    /// <summary>How large a text is laid out to be readable on a narrow page, where every unit is drawn smaller.</summary>
    public const float ReadableSize = 16;

    // Shares of a past life's row: name, years, how it ended, money, subscribers, credits.
    private static readonly float[] CellShares = [0.23f, 0.14f, 0.14f, 0.17f, 0.19f, 0.13f];
    private static readonly string[] CellHeadings = ["Name", "Lived", "Ended", "Money", "Subscribers", "Credits"];

    /// <summary>The longest a cell commonly holds, the name aside: a narrow page gives each column room for it and the name the rest.</summary>
    private static readonly string[] CellSamples = ["", "88 years", "Retired", "-$1,234,567,890", "Subscribers", "+88,888"];

    /// <summary>Whether the page is narrower than the design's, so the cards are laid out for text drawn smaller.</summary>
    public static bool Narrow => ScreenLayout.Width < ScreenLayout.DesignWidth;

    public static Node Build()
    {
        var narrow = Narrow;
        var outer = narrow ? NarrowOuter : Outer;
        var cardHeight = ScreenLayout.Height - (2 * outer);
        var root = new Node(ScreenNames.Statistics, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("StatisticsCard", new LayoutRect(outer, outer, narrow ? NarrowCardWidth : CardWidth, cardHeight)) { Style = Styles.Panel });
        // The title, then a line for each figure, stacked down the card.
        var column = narrow
            ? new ColumnStack(card, NarrowPad, gap: FigureGap, top: NarrowPad)
            : new ColumnStack(card, Margin, gap: RowGap, top: TitleTop);
        column.Add(new Text("StatisticsTitle", default, "Statistics") { Style = Styles.Title, FontSize = 40 }, narrow ? 44 : 52);
        column.Gap(narrow ? FigureGap : FiguresGap);
        Text Figure(string name, string label) => narrow ? NarrowFigure(column, name, label) : ValueRow.Add(column, name, label);
        var handler = new PlayerStatsHandler
        {
            GamesPlayed = Figure("StatsGamesPlayed", "Lives played"),
            TotalMoneyEarned = Figure("StatsTotalMoneyEarned", "Money earned in all lives"),
            MostMoneyEarned = Figure("StatsMostMoneyEarned", "Most money earned in a life"),
            TotalSubscribers = Figure("StatsTotalSubscribers", "Subscribers in all lives"),
            MostSubscribers = Figure("StatsMostSubscribers", "Most subscribers in a life"),
            MostViewedVideo = Figure("StatsMostViewedVideo", "Views of the most viewed video"),
            TotalVideosMade = Figure("StatsTotalVideosMade", "Videos made"),
            AverageHappiness = Figure("StatsAverageHappiness", "Average happiness"),
            AverageNetWorth = Figure("StatsAverageNetWorth", "Average net worth"),
        };
        var foot = narrow ? column.EndRow(48) : new RowStack(card, new LayoutRect(Margin, cardHeight - 80, CardWidth - (2 * Margin), 52));
        var back = foot.Start(new Button("StatisticsBack", default, "Back") { Style = Styles.Secondary }, 180);
        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        var x = card.Rect.X + card.Rect.Width + (narrow ? NarrowGap : Gap);
        root.AddBehaviour(BuildPastLives(root, new LayoutRect(x, outer, ScreenLayout.Width - x - outer, cardHeight), narrow));
        root.SetActive(false);
        return root;
    }

    /// <summary>A figure whose label wraps to two lines beside its value, every label at the one size that two lines of it allow.</summary>
    private static Text NarrowFigure(ColumnStack column, string name, string label)
    {
        var row = column.Row(FigureHeight);
        var value = row.End(new Text(name, default) { Style = Styles.Value, FontSize = 24, Align = TextAlign.Right }, NarrowValueWidth);
        row.Fill(new Text(name + "Label", default, label) { FontSize = ReadableSize });
        return value;
    }

    /// <summary>
    /// The past lives' card, its parts stacked from the top: heading, summary, chart, the list's heading and rows. On a
    /// narrow page the summary sits beside the heading and the chart is lower, so the list keeps its rows.
    /// </summary>
    private static PastLivesView BuildPastLives(Node root, LayoutRect place, bool narrow)
    {
        var pad = narrow ? NarrowPad : Pad;
        var card = root.Add(new Node("PastLivesCard", place) { Style = Styles.Panel });
        var column = new ColumnStack(card, pad, gap: 2, top: pad);
        var inner = column.Width;
        var heading = column.Row(40, 12);
        var title = new Text("PastLivesTitle", default, "Past lives") { Style = Styles.Heading, FontSize = 28 };
        var summary = new Text("PastLivesSummary", default) { Style = Styles.Muted, FontSize = 16 };
        // The family tree opens beside the list, at the heading's end.
        var tree = new Button("FamilyTreeButton", default, "Family tree") { Style = Styles.Secondary };
        heading.End(tree, TextMetrics.Width(tree.Label, Button.LabelSize(40) + 1, bold: true) + (4 * Button.LabelInset));
        tree.Clicked += () => MenuScreens.Instance!.Show(ScreenNames.FamilyTree);
        if (narrow)
        {
            heading.Start(title, TextMetrics.Width(title.Content, 29, bold: true));
            heading.Fill(summary, 24);
            summary.Align = TextAlign.Right;
        }
        else
        {
            heading.Fill(title);
            column.Add(summary, 24);
            column.Gap(4);
        }
        var view = new PastLivesView { Summary = summary, FamilyTree = tree };
        column.Add(new Text("PastLivesChartLabel", default, "Credits earned, life by life") { Style = Styles.Muted, FontSize = 15 }, 22);
        // A life's row is a line of figures over a line for its title, each as tall as a narrow page reads its text at. The
        // rows are as tall on every page, as the list's flow keeps the height it was built with when the page changes.
        var line = TextMetrics.LineBox(ReadableSize);
        var rowHeight = 2 * line;
        // The list's height is fixed by its rows; on a narrow page the chart takes what is left above them.
        var listHeight = (PastLifeRows * (rowHeight + LifeRowGap)) - LifeRowGap;
        var chartHeight = narrow ? column.Left - ChartGap - LifeRowHeight - HeadingGap - (2 * 2) - listHeight : 96;
        view.CreditsChart = column.Add(new LineChart("PastLivesCreditsChart", default)
        {
            Compact = true,
            Style = Styles.Money,
            EmptyText = "The chart begins when two lives have ended.",
        }, chartHeight);
        column.Gap(ChartGap);
        var widths = CellWidths(inner, narrow);
        AddCells(card, "PastLivesHeading", column.Row(LifeRowHeight, 0), widths, CellHeadings, Styles.Muted);
        column.Gap(HeadingGap);
        var list = column.Add(new Node("PastLivesList"), listHeight);
        var rows = new Node[PastLifeRows];
        for (var i = 0; i < PastLifeRows; i++)
        {
            rows[i] = list.Add(new Node($"PastLife{i}", new LayoutRect(0, 0, inner, rowHeight)));
            var lines = new ColumnStack(rows[i], 0, gap: 0, top: 0);
            view.Rows.Add(AddCells(rows[i], $"PastLife{i}", lines.Row(line, 0), widths, new string[CellShares.Length], Styles.Body));
            view.Titles.Add(lines.Add(new Text($"PastLife{i}Title", default) { Style = Styles.Muted, FontSize = CellSize }, line));
        }
        list.AddBehaviour(new ColumnFlow { RowHeight = rowHeight, Gap = LifeRowGap });
        view.RowNodes = rows;
        return view;
    }

    /// <summary>
    /// Each column's width: its share of the row, or on a narrow page as wide as its heading or its longest common
    /// value at the size it is read at, the name taking the rest.
    /// </summary>
    private static float[] CellWidths(float inner, bool narrow)
    {
        if (!narrow)
        {
            return [.. CellShares.Select(share => inner * share)];
        }
        var widths = new float[CellShares.Length];
        for (var i = 1; i < widths.Length; i++)
        {
            var longest = Math.Max(TextMetrics.Width(CellHeadings[i], ReadableSize + 1), TextMetrics.Width(CellSamples[i], ReadableSize + 1));
            widths[i] = longest + CellGap;
        }
        widths[0] = inner - widths.Sum();
        return widths;
    }

    /// <summary>One line of cells along <paramref name="line"/>, each as wide as given, a little apart.</summary>
    private static Text[] AddCells(Node parent, string name, RowStack line, float[] widths, string?[] contents, string style)
    {
        var cells = new Text[widths.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = line.Start(new Text($"{name}Cell{i}", default, contents[i] ?? "")
            {
                Style = style,
                FontSize = CellSize,
                Align = i >= 3 ? TextAlign.Right : TextAlign.Left,
            }, widths[i] - CellGap);
            line.Skip(CellGap);
        }
        return cells;
    }
}
