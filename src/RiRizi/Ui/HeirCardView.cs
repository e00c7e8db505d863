using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The heirs on offer, as the end screen and the menu's choice show them: the rule of the inheritance and what it gives,
/// the family channel's share, and a way on as each grown child, oldest first: as many as fit, a page at a time.
/// </summary>
public sealed class HeirCardView
{
    public Text Intro = null!;
    public Text Told = null!;
    public Text Channel = null!;
    public List<Button> PlayOnAs = [];
    public List<Text> HeirLines = [];

    /// <summary>The foot row's first button: a heir's row reaching down to it does not fit and is not shown.</summary>
    public Button NewCharacter = null!;

    public Button Earlier = null!;
    public Button More = null!;

    private HeirOffer? shown;
    private int page;

    /// <summary>How many heirs' rows a page holds: those that end above the foot.</summary>
    public int PerPage => Math.Max(1, PlayOnAs.Count(b => b.Rect.Y + b.Rect.Height < NewCharacter.Rect.Y));

    /// <summary>The offer's heir the row at <paramref name="row"/> shows on the page turned to.</summary>
    public int HeirAt(int row) => (page * PerPage) + row;

    /// <summary>Turns back to the first page, as a new showing of the heirs starts.</summary>
    public void FirstPage() => page = 0;

    public void EarlierPage() => Turn(-1);

    public void LaterPage() => Turn(1);

    private void Turn(int by)
    {
        page += by;
        if (shown is not null)
        {
            Fill(shown);
        }
    }

    public void Fill(HeirOffer offer)
    {
        shown = offer;
        var perPage = PerPage;
        var pages = Math.Max(1, (offer.Heirs.Count + perPage - 1) / perPage);
        page = Math.Clamp(page, 0, pages - 1);
        Earlier.SetActive(pages > 1);
        More.SetActive(pages > 1);
        Earlier.Interactable = page > 0;
        More.Interactable = page < pages - 1;
        Intro.Content = $"{offer.ParentName}'s life has ended. A grown child can play on with what the family leaves, or you start afresh as a new character.";
        Told.Content = Inheritance.Told(offer.Heirs.Count == 1 ? offer.Heirs[0].Name : "Each heir", offer.Estate, offer.Children);
        Channel.Content = offer.Subscribers > 0
            ? $"An heir may take over {offer.Channel} and {FixedPatternText.Grouped(offer.Following)} of its {FixedPatternText.Grouped(offer.Subscribers)} "
                + $"subscribers ({FamilyChannel.ShareText}), or start afresh."
            : $"An heir may take over {offer.Channel}, which has no subscribers yet, or start afresh.";
        for (var i = 0; i < PlayOnAs.Count; i++)
        {
            var button = PlayOnAs[i];
            var at = HeirAt(i);
            var showing = i < perPage && at < offer.Heirs.Count;
            button.SetActive(showing);
            HeirLines[i].SetActive(showing);
            if (showing)
            {
                var heir = offer.Heirs[at];
                button.Label = $"Play on as {heir.Name}";
                HeirLines[i].Content = $"{FixedPatternText.Grouped(offer.AgeOf(heir))} · {Traits(heir)}";
            }
        }
    }

    /// <summary>The traits as they read: "a creative streak, a love of cameras"; the creation screen says what each gives.</summary>
    private static string Traits(Child heir) => heir.Traits.Count == 0
        ? "no traits to speak of"
        : string.Join(", ", heir.Traits.Select(ChildTraits.Text));
}
