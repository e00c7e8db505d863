using RiRiziTycoon.Core;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Asks before a hire that costs more a month than the player earns in one, since its pay can take the money below
/// zero; a hire the income covers goes ahead at once.
/// </summary>
public sealed class HireQuestion
{
    private Action? pending;

    public ConfirmationPopup Popup { get; set; } = null!;

    public void Ask(bool editor, int i, Action hire)
    {
        var life = GameHandler.current!;
        var team = life.RiRizi.GetEquipment();
        var person = editor ? team.Editors[i] : team.CameraMen[i];
        var monthly = StaffCost.Monthly(person, editor, life.user);
        var income = StaffCost.MonthlyIncome(life.user);
        if (monthly <= income)
        {
            hire();
            return;
        }
        pending = hire;
        Popup.Question.Content = $"Hire {person.GetName()}? {StaffCost.Line(person, editor, life.user)}, more than the "
            + $"{NumberStyle.Money(income)} a month your job and last month's revenue bring in. Their pay can take your money below zero.";
        Popup.Open();
    }

    public void Confirm()
    {
        var hire = pending;
        pending = null;
        hire?.Invoke();
    }
}
