using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The heirs on offer, as the end screen and the menu's choice show them: the rule of the inheritance and what it gives,
/// the family channel's share, and a way on as each grown child that fits, oldest first.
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

    public void Fill(HeirOffer offer)
    {
        Intro.Content = $"{offer.ParentName}'s life has ended. A grown child can play on with what the family leaves, or you start afresh as a new character.";
        Told.Content = Inheritance.Told(offer.Heirs.Count == 1 ? offer.Heirs[0].Name : "Each heir", offer.Estate, offer.Children);
        Channel.Content = offer.Subscribers > 0
            ? $"An heir may take over {offer.Channel} and {FixedPatternText.Grouped(offer.Following)} of its {FixedPatternText.Grouped(offer.Subscribers)} "
                + $"subscribers ({FamilyChannel.ShareText}), or start afresh."
            : $"An heir may take over {offer.Channel}, which has no subscribers yet, or start afresh.";
        for (var i = 0; i < PlayOnAs.Count; i++)
        {
            var button = PlayOnAs[i];
            var shown = i < offer.Heirs.Count && button.Rect.Y + button.Rect.Height < NewCharacter.Rect.Y;
            button.SetActive(shown);
            HeirLines[i].SetActive(shown);
            if (shown)
            {
                var heir = offer.Heirs[i];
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
