using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// One generation's card on the family tree and the joining line under it, to its heir's card: the widgets its builder
/// laid out, which the tree fills with whichever life the page shows in that place.
/// </summary>
public sealed class FamilyTreeCard
{
    public Node Root = null!;
    public Image Avatar = null!;
    public Text Name = null!;
    public Text Credits = null!;
    public Text Details = null!;
    public Text Children = null!;

    /// <summary>The line down to the next card, and what it says: which child took up the life.</summary>
    public Node Join = null!;
    public Text JoinLabel = null!;
}
