using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The end-of-life screen: the parts of the score, its multipliers, and a heading for death or retirement.</summary>
public sealed class EndScreenHandler : Behaviour
{
    public Text FinancialCredits = null!;
    public Text SubCredits = null!;
    public Text HappinessModifier = null!;
    public Text AgeModifier = null!;
    public Text DeathModifier = null!;
    public Text RetirementModifier = null!;
    public Text TotalCredits = null!;
    public Node Death = null!;
    public Node Retirement = null!;

    protected override void OnEnable()
    {
        var driver = GameHandler.Instance!;
        FinancialCredits.Content = "+" + StringFormater.AddCommas(driver.financialCredits);
        SubCredits.Content = "+" + StringFormater.AddCommas(driver.subCredits);
        HappinessModifier.Content = "x" + StringFormater.FourDecimals(driver.happinessMulitplier);
        AgeModifier.Content = "x" + StringFormater.FourDecimals(driver.ageMulitplier);
        DeathModifier.Content = "x" + StringFormater.FourDecimals(driver.deathMulitplier);
        RetirementModifier.Content = "x" + StringFormater.FourDecimals(driver.retirementMulitplier);
        var died = driver.deathMulitplier != 1;
        Death.SetActive(died);
        Retirement.SetActive(!died);
        TotalCredits.Content = "+" + StringFormater.AddCommas(driver.credits);
    }

    /// <summary>Leaves the ended life behind: the screens that keep a life's choices start afresh, then the menu.</summary>
    public void Continue()
    {
        DayJobHandler.Instance?.OnGameEnd();
        TeamAndEquipmentHandler.Instance?.OnGameEnd();
        MenuReturn.Show();
    }
}
