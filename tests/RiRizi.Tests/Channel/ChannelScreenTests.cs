/*
 * Checks the channel screen as built by ChannelWorld: that its controller holds the very widgets
 * found by name, that its controls keep their limits, and that making a video reaches the channel.
 * A video can be started by a click on the active scene or by calling the controller directly, and
 * either way one whole-number draw must be queued first.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Channel;

public class ChannelScreenTests
{
    [Fact]
    public void The_screen_binds_its_named_widgets_to_the_controller_below_the_top_bar()
    {
        var world = new ChannelWorld();
        var root = world.ScreenRoot;
        var screen = world.Screen;

        Assert.Same(screen, root.FindBehaviour<RiRiziHandler>());
        Assert.Same(screen.productionQuality, root.Find("productionQuality"));
        Assert.Same(screen.duration, root.Find("duration"));
        Assert.Same(screen.contentQuality, root.Find("contentQuality"));
        Assert.Same(screen.postProductionQuality, root.Find("postProductionQuality"));
        Assert.Same(screen.videoRecordingProgress, root.Find("videoRecordingProgress"));
        Assert.Same(screen.autoCreate, root.Find("autoCreate"));
        Assert.Same(screen.MakeVideoDisable, root.Find("MakeVideoDisable"));
        Assert.Same(screen.Time, root.Find("Time"));
        Assert.False(screen.MakeVideoDisable.ActiveSelf);
        // Widgets must fit a 1280 by 720 screen and leave the top 64 units free for the top bar.
        Assert.All(root.Children, child =>
        {
            var r = child.ScreenRect;
            Assert.True(r.X >= 0 && r.Y >= 64 && r.X + r.Width <= 1280 && r.Y + r.Height <= 720, $"{child.Name} lies outside the screen");
        });
    }

    [Fact]
    public void Making_a_video_from_the_screen_starts_production_and_covers_the_control()
    {
        var world = new ChannelWorld();
        // The click finds its button by name alone, with no reference to this world, so the screen
        // has to be the active scene first.
        SceneManager.Activate(world.ScreenRoot);
        world.Random.QueueI(20);

        Assert.True(UiActions.Click("MakeVideo"));

        Assert.NotNull(world.Channel.NewVideo);
        Assert.True(world.Screen.MakeVideoDisable.ActiveInHierarchy);
    }

    [Fact]
    public void The_starting_settings_make_a_first_video_of_a_few_days_of_free_time()
    {
        var world = new ChannelWorld();
        world.Random.QueueI(20);

        world.Screen.CreateNewVideo();

        // A new player has 9 to 12 free hours a day for the channel.
        var hours = world.Channel.NewVideo!.ProductionTimeRemaining();
        // At 12 free hours a day this is 1 to 4 days of filming; at 9 hours it is at most about
        // 5.3.
        Assert.InRange(hours, 12, 48);
    }

    /// <summary>
    /// Each case leaves the allowed range or has a fraction: 0 rises to the minimum of 1, 250 falls
    /// to the maximum of 100, and 33.4 becomes 33.
    /// </summary>
    [Theory]
    [InlineData("productionQuality", 0, 1)]
    [InlineData("duration", 5000, 1000)] // long enough for the longest length band
    [InlineData("contentQuality", 33.4f, 33)]
    [InlineData("postProductionQuality", 250, 100)]
    public void Settings_are_whole_numbers_within_their_range(string name, float set, float kept)
    {
        var world = new ChannelWorld();
        var slider = (Slider)world.ScreenRoot.Find(name)!;

        slider.Value = set;

        Assert.Equal(kept, slider.Value);
    }
}
