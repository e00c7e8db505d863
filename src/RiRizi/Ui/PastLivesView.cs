using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui;

/// <summary>The statistics screen's list of ended lives, newest first, and the chart of credits per life, as they stand when shown.</summary>
public sealed class PastLivesView : Behaviour
{
    /// <summary>The cells of each shown row: name, years lived, how it ended, money, subscribers, credits.</summary>
    public List<Text[]> Rows = [];

    /// <summary>Each row's line under its figures, for the life's title.</summary>
    public List<Text> Titles = [];
    public Node[] RowNodes = [];
    public LineChart CreditsChart = null!;
    public Text Summary = null!;

    /// <summary>Opens the family tree; shown once a life has had a child or was played as an heir, as before then the list says it all.</summary>
    public Button FamilyTree = null!;

    protected override void OnEnable() => Show();

    // A narrow page gives the names and titles less room, a wide one more: they are cut to the room again.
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
            Fit(cells[0], life.Name);
            Fit(Titles[i], life.Title);
            cells[1].Content = StringFormater.AddCommas(life.YearsLived) + (life.YearsLived == 1 ? " year" : " years");
            cells[2].Content = life.HowItEnded;
            cells[3].Content = NumberStyle.Money(life.Money);
            cells[4].Content = NumberStyle.Amount(life.Subscribers);
            cells[5].Content = "+" + StringFormater.AddCommas(life.Credits);
        }
        FamilyTree.SetActive(Progression.FamilyTree.AnyFamily(lives));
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
    /// Puts <paramref name="text"/> in <paramref name="cell"/>, cut short where it would not fit at the cell's size (on a
    /// narrower page, at the size it is read at), as shrinking it would make it unreadable in a window that draws the
    /// design's page smaller; the whole of a cut one is under the pointer.
    /// </summary>
    private static void Fit(Text cell, string text)
    {
        cell.Content = TextMetrics.Shorten(text, cell.Rect.Width, Screens.StatisticsScreen.Narrow ? Screens.StatisticsScreen.ReadableSize : cell.FontSize);
        cell.Tooltip = cell.Content == text ? "" : text;
    }
}
