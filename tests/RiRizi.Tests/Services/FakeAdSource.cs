using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>An ad source that answers only when the test says so, and keeps a record of what it was asked.</summary>
public sealed class FakeAdSource : IRewardedAdSource
{
    private readonly Dictionary<string, IAdsLoadListener> loading = [];
    private (string Unit, IAdsShowListener Listener)? showing;

    public List<string> Calls { get; } = [];

    public void Initialize(string gameId, bool testMode, bool enablePerPlacementMode, IAdsInitializationListener listener) =>
        Calls.Add($"initialize {gameId}");

    public void Load(string adUnitId, IAdsLoadListener listener)
    {
        Calls.Add($"load {adUnitId}");
        loading[adUnitId] = listener;
    }

    public void Show(string adUnitId, IAdsShowListener listener)
    {
        Calls.Add($"show {adUnitId}");
        showing = (adUnitId, listener);
    }

    public void AnswerLoad(string adUnitId) => loading[adUnitId].OnAdLoaded(adUnitId);

    /// <summary>Plays the ad being shown and ends the viewing as the player did.</summary>
    public void EndShow(AdShowCompletionState state)
    {
        var (unit, listener) = showing ?? throw new InvalidOperationException("No ad is being shown.");
        showing = null;
        listener.OnAdShowStart(unit);
        listener.OnAdShowComplete(unit, state);
    }
}
