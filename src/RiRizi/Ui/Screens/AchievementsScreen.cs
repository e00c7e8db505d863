using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the achievements: a title with the count earned, a grid of medals with their names, sentences and progress, and the way back.</summary>
public static class AchievementsScreen
{
    private const float Outer = 32;
    private const float Pad = 28;
    private const float Columns = 4;
    private const float RowHeight = 62;
    private const float Gap = 6;
    private const float Medal = 54;
    private const float TitleTop = 20;
    private const float TitleHeight = 50;
    private const float SummaryHeight = 30;
    private const float GridGap = 10;
    private const float BackWidth = 180;
    private const float BackHeight = 50;

    public static Node Build()
    {
        var root = new Node(ScreenNames.Achievements, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("AchievementsCard", new LayoutRect(Outer, Outer, ScreenLayout.Width - (2 * Outer), ScreenLayout.Height - (2 * Outer)))
        {
            Style = Styles.Panel,
        });
        var column = new ColumnStack(card, Pad, gap: GridGap, top: TitleTop);
        var inner = column.Width;
        // The title at the left half, the count earned right-aligned in the other.
        var top = column.Row(TitleHeight, 0);
        top.Start(new Text("AchievementsTitle", default, "Achievements") { Style = Styles.Title, FontSize = 38 }, inner / 2);
        var handler = new AchievementsHandler
        {
            Summary = top.Fill(new Text("AchievementsSummary", default)
            {
                Style = Styles.Value,
                Align = TextAlign.Right,
            }, SummaryHeight),
        };
        var all = AchievementCatalogue.All;
        var rows = (int)Math.Ceiling(all.Count / Columns);
        var grid = column.Add(new Node("AchievementsGrid"), (rows * (RowHeight + Gap)) - Gap);
        var width = (inner - (Gap * (Columns - 1))) / Columns;
        foreach (var achievement in all)
        {
            var name = "Achievement-" + achievement.Id;
            var row = grid.Add(new Node(name, new LayoutRect(0, 0, width, RowHeight)) { Style = Styles.Card });
            var medal = row.Add(new Image(name + "-Medal", new LayoutRect(6, (RowHeight - Medal) / 2, Medal, Medal)));
            var textX = Medal + 14;
            var textWidth = width - textX - 6;
            row.Add(new Text(name + "-Name", new LayoutRect(textX, 3, textWidth, 20), achievement.Name) { Style = Styles.Heading, FontSize = 15 });
            row.Add(new Text(name + "-Sentence", new LayoutRect(textX, 22, textWidth, 22), achievement.Sentence) { Style = Styles.Body, FontSize = 12 });
            var progress = row.Add(new Text(name + "-Progress", new LayoutRect(textX, 44, textWidth, 16)) { Style = Styles.Muted, FontSize = 12 });
            handler.Rows.Add((medal, progress));
        }
        grid.AddBehaviour(new ColumnFlow { Columns = (int)Columns, RowHeight = RowHeight, Gap = Gap });

        var back = column.EndRow(BackHeight).Start(new Button("AchievementsBack", default, "Back") { Style = Styles.Secondary }, BackWidth);
        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }
}
