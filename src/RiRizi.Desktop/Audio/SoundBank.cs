using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Audio;

/// <summary>
/// Every sound of the game, made from notes at start-up: one short effect per cue and a quiet music loop. Effects
/// keep their loudest sample at <see cref="EffectPeak"/> and the music at <see cref="MusicPeak"/>, well below it.
/// </summary>
internal sealed class SoundBank
{
    public const float EffectPeak = 0.7f;
    public const float MusicPeak = 0.3f;

    // Semitones from A4 of the notes used: a C major scale around middle C and above it.
    private const int C4 = -9, E4 = -5, G4 = -2, A4 = 0, C5 = 3, D5 = 5, E5 = 7, G5 = 10, A5 = 12, C6 = 15, E6 = 19;
    private const int F3 = -16, G3 = -14, A3 = -12, C3 = -21, F4 = -4, B4 = 2;

    private static readonly float[] Warm = [0.3f, 0.1f];
    private static readonly float[] Bell = [0.45f, 0f, 0.2f];

    private SoundBank(IReadOnlyDictionary<SoundCue, float[]> effects, float[] music)
    {
        Effects = effects;
        Music = music;
    }

    public IReadOnlyDictionary<SoundCue, float[]> Effects { get; }

    /// <summary>One pass of the music, which joins its own start without a seam.</summary>
    public float[] Music { get; }

    /// <summary>Music length: four bars of four beats at 96 beats a minute.</summary>
    public static float MusicSeconds => 16 * Beat;

    private static float Beat => 60f / 96;

    public static SoundBank Make()
    {
        var effects = new Dictionary<SoundCue, float[]>
        {
            [SoundCue.Click] = Click(),
            [SoundCue.Popup] = Popup(),
            [SoundCue.VideoPosted] = VideoPosted(),
            [SoundCue.NewMonth] = NewMonth(),
            [SoundCue.Purchase] = Purchase(),
            [SoundCue.SkillUp] = SkillUp(),
            [SoundCue.Headline] = Headline(),
        };
        return new SoundBank(effects, MusicLoop());
    }

    /// <summary>A soft, short tick that falls a little in pitch.</summary>
    private static float[] Click()
    {
        var buffer = new float[Synth.Samples(0.05f)];
        Synth.AddNote(buffer, 0, 0.05f, 1400, 1, 0.001f, 0.008f, Warm, glide: 0.7f);
        return Synth.Normalized(buffer, EffectPeak * 0.6f);
    }

    /// <summary>Two notes up a fifth: something asks for the player's eye.</summary>
    private static float[] Popup()
    {
        var buffer = new float[Synth.Samples(0.4f)];
        Synth.AddNote(buffer, 0, 0.3f, Synth.Note(E5), 1, 0.004f, 0.07f, Bell);
        Synth.AddNote(buffer, 0.09f, 0.3f, Synth.Note(A5), 1, 0.004f, 0.08f, Bell);
        return Synth.Normalized(buffer, EffectPeak);
    }

    /// <summary>A bright rising arpeggio for a video that went out.</summary>
    private static float[] VideoPosted()
    {
        var buffer = new float[Synth.Samples(0.75f)];
        ReadOnlySpan<int> notes = [C5, E5, G5, C6];
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.AddNote(buffer, i * 0.07f, 0.75f - (i * 0.07f), Synth.Note(notes[i]), 1, 0.003f, i == notes.Length - 1 ? 0.16f : 0.07f, Bell);
        }
        return Synth.Normalized(buffer, EffectPeak);
    }

    /// <summary>A calm two-note turn of the page, low and warm, so it never startles.</summary>
    private static float[] NewMonth()
    {
        var buffer = new float[Synth.Samples(0.6f)];
        Synth.AddNote(buffer, 0, 0.35f, Synth.Note(G4), 1, 0.01f, 0.09f, Warm);
        Synth.AddNote(buffer, 0.16f, 0.44f, Synth.Note(C5), 1, 0.01f, 0.12f, Warm);
        return Synth.Normalized(buffer, EffectPeak * 0.8f);
    }

    /// <summary>Two quick high bells, the sound of money well spent.</summary>
    private static float[] Purchase()
    {
        var buffer = new float[Synth.Samples(0.5f)];
        Synth.AddNote(buffer, 0, 0.2f, Synth.Note(E6), 1, 0.002f, 0.03f, Bell);
        Synth.AddNote(buffer, 0.06f, 0.44f, Synth.Note(C6), 1, 0.002f, 0.1f, Bell);
        Synth.AddNote(buffer, 0.06f, 0.44f, Synth.Note(E6), 0.6f, 0.002f, 0.1f, Bell);
        return Synth.Normalized(buffer, EffectPeak);
    }

    /// <summary>A rising major chord that rings out: the channel skill went up a level.</summary>
    private static float[] SkillUp()
    {
        var buffer = new float[Synth.Samples(1.1f)];
        ReadOnlySpan<int> notes = [C5, E5, G5, C6, E6];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.06f;
            Synth.AddNote(buffer, start, 1.1f - start, Synth.Note(notes[i]), 1, 0.004f, 0.25f, Bell);
        }
        return Synth.Normalized(buffer, EffectPeak);
    }

    /// <summary>A fanfare: three quick notes and a held chord on top, for news that deserves a headline.</summary>
    private static float[] Headline()
    {
        var buffer = new float[Synth.Samples(1.4f)];
        ReadOnlySpan<int> notes = [G4, C5, E5];
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.AddNote(buffer, i * 0.1f, 0.12f, Synth.Note(notes[i]), 1, 0.003f, 0.05f, Bell);
        }
        ReadOnlySpan<int> chord = [C5, E5, G5, C6];
        foreach (var note in chord)
        {
            Synth.AddNote(buffer, 0.32f, 1.05f, Synth.Note(note), 0.8f, 0.01f, 0.4f, Warm);
        }
        return Synth.Normalized(buffer, EffectPeak);
    }

    /// <summary>
    /// Four bars, one chord a bar (C, A minor, F, G): a soft pad holding the chord under a plucked arpeggio of
    /// eighth notes. Notes that ring past the end wrap into the start, so the loop has no seam.
    /// </summary>
    private static float[] MusicLoop()
    {
        var buffer = new float[Synth.Samples(MusicSeconds)];
        int[][] chords = [[C4, E4, G4, C3], [A3, C4, E4, A3 - 12], [F3, A3, C4, F3 - 12], [G3, B4 - 12, D5 - 12, G3 - 12]];
        int[][] tunes = [[C5, E5, G5, E5], [A4, C5, E5, C5], [F4, A4, C5, A4], [G4, B4, D5, B4]];
        var bar = 4 * Beat;
        for (var b = 0; b < chords.Length; b++)
        {
            var start = b * bar;
            foreach (var note in chords[b].AsSpan(0, 3))
            {
                Synth.AddNote(buffer, start, bar + 0.4f, Synth.Note(note), 0.5f, 0.35f, 1.2f, Warm, wrap: true);
            }
            Synth.AddNote(buffer, start, bar, Synth.Note(chords[b][3]), 0.6f, 0.02f, 0.6f, Warm, wrap: true);
            for (var step = 0; step < 8; step++)
            {
                var note = tunes[b][step % 4] + (step >= 4 ? 12 : 0);
                Synth.AddNote(buffer, start + (step * Beat / 2), 0.6f, Synth.Note(note), 0.35f, 0.005f, 0.12f, Bell, wrap: true);
            }
        }
        return Synth.Normalized(buffer, MusicPeak);
    }
}
