/*
 * Follows a video from production through the nine editing slots to posting, checking the hours
 * used, the pay, the slot it lands in and the experience. WorkOnNewVideo spends production hours
 * on NewVideo and moves a finished one into Editing. SortEditing pulls barely started videos
 * forward. EditVideos spends the player's hours on one slot and EditorEditVideos those of the
 * hired editors, and either posts a video once its work is done. Posting draws random values, so a
 * test that expects a post must queue them with QueueAnyPosting first.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Tests.Channel;

public class ProductionPipelineTests
{
    /// <summary>
    /// Sets the experience directly on the video, so the award can be recognised when production
    /// ends.
    /// </summary>
    private static RiRiziVideos InProduction(double hoursLeft, double expToAward = 7)
    {
        var video = new VideoState { ProductionTimeLeft = hoursLeft, Duration = 100 }.Build();
        VideoState.Set(video, "ExpToAward", expToAward);
        return video;
    }

    /// <summary>
    /// Of 100 planned hours, hoursLeft remain, so Waiting(50) is half done and Waiting(10) is 90
    /// percent done. Both are far past what the sorting will move, so these videos stay in the slot
    /// where a test puts them.
    /// </summary>
    private static RiRiziVideos Waiting(double hoursLeft) => new VideoState { OriginalPostProductionTime = 100, PostProductionTimeLeft = hoursLeft }.Build();

    /// <summary>
    /// The hours paid are the smaller of today's hours and those still needed: 4 × 7.5 takes 500
    /// down to 470, and 3 × 7.5 takes it to 477.5. The result is the time left over for the rest of
    /// the day.
    /// </summary>
    [Theory]
    [InlineData(10, 4, true, 0, 470, false)] // the operator is paid 7.5 for each hour worked
    [InlineData(10, 4, false, 0, 500, false)]
    [InlineData(3, 4, true, 1, 477.5, true)] // only the 3 hours still needed are paid
    [InlineData(4, 4, true, 0, 470, true)] // exactly enough time ends production
    public void Production_spends_the_days_hours_and_pays_the_camera_operator(double hoursLeft, double today, bool cameraMan, double leftOver, double money, bool finished)
    {
        var world = new ChannelWorld();
        if (cameraMan)
        {
            world.Team.HireCameraMan(world.Team.CameraMen[1]);
        }
        var video = InProduction(hoursLeft);
        world.Channel.NewVideo = video;
        // Reading Screen builds the channel screen, so it exists before production runs. The bar
        // starts half full so that its reset to 0 at the end of production shows up.
        world.Screen.videoRecordingProgress.Value = 0.5f;

        var result = world.Channel.WorkOnNewVideo(today);

        Assert.Equal(leftOver, result);
        Assert.Equal(money, world.Player.money);
        Assert.Equal(finished, world.Channel.NewVideo is null);
        Assert.Equal(finished, world.Channel.Editing[0] == video);
        // A video that has left production reports -1 hours, which tells it apart from one with
        // exactly 0 left.
        Assert.Equal(finished ? -1 : hoursLeft - today, video.ProductionTimeRemaining());
        Assert.Equal(finished ? 0 : 0.5f, world.Screen.videoRecordingProgress.Value);
    }

    /// <summary>
    /// The search runs from slot 0 upwards over all nine slots, so a gap at 2 is filled even though
    /// 3 is taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3 }, 2)]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, 8)]
    public void A_finished_production_takes_the_lowest_free_editing_slot(int[] taken, int slot)
    {
        var world = new ChannelWorld();
        foreach (var i in taken)
        {
            world.Channel.Editing[i] = Waiting(50);
        }
        var video = InProduction(0);
        world.Channel.NewVideo = video;

        world.Channel.WorkOnNewVideo(5);

        Assert.Same(video, world.Channel.Editing[slot]);
        // The experience is paid when production ends and does not wait for editing or posting.
        Assert.Equal(7 + 1, world.Player.RiRiziExperience);
    }

    /// <summary>
    /// A full queue does not hold production back: NewVideo is cleared and the unused 5 - 2 = 3
    /// hours are returned, but the video reaches neither the slots nor the posted list.
    /// </summary>
    [Fact]
    public void With_all_nine_slots_full_the_finished_video_is_lost_but_its_experience_is_kept()
    {
        var world = new ChannelWorld();
        var waiting = Enumerable.Range(0, 9).Select(_ => Waiting(50)).ToArray();
        waiting.CopyTo(world.Channel.Editing, 0);
        world.Channel.NewVideo = InProduction(2);

        var result = world.Channel.WorkOnNewVideo(5);

        Assert.Equal(3, result);
        Assert.Null(world.Channel.NewVideo);
        Assert.Equal(waiting, world.Channel.Editing);
        Assert.Empty(world.Channel.GetVideos());
        Assert.Equal(7 + 1, world.Player.RiRiziExperience);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Auto_create_starts_the_next_video_as_soon_as_one_leaves_production(bool autoCreate)
    {
        var world = new ChannelWorld();
        // The screen has to be built before production runs, because it only hears of events that
        // happen after it exists.
        var screen = world.Screen;
        world.Settings(production: 33, content: 33, duration: 180);
        GameHandler.Instance!.RiRiziAutoCreate = autoCreate;
        world.Channel.NewVideo = InProduction(1);
        // Creating a video takes one integer draw. With auto-create off nothing is queued, so the
        // check that the source is exhausted fits both rows.
        world.Random.QueueI(autoCreate ? [25] : []);

        world.Channel.WorkOnNewVideo(5);

        Assert.Equal(autoCreate, world.Channel.NewVideo is not null);
        // The screen hears of the new video and blocks its control.
        Assert.Equal(autoCreate, screen.MakeVideoDisable.ActiveSelf);
        if (autoCreate)
        {
            Assert.Equal(17, world.Channel.NewVideo!.ProductionTimeRemaining());
        }
        Assert.True(world.Random.Exhausted);
    }

    /// <summary>
    /// The figures are percent done, so 0.25 is a quarter of one percent. Slot 0 accepts a video up
    /// to 0.25, slot 1 up to 0.33 and slot 2 up to 0.5, and a video goes to the first slot that
    /// accepts it. At 0.34 slots 0 and 1 refuse and slot 2 takes it.
    /// </summary>
    [Theory]
    [InlineData(4, 0.25, 0)]
    [InlineData(4, 0.26, 1)]
    [InlineData(4, 0.33, 1)]
    [InlineData(4, 0.34, 2)]
    [InlineData(4, 0.5, 2)]
    [InlineData(4, 0.51, 4)] // worked on: it waits where it is
    [InlineData(1, 0, 0)]
    [InlineData(2, 0.3, 1)]
    [InlineData(3, 0.5, 2)]
    [InlineData(5, 0, 5)] // slots 5 to 8 are never looked at
    [InlineData(8, 0, 8)]
    public void Sorting_pulls_untouched_videos_into_the_working_slots(int from, double percentDone, int to)
    {
        var world = new ChannelWorld();
        var video = VideoState.InEditing(percentDone);
        world.Channel.Editing[from] = video;

        world.Channel.SortEditing();

        Assert.Same(video, world.Channel.Editing[to]);
        Assert.Single(world.Channel.Editing, v => v is not null);
    }

    /// <summary>
    /// Slot 0 is filled first and takes the video from slot 4, then slot 1 takes the one from slot
    /// 3. The video in slot 6 stays although slot 2 is still empty, because the search stops at
    /// slot 4.
    /// </summary>
    [Fact]
    public void Sorting_takes_the_highest_waiting_slot_first()
    {
        var world = new ChannelWorld();
        var third = VideoState.InEditing(0);
        var fourth = VideoState.InEditing(0);
        var sixth = VideoState.InEditing(0);
        world.Channel.Editing[3] = third;
        world.Channel.Editing[4] = fourth;
        world.Channel.Editing[6] = sixth;

        world.Channel.SortEditing();

        Assert.Equal([fourth, third, null, null, null, null, sixth, null, null], world.Channel.Editing);
    }

    /// <summary>
    /// The player's slot number equals the number of editors hired. EditVideos touches that slot
    /// alone, so four hours bring it from 10 to 6 while the others keep 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)] // the first editor has slot 0
    [InlineData(2, 2)] // the two editors have slots 0 and 1
    public void The_player_edits_the_slot_the_editors_leave_free(int editors, int slot)
    {
        var world = new ChannelWorld();
        for (var i = 0; i < editors; i++)
        {
            world.Team.HireEditor(world.Team.Editors[i]);
        }
        for (var i = 0; i < 3; i++)
        {
            world.Channel.Editing[i] = Waiting(10);
        }

        var left = world.Channel.EditVideos(4);

        Assert.Equal(0, left);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i == slot ? 6 : 10, world.Channel.Editing[i]!.PostProductionTimeRemaining());
        }
    }

    /// <summary>
    /// With one editor the player's slot is 1. The half-done video is too far along for the
    /// sorting, so EditVideos fetches it from slot 2 itself and spends the hours on it in the same
    /// call: 50 - 4 = 46.
    /// </summary>
    [Fact]
    public void With_the_players_slot_empty_a_video_the_sorting_cannot_move_is_edited_there()
    {
        var world = new ChannelWorld();
        world.Team.HireEditor(world.Team.Editors[0]);
        world.Channel.Editing[0] = Waiting(10);
        var halfDone = Waiting(50);
        world.Channel.Editing[2] = halfDone;

        var left = world.Channel.EditVideos(4);

        Assert.Equal(0, left);
        Assert.Same(halfDone, world.Channel.Editing[1]);
        Assert.Null(world.Channel.Editing[2]);
        Assert.Equal(46, halfDone.PostProductionTimeRemaining());
        Assert.Equal(10, world.Channel.Editing[0]!.PostProductionTimeRemaining());
    }

    /// <summary>
    /// The video in slot 0 belongs to the editor and is not taken over, so the player's four hours
    /// come back unspent.
    /// </summary>
    [Fact]
    public void With_the_players_slot_empty_and_nothing_waiting_the_hours_do_nothing()
    {
        var world = new ChannelWorld();
        world.Team.HireEditor(world.Team.Editors[0]);
        world.Channel.Editing[0] = Waiting(10);

        var left = world.Channel.EditVideos(4);

        Assert.Equal(4, left);
        Assert.Null(world.Channel.Editing[1]);
        Assert.Equal(10, world.Channel.Editing[0]!.PostProductionTimeRemaining());
    }

    /// <summary>
    /// A video is posted only when the time is strictly more than the hours left. With 2 hours for
    /// 2 hours it drops to 0 and waits, and on a later day any time at all posts it and comes back
    /// whole, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 3, true)] // the 3 hours left over are not spent on the next video
    [InlineData(2, 2, 0, false)] // exactly enough leaves it at 0 for another day
    [InlineData(2, 1, 0, false)]
    [InlineData(0, 0.5, 0.5, true)]
    public void The_player_posts_at_most_one_video_a_day(double hoursLeft, double time, double leftOver, bool posted)
    {
        var world = new ChannelWorld();
        var first = Waiting(hoursLeft);
        var next = Waiting(10);
        world.Channel.Editing[0] = first;
        world.Channel.Editing[1] = next;
        if (posted)
        {
            world.QueueAnyPosting();
        }

        var left = world.Channel.EditVideos(time);

        Assert.Equal(leftOver, left);
        Assert.Equal(posted, world.Channel.GetVideos().Contains(first));
        // The slot is left empty after posting. The next video is 90 percent done, so it is not
        // pulled forward either.
        Assert.Equal(posted ? null : first, world.Channel.Editing[0]);
        Assert.Equal(10, next.PostProductionTimeRemaining());
        Assert.Equal(posted ? 1 : 0, world.Channel.GetVideoCount());
    }

    /// <summary>
    /// Pay covers the hours worked, at most 12: 30 hours left cost 12 × 3 = 36 and 5 hours left
    /// cost 15. The player's money must be above zero before any work starts, and the amount paid
    /// is the method's result.
    /// </summary>
    [Theory]
    [InlineData(500, 30, 36, false)] // 12 hours at 3 an hour
    [InlineData(500, 12, 36, false)] // exactly a day's work: posted tomorrow
    [InlineData(500, 0, 0, true)] // the day after: posted, nothing left to pay
    [InlineData(500, 5, 15, true)] // paid only for the 5 hours left
    [InlineData(0, 30, 0, false)] // no money, no work
    [InlineData(-1, 30, 0, false)]
    public void The_first_editor_works_twelve_hours_on_slot_0(double money, double hoursLeft, double pay, bool posted)
    {
        var world = new ChannelWorld();
        world.Player.money = money;
        world.Team.HireEditor(world.Team.Editors[0]);
        var video = Waiting(hoursLeft);
        world.Channel.Editing[0] = video;
        if (posted)
        {
            world.QueueAnyPosting();
        }

        var paid = world.Channel.EditorEditVideos();

        Assert.Equal(pay, paid, 4);
        Assert.Equal(posted, world.Channel.Editing[0] is null);
        // A posted video has 0 hours left, a paid day takes off up to 12, and an unpaid day leaves
        // the hours unchanged.
        Assert.Equal(posted ? 0 : money > 0 ? Math.Max(hoursLeft - 12, 0) : hoursLeft, video.PostProductionTimeRemaining(), 4);
    }

    [Fact]
    public void The_second_editor_works_on_slot_1_at_their_own_speed()
    {
        var world = new ChannelWorld();
        world.Team.HireEditor(world.Team.Editors[0]);
        // Hired second but placed on slot 0, so slots do not follow the order of hiring. The
        // higher skill stretches the work done in a day and not the hours paid, which stay at 12.
        world.Team.HireEditor(world.Team.Editors[1]);
        var first = Waiting(30);
        var second = Waiting(5);
        world.Channel.Editing[0] = first;
        world.Channel.Editing[1] = second;
        world.QueueAnyPosting();

        var paid = world.Channel.EditorEditVideos();

        // Sadie (skill 5) leads: 5^0.22 × 12 = 17.0984 hours for 6.5 × 12; Bobby finishes the 5 hours left for 3 × 5.
        Assert.Equal(78 + 15, paid, 4);
        Assert.Equal(30 - 17.0984, first.PostProductionTimeRemaining(), 3);
        Assert.Null(world.Channel.Editing[1]);
        Assert.Single(world.Channel.GetVideos(), second);
    }

    /// <summary>
    /// One row has editors but nothing in slot 0, and the other has a video in slot 0 but no
    /// editors. In the first, the second editor does not work on slot 1 either, so an empty slot 0
    /// stops them both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Editors_wait_while_slot_0_is_empty(bool hasEditors)
    {
        var world = new ChannelWorld();
        if (hasEditors)
        {
            world.Team.HireEditor(world.Team.Editors[0]);
            world.Team.HireEditor(world.Team.Editors[1]);
        }
        world.Channel.Editing[hasEditors ? 1 : 0] = Waiting(30);
        world.Channel.Editing[3] = Waiting(30);

        Assert.Equal(0, world.Channel.EditorEditVideos());
        Assert.All(world.Channel.Editing.OfType<RiRiziVideos>(), v => Assert.Equal(30, v.PostProductionTimeRemaining()));
    }

    /// <summary>
    /// The reward is a flag on the channel that the first post uses up, so the second video is
    /// posted as an ordinary one.
    /// </summary>
    [Fact]
    public void The_next_video_posted_after_a_viral_reward_goes_viral_at_once()
    {
        var world = new ChannelWorld();
        world.Channel.ViralNextVideo = true;
        var rewarded = Waiting(1);
        var later = Waiting(1);
        world.Channel.Editing[0] = rewarded;
        world.Channel.Editing[1] = later;
        world.QueueAnyPosting(2);

        // Called directly, this posts the video although an hour of work is left. The second call
        // still uses index 1, because posting does not shift the other slots.
        world.Channel.FinishVideoPostProduciton(0);
        world.Channel.FinishVideoPostProduciton(1);

        Assert.True(VideoState.Get<bool>(rewarded, "Viral"));
        Assert.Equal(ChannelWorld.Today, VideoState.Get<DateTime>(rewarded, "ViralDate"));
        Assert.False(VideoState.Get<bool>(later, "Viral"));
        Assert.False(world.Channel.ViralNextVideo);
        Assert.Equal([rewarded, later], world.Channel.GetVideos());
        Assert.Equal(2, world.Channel.GetVideoCount());
    }
}
