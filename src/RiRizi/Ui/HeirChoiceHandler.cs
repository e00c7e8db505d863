using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui;

/// <summary>The menu's heir choice: shows the waiting offer each time it opens, and the rows that fit after a new page size.</summary>
public sealed class HeirChoiceHandler : Behaviour
{
    public HeirCardView View = null!;

    protected override void OnEnable() => Show();

    protected internal override void OnPageResized() => Show();

    private void Show()
    {
        if (HeirOffers.Pending is { } offer)
        {
            View.Fill(offer);
        }
    }
}
