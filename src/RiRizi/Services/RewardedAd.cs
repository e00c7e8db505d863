namespace RiRiziTycoon.Services;

/// <summary>
/// One rewarded ad of the first ad source, made for an ad unit: loaded, then shown once. Each step is told by an event;
/// a viewing watched to the end earns the reward before the ad closes.
/// </summary>
public sealed class RewardedAd(IRewardedAdSource source, string adUnitId) : IAdsLoadListener, IAdsShowListener
{
    private bool loaded;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    public event Action? UserEarnedReward;

    public event Action? Closed;

    public void LoadAd() => source.Load(adUnitId, this);

    public bool IsLoaded() => loaded;

    public void Show() => source.Show(adUnitId, this);

    void IAdsLoadListener.OnAdLoaded(string unit)
    {
        loaded = true;
        Loaded?.Invoke();
    }

    void IAdsLoadListener.OnAdFailedToLoad(string unit, AdError error, string message) => FailedToLoad?.Invoke(message);

    void IAdsShowListener.OnAdShowStart(string unit)
    {
        // Shown once: the ad is used up as soon as it plays.
        loaded = false;
        Opening?.Invoke();
    }

    void IAdsShowListener.OnAdShowFailure(string unit, AdError error, string message) => FailedToShow?.Invoke(message);

    void IAdsShowListener.OnAdShowComplete(string unit, AdShowCompletionState state)
    {
        if (state == AdShowCompletionState.Completed)
        {
            UserEarnedReward?.Invoke();
        }
        Closed?.Invoke();
    }
}
