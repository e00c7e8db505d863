using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>The two sources of sponsor videos and the scripts that drive them, with the identifiers from the settings.</summary>
public static class SponsorAds
{
    public static Node Build(GameSettings settings)
    {
        var first = new SponsorVideoSource("Lumen Cameras", "Every frame deserves good light. The new Lumen X2: film like a pro.");
        var second = new SponsorVideoSource("Cloudberry Coffee", "Long edit ahead? Cloudberry Coffee keeps you rolling.");
        var root = new Node("SponsorAds");
        root.Add(new Node("PrimaryAdsScript")).AddBehaviour(new PrimaryAdsScript { Source = first, adUnitId = settings.RewardedAdUnitId });
        root.Add(new Node("RewardedAds")).AddBehaviour(new RewardedAds
        {
            Source = second,
            _androidAdUnitId = settings.AltRewardedAdUnitId,
            _iOsAdUnitId = settings.AltRewardedAdUnitId,
        });
        root.Add(new Node("InterstitialAd")).AddBehaviour(new InterstitialAd
        {
            Source = second,
            _androidAdUnitId = settings.InterstitialAdUnitId,
            _iOsAdUnitId = settings.InterstitialAdUnitId,
        });
        // Last: it starts the second source at once, and the two scripts above load their ads when that is done.
        root.Add(new Node("AdsInitializer")).AddBehaviour(new AdsInitializer
        {
            Source = second,
            _androidGameId = settings.AdsGameId,
            _iOsGameId = settings.AdsGameId,
        });
        return root;
    }
}
