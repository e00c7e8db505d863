namespace RiRiziTycoon.Engine;

/// <summary>Where the game's sound cues are heard: the desktop's audio, or a recorder in tests.</summary>
public interface ISoundOutput
{
    void Play(SoundCue cue);
}
