using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Fills the staff and equipment rows from the current life's catalogue each time the screen is shown (one laptop's
/// price differs from life to life), marks the staff already hired so nobody is hired twice, and greys the price of
/// gear the player cannot afford, with a tooltip saying how much is missing.
/// </summary>
public sealed class CatalogueRows : Behaviour
{
    public List<CatalogueRow> CameraMen = [];
    public List<CatalogueRow> Editors = [];
    public List<CatalogueRow> Cams = [];
    public List<CatalogueRow> Computers = [];
    public List<CatalogueRow> Gimbals = [];

    protected override void OnEnable()
    {
        var team = GameHandler.current!.RiRizi.GetEquipment();
        Fill(CameraMen, team.CameraMen, s => (s.GetName(), Skill(s.GetSkill()), Hourly(s.GetCost())));
        Fill(Editors, team.Editors, s => (s.GetName(), Skill(s.GetSkill()), Hourly(s.GetCost())));
        Fill(Cams, team.Cams, c => (c.GetName(), Boost(c.GetQuality(), "quality"), NumberStyle.Price(c.GetCost())));
        Fill(Computers, team.Computers, c => (c.GetName(), Boost(c.GetSpeed(), "speed"), NumberStyle.Price(c.GetCost())));
        Fill(Gimbals, team.Gimbals, g => (g.GetName(), Boost(g.GetQuality(), "steadiness"), NumberStyle.Price(g.GetCost())));
        FollowTheLife(GameHandler.current!);
    }

    /// <summary>A camera operator's month follows the free hours, which the day plan changes.</summary>
    private static void ShowMonthly(List<CatalogueRow> rows, List<Channel.Staff> staff, bool editor, Player user)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Monthly is { } line)
            {
                line.Content = StaffCost.Short(staff[i], editor, user);
                rows[i].Row.Tooltip = StaffCost.Line(staff[i], editor, user) + ".";
            }
        }
    }

    protected override void Update()
    {
        var screen = TeamAndEquipmentHandler.Instance!;
        for (var i = 0; i < CameraMen.Count; i++)
        {
            MarkHired(CameraMen[i].Action, screen.IsThisCameraManHired(i));
        }
        for (var i = 0; i < Editors.Count; i++)
        {
            MarkHired(Editors[i].Action, screen.IsThisEditorHired(i));
        }
        if (Frame.Count % 10 == 0)
        {
            FollowTheLife(GameHandler.current!);
        }
    }

    /// <summary>What changes with the money and the day plan: which gear is within reach, what each hire costs a month.</summary>
    private void FollowTheLife(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        var money = life.user.money;
        MarkAffordable(Cams, i => team.Cams[i].GetCost(), money);
        MarkAffordable(Computers, i => team.Computers[i].GetCost(), money);
        MarkAffordable(Gimbals, i => team.Gimbals[i].GetCost(), money);
        ShowMonthly(CameraMen, team.CameraMen, false, life.user);
        ShowMonthly(Editors, team.Editors, true, life.user);
    }

    /// <summary>An unaffordable row stays readable and clickable (the click says why it is refused), its price greyed.</summary>
    private static void MarkAffordable(List<CatalogueRow> rows, Func<int, double> cost, double money)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var missing = TeamAndEquipmentHandler.Missing(cost(i), money);
            rows[i].Price.Style = missing > 0 ? Styles.Muted : Styles.Money;
            // Still a button: a click says how much is missing.
            rows[i].Action.Style = missing > 0 ? Styles.Unaffordable : Styles.Primary;
            rows[i].Row.Tooltip = missing > 0 ? $"You need {NumberStyle.Money(missing)} more to buy this." : "";
        }
    }

    private static void Fill<T>(List<CatalogueRow> rows, List<T> entries, Func<T, (string Name, string Detail, string Price)> describe)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var (name, detail, price) = describe(entries[i]);
            rows[i].Describe(name, detail, price);
        }
    }

    private static string Skill(float skill) => "Skill " + StringFormater.OneDecimal(skill);

    private static string Hourly(float cost) => StringFormater.CalcPricePrecise(cost) + " / hr";

    /// <summary>Small boosts keep their fractions (0.75, 3.7), large ones read whole (2,240) or in words (1 million).</summary>
    private static string Boost(double boost, string what) => NumberStyle.Change(boost) + " " + what;

    private static void MarkHired(Button hire, bool hired)
    {
        hire.Interactable = !hired;
        hire.Label = hired ? "Hired" : "Hire";
    }
}
