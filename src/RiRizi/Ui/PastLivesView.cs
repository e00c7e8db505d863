using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui;

/// <summary>The statistics screen's list of ended lives, newest first, and the chart of credits per life, as they stand when shown.</summary>
public sealed class PastLivesView : Behaviour
{
    /// <summary>The cells of each shown row: name, years lived, how it ended, money, subscribers, credits.</summary>
    public List<Text[]> Rows = [];
    public Node[] RowNodes = [];
    public LineChart CreditsChart = null!;
    public Text Summary = null!;

    protected override void OnEnable() => Show();

    // A narrow page gives the names less room, a wide one more: the names are cut to the room again.
    protected internal override void OnPageResized()
    {
        if (Node.ActiveInHierarchy)
        {
            Show();
        }
    }

    private void Show()
    {
        var lives = PastLives.Lives;
        for (var i = 0; i < Rows.Count; i++)
        {
            var shown = i < lives.Count;
            RowNodes[i].SetActive(shown);
            if (!shown)
            {
                continue;
            }
            var life = lives[lives.Count - 1 - i];
            var cells = Rows[i];
            var named = life.Title.Length > 0 ? $"{life.Name} · {life.Title}" : life.Name;
            cells[0].Content = Fitted(life.Name, life.Title, cells[0]);
            cells[0].Tooltip = cells[0].Content == named ? "" : named;
            cells[1].Content = StringFormater.AddCommas(life.YearsLived) + (life.YearsLived == 1 ? " year" : " years");
            cells[2].Content = life.HowItEnded;
            cells[3].Content = NumberStyle.Money(life.Money);
            cells[4].Content = NumberStyle.Amount(life.Subscribers);
            cells[5].Content = "+" + StringFormater.AddCommas(life.Credits);
        }
        CreditsChart.SetPoints(lives.Select((life, i) => ((double)i, life.Credits)));
        Summary.Content = lives.Count switch
        {
            0 => "No life has ended yet.",
            _ when lives.Count > Rows.Count => $"{StringFormater.AddCommas(lives.Count)} lives; the latest {Rows.Count} are listed.",
            1 => "One life so far.",
            _ => $"{StringFormater.AddCommas(lives.Count)} lives so far.",
        };
    }

    /// <summary>
    /// A name and the life's title as they fit the name's cell, the title cut short to the room the name leaves, or left
    /// to the tooltip when there is none. The name is whole on the design's page, where the cell shrinks a long one, and
    /// cut short on a narrower page, where shrinking would make it unreadable.
    /// </summary>
    private static string Fitted(string name, string title, Text cell)
    {
        var narrow = Screens.StatisticsScreen.Narrow;
        var size = narrow ? Screens.StatisticsScreen.ReadableSize : cell.FontSize;
        var shown = narrow ? TextMetrics.Shorten(name, cell.Rect.Width, size) : name;
        if (title.Length == 0 || shown != name)
        {
            return shown;
        }
        var room = cell.Rect.Width - TextMetrics.Width(name + " · ", size);
        return room < TextMetrics.Width("The…", size) ? name : $"{name} · {TextMetrics.Shorten(title, room, size)}";
    }
}
