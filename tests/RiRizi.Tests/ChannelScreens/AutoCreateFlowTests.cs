/*
 * Plays whole lives on the headless host with auto-create on or off and checks that the channel
 * keeps filming, editing and posting, also after a close and resume. Each test starts a life,
 * works the controls by name, lets days pass and then reads the channel and its screen directly.
 * The inherited Life, Channel and Screen look up static instances on each use, so after a second
 * Boot and Resume they give the resumed life's objects; values to compare across that point must
 * be taken from the right side of it.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.ChannelScreens;

/// <summary>Auto-create on the real scenes: it must start videos whenever the channel is idle, in every session.</summary>
public sealed class AutoCreateFlowTests : ChannelFlow
{
    [Fact]
    public void Switched_on_while_nothing_is_filmed_the_next_video_starts_the_next_day()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.AdvanceDays(2);
        // Two days pass with the switch off and nothing starts, so the video found later can only
        // come from the switch.
        Assert.Null(Channel.NewVideo);

        host.Click("autoCreate");
        host.AdvanceDays(1);

        var video = Channel.NewVideo;
        Assert.NotNull(video);
        Assert.Equal(Screen.duration.Value, VideoState.Get<double>(video, "Duration"));
        Assert.Equal(Screen.contentQuality.Value, VideoState.Get<double>(video, "ContentQuality"));
        Assert.True(host.Find<Node>("MakeVideoDisable").ActiveSelf);
    }

    [Fact]
    public void The_make_page_says_why_nothing_is_filmed_and_shows_progress_again_once_something_is()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        // With the day timer stopped, running frames refreshes the label but lets no day pass, so
        // auto-create cannot start a video and change the wording between the checks.
        HoldTheDay();
        string Label()
        {
            host.RunFrames(1);
            return host.Find<Text>("videoRecordingProgressLabel").Content;
        }

        Assert.Contains(Label(), FilmingState.Idle);
        host.Click("autoCreate");
        Assert.Contains(Label(), FilmingState.StartsSoon);
        // A filmed video queued behind the one being edited holds auto-create back.
        Channel.Editing[0] = Filmed(10);
        Channel.Editing[1] = Filmed(0);
        Assert.Contains(Label(), FilmingState.WaitsForEditing);
        // The room the page gives the line decides the wording, never a cut-off line.
        host.ResizeWindow(640, 360);
        var small = Label();
        Assert.Contains(small, FilmingState.WaitsForEditing);
        // The wording must fit the label's width, except that the last one in the list is accepted
        // at any width.
        Assert.True(TextMetrics.Width(small, host.Find<Text>("videoRecordingProgressLabel").FontSize) <= host.Find<Text>("videoRecordingProgressLabel").Rect.Width
            || small == FilmingState.WaitsForEditing[^1]);
        // This second click turns the switch off, so the label goes back to idle although two
        // videos are still queued for editing.
        host.Click("autoCreate");
        Assert.Contains(Label(), FilmingState.Idle);
        host.Click("MakeVideo");
        Assert.Equal(FilmingState.Filming, Label());
    }

    [Fact]
    public void A_life_resumed_between_two_videos_films_with_the_stored_settings_without_the_channel_screen()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.SetSlider("duration", 300);
        host.SetSlider("productionQuality", 60);
        host.Click("autoCreate");
        host.Click("ChannelTab");
        host.AdvanceDays(2);
        HoldTheDay();
        // Makes the gap between two videos by hand: the switch stays on but nothing is being
        // filmed. The day must already be held, or a passing day could start another video before
        // the menu is reached.
        Channel.NewVideo = null;
        host.Click("MenuButton");

        host = Boot();
        host.Click("Resume");
        host.AdvanceDays(1);

        Assert.True(GameHandler.Instance!.RiRiziAutoCreate);
        Assert.False(host.IsShown("ChannelScreen"));
        Assert.NotNull(Channel.NewVideo);
        Assert.Equal([60f, 300f], [Screen.productionQuality.Value, Screen.duration.Value]);
        Assert.Equal(300, VideoState.Get<double>(Channel.NewVideo, "Duration"));
    }

    [Fact]
    public void With_the_switch_stored_off_a_resumed_life_stays_idle()
    {
        var host = StartLife();
        host.AdvanceDays(2);
        Assert.Null(Channel.NewVideo);
        host.Click("MenuButton");
        // Written after leaving for the menu, so that nothing stored on the way out can replace it
        // before the next boot reads it.
        EncryptPrefs.SaveBool(ProfileKeys.RiRiziAutoCreate, false);

        host = Boot();
        host.Click("Resume");
        host.AdvanceDays(3);

        Assert.Null(Channel.NewVideo);
    }

    /// <summary>Closes the game after <paramref name="days"/> days of an auto-created channel and resumes it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(45)]
    [InlineData(200)]
    public void Resumed_after_a_close_at_any_moment_the_channel_goes_on_filming_and_editing(int days)
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.Click("autoCreate");
        host.Click("FastForward");
        host.LiveDays(days);
        host.Quit();

        host = Boot();
        host.Click("Resume");
        host.RunFrames(1);
        var filmed = Life.user.RiRiziExperience;
        var posted = Channel.VideoCount;
        var editingLeft = EditingHoursLeft();
        host.LiveDays(60);

        Assert.True(Life.user.RiRiziExperience > filmed, "Nothing was filmed after resuming.");
        // Either sign is enough: newly filmed videos add hours to the queue, so the hours left can
        // rise even while others are edited and posted.
        Assert.True(Channel.VideoCount > posted || EditingHoursLeft() < editingLeft, "Nothing was edited after resuming.");
    }

    [Fact]
    public void Ten_years_of_auto_create_without_staff_post_every_video_filmed()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.Click("autoCreate");
        host.Click("ChannelTab");
        host.Click("FastForward");
        var filmed = new HashSet<RiRiziVideos>();
        var queuedOn = new Dictionary<RiRiziVideos, DateTime>();
        var start = Life.date;
        while (Calendar.DaysBetween(start, Life.date) < 3650)
        {
            host.LiveDays(1);
            if (Channel.NewVideo is { } filming)
            {
                filmed.Add(filming);
            }
            foreach (var video in Channel.Editing.OfType<RiRiziVideos>())
            {
                filmed.Add(video);
                // TryAdd keeps the first day a video was seen in the queue, so moving to another
                // slot does not restart its wait.
                queuedOn.TryAdd(video, Life.date);
            }
        }

        var posted = Channel.GetVideos().ToHashSet();
        var waiting = Channel.Editing.OfType<RiRiziVideos>().ToHashSet();
        // The video still being filmed is neither posted nor queued, so it would wrongly count as
        // lost below.
        filmed.Remove(Channel.NewVideo!);
        Assert.True(posted.Count > 50, $"Only {posted.Count} videos were posted in ten years.");
        Assert.All(filmed, v => Assert.True(posted.Contains(v) || waiting.Contains(v), "A filmed video was lost."));
        Assert.All(waiting, v => Assert.True(Calendar.DaysBetween(queuedOn[v], Life.date) < 90, "A video has waited a season."));
        Assert.Equal(posted.Count, Channel.VideoCount);
    }

    private static double EditingHoursLeft() => Channel.Editing.Sum(v => v?.PostProductionTimeRemaining() ?? 0);
}
