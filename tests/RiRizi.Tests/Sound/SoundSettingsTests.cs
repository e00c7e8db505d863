/*
 * Checks the sound settings on their way between settings.json and GameSettings, and the gains
 * that SoundLevels works out from them. Tests write a file by hand or save one, load it, and look
 * at the loaded values, the log and the file as it then stands. A bad value in the file is logged
 * and replaced, while a bad value set from code throws. The mute key acts on GameSettings.Current,
 * so its test makes the loaded settings current first.
 */
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.StartUp;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>The volumes and the mute switch in settings.json: their defaults, their range, and the M key.</summary>
public sealed class SoundSettingsTests : SettingsFileTests
{
    [Fact]
    public void A_new_file_holds_the_default_volumes_unmuted()
    {
        var settings = GameSettings.Load();

        Assert.Equal((80, 40, 80, false), (settings.MasterVolume, settings.MusicVolume, settings.EffectsVolume, settings.Muted));
        // Nothing was saved by the test, so Load itself must have written the defaults.
        var written = Stored();
        Assert.Equal(80, written.GetProperty("MasterVolume").GetInt32());
        Assert.Equal(40, written.GetProperty("MusicVolume").GetInt32());
        Assert.Equal(80, written.GetProperty("EffectsVolume").GetInt32());
        Assert.False(written.GetProperty("Muted").GetBoolean());
    }

    [Fact]
    public void Volumes_and_mute_come_back_as_they_were_saved()
    {
        var settings = GameSettings.Load();
        // The values include both ends of the range, 0 and 100, and none equals its default, so a
        // setting that was not saved would show up.
        settings.MasterVolume = 0;
        settings.MusicVolume = 100;
        settings.EffectsVolume = 35;
        settings.Muted = true;
        Assert.True(settings.Save());

        var again = GameSettings.Load();

        Assert.Equal((0, 100, 35, true), (again.MasterVolume, again.MusicVolume, again.EffectsVolume, again.Muted));
        Assert.DoesNotContain(Logged.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Besides numbers just outside the range, a fraction, a string, a boolean and null are
    /// refused. Each case expects the default of its own volume: 80, or 40 for the music.
    /// </summary>
    [Theory]
    [InlineData("MasterVolume", "-1", 80)]
    [InlineData("MasterVolume", "101", 80)]
    [InlineData("MusicVolume", "40.5", 40)]
    [InlineData("MusicVolume", "\"loud\"", 40)]
    [InlineData("EffectsVolume", "true", 80)]
    [InlineData("EffectsVolume", "null", 80)]
    public void A_volume_outside_0_to_100_is_logged_and_replaced_by_its_default(string name, string json, int expected)
    {
        // Doubled braces stand for single ones in an interpolated string, giving for example {
        // "MasterVolume": -1, "Muted": false }.
        File.WriteAllText(SettingsPath, $"{{ \"{name}\": {json}, \"Muted\": false }}");

        var settings = GameSettings.Load();

        Assert.Equal(expected, name switch
        {
            "MasterVolume" => settings.MasterVolume,
            "MusicVolume" => settings.MusicVolume,
            _ => settings.EffectsVolume,
        });
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(name, StringComparison.Ordinal));
        // Loading also corrects the file, so the bad value is not met again at the next start.
        Assert.Equal(expected, Stored().GetProperty(name).GetInt32());
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("100", 100)]
    public void The_ends_of_the_range_are_kept(string json, int expected)
    {
        File.WriteAllText(SettingsPath, $"{{ \"MusicVolume\": {json} }}");

        Assert.Equal(expected, GameSettings.Load().MusicVolume);
        // The file names only the music volume, so this also shows that absent settings are not
        // reported as errors.
        Assert.DoesNotContain(Logged.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Neither the number 1 nor the text "true" passes for a JSON boolean; the fallback is unmuted.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("\"true\"")]
    public void A_mute_that_is_not_true_or_false_is_logged_and_leaves_the_sound_on(string json)
    {
        File.WriteAllText(SettingsPath, $"{{ \"Muted\": {json} }}");

        Assert.False(GameSettings.Load().Muted);
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Muted", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(101)]
    public void The_game_cannot_set_a_volume_outside_the_range(int volume)
    {
        var settings = new GameSettings();

        Assert.Throws<ArgumentException>(() => settings.EffectsVolume = volume);
        // The setter throws before it stores anything, so the earlier value stands.
        Assert.Equal(GameSettings.DefaultEffectsVolume, settings.EffectsVolume);
    }

    [Fact]
    public void M_mutes_and_unmutes_keeping_the_volumes_and_the_choice_in_the_file()
    {
        // ToggleMute works on the current settings, not on an instance passed to it.
        GameSettings.Current = GameSettings.Load();
        GameSettings.Current.MusicVolume = 65;

        KeyCommands.ToggleMute();

        Assert.True(GameSettings.Current.Muted);
        Assert.True(Stored().GetProperty("Muted").GetBoolean());
        // Muting brings both gains to 0 without touching the stored volumes, which is why 65 is
        // still there after the second press.
        Assert.Equal(0, SoundLevels.Music(GameSettings.Current));
        Assert.Equal(0, SoundLevels.Effects(GameSettings.Current));

        KeyCommands.ToggleMute();

        // Loaded again from the file, to show that the unmuting was written too.
        Assert.False(GameSettings.Load().Muted);
        Assert.Equal(65, GameSettings.Current.MusicVolume);
        Assert.True(SoundLevels.Music(GameSettings.Current) > 0);
    }

    /// <summary>
    /// The expected gains are the square of master × channel, each as a fraction of 100. For 100
    /// and 50 that is (1 × 0.5)² = 0.25, and for 50 and 50 it is (0.5 × 0.5)² = 0.0625. A zero in
    /// either silences the result.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1f)]
    [InlineData(0, 100, 0f)]
    [InlineData(100, 0, 0f)]
    [InlineData(100, 50, 0.25f)]
    [InlineData(50, 50, 0.0625f)]
    public void The_master_volume_scales_the_channel_and_both_follow_a_loudness_curve(int master, int channel, float gain)
    {
        var settings = new GameSettings { MasterVolume = master, MusicVolume = channel, EffectsVolume = channel };

        // Compared to five decimal places, since the gain is a rounded float.
        Assert.Equal(gain, SoundLevels.Music(settings), 5);
        Assert.Equal(gain, SoundLevels.Effects(settings), 5);
    }
}
