using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The retirement screen: retiring opens only after two years (730 days) of play.</summary>
public sealed class RetirementHandler : Behaviour
{
    public Node RetirementDisable = null!;

    protected override void OnEnable()
    {
        var days = Calendar.DaysBetween(Game.FirstDay, GameHandler.current!.date);
        RetirementDisable.SetActive(days < GameHandler.DaysBeforeRetirement);
    }
}
