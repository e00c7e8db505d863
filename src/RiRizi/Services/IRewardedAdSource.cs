namespace RiRiziTycoon.Services;

/// <summary>
/// A source of rewarded videos, as an ad network offers them: an ad is loaded for an ad unit, then shown once. Every
/// answer reaches its listener on the main thread.
/// </summary>
public interface IRewardedAdSource
{
    /// <summary>Makes the source ready for the game; the listener hears whether it is.</summary>
    void Initialize(string gameId, bool testMode, bool enablePerPlacementMode, IAdsInitializationListener listener);

    /// <summary>Loads an ad for the unit; the listener hears when it is ready, or why not.</summary>
    void Load(string adUnitId, IAdsLoadListener listener);

    /// <summary>Plays the ad loaded for the unit, which is then used up; the listener hears how the viewing went.</summary>
    void Show(string adUnitId, IAdsShowListener listener);
}
