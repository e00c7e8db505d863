using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>The full-screen ads of the second ad source; the game offers no moment for one yet, so none is shown.</summary>
public sealed class InterstitialAd : Behaviour, IAdsLoadListener, IAdsShowListener
{
    public static InterstitialAd? Instance;

    public IRewardedAdSource Source = null!;
    public string _androidAdUnitId = "";
    public string _iOsAdUnitId = "";
    public string _adUnitId = "";

    protected override void Awake()
    {
        _adUnitId = AdPlatform.Choose(_androidAdUnitId, _iOsAdUnitId);
        Instance = this;
    }

    protected override void Start() => LoadAd();

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        Source.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        Log.Info("Showing Ad: " + _adUnitId);
        Source.Show(_adUnitId, this);
    }

    public void OnAdLoaded(string adUnitId)
    {
    }

    public void OnAdFailedToLoad(string adUnitId, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit: {adUnitId} - {error} - {message}");

    public void OnAdShowStart(string adUnitId)
    {
    }

    public void OnAdShowFailure(string adUnitId, AdError error, string message) => AdPlatform.LogShowFailure(adUnitId, error, message);

    public void OnAdShowComplete(string adUnitId, AdShowCompletionState state)
    {
    }
}
