/*
 * Tells the caller of Load whether the unit's ad can be shown.
 */
namespace RiRiziTycoon.Services;

public interface IAdsLoadListener
{
    void OnAdLoaded(string adUnitId);

    void OnAdFailedToLoad(string adUnitId, AdError error, string message);
}
