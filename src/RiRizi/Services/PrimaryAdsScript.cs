/*
 * Runs a loop of single-use ads: Start makes and loads the first, ShowRewardedAd plays it once
 * loaded, and its Closed event makes and loads the next. The reward is paid on UserEarnedReward,
 * which RewardedAd raises before Closed, so a skipped viewing pays nothing yet still brings a new
 * ad. Source and adUnitId must be set before Start runs.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>Keeps one rewarded ad of the first ad source loaded; a viewing watched to the end pays the pending offer.</summary>
public sealed class PrimaryAdsScript : Behaviour
{
    public static PrimaryAdsScript? Instance { get => World.Current.Find<PrimaryAdsScript>(); set => World.Current.Put(value); }

    public IRewardedAdSource Source = null!;
    public string adUnitId = "";
    public RewardedAd? rewardedAd;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        rewardedAd = NewAd();
        rewardedAd.FailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.Opening += HandleRewardedAdOpening;
        rewardedAd.FailedToShow += HandleRewardedAdFailedToShow;
        // Loading comes after the handlers are joined, so that whatever the source answers reaches
        // them.
        rewardedAd.LoadAd();
    }

    /// <summary>
    /// Comparing with true turns the null before Start into false; the result is false again from
    /// the start of a viewing until the next ad has loaded.
    /// </summary>
    public bool RewardedAdLoaded() => rewardedAd?.IsLoaded() == true;

    /// <summary>The control on the first source's banner.</summary>
    public void ShowRewardedAd()
    {
        if (RewardedAdLoaded())
        {
            rewardedAd!.Show();
        }
    }

    /// <summary>The next ad after a close hears only of loading, the reward and closing.</summary>
    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = NewAd();
        rewardedAd.LoadAd();
    }

    public void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    public void HandleRewardedAdFailedToLoad(string message) =>
        Log.Info("HandleRewardedAdFailedToLoad event received with message: " + message);

    public void HandleRewardedAdOpening() => Log.Info("HandleRewardedAdOpening event received");

    public void HandleRewardedAdFailedToShow(string message) =>
        Log.Info("HandleRewardedAdFailedToShow event received with message: " + message);

    public void HandleUserEarnedReward() => AdOffers.Reward(true);

    public void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        CreateAndLoadRewardedAd();
    }

    private RewardedAd NewAd()
    {
        var ad = new RewardedAd(Source, adUnitId);
        ad.Loaded += HandleRewardedAdLoaded;
        ad.UserEarnedReward += HandleUserEarnedReward;
        // This handler keeps the loop going: without it, no new ad would be loaded after this one
        // closes.
        ad.Closed += HandleRewardedAdClosed;
        return ad;
    }
}
