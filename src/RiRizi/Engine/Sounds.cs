namespace RiRiziTycoon.Engine;

/// <summary>
/// The engine's sound service: the game raises a cue where something happens and the platform's output plays it.
/// Headless, in tests and in the simulator there is no output and a cue costs one check.
/// </summary>
public static class Sounds
{
    /// <summary>The platform's output; none when running headless or without an audio device.</summary>
    public static ISoundOutput? Output { get => World.Current.Find<ISoundOutput>(); set => World.Current.Put(value); }

    public static void Play(SoundCue cue) => Output?.Play(cue);

    /// <summary>Whether the game plays silently: no output at all, or one that has found it cannot play.</summary>
    public static bool Silent => Output is null || Output.Silent;
}
