/*
 * Checks what a video fixes at the moment it is created: its planned hours, its production quality
 * with the camera share, and its viral cap. The constructor reads the team, the player and the
 * random source of the current ChannelWorld, so a test sets these up and queues one draw before
 * creating the video. The static time estimate is tested apart because it uses a different formula
 * and draws nothing. The last test goes through the channel's MakeVideo, which takes its input
 * from the screen settings.
 */
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

public class VideoCreationTests
{
    [Theory]
    [InlineData(0, 33, 33, 180, -1, 17)] // 3 × 5.775 = 17.325
    [InlineData(0, 33, 33, 180, 0, 8)] // an operator halves it: 8.66
    [InlineData(50, 100, 100, 600, -1, 63)] // 95.45 ÷ 1.5 = 63.6
    [InlineData(100, 20, 16, 320, -1, 3)] // 2 × 3 ÷ 2 = 3 exactly, not floored below
    [InlineData(0, 1, 1, 1, -1, 0)] // a few minutes of work floors to no hours at all
    public void Production_time_is_the_floored_plan(double skill, double production, double content, double duration, int cameraMan, double hours)
    {
        var world = new ChannelWorld();
        if (cameraMan >= 0)
        {
            world.Team.HireCameraMan(world.Team.CameraMen[cameraMan]);
        }
        world.Random.QueueI(24);

        var video = new RiRiziVideos(skill, production, content, duration, 0);

        // The rows without an operator fit duration ÷ (60 + skill) × (production ÷ 20 + content ÷
        // 8) ÷ (1 + skill ÷ 100), floored. For the third row that is 600 ÷ 110 × 17.5 ÷ 1.5 =
        // 63.6, so 63.
        Assert.Equal(hours, video.ProductionTimeRemaining());
        Assert.Equal(hours, VideoState.Get<double>(video, "OriginalProductionTime"));
        Assert.Equal(["I(20, 30)"], world.Random.Draws);
        Assert.Equal(24, VideoState.Get<int>(video, "ViralCap"));
    }

    [Theory]
    [InlineData(74, -1, 40)] // below level 75 the camera counts for nothing
    [InlineData(75, -1, 115)] // weight 1: 75 × √1
    [InlineData(149, -1, 115)]
    [InlineData(300, -1, 190)] // weight 4: 75 × √4
    [InlineData(0, 4, 152.5)] // operator of skill 250: weight 2.25, 75 × 1.5
    [InlineData(600, 4, 152.5)] // with an operator the player's level does not matter
    public void Camera_quality_is_weighted_by_the_operator_or_the_players_level(int level, int cameraMan, double productionQuality)
    {
        // The skill argument stays 0 in these rows, so the weight can only come from the player's
        // level or the operator. Level ÷ 75 is cut to a whole number, which is why 149 still
        // weighs 1. The result is the setting of 40 plus the weighted camera: 40 + 75 × √4 = 190
        // at level 300.
        var world = new ChannelWorld();
        world.Team.cameraQuality = 75;
        world.Player.RiRiziSkillLevel = level;
        if (cameraMan >= 0)
        {
            world.Team.HireCameraMan(world.Team.CameraMen[cameraMan]);
        }
        world.Random.QueueI(20);

        var video = new RiRiziVideos(0, 40, 10, 100, 0);

        Assert.Equal(productionQuality, VideoState.Get<double>(video, "ProductionQuality"), 9);
    }

    [Fact]
    public void Bought_cameras_add_nothing_without_an_operator_under_level_75()
    {
        var world = new ChannelWorld();
        // The purchase raises the team's camera total, yet the video must store a zero equipment
        // share and keep the plain setting of 40.
        world.Team.BuyCamera(18);
        world.Player.RiRiziSkillLevel = 74;
        world.Random.QueueI(20);

        var video = new RiRiziVideos(74, 40, 10, 100, 0);

        Assert.Equal(40, VideoState.Get<double>(video, "ProductionQuality"));
        Assert.Equal(0, VideoState.Get<double>(video, "ProductionEquipmentQuality"));
    }

    [Theory]
    [InlineData(0, 33, 33, 180, false, 9.8f)] // floor(98.99) tenths
    [InlineData(0, 33, 33, 180, true, 4.9f)]
    [InlineData(100, 100, 100, 600, false, 18.7f)]
    [InlineData(0, 1, 1, 1, false, 0f)]
    public void Time_estimate_uses_its_own_divisors_in_tenths_of_an_hour(double skill, double production, double content, double duration, bool cameraMan, float estimate)
    {
        var world = new ChannelWorld();
        if (cameraMan)
        {
            world.Team.HireCameraMan(world.Team.CameraMen[0]);
        }

        // Flooring happens in tenths after the operator's halving: 98.99 gives 9.8, and 49.49
        // gives 4.9. The same first-row inputs plan 17 hours in the constructor, so the two
        // formulas must not be merged.
        Assert.Equal(estimate, RiRiziVideos.TimeToCreate(skill, production, content, duration));
        Assert.Empty(world.Random.Draws);
    }

    [Fact]
    public void Making_a_video_reads_the_screen_settings_and_the_raised_skill_level()
    {
        var world = new ChannelWorld();
        world.Settings(production: 20, content: 16, duration: 320);
        // 600 experience is past the 500 needed at level 0: this start raises the level to 1.
        world.Player.RiRiziExperience = 600;
        world.Random.QueueI(29);

        // At level 0 these settings would plan 320 ÷ 60 × 3 = 16 hours exactly. The 15 expected
        // below therefore shows that the level is raised before the plan is computed.
        world.Channel.MakeVideo();

        Assert.Equal(1, world.Channel.MySkillLevel);
        Assert.Equal(1, world.Player.RiRiziSkillLevel);
        // 320 ÷ 61 × 3 ÷ 1.01 = 15.58 hours.
        Assert.Equal(15, world.Channel.NewVideo!.ProductionTimeRemaining());
        Assert.True(world.Channel.NewVideoExists());
    }
}
