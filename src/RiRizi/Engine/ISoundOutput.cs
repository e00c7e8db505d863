namespace RiRiziTycoon.Engine;

/// <summary>Where the game's sound cues are heard: the desktop's audio, or a recorder in tests.</summary>
public interface ISoundOutput
{
    void Play(SoundCue cue);

    /// <summary>True once it is known that nothing will be heard: no device to play on, or sounds that could not be made.</summary>
    bool Silent => false;
}
