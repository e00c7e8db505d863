using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>Starts the second ad source as soon as it is made; once it is ready, the rewarded and full-screen ads load.</summary>
public sealed class AdsInitializer : Behaviour, IAdsInitializationListener
{
    public IRewardedAdSource Source = null!;
    public string _androidGameId = "";
    public string _iOsGameId = "";
    public bool _testMode;
    public bool _enablePerPlacementMode = true;
    public string _gameId = "";

    protected override void Awake() => InitializeAds();

    public void InitializeAds()
    {
        _gameId = AdPlatform.Choose(_androidGameId, _iOsGameId);
        Source.Initialize(_gameId, _testMode, _enablePerPlacementMode, this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Ads initialization complete.");
        RewardedAds.Instance?.LoadAd();
        InterstitialAd.Instance?.LoadAd();
    }

    public void OnInitializationFailed(AdError error, string message) => Log.Info($"Ads initialization failed: {error} - {message}");
}
