/*
 * These tests drive the channel screen through a test host: they open the tab, move sliders or
 * click, then compare the widgets with the handler, the channel and the stored preferences.
 * Preferences outlive a session, so several tests start or boot the game a second time to see what
 * was kept. Days move production on, while frames refresh what the screen shows, which is why most
 * checks of widgets after a day has passed run a frame first.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.ChannelScreens;

public sealed class VideoMakerFlowTests : ChannelFlow
{
    /// <summary>
    /// The order here is shared with Settings and with the rows of StoredSettings: production,
    /// duration, content, post-production. Values are matched by index, so a key moved here must be
    /// moved there too.
    /// </summary>
    private static readonly string[] SettingKeys =
    [
        ProfileKeys.ProductionQualitySliderValue,
        ProfileKeys.DurationSliderValue,
        ProfileKeys.ContentQualitySliderValue,
        ProfileKeys.PostProductionQualitySliderValue,
    ];

    private static float[] Settings() =>
    [
        Screen.productionQuality.Value,
        Screen.duration.Value,
        Screen.contentQuality.Value,
        Screen.postProductionQuality.Value,
    ];

    /// <summary>
    /// Adds the filled editing slots to the channel's video count, so a video that has already gone
    /// through editing by the time of the check is still included.
    /// </summary>
    private static int LeftProduction() => Channel.Editing.Count(v => v is not null) + Channel.VideoCount;

    /// <summary>
    /// Preferences are held under the encrypted form of the key. Looking up the plain key would
    /// find nothing and let the checks for absence pass without proving anything.
    /// </summary>
    private static bool IsStored(string key) => Prefs.Store.Has(EncryptPrefs.EncryptKey(key));

    /// <summary>
    /// Builds the expected label from the game's own formula and the player's current skill. The
    /// order is production, content, duration, unlike the arrays, so callers holding an array pass
    /// indexes 0, 2 and 1.
    /// </summary>
    private static string Estimate(float production, float content, float duration) =>
        StringFormater.OneDecimal(RiRiziVideos.TimeToCreate(Life.user.RiRiziSkillLevel, production, content, duration)) + " hrs.";

    [Fact]
    public void The_first_start_with_nothing_stored_sets_the_starting_settings_with_content_at_its_minimum()
    {
        var host = StartLife();

        Open(host, "ChannelTab");

        Assert.Equal([33f, 180f, 1f, 33f], Settings());
        Assert.False(host.Find<Toggle>("autoCreate").IsOn);
        Assert.False(GameHandler.Instance!.RiRiziAutoCreate);
        Assert.Equal(Estimate(33, 1, 180), host.Find<Text>("Time").Content);
        Assert.Equal("Subscribers: 0", host.Find<Text>("Subscibers").Content);
        Assert.True(host.IsShown("MakeVideo"));
        // Nothing is written until the screen is closed.
        Assert.All(SettingKeys, key => Assert.False(IsStored(key)));
    }

    /// <summary>
    /// Each row gives the stored values, then the values shown. Minimums are inclusive: in the
    /// third row content 33 and post-production 1 are kept, while in the second content 20 drops to
    /// 1 and production 0.4 becomes 33.
    /// </summary>
    public static TheoryData<float[], float[]> StoredSettings => new()
    {
        { [50, 600, 70, 80], [50, 600, 70, 80] },
        // Below a minimum: the starting value; content below 33 goes to its minimum.
        { [0.4f, 0.5f, 20, 0], [33, 180, 1, 33] },
        { [-5, -1, 33, 1], [33, 180, 33, 1] },
        // Above the top of a range the slider keeps its maximum.
        { [250, 5000, 500, 101], [100, 1000, 100, 100] },
    };

    [Theory]
    [MemberData(nameof(StoredSettings))]
    public void Stored_settings_are_restored_within_the_sliders_ranges(float[] stored, float[] shown)
    {
        var host = StartLife();
        for (var i = 0; i < SettingKeys.Length; i++)
        {
            // Written before the tab is opened, because opening it is what reads the stored values
            // into the sliders.
            EncryptPrefs.SaveFloat(SettingKeys[i], stored[i]);
        }

        Open(host, "ChannelTab");

        Assert.Equal(shown, Settings());
        Assert.Equal(Estimate(shown[0], shown[2], shown[1]), host.Find<Text>("Time").Content);
    }

    [Fact]
    public void A_stored_setting_that_cannot_be_read_is_logged_and_its_slider_keeps_its_starting_value()
    {
        var host = StartLife();
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            EncryptPrefs.SaveFloat(ProfileKeys.ProductionQualitySliderValue, 70);
            // Text sits where a number is expected, so only this one read fails; the readable
            // settings on either side of it must still reach their sliders.
            EncryptPrefs.SaveString(ProfileKeys.DurationSliderValue, "very long");
            EncryptPrefs.SaveFloat(ProfileKeys.ContentQualitySliderValue, 60);
            EncryptPrefs.SaveFloat(ProfileKeys.PostProductionQualitySliderValue, 40);

            Open(host, "ChannelTab");

            Assert.Equal([70f, 180f, 60f, 40f], Settings());
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(ProfileKeys.DurationSliderValue));
            // A failed read must not leave the screen half set up: the make control still starts a
            // video.
            host.Click("MakeVideo");
            Assert.NotNull(Channel.NewVideo);
        }
        finally
        {
            // Sinks are registered on the static Log, so this one is taken off even when an
            // assertion throws, or it would go on collecting lines from later tests.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void Settings_are_saved_when_the_screen_closes_and_come_back_in_the_next_session()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.SetSlider("productionQuality", 70);
        host.SetSlider("duration", 420);
        host.SetSlider("contentQuality", 55);
        host.SetSlider("postProductionQuality", 90);
        // The second click on the same tab closes the screen, and closing is what saves the
        // sliders.
        Open(host, "ChannelTab");
        Assert.False(host.IsShown("VideoMakerScreen"));
        // Reads the preference directly before the new session starts, so a failure to save can be
        // told apart from a failure to restore.
        Assert.Equal(90f, EncryptPrefs.GetFloat(ProfileKeys.PostProductionQualitySliderValue));

        host = StartLife();
        Open(host, "ChannelTab");

        Assert.Equal([70f, 420f, 55f, 90f], Settings());
    }

    /// <summary>
    /// The expected text is worked out from the sliders after the move. Post-production is no input
    /// to it, so in the last row the label must still match the three untouched filming settings.
    /// </summary>
    [Theory]
    [InlineData("productionQuality", 80)]
    [InlineData("duration", 900)]
    [InlineData("contentQuality", 90)]
    [InlineData("postProductionQuality", 95)]
    public void The_time_estimate_follows_the_filming_settings_only(string slider, float value)
    {
        var host = StartLife();
        Open(host, "ChannelTab");

        host.SetSlider(slider, value);

        Assert.Equal(
            Estimate(Screen.productionQuality.Value, Screen.contentQuality.Value, Screen.duration.Value),
            host.Find<Text>("Time").Content);
    }

    [Fact]
    public void A_video_blocks_the_make_control_while_it_is_filmed_and_the_bar_shows_its_progress()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        // A long video with content at its maximum takes more than one day to film, which leaves a
        // partial progress to look at after the first day.
        host.SetSlider("duration", 600);
        host.SetSlider("contentQuality", 100);

        host.Click("MakeVideo");
        host.AdvanceDays(1);
        host.RunFrames(1);

        var video = Channel.NewVideo!;
        Assert.True(host.IsShown("MakeVideoDisable"));
        Assert.Equal((float)video.FilmPercentageComplete(), host.Find<Slider>("videoRecordingProgress").Value);
        Assert.InRange(video.FilmPercentageComplete(), 0.01, 0.99);
        while (Channel.NewVideo is not null)
        {
            host.AdvanceDays(1);
        }
        host.RunFrames(1);
        Assert.False(host.IsShown("MakeVideoDisable"));
        Assert.Equal(0f, host.Find<Slider>("videoRecordingProgress").Value);
        // The very same object moves from filming to the first editing slot; it is not replaced by
        // a new one.
        Assert.Same(video, Channel.Editing[0]);
    }

    [Fact]
    public void Auto_create_keeps_a_video_in_production_and_stays_on_in_the_next_session()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.SetSlider("productionQuality", 10);
        host.SetSlider("contentQuality", 40);
        host.SetSlider("duration", 60);
        host.Click("autoCreate");
        Assert.True(GameHandler.Instance!.RiRiziAutoCreate);
        // Unlike the sliders, the switch is stored as soon as it is clicked, with the screen still
        // open.
        Assert.True(EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate));

        host.Click("MakeVideo");
        var first = Channel.NewVideo;
        // A five-hour video: it leaves production on the first day with free hours, and the next starts at once.
        for (var day = 0; day < 30 && LeftProduction() < 1; day++)
        {
            host.AdvanceDays(1);
            // Checked after each day, so a day that ends with nothing being filmed fails here even
            // if a video starts later.
            Assert.NotNull(Channel.NewVideo);
        }
        host.RunFrames(1);

        Assert.Equal(1, LeftProduction());
        Assert.NotSame(first, Channel.NewVideo);
        // The automatic start must give a fresh video, not film again the one now waiting in
        // editing.
        Assert.DoesNotContain(Channel.NewVideo, Channel.Editing);
        Assert.True(host.IsShown("MakeVideoDisable"));

        // The second waits behind the first one's editing, so filming holds back until post-production catches up.
        for (var day = 0; day < 30 && LeftProduction() < 2; day++)
        {
            host.AdvanceDays(1);
        }
        host.RunFrames(1);
        Assert.Null(Channel.NewVideo);
        Assert.False(host.IsShown("MakeVideoDisable"));

        // Leaves for the menu, boots again and resumes the saved life instead of starting a new
        // one, so the switch has to come back from what was stored.
        host.Click("MenuButton");
        host = Boot();
        host.Click("Resume");
        host.RunFrames(1);
        Open(host, "ChannelTab");
        Assert.True(host.Find<Toggle>("autoCreate").IsOn);
        Assert.True(GameHandler.Instance!.RiRiziAutoCreate);
    }

    [Fact]
    public void Switching_auto_create_on_a_placeholder_copy_of_the_screen_changes_nothing()
    {
        StartLife();
        ChannelScreen.Build();
        var placeholder = RiRiziHandler.Instance!;
        // Marked before the switch is touched: setting IsOn runs the change handling at once, and
        // the mark is what keeps it from storing or applying the value.
        placeholder.PlaceHolder = true;

        placeholder.autoCreate.IsOn = true;

        Assert.False(IsStored(ProfileKeys.RiRiziAutoCreate));
        Assert.False(GameHandler.Instance!.RiRiziAutoCreate);
    }
}
