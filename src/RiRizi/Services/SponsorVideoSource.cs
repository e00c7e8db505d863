using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// A source of the game's own sponsor videos: one sponsor's short film, played on the full-window sponsor-video
/// screen. Loading is instant but answers on a later frame, as a network would.
/// </summary>
public sealed class SponsorVideoSource(string sponsor, string tagline) : IRewardedAdSource
{
    private readonly HashSet<string> loaded = [];
    private bool testMode;

    // Every ad unit loads on its own here, so per-placement loading is simply how this source works.
    public void Initialize(string gameId, bool testMode, bool enablePerPlacementMode, IAdsInitializationListener listener)
    {
        this.testMode = testMode;
        if (string.IsNullOrWhiteSpace(gameId))
        {
            MainThread.Post(() => listener.OnInitializationFailed(AdError.InvalidArgument, "no game identifier is set"));
            return;
        }
        MainThread.Post(listener.OnInitializationComplete);
    }

    public void Load(string adUnitId, IAdsLoadListener listener)
    {
        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            MainThread.Post(() => listener.OnAdFailedToLoad(adUnitId, AdError.InvalidArgument, "no ad unit identifier is set"));
            return;
        }
        MainThread.Post(() =>
        {
            loaded.Add(adUnitId);
            listener.OnAdLoaded(adUnitId);
        });
    }

    public void Show(string adUnitId, IAdsShowListener listener)
    {
        if (!loaded.Contains(adUnitId))
        {
            listener.OnAdShowFailure(adUnitId, AdError.NotReady, $"no ad is loaded for {adUnitId}");
            return;
        }
        var player = World.Current.Find<ISponsorVideoPlayer>();
        if (player is null || player.IsPlaying)
        {
            listener.OnAdShowFailure(adUnitId, AdError.VideoPlayerError, "the sponsor video screen is not free");
            return;
        }
        loaded.Remove(adUnitId);
        listener.OnAdShowStart(adUnitId);
        var title = testMode ? sponsor + " (test video)" : sponsor;
        player.Play(title, tagline, completed =>
            listener.OnAdShowComplete(adUnitId, completed ? AdShowCompletionState.Completed : AdShowCompletionState.Skipped));
    }
}
