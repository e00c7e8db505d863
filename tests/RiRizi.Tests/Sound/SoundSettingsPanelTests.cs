/*
 * Boots the headless game, opens the settings popup and works its sound controls by name. Results
 * are read in three places: the control on screen, GameSettings.Current for what is in force, and
 * the settings file through Stored. Volumes reach the file when the popup closes, whereas mute is
 * written at once.
 */
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>The sound rows of the settings popup, in the whole game.</summary>
public sealed class SoundSettingsPanelTests : FlowFolder
{
    private HeadlessHost OpenSettings()
    {
        var host = Boot();
        host.Click("SettingsButton");
        return host;
    }

    [Fact]
    public void The_popup_says_when_there_is_no_audio_device_and_the_game_plays_silently()
    {
        var host = Boot();
        // The headless game has no speakers at all.
        host.Click("SettingsButton");
        host.RunFrames(1);
        Assert.Equal("No audio device: the game plays silently.", host.Find<Text>("SoundNoDevice").Content);
        host.Click("SettingsPanelClose");

        // A recorder counts as an output, so the notice must be gone when the popup is opened
        // again.
        CueRecorder.Listen();
        host.Click("SettingsButton");
        host.RunFrames(1);
        Assert.False(host.IsShown("SoundNoDevice"));
    }

    [Fact]
    public void The_popup_shows_the_volumes_in_use_and_a_drag_is_kept_when_it_closes()
    {
        // The file has to be in the data folder before the game boots, so that the popup opens on
        // these values and not on the defaults.
        DataFolder.Path = Folder.Path;
        new GameSettings { MasterVolume = 55, MusicVolume = 10 }.Save();
        var host = OpenSettings();
        Assert.Equal(55, host.Find<Slider>("MasterVolume").Value);
        Assert.Equal("10%", host.Find<Text>("MusicVolumePercent").Content);

        host.SetSlider("EffectsVolume", 30);
        host.SetSlider("MasterVolume", 100);

        // Heard at once, written once the popup closes.
        Assert.Equal((100, 30), (GameSettings.Current.MasterVolume, GameSettings.Current.EffectsVolume));
        Assert.Equal("30%", host.Find<Text>("EffectsVolumePercent").Content);
        // The file still has the old 55 while 100 is already in force.
        Assert.Equal(55, Stored().GetProperty("MasterVolume").GetInt32());
        host.Click("SettingsPanelClose");
        Assert.Equal(100, Stored().GetProperty("MasterVolume").GetInt32());
        Assert.Equal(30, Stored().GetProperty("EffectsVolume").GetInt32());
    }

    [Fact]
    public void The_mute_switch_mutes_at_once_and_follows_the_M_key_while_the_popup_is_open()
    {
        var host = OpenSettings();
        Assert.False(host.Find<Toggle>("MuteSound").IsOn);

        host.Click("MuteSound");
        Assert.True(GameSettings.Current.Muted);
        Assert.True(Stored().GetProperty("Muted").GetBoolean());

        // Changes the setting behind the popup's back; the frame that follows lets the switch
        // catch up.
        KeyCommands.ToggleMute();
        host.RunFrames(1);
        Assert.False(host.Find<Toggle>("MuteSound").IsOn);
        Assert.False(Stored().GetProperty("Muted").GetBoolean());
    }

    /// <summary>
    /// Reads the file afresh on each call, so a test can look before and after a change.
    /// </summary>
    private JsonElement Stored() => JsonDocument.Parse(File.ReadAllText(Folder.File(GameSettings.FileName))).RootElement;
}
