using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The achievements screen: every achievement with its medal, earned or how far toward it, as it stands when shown.
/// A grid with room for fewer than all of them shows them a page at a time.
/// </summary>
public sealed class AchievementsHandler : Behaviour
{
    public Text Summary = null!;
    public List<(Image Medal, Text Progress)> Rows = [];

    /// <summary>Each achievement's card, in the catalogue's order; the grid's flow stacks the shown ones.</summary>
    public List<Node> Cards = [];
    public ColumnFlow Flow = null!;
    public Button Previous = null!;
    public Button Next = null!;
    public Text Page = null!;

    private int page;

    /// <summary>How many cards the grid has room for, from the places its cards were laid out at.</summary>
    public int PerPage
    {
        get
        {
            if (Cards.Count == 0)
            {
                return 1;
            }
            var card = Cards[0].Rect;
            var grid = Flow.Node.Rect;
            var columns = Math.Max(1, (int)MathF.Round((grid.Width + Flow.Gap) / (card.Width + Flow.Gap)));
            var rows = Math.Max(1, (int)((grid.Height + Flow.Gap + 0.5f) / (card.Height + Flow.Gap)));
            return columns * rows;
        }
    }

    public int Pages => Math.Max(1, (Cards.Count + PerPage - 1) / PerPage);

    protected override void OnEnable()
    {
        var all = AchievementCatalogue.All;
        var earned = 0;
        for (var i = 0; i < all.Count && i < Rows.Count; i++)
        {
            var achievement = all[i];
            var (medal, progress) = Rows[i];
            var done = Trophies.IsEarned(achievement.Id);
            earned += done ? 1 : 0;
            medal.Sprite = new Sprite(done ? achievement.Picture : achievement.LockedPicture);
            progress.Content = done ? "Earned" : ProgressText(achievement);
            progress.Style = done ? Screens.Styles.Money : Screens.Styles.Muted;
        }
        Summary.Content = $"{StringFormater.AddCommas(earned)} of {StringFormater.AddCommas(all.Count)} earned";
        page = 0;
        ShowPage();
    }

    // The grid's columns and rows are those of the fresh layout: its flow and its pages follow them.
    protected internal override void OnPageResized()
    {
        if (Cards.Count > 0)
        {
            var card = Cards[0].Rect;
            Flow.RowHeight = card.Height;
            Flow.Columns = Math.Max(1, (int)MathF.Round((Flow.Node.Rect.Width + Flow.Gap) / (card.Width + Flow.Gap)));
        }
        page = Math.Min(page, Pages - 1);
        ShowPage();
    }

    public void NextPage()
    {
        page = Math.Min(page + 1, Pages - 1);
        ShowPage();
    }

    public void PreviousPage()
    {
        page = Math.Max(page - 1, 0);
        ShowPage();
    }

    private void ShowPage()
    {
        var perPage = PerPage;
        for (var i = 0; i < Cards.Count; i++)
        {
            Cards[i].SetActive(i / perPage == page);
        }
        var pages = Pages;
        foreach (var control in new Node[] { Previous, Next, Page })
        {
            control.SetActive(pages > 1);
        }
        Previous.Interactable = page > 0;
        Next.Interactable = page < pages - 1;
        Page.Content = $"Page {page + 1} of {pages}";
    }

    /// <summary>Small targets count up ("3 of 10"); large ones show a share.</summary>
    public static string ProgressText(Achievement achievement)
    {
        var share = Trophies.Progress(achievement);
        if (achievement.Target <= 100)
        {
            var reached = Math.Floor(share * achievement.Target);
            return $"{StringFormater.AddCommas(reached)} of {StringFormater.AddCommas(achievement.Target)}";
        }
        return $"{Math.Floor(share * 100).ToString(System.Globalization.CultureInfo.InvariantCulture)}% of the way";
    }
}
