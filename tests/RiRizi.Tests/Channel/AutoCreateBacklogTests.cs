using RiRiziTycoon.Core;

namespace RiRiziTycoon.Tests.Channel;

/// <summary>Auto-create films the next video at once unless a filmed one already waits behind the slots being edited.</summary>
public class AutoCreateBacklogTests
{
    [Theory]
    [InlineData(new int[0], 0, true)]
    [InlineData(new[] { 0 }, 0, false)] // the new video waits in slot 1 behind the player's
    [InlineData(new[] { 0 }, 1, true)] // slot 1 is the player's beside the editor
    [InlineData(new[] { 0, 1 }, 2, true)]
    [InlineData(new[] { 0, 1, 2 }, 2, false)]
    [InlineData(new[] { 1 }, 0, false)] // slot 0 takes it, but one already waits in slot 1
    public void A_finished_production_starts_the_next_only_while_nothing_waits_behind(int[] taken, int editors, bool startsNext)
    {
        var world = new ChannelWorld();
        world.Settings(production: 33, content: 33, duration: 180);
        GameHandler.Instance!.RiRiziAutoCreate = true;
        for (var i = 0; i < editors; i++)
        {
            world.Team.HireEditor(world.Team.Editors[i]);
        }
        foreach (var slot in taken)
        {
            world.Channel.Editing[slot] = VideoState.InEditing(10);
        }
        world.Channel.NewVideo = new VideoState { ProductionTimeLeft = 1, Duration = 100 }.Build();
        world.Random.QueueI(startsNext ? [25] : []);

        world.Channel.WorkOnNewVideo(5);

        Assert.Equal(startsNext, world.Channel.NewVideo is not null);
        Assert.True(world.Random.Exhausted);
    }
}
