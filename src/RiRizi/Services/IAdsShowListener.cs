namespace RiRiziTycoon.Services;

public interface IAdsShowListener
{
    void OnAdShowStart(string adUnitId);

    void OnAdShowFailure(string adUnitId, AdError error, string message);

    /// <summary>The viewing has ended and the ad is gone from the screen.</summary>
    void OnAdShowComplete(string adUnitId, AdShowCompletionState state);
}
