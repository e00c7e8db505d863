using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Audio;

/// <summary>The cues raised in one frame, each at most once.</summary>
internal readonly record struct CueSet(int Bits)
{
    public static readonly SoundCue[] All = Enum.GetValues<SoundCue>();

    public bool IsEmpty => Bits == 0;

    public CueSet With(SoundCue cue) => new(Bits | Bit(cue));

    public bool Has(SoundCue cue) => (Bits & Bit(cue)) != 0;

    /// <summary>What the player hears: a click that led to something with a sound of its own is not heard over it.</summary>
    public CueSet Heard() => Bits == Bit(SoundCue.Click) ? this : new CueSet(Bits & ~Bit(SoundCue.Click));

    private static int Bit(SoundCue cue) => 1 << (int)cue;
}
