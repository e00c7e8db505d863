namespace RiRiziTycoon.Services;

/// <summary>The screen that plays a sponsor's video; it offers itself to the game's world, so the ad source finds it.</summary>
public interface ISponsorVideoPlayer
{
    bool IsPlaying { get; }

    /// <summary>Starts the video; <paramref name="done"/> hears whether it was watched to the end when it closes.</summary>
    void Play(string sponsor, string tagline, Action<bool> done);
}
