using System.Globalization;
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

/// <summary>Queues the sorting alone would leave waiting for ever: whoever edits must reach every video.</summary>
public class StrandedEditingTests
{
    /// <summary>
    /// <paramref name="layout"/> lists "slot:percent done" of the waiting videos (100 planned hours each). The channel runs
    /// weekdays of editors' work and the player's hours until the queue is empty; nobody may work an empty slot while a
    /// video waits, except the editors on the first day (they go before the queue is sorted).
    /// </summary>
    [Theory]
    [InlineData("5:0 6:0 7:0 8:0", 0, 4)] // a resumed queue with slots 0 to 4 empty
    [InlineData("5:0 6:0 7:0 8:0", 2, 4)]
    [InlineData("0:0 1:0 2:0 3:0 4:0 5:0 6:0 7:0 8:0", 0, 4)] // all nine full
    [InlineData("1:40", 0, 4)] // the editor on it was fired: slot 0 empty
    [InlineData("2:60", 0, 4)]
    [InlineData("2:60 1:30", 1, 4)] // the second editor was fired
    [InlineData("2:50", 1, 0)] // a player without free hours: the editor must reach it
    [InlineData("1:70 3:70", 2, 4)] // slot 0 empty, the editors waiting behind it
    [InlineData("1:70 3:70", 2, 0)]
    [InlineData("3:0.4 4:0.6 8:10", 2, 4)]
    [InlineData("0:20 4:0.3", 0, 4)] // past what the sorting moves, behind a video being edited
    [InlineData("0:0 1:0 2:0", 0, 4)] // nothing stranded: the usual queue
    public void Left_to_run_the_channel_posts_every_waiting_video(string layout, int editors, double playersHours)
    {
        var world = new ChannelWorld();
        for (var i = 0; i < editors; i++)
        {
            world.Team.HireEditor(world.Team.Editors[i]);
        }
        var videos = Place(world.Channel, layout);
        world.QueueAnyPosting(videos.Count);

        var playerIdle = 0;
        var editorsIdle = 0;
        for (var day = 0; day < 400 && world.Channel.Editing.Any(v => v is not null); day++)
        {
            var waitingBefore = world.Channel.Editing.Count(v => v is not null);
            // Waiting: held in a slot other than the one the player is working.
            var othersWaiting = world.Channel.Editing.Where((v, slot) => v is not null && slot != editors).Any();
            if (editors > 0 && world.Channel.EditorEditVideos() == 0 && othersWaiting)
            {
                editorsIdle++;
            }
            if (playersHours > 0 && world.Channel.Editing.Any(v => v is not null))
            {
                var (left, posted) = (HoursLeft(world.Channel), world.Channel.GetVideoCount());
                world.Channel.EditVideos(playersHours);
                if (HoursLeft(world.Channel) == left && world.Channel.GetVideoCount() == posted)
                {
                    playerIdle++;
                }
            }
            else
            {
                world.Channel.KeepQueueMoving();
            }
            Assert.True(world.Channel.Editing.Count(v => v is not null) <= waitingBefore);
        }

        Assert.All(world.Channel.Editing, Assert.Null);
        Assert.Equal(videos.Count, world.Channel.GetVideoCount());
        Assert.Equal(videos.ToHashSet(), world.Channel.GetVideos().ToHashSet());
        Assert.Equal(0, playerIdle);
        Assert.True(editorsIdle <= 1, $"The editors idled {editorsIdle} days while videos waited.");
        Assert.True(world.Random.Exhausted);
    }

    [Theory]
    [InlineData("5:0", 0, 0)] // slots 5 to 8 wait on nothing
    [InlineData("1:40", 0, 0)]
    [InlineData("3:0.4", 1, 1)] // past the threshold of the player's slot beside one editor
    [InlineData("3:0.6", 2, 2)]
    [InlineData("2:50 6:0", 1, 1)] // the lowest stranded slot goes first
    public void The_players_empty_slot_takes_a_stranded_video_the_same_day(string layout, int editors, int playersSlot)
    {
        var world = new ChannelWorld();
        for (var i = 0; i < editors; i++)
        {
            world.Team.HireEditor(world.Team.Editors[i]);
        }
        // The editors' slots are busy, so only the player's slot is free.
        for (var slot = 0; slot < playersSlot; slot++)
        {
            world.Channel.Editing[slot] = VideoState.InEditing(0);
        }
        var stranded = Place(world.Channel, layout)[0];
        var before = stranded.PostProductionTimeRemaining();

        var left = world.Channel.EditVideos(4);

        Assert.Equal(0, left);
        Assert.Same(stranded, world.Channel.Editing[playersSlot]);
        Assert.Equal(before - 4, stranded.PostProductionTimeRemaining(), 6);
    }

    [Fact]
    public void Untouched_videos_still_move_forward_before_a_stranded_one()
    {
        var world = new ChannelWorld();
        var untouched = VideoState.InEditing(0);
        var stranded = VideoState.InEditing(0);
        world.Channel.Editing[3] = untouched;
        world.Channel.Editing[6] = stranded;

        world.Channel.EditVideos(4);

        Assert.Same(untouched, world.Channel.Editing[0]);
        Assert.Same(stranded, world.Channel.Editing[6]);
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(1, 2)] // the second editor's video, blocked while slot 0 is empty
    [InlineData(3, 2)]
    public void Without_the_players_editing_the_editors_still_reach_a_stranded_video(int slot, int editors)
    {
        var world = new ChannelWorld();
        for (var i = 0; i < editors; i++)
        {
            world.Team.HireEditor(world.Team.Editors[i]);
        }
        var stranded = VideoState.InEditing(50);
        world.Channel.Editing[slot] = stranded;

        Assert.Equal(0, world.Channel.EditorEditVideos());
        world.Channel.KeepQueueMoving();
        Assert.Same(stranded, world.Channel.Editing[0]);
        Assert.True(world.Channel.EditorEditVideos() > 0);
        Assert.True(stranded.PostProductionTimeRemaining() < 50);
    }

    private static double HoursLeft(RiRizi channel) => channel.Editing.Sum(v => v?.PostProductionTimeRemaining() ?? 0);

    private static List<RiRiziVideos> Place(RiRizi channel, string layout)
    {
        var placed = new List<RiRiziVideos>();
        foreach (var entry in layout.Split(' '))
        {
            var parts = entry.Split(':');
            var video = VideoState.InEditing(double.Parse(parts[1], CultureInfo.InvariantCulture));
            channel.Editing[int.Parse(parts[0], CultureInfo.InvariantCulture)] = video;
            placed.Add(video);
        }
        return placed;
    }
}
