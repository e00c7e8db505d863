using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Core;

/// <summary>
/// The game driver of the main scene: the screens' side of the life in play. Its operations hand the player's acts
/// to the rules (the day clock, the ad offers, the end of a life, the saves), and it shows what the rules tell in the
/// widgets it holds. The rules never call it: its value fields read and write the rules' state in the world.
/// </summary>
public sealed partial class GameHandler : Behaviour, IPlayerPicture
{
    private sealed class State
    {
        public Game? Current;
        public string Path = "";
        public int Difficulty;
        public bool Start;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Retiring alive opens after two years of play.</summary>
    public const int DaysBeforeRetirement = 730;

    /// <summary>The life in play in the calling flow's world.</summary>
    public static Game? current { get => S.Current; set => S.Current = value; }

    public static string path { get => S.Path; set => S.Path = value; }

    public static GameHandler? Instance { get => World.Current.Find<GameHandler>(); set => World.Current.Put(value); }

    public static int Difficulty { get => S.Difficulty; set => S.Difficulty = value; }

    /// <summary>True while the current life's day timer runs.</summary>
    public static bool start { get => S.Start; set => S.Start = value; }

    /// <inheritdoc cref="LifeScoring.CreditsToday"/>
    public static double RetirementCreditsToday() => LifeScoring.CreditsToday();

    /// <inheritdoc cref="LifeScoring.ScoreToday"/>
    public static LifeScore ScoreToday() => LifeScoring.ScoreToday();

    /// <inheritdoc cref="LifeScoring.CreditsLater"/>
    public static double RetirementCreditsLater(double moneyFactor, double subscriberFactor, int years) =>
        LifeScoring.CreditsLater(moneyFactor, subscriberFactor, years);

    /// <summary>A new driver starts with no choices made, no offer pending and no life ended, as its fields say.</summary>
    public GameHandler()
    {
        CreationChoices.Clear();
        AdOffers.Clear();
        LifeResults.Clear();
    }

    public bool Male { get => CreationChoices.Current.Male; set => CreationChoices.Current.Male = value; }
    /// <summary>The plan's auto-create switch.</summary>
    public bool RiRiziAutoCreate { get => VideoPlan.Current.AutoCreate; set => VideoPlan.Current.AutoCreate = value; }
    public int StartingMoneyPrestige { get => CreationChoices.Current.StartingMoneyPrestige; set => CreationChoices.Current.StartingMoneyPrestige = value; }
    public int IntelligencePrestige { get => CreationChoices.Current.IntelligencePrestige; set => CreationChoices.Current.IntelligencePrestige = value; }
    public int NaturalGiftsPrestige { get => CreationChoices.Current.NaturalGiftsPrestige; set => CreationChoices.Current.NaturalGiftsPrestige = value; }
    public int InnateMotivationPrestige { get => CreationChoices.Current.InnateMotivationPrestige; set => CreationChoices.Current.InnateMotivationPrestige = value; }
    public int CharismaPrestige { get => CreationChoices.Current.CharismaPrestige; set => CreationChoices.Current.CharismaPrestige = value; }
    public int GratitudePrestige { get => CreationChoices.Current.GratitudePrestige; set => CreationChoices.Current.GratitudePrestige = value; }
    public int LuckyPrestige { get => CreationChoices.Current.LuckyPrestige; set => CreationChoices.Current.LuckyPrestige = value; }
    public Node? AdBanner;
    public Node? AdBannerAlt;
    public Text? AdBannerMessage;
    public Text? AdBannerMessageAlt;
    public int LastAd { get => AdOffers.LastAd; set => AdOffers.LastAd = value; }
    public bool happinessReward { get => AdOffers.HappinessReward; set => AdOffers.HappinessReward = value; }
    public bool relationshipReward { get => AdOffers.RelationshipReward; set => AdOffers.RelationshipReward = value; }
    public bool viralReward { get => AdOffers.ViralReward; set => AdOffers.ViralReward = value; }
    public bool moneyReward { get => AdOffers.MoneyReward; set => AdOffers.MoneyReward = value; }
    public float rewardValue { get => AdOffers.RewardValue; set => AdOffers.RewardValue = value; }
    public Text? DebuggMessage;
    public Image? profileIcon;
    public Text? currentMoney;
    public Text? currentDate;
    public Node? KickedOut;
    public Node? RandomEvents;
    public Node? DeathPopup;
    public Node? EndScreen;
    public double credits { get => LifeResults.Current.credits; set => LifeResults.Current.credits = value; }
    public double financialCredits { get => LifeResults.Current.financialCredits; set => LifeResults.Current.financialCredits = value; }
    public double subCredits { get => LifeResults.Current.subCredits; set => LifeResults.Current.subCredits = value; }
    public double happinessMulitplier { get => LifeResults.Current.happinessMulitplier; set => LifeResults.Current.happinessMulitplier = value; }
    public double ageMulitplier { get => LifeResults.Current.ageMulitplier; set => LifeResults.Current.ageMulitplier = value; }
    public double deathMulitplier { get => LifeResults.Current.deathMulitplier; set => LifeResults.Current.deathMulitplier = value; }
    public double retirementMulitplier { get => LifeResults.Current.retirementMulitplier; set => LifeResults.Current.retirementMulitplier = value; }

    private double shownMoney = double.NaN;

    Sprite? IPlayerPicture.Shown => profileIcon?.Sprite;

    // The avatar pictures belong to the character list; until it is set up there are none to show.
    private static IReadOnlyList<Sprite> AvatarPictures => World.Current.Find<IAvatarPictures>()?.AvatarPictures ?? [];

    protected override void Awake()
    {
        Instance = this;
        World.Current.Put<IPlayerPicture>(this);
        GameEvents.Died += Death;
        GameEvents.KickedOut += () => KickedOut?.SetActive(true);
        GameEvents.PlayerPictureChanged += ShowProfileIcon;
        GameEvents.DayPassed += ShowDate;
        GameEvents.AdCounted += ShowDebug;
        GameEvents.AdOffered += ShowBanner;
        GameEvents.LifeEnded += ShowLifeEnded;
    }

    /// <summary>Loads the saved life, if any; it waits in the menu until the player resumes it.</summary>
    protected override void Start() => SavedGames.StartUp();

    protected override void Update()
    {
        ApplySpeed();
        // Changes that waited for a day's end while the days ran are written as soon as they stop (the menu, the end
        // of a life), should no save have taken them along.
        if (!start)
        {
            ProfileWrite.WriteHeld();
        }
        // Formatted only when the money has moved, so a frame where nothing changed allocates nothing.
        if (start && currentMoney is not null && current!.user.money != shownMoney)
        {
            shownMoney = current.user.money;
            currentMoney.Content = "$" + FixedPatternText.Grouped(shownMoney);
        }
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SavedGames.Paused();
        }
    }

    protected internal override void OnApplicationQuit() => SavedGames.Quitting();

    /// <inheritdoc cref="SavedGames.SaveBeforeQuit"/>
    public GameDataException? SaveBeforeQuit() => SavedGames.SaveBeforeQuit();

    /// <inheritdoc cref="SavedGames.QuitWithoutSaving"/>
    public void QuitWithoutSaving() => SavedGames.QuitWithoutSaving();

    /// <inheritdoc cref="LifeInPlay.Begin"/>
    public void NewGame() => LifeInPlay.Begin();

    /// <inheritdoc cref="LifeInPlay.Resume"/>
    public void Load() => LifeInPlay.Resume();

    /// <inheritdoc cref="LifeInPlay.LeaveForMenu"/>
    public void MainMenuButton() => LifeInPlay.LeaveForMenu();

    /// <summary>The argument, not the class-wide flag of the same name, chooses the speed.</summary>
    public void FastForwardToggle(bool start) => current!.FastForwardToggle(start);

    /// <inheritdoc cref="DayClock.PassDay"/>
    public bool PassDay() => DayClock.PassDay();

    /// <inheritdoc cref="EndOfLife.Retire"/>
    public void Retire() => EndOfLife.Retire();

    /// <inheritdoc cref="EndOfLife.UpdateStats"/>
    public void UpdateStats() => EndOfLife.UpdateStats();

    /// <inheritdoc cref="AdOffers.Offer"/>
    public void GenerateAdBanner() => AdOffers.Offer();

    /// <inheritdoc cref="AdOffers.Activate"/>
    public void ActivateBanner(string message) => AdOffers.Activate(message);

    /// <inheritdoc cref="AdOffers.Reward"/>
    public void RewardAdVideo(bool completed) => AdOffers.Reward(completed);

    public void Death() => DeathPopup?.SetActive(true);

    /// <summary>The player's picture in the version their age calls for: the face ages with the life.</summary>
    private void ShowProfileIcon()
    {
        var index = current!.user.AvatarIndex;
        var pictures = AvatarPictures;
        if (profileIcon is not null && index >= 0 && index < pictures.Count)
        {
            profileIcon.Sprite = AgeBands.Picture(pictures[index], current.user.age);
        }
    }

    private void ShowDate()
    {
        if (currentDate is not null)
        {
            currentDate.Content = Calendar.ShortDate(current!.date);
        }
    }

    private void ShowDebug(string line)
    {
        if (DebuggMessage is not null)
        {
            DebuggMessage.Content = line;
        }
    }

    private void ShowBanner(AdSource source, string message)
    {
        var (banner, label, other) = source == AdSource.Primary
            ? (AdBanner, AdBannerMessage, AdBannerAlt)
            : (AdBannerAlt, AdBannerMessageAlt, AdBanner);
        if (label is not null)
        {
            label.Content = message;
        }
        // Both banners sit in one place; the offer is one, so one banner shows it.
        other?.SetActive(false);
        banner?.SetActive(true);
    }

    /// <summary>The life's popups belong to the life that just ended; the end screen shows its score.</summary>
    private void ShowLifeEnded()
    {
        DeathPopup?.SetActive(false);
        KickedOut?.SetActive(false);
        if (EndScreen is not null && World.Current.Find<IMenuScreens>()?.TryShow(EndScreen.Name) != true)
        {
            EndScreen.SetActive(true);
        }
    }
}
