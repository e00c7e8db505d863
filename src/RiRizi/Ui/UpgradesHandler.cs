using System.Globalization;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui;

/// <summary>The upgrade screen: the level of each lasting upgrade, its next price under either list, and buying it.</summary>
public sealed class UpgradesHandler : Behaviour
{

    public Text LuckLevel = null!;
    public Text IntelligenceLevel = null!;
    public Text CharismaLevel = null!;
    public Text GratitudeLevel = null!;
    public Text MotivationLevel = null!;
    public Text TalentLevel = null!;
    public Text InheritenceLevel = null!;
    public Text StartingAgeLevel = null!;
    public Text Cost = null!;
    public Text UpgradeName = null!;
    public Text Credits = null!;
    /// <summary>Each upgrade's two pick buttons, in the order of the upgrades; each is labelled with its next price.</summary>
    public Button[] StandardPicks = [];
    public Button[] PremiumPicks = [];
    public int index;
    public int credits;
    public List<string> Upgrades = [];
    public List<string> UpgradeNames = [];

    /// <summary>True while the price line shows a premium price, so the buy button pays that one.</summary>
    private bool premiumPicked;

    protected override void Start()
    {
        Upgrades.AddRange(PickKeys);
        UpgradeNames.AddRange(["Luck", "Intelligence", "Charisma", "Gratitude", "Motivation", "Talent", "Inheritence", "Starting Age"]);
    }

    protected override void OnEnable()
    {
        Refresh();
        Say(ListsExplained);
    }

    public string GetLevel(string pref) => ((long)EncryptPrefs.GetInt(pref) + 1).ToString(CultureInfo.InvariantCulture);

    public void GetCost(int i) => Pick(i, premium: false);

    public void GetPremiumCost(int i) => Pick(i, premium: true);

    /// <summary>Past the end of the list every level costs the last price, as does a level below 0.</summary>
    public int CalcCost(int level) => UpgradePrices.Standard(level);

    public int CalcCostPremium(int level) => UpgradePrices.Premium(level);

    public void PurchaseUpgrade() => Purchase(premium: false);

    public void PurchasePremiumUpgrade() => Purchase(premium: true);

    /// <summary>The buy button: pays under the list whose price the line shows.</summary>
    public void Buy()
    {
        if (premiumPicked)
        {
            PurchasePremiumUpgrade();
        }
        else
        {
            PurchaseUpgrade();
        }
    }

    private void Refresh()
    {
        LuckLevel.Content = GetLevel(ProfileKeys.LuckyPrestige);
        IntelligenceLevel.Content = GetLevel(ProfileKeys.IntelligencePrestige);
        CharismaLevel.Content = GetLevel(ProfileKeys.CharismaPrestige);
        GratitudeLevel.Content = GetLevel(ProfileKeys.GratitudePrestige);
        MotivationLevel.Content = GetLevel(ProfileKeys.InnateMotivationPrestige);
        TalentLevel.Content = GetLevel(ProfileKeys.NaturalGiftsPrestige);
        InheritenceLevel.Content = GetLevel(ProfileKeys.StartingMoneyPrestige);
        StartingAgeLevel.Content = GetLevel(ProfileKeys.StartingAgePrestige);
        credits = EncryptPrefs.GetInt(ProfileKeys.Credits);
        Credits.Content = credits.ToString(CultureInfo.InvariantCulture);
        // The buttons show what the next level costs, so the prices can be compared before one is picked.
        for (var i = 0; i < StandardPicks.Length; i++)
        {
            var level = EncryptPrefs.GetInt(PickKeys[i]);
            MarkPick(StandardPicks[i], CalcCost(level));
            MarkPick(PremiumPicks[i], CalcCostPremium(level));
        }
    }

    /// <summary>What the two lists are and where credits come from: said whenever the line has nothing newer to say.</summary>
    public const string ListsExplained =
        "Credits are scored when a life ends and buy levels every later character starts with. "
        + "Both lists buy the same level: Standard from 1 credit, Premium from 25.";

    /// <summary>A price beyond the credits is greyed as the team screen greys its buys; a click on it still picks it and says why.</summary>
    private void MarkPick(Button pick, int price)
    {
        pick.Label = CreditsText(price);
        var missing = price - credits;
        pick.Style = missing > 0 ? Screens.Styles.Unaffordable : Screens.Styles.Secondary;
        pick.Tooltip = missing > 0 ? MissingText(missing) : "";
    }

    private static string MissingText(int missing) => $"You need {NumberStyle.Count(missing)} more {(missing == 1 ? "credit" : "credits")}.";

    // The upgrades' keys in the order of the screen's rows, known before Start fills Upgrades.
    private static IReadOnlyList<string> PickKeys => UpgradeCommands.Keys;

    private static string CreditsText(int price) => NumberStyle.Count(price) + (price == 1 ? " credit" : " credits");

    private void Pick(int i, bool premium)
    {
        index = i;
        premiumPicked = premium;
        UpgradeName.Content = UpgradeNames[i];
        var level = EncryptPrefs.GetInt(Upgrades[i]);
        var price = premium ? CalcCostPremium(level) : CalcCost(level);
        Cost.Content = "Costs " + price.ToString(CultureInfo.InvariantCulture) + " Credits";
        MarkAffordable(price);
        Say(price > credits ? $"{MissingText(price - credits)} Ending a life scores credits from its money and subscribers." : ListsExplained);
    }

    /// <summary>Says what the last purchase did; null in a layout without the line.</summary>
    public Text? Message;

    /// <summary>The buy button, drawn as unusable while the picked level costs more than the credits; null in a layout without it.</summary>
    public Button? BuyButton;

    /// <summary>A price the credits do not reach is greyed, with a tooltip saying how many are missing.</summary>
    private void MarkAffordable(int price)
    {
        var missing = price - credits;
        Cost.Style = missing > 0 ? Screens.Styles.Muted : Screens.Styles.Value;
        Cost.Tooltip = missing > 0 ? MissingText(missing) : "";
        if (BuyButton is not null)
        {
            BuyButton.Style = missing > 0 ? Screens.Styles.Unaffordable : Screens.Styles.Primary;
        }
    }

    private void Say(string text)
    {
        if (Message is not null)
        {
            Message.Content = text;
        }
    }

    /// <summary>Too few credits refuses the purchase and says how many are missing; the price line keeps the price just paid.</summary>
    private void Purchase(bool premium)
    {
        var bought = UpgradeCommands.Buy(Upgrades[index], premium);
        var price = (int)bought.Cost;
        if (!bought.Done)
        {
            Say($"Not enough credits for {UpgradeNames[index]}: it costs {NumberStyle.Count(price)}, you have {NumberStyle.Count(price - bought.Missing)}.");
            return;
        }
        Refresh();
        // The picked upgrade stays picked: its price line and the button move on to the next level.
        Pick(index, premiumPicked);
        Say($"Bought a level of {UpgradeNames[index]} for {NumberStyle.Count(price)} {(price == 1 ? "credit" : "credits")}.");
    }
}
