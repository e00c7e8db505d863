using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// What the second ad source's scripts share: the ad unit of this kind of device, chosen when the script is made,
/// loading an ad for it, and the log line of a failed show.
/// </summary>
public abstract class AdUnitScript : Behaviour, IAdsLoadListener, IAdsShowListener
{
    public IRewardedAdSource Source = null!;
    public string _androidAdUnitId = "";
    public string _iOsAdUnitId = "";
    public string _adUnitId = "";

    protected override void Awake() => _adUnitId = AdPlatform.Choose(_androidAdUnitId, _iOsAdUnitId);

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        Source.Load(_adUnitId, this);
    }

    public abstract void OnAdLoaded(string adUnitId);

    public abstract void OnAdFailedToLoad(string adUnitId, AdError error, string message);

    public void OnAdShowStart(string adUnitId)
    {
    }

    public void OnAdShowFailure(string adUnitId, AdError error, string message) =>
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");

    public abstract void OnAdShowComplete(string adUnitId, AdShowCompletionState state);
}
