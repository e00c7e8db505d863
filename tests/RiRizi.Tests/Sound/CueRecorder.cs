using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>
/// Stands in for the speakers: every cue the game raises, in order. The engine's reset takes it away again, so it
/// listens from after the boot or the fixture that resets the engine.
/// </summary>
internal sealed class CueRecorder : ISoundOutput
{
    public static CueRecorder Listen()
    {
        var recorder = new CueRecorder();
        Sounds.Output = recorder;
        return recorder;
    }

    public List<SoundCue> Cues { get; } = [];

    public void Play(SoundCue cue) => Cues.Add(cue);
}
