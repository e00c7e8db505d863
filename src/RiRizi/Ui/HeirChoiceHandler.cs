using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui;

/// <summary>The menu's heir choice: shows the waiting offer each time it opens, a page of the heirs' rows at a time, fitted again after a new page size.</summary>
public sealed class HeirChoiceHandler : Behaviour
{
    public HeirCardView View = null!;

    protected override void OnEnable()
    {
        View.FirstPage();
        Show();
    }

    protected internal override void OnPageResized() => Show();

    private void Show()
    {
        if (HeirOffers.Pending is { } offer)
        {
            View.Fill(offer);
        }
    }
}
