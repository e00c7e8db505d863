using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the achievements: a title with the count earned, a grid of medals with their names, sentences and progress,
/// and the way back. On a page narrower than the design's the texts are laid out larger, in fewer and wider columns,
/// and what does not fit goes on further pages of the grid, turned at the foot.
/// </summary>
public static class AchievementsScreen
{
    private const float Outer = 32;
    private const float Pad = 28;
    private const int Columns = 4;
    private const float RowHeight = 62;
    private const float Gap = 6;
    private const float Medal = 54;
    private const float TitleTop = 20;
    private const float TitleHeight = 50;
    private const float SummaryHeight = 30;
    private const float GridGap = 10;
    private const float BackWidth = 180;
    private const float BackHeight = 50;
    private const float PageButtonWidth = 140;
    private const float PageTextWidth = 160;

    /// <summary>On a narrow page: two columns of cards, each a line of name and progress over a line of sentence.</summary>
    private const float NarrowOuter = 16;

    private const int NarrowColumns = 2;
    private const float NarrowRowHeight = 46;
    private const float NarrowMedal = 38;
    private const float NarrowTitleHeight = 40;
    private const float NarrowFootHeight = 48;

    /// <summary>The least a text is laid out at on a narrow page, where every unit is drawn smaller; the renderer grows it to be readable.</summary>
    private const float NarrowSmallest = 13;

    /// <summary>The longest progress line, which shares the first line with the name on a narrow page.</summary>
    private const string LongestProgress = "100% of the way";

    public static Node Build()
    {
        var narrow = ScreenLayout.Width < ScreenLayout.DesignWidth;
        var outer = narrow ? NarrowOuter : Outer;
        var pad = narrow ? NarrowOuter : Pad;
        var root = new Node(ScreenNames.Achievements, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("AchievementsCard", new LayoutRect(outer, outer, ScreenLayout.Width - (2 * outer), ScreenLayout.Height - (2 * outer)))
        {
            Style = Styles.Panel,
        });
        var column = new ColumnStack(card, pad, gap: GridGap, top: narrow ? pad : TitleTop);
        var inner = column.Width;
        // The title at the left half, the count earned right-aligned in the other.
        var top = column.Row(narrow ? NarrowTitleHeight : TitleHeight, 0);
        top.Start(new Text("AchievementsTitle", default, "Achievements") { Style = Styles.Title, FontSize = 38 }, inner / 2);
        var handler = new AchievementsHandler
        {
            Summary = top.Fill(new Text("AchievementsSummary", default)
            {
                Style = Styles.Value,
                Align = TextAlign.Right,
            }, SummaryHeight),
        };

        // The way back at the foot, and the pages' turning beside it when the grid has more than one.
        var foot = column.EndRow(narrow ? NarrowFootHeight : BackHeight, GridGap);
        var back = foot.Start(new Button("AchievementsBack", default, "Back") { Style = Styles.Secondary }, BackWidth);
        handler.Next = foot.End(new Button("AchievementsNext", default, "Next") { Style = Styles.Secondary }, PageButtonWidth);
        handler.Previous = foot.End(new Button("AchievementsPrevious", default, "Previous") { Style = Styles.Secondary }, PageButtonWidth);
        handler.Page = foot.End(new Text("AchievementsPage", default) { Style = Styles.Muted, Align = TextAlign.Right }, PageTextWidth, SummaryHeight);
        handler.Next.Clicked += handler.NextPage;
        handler.Previous.Clicked += handler.PreviousPage;

        var all = AchievementCatalogue.All;
        var columns = narrow ? NarrowColumns : Columns;
        var rowHeight = narrow ? NarrowRowHeight : RowHeight;
        var rowsFit = Math.Max(1, (int)((column.Left + Gap) / (rowHeight + Gap)));
        var rows = Math.Min(rowsFit, (all.Count + columns - 1) / columns);
        var grid = column.Add(new Node("AchievementsGrid"), (rows * (rowHeight + Gap)) - Gap);
        var width = (inner - (Gap * (columns - 1))) / columns;
        foreach (var achievement in all)
        {
            var name = "Achievement-" + achievement.Id;
            var row = grid.Add(new Node(name, new LayoutRect(0, 0, width, rowHeight)) { Style = Styles.Card });
            handler.Cards.Add(row);
            var (medal, progress) = narrow ? AddNarrowCard(row, name, achievement) : AddCard(row, name, achievement);
            handler.Rows.Add((medal, progress));
        }
        handler.Flow = grid.AddBehaviour(new ColumnFlow { Columns = columns, RowHeight = rowHeight, Gap = Gap });

        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    /// <summary>The medal, then the name, the sentence and the progress on three lines beside it.</summary>
    private static (Image Medal, Text Progress) AddCard(Node row, string name, Achievement achievement)
    {
        var medal = row.Add(new Image(name + "-Medal", new LayoutRect(6, (RowHeight - Medal) / 2, Medal, Medal)));
        var lines = new ColumnStack(row, 0, Medal + 14, gap: 0, width: row.Rect.Width - Medal - 20, top: 3);
        lines.Add(new Text(name + "-Name", default, achievement.Name) { Style = Styles.Heading, FontSize = 15 }, 19);
        lines.Add(new Text(name + "-Sentence", default, achievement.Sentence) { Style = Styles.Body, FontSize = 12 }, 22);
        var progress = lines.Add(new Text(name + "-Progress", default) { Style = Styles.Muted, FontSize = 12 }, 16);
        return (medal, progress);
    }

    /// <summary>The medal, then the name with the progress at the right of the first line and the sentence on the second.</summary>
    private static (Image Medal, Text Progress) AddNarrowCard(Node row, string name, Achievement achievement)
    {
        var medal = row.Add(new Image(name + "-Medal", new LayoutRect(4, (NarrowRowHeight - NarrowMedal) / 2, NarrowMedal, NarrowMedal)));
        var lines = new ColumnStack(row, 0, NarrowMedal + 10, gap: 0, width: row.Rect.Width - NarrowMedal - 16, top: 2);
        var line = TextMetrics.LineBox(NarrowSmallest + 3);
        var first = lines.Row(line, 8);
        var progress = first.End(new Text(name + "-Progress", default)
        {
            Style = Styles.Muted,
            FontSize = NarrowSmallest,
            Align = TextAlign.Right,
        }, TextMetrics.Width(LongestProgress, NarrowSmallest + 4));
        first.Fill(new Text(name + "-Name", default, achievement.Name) { Style = Styles.Heading, FontSize = 15 });
        lines.Add(new Text(name + "-Sentence", default, achievement.Sentence) { Style = Styles.Body, FontSize = NarrowSmallest }, line);
        return (medal, progress);
    }
}
