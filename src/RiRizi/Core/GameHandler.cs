using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>The game driver of the main scene: holds the current life and runs its day timer.</summary>
public sealed class GameHandler : Behaviour
{
    public static Game? current;
    public static string path = "";
    public static GameHandler? Instance;
    public static int Difficulty;
    public static bool start;

    public bool Male = true;
    public bool RiRiziAutoCreate;
    public int StartingMoneyPrestige;
    public int IntelligencePrestige;
    public int NaturalGiftsPrestige;
    public int InnateMotivationPrestige;
    public int CharismaPrestige;
    public int GratitudePrestige;
    public int LuckyPrestige;
    public Node? AdBanner;
    public Node? AdBannerAlt;
    public Text? AdBannerMessage;
    public Text? AdBannerMessageAlt;
    public int LastAd = 30;
    public bool happinessReward;
    public bool relationshipReward;
    public bool viralReward;
    public bool moneyReward;
    public float rewardValue;
    public Text? DebuggMessage;
    public Image? profileIcon;
    public Text? currentMoney;
    public Text? currentDate;
    public Node? KickedOut;
    public Node? RandomEvents;
    public Node? DeathPopup;
    public Node? EndScreen;
    public double credits;
    public double financialCredits;
    public double subCredits;
    public double happinessMulitplier = 1;
    public double ageMulitplier = 1;
    public double deathMulitplier = 1;
    public double retirementMulitplier = 1;

    // SKELETON: the operations below are filled in with the day tick.
    public void NewGame() => throw new NotImplementedException();

    public void Load() => throw new NotImplementedException();

    public void MainMenuButton() => throw new NotImplementedException();

    public void FastForwardToggle(bool start) => throw new NotImplementedException();

    public void Death() => throw new NotImplementedException();
}
