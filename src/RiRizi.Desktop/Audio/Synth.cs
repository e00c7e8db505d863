namespace RiRiziTycoon.Desktop.Audio;

/// <summary>
/// Small building blocks for sounds made from sine waves: a note with an envelope, mixed into a buffer of samples
/// from −1 to 1. Our own, because the few tones the game needs do not call for a synthesiser library.
/// </summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(float seconds) => (int)MathF.Ceiling(seconds * SampleRate);

    /// <summary>The frequency of a note counted in semitones from the A above middle C.</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2, semitonesFromA4 / 12f);

    /// <summary>
    /// Adds a note to <paramref name="buffer"/>: a sine with softer overtones, rising over <paramref name="attack"/>
    /// seconds and then dying away exponentially with the given half-life. Samples past the end wrap round when
    /// <paramref name="wrap"/> is set, so a loop's last notes ring on into its start.
    /// </summary>
    public static void AddNote(
        float[] buffer, float start, float length, float frequency, float peak, float attack, float halfLife,
        ReadOnlySpan<float> overtones = default, float glide = 1, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = Samples(length);
        var phase = 0d;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap)
                {
                    return;
                }
                index %= buffer.Length;
            }
            var t = i / (float)SampleRate;
            var envelope = (t < attack ? t / attack : MathF.Pow(0.5f, (t - attack) / halfLife)) * Fade(i, count);
            // The pitch may slide from its start to glide × its start over the note.
            var f = frequency * (1 + ((glide - 1) * i / count));
            phase += Math.Tau * f / SampleRate;
            var value = MathF.Sin((float)phase);
            for (var k = 0; k < overtones.Length; k++)
            {
                value += overtones[k] * MathF.Sin((float)(phase * (k + 2)));
            }
            buffer[index] += peak * envelope * value;
        }
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalized(float[] buffer, float peak)
    {
        var loudest = Peak(buffer);
        if (loudest > 0)
        {
            var scale = peak / loudest;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= scale;
            }
        }
        return buffer;
    }

    public static float Peak(ReadOnlySpan<float> buffer)
    {
        var loudest = 0f;
        foreach (var sample in buffer)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        return loudest;
    }

    /// <summary>16-bit samples, as the audio device takes them.</summary>
    public static short[] Pcm16(ReadOnlySpan<float> buffer)
    {
        var pcm = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1, 1) * short.MaxValue);
        }
        return pcm;
    }

    // The last few milliseconds of a note fade to nothing, so no note ends in a click.
    private static float Fade(int i, int count)
    {
        const int fadeSamples = SampleRate / 200;
        var left = count - i;
        return left >= fadeSamples ? 1 : left / (float)fadeSamples;
    }
}
