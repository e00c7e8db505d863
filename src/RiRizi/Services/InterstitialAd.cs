using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>The full-screen ads of the second ad source; the game offers no moment for one yet, so none is shown.</summary>
public sealed class InterstitialAd : AdUnitScript
{
    public static InterstitialAd? Instance { get => World.Current.Find<InterstitialAd>(); set => World.Current.Put(value); }

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override void Start() => LoadAd();

    public void ShowAd()
    {
        Log.Info("Showing Ad: " + _adUnitId);
        Source.Show(_adUnitId, this);
    }

    public override void OnAdLoaded(string adUnitId)
    {
    }

    public override void OnAdFailedToLoad(string adUnitId, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit: {adUnitId} - {error} - {message}");

    public override void OnAdShowComplete(string adUnitId, AdShowCompletionState state)
    {
    }
}
