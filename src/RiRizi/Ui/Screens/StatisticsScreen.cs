using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the lifetime statistics: one labelled line per figure, and the way back.</summary>
public static class StatisticsScreen
{
    private const float CardWidth = 720;
    private const float CardHeight = 640;
    private const float Margin = 56;
    private const float RowTop = 104;
    private const float RowStep = 46;
    private const float RowHeight = 40;

    public static Node Build()
    {
        var root = new Node(ScreenNames.Statistics, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("StatisticsCard", ScreenLayout.Centered(CardWidth, CardHeight)) { Style = Styles.Panel });
        card.Add(new Text("StatisticsTitle", new LayoutRect(Margin, 28, CardWidth - (2 * Margin), 52), "Statistics")
        {
            Style = Styles.Title,
            FontSize = 40,
        });
        var handler = new PlayerStatsHandler
        {
            GamesPlayed = AddRow(card, 0, "Lives played", "StatsGamesPlayed"),
            TotalMoneyEarned = AddRow(card, 1, "Money earned in all lives", "StatsTotalMoneyEarned"),
            MostMoneyEarned = AddRow(card, 2, "Most money earned in a life", "StatsMostMoneyEarned"),
            TotalSubscribers = AddRow(card, 3, "Subscribers in all lives", "StatsTotalSubscribers"),
            MostSubscribers = AddRow(card, 4, "Most subscribers in a life", "StatsMostSubscribers"),
            MostViewedVideo = AddRow(card, 5, "Views of the most viewed video", "StatsMostViewedVideo"),
            TotalVideosMade = AddRow(card, 6, "Videos made", "StatsTotalVideosMade"),
            AverageHappiness = AddRow(card, 7, "Average happiness", "StatsAverageHappiness"),
            AverageNetWorth = AddRow(card, 8, "Average net worth", "StatsAverageNetWorth"),
        };
        var back = card.Add(new Button("StatisticsBack", new LayoutRect(Margin, CardHeight - 80, 180, 52), "Back") { Style = Styles.Secondary });
        back.Clicked += MenuReturn.Show;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    private static Text AddRow(Node card, int row, string label, string name)
    {
        var y = RowTop + (row * RowStep);
        card.Add(new Text(name + "Label", new LayoutRect(Margin, y, 400, RowHeight), label) { FontSize = 22 });
        return card.Add(new Text(name, new LayoutRect(CardWidth - Margin - 200, y, 200, RowHeight))
        {
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Right,
        });
    }
}
