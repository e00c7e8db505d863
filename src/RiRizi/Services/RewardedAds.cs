using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// The rewarded ads of the second ad source. A viewing watched to the end pays the pending offer and loads the next
/// ad; one closed early leaves none loaded.
/// </summary>
public sealed class RewardedAds : AdUnitScript
{
    public static RewardedAds? Instance { get => World.Current.Find<RewardedAds>(); set => World.Current.Put(value); }

    public bool loaded;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>The control on the second source's banner.</summary>
    public void ShowAd()
    {
        Source.Show(_adUnitId, this);
        loaded = false;
    }

    public override void OnAdLoaded(string adUnitId)
    {
        Log.Info("Ad Loaded: " + adUnitId);
        loaded = true;
    }

    public override void OnAdFailedToLoad(string adUnitId, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit {adUnitId}: {error} - {message}");

    public override void OnAdShowComplete(string adUnitId, AdShowCompletionState state)
    {
        if (adUnitId != _adUnitId || state != AdShowCompletionState.Completed)
        {
            return;
        }
        Log.Info("Rewarded ad completed.");
        AdOffers.Reward(true);
        Source.Load(_adUnitId, this);
    }
}
