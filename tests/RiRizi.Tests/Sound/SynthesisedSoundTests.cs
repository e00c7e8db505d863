using RiRiziTycoon.Desktop.Audio;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>
/// The sounds made at start-up, checked by their numbers since a test cannot listen: length, loudness, clean ends
/// and a loop that joins itself.
/// </summary>
public class SynthesisedSoundTests
{
    private static readonly SoundBank Bank = SoundBank.Make();

    public static TheoryData<SoundCue, float, float> Effects => new()
    {
        { SoundCue.Click, 0.02f, 0.1f },
        { SoundCue.Popup, 0.2f, 0.6f },
        { SoundCue.VideoPosted, 0.3f, 1f },
        { SoundCue.NewMonth, 0.3f, 1f },
        { SoundCue.Purchase, 0.2f, 0.8f },
        { SoundCue.SkillUp, 0.5f, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_is_short_audible_below_full_scale_and_ends_in_silence(SoundCue cue, float shortest, float longest)
    {
        var samples = Bank.Effects[cue];
        var seconds = samples.Length / (float)Synth.SampleRate;

        Assert.InRange(seconds, shortest, longest);
        Assert.InRange(Synth.Peak(samples), 0.3f, SoundBank.EffectPeak + 1e-4f);
        // Starting and stopping at rest: a jump at either end is heard as a click of its own.
        Assert.InRange(Math.Abs(samples[0]), 0, 0.05f);
        Assert.InRange(Math.Abs(samples[^1]), 0, 0.01f);
    }

    [Fact]
    public void Every_cue_has_its_own_sound()
    {
        Assert.Equal(Enum.GetValues<SoundCue>().Order(), Bank.Effects.Keys.Order());
        var distinct = Bank.Effects.Values.Select(s => (s.Length, Math.Round(Synth.Peak(s), 3), Math.Round(s.Sum(Math.Abs), 1))).Distinct();
        Assert.Equal(Bank.Effects.Count, distinct.Count());
    }

    [Fact]
    public void The_music_is_a_quiet_loop_of_whole_bars_that_joins_its_own_start_without_a_jump()
    {
        var music = Bank.Music;

        Assert.Equal(Synth.Samples(SoundBank.MusicSeconds), music.Length);
        Assert.InRange(SoundBank.MusicSeconds, 8, 20);
        Assert.Equal(SoundBank.MusicPeak, Synth.Peak(music), 4);
        Assert.True(Rms(music) < Rms(Bank.Effects[SoundCue.Popup]), "The music is as loud as an effect.");
        // The seam is no bigger a step than the music takes anywhere else.
        var largestStep = 0f;
        for (var i = 1; i < music.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(music[i] - music[i - 1]));
        }
        Assert.True(Math.Abs(music[0] - music[^1]) <= largestStep, "The loop jumps where it starts again.");
        // Not silence anywhere for long: every quarter-second of the loop has sound in it.
        var quarter = Synth.SampleRate / 4;
        for (var at = 0; at + quarter <= music.Length; at += quarter)
        {
            Assert.True(Synth.Peak(music.AsSpan(at, quarter)) > 0.02f, $"The music is silent {at / (float)Synth.SampleRate} s in.");
        }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(2.5f, short.MaxValue)]
    [InlineData(-3f, -short.MaxValue)]
    public void Samples_beyond_full_scale_are_clipped_not_wrapped_round(float sample, short expected)
    {
        Assert.Equal(expected, Synth.Pcm16([sample])[0]);
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));
}
