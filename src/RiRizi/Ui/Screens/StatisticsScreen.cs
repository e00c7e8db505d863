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
            GamesPlayed = ValueRow.Add(card, "StatsGamesPlayed", "Lives played", Row(0), Margin),
            TotalMoneyEarned = ValueRow.Add(card, "StatsTotalMoneyEarned", "Money earned in all lives", Row(1), Margin),
            MostMoneyEarned = ValueRow.Add(card, "StatsMostMoneyEarned", "Most money earned in a life", Row(2), Margin),
            TotalSubscribers = ValueRow.Add(card, "StatsTotalSubscribers", "Subscribers in all lives", Row(3), Margin),
            MostSubscribers = ValueRow.Add(card, "StatsMostSubscribers", "Most subscribers in a life", Row(4), Margin),
            MostViewedVideo = ValueRow.Add(card, "StatsMostViewedVideo", "Views of the most viewed video", Row(5), Margin),
            TotalVideosMade = ValueRow.Add(card, "StatsTotalVideosMade", "Videos made", Row(6), Margin),
            AverageHappiness = ValueRow.Add(card, "StatsAverageHappiness", "Average happiness", Row(7), Margin),
            AverageNetWorth = ValueRow.Add(card, "StatsAverageNetWorth", "Average net worth", Row(8), Margin),
        };
        var back = card.Add(new Button("StatisticsBack", new LayoutRect(Margin, CardHeight - 80, 180, 52), "Back") { Style = Styles.Secondary });
        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    private static float Row(int row) => RowTop + (row * RowStep);
}
