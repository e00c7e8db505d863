using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// The rewarded ads of the second ad source. A viewing watched to the end pays the pending offer and loads the next
/// ad; one closed early leaves none loaded.
/// </summary>
public sealed class RewardedAds : Behaviour, IAdsLoadListener, IAdsShowListener
{
    public static RewardedAds? Instance;

    public IRewardedAdSource Source = null!;
    public string _androidAdUnitId = "";
    public string _iOsAdUnitId = "";
    public string _adUnitId = "";
    public bool loaded;

    protected override void Awake()
    {
        _adUnitId = AdPlatform.Choose(_androidAdUnitId, _iOsAdUnitId);
        Instance = this;
    }

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        Source.Load(_adUnitId, this);
    }

    /// <summary>The control on the second source's banner.</summary>
    public void ShowAd()
    {
        Source.Show(_adUnitId, this);
        loaded = false;
    }

    public void OnAdLoaded(string adUnitId)
    {
        Log.Info("Ad Loaded: " + adUnitId);
        loaded = true;
    }

    public void OnAdFailedToLoad(string adUnitId, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit {adUnitId}: {error} - {message}");

    public void OnAdShowStart(string adUnitId)
    {
    }

    public void OnAdShowFailure(string adUnitId, AdError error, string message) => AdPlatform.LogShowFailure(adUnitId, error, message);

    public void OnAdShowComplete(string adUnitId, AdShowCompletionState state)
    {
        if (adUnitId != _adUnitId || state != AdShowCompletionState.Completed)
        {
            return;
        }
        Log.Info("Rewarded ad completed.");
        GameHandler.Instance?.RewardAdVideo(true);
        Source.Load(_adUnitId, this);
    }
}
