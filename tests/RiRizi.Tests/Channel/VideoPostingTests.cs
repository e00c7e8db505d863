/*
 * Follows a video from the end of filming through post-production to posting.
 * FinishVideoProduction plans the editing hours and awards experience without drawing random
 * numbers; the posting step then draws the qualities in a fixed order and may mark the video as
 * good. Tests queue draws in that order and compare the log, so adding, removing or swapping a
 * draw in the posting code breaks them. Built VideoState videos isolate single rules, while
 * constructed ones test the stages together.
 */
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

public class VideoPostingTests
{
    [Theory]
    [InlineData(100, 16, 960, 5)] // 100 ÷ 25 × 5 × 4 ÷ 32^0.8
    [InlineData(200, 64, 960, 20)]
    [InlineData(100, 0, 960, 1.25)] // a zero setting still counts as quality 1
    [InlineData(100, 16, 0, 45.9479)] // no computer: 80 ÷ 2^0.8
    public void Ending_production_plans_post_production(double duration, float setting, double editingSpeed, double hours)
    {
        var world = new ChannelWorld();
        // The minimum is lowered so that the row with a setting of 0 lies within the slider's
        // range.
        world.Screen.postProductionQuality.Min = 0;
        world.Screen.postProductionQuality.Value = setting;
        world.Team.editingSpeed = editingSpeed;
        var video = new VideoState { Duration = duration, ProductionTimeLeft = 3 }.Build();

        // The return value is the filming time that was left, while the stored time becomes -1 to
        // mark filming as over. The setting enters the plan as its square root: 64 gives 200 ÷ 25
        // × 5 × 8 ÷ 16 = 20 hours.
        var left = video.FinishVideoProduction();

        Assert.Equal(3, left);
        Assert.Equal(-1, video.ProductionTimeRemaining());
        Assert.Equal(hours, video.PostProductionTimeRemaining(), 4);
        Assert.Equal(0, video.EditPercentageComplete());
        Assert.Empty(world.Random.Draws);
    }

    [Fact]
    public void Ending_production_awards_the_planned_experience()
    {
        var world = new ChannelWorld();
        world.Player.experienceModifier = 1.5f;
        world.Random.QueueI(20);
        // 30 ÷ 15 + 32 ÷ 8 + 150 ÷ 15 = 16 experience.
        var video = new RiRiziVideos(0, 30, 32, 150, 0);
        video.WorkOnVideoProduction(5);

        var left = video.FinishVideoProduction();

        // The plan is 150 ÷ 60 × (1.5 + 4) = 13.75, floored to 13 hours. Ending with 8 of them
        // unworked still pays the full experience, 16 × 1.5 = 24.
        Assert.Equal(13 - 5, left);
        Assert.Equal(24, world.Player.RiRiziExperience, 5);
    }

    [Theory]
    [InlineData(45, 300, 50)]
    [InlineData(19, 100, 50)]
    [InlineData(20, 200, 50)]
    [InlineData(50, 300, 100)]
    [InlineData(100, 600, 150)]
    public void Posting_draws_its_qualities_in_order(int charisma, double retention, double longevity)
    {
        var world = new ChannelWorld();
        world.Player.RiRiziSkillLevel = 9;
        world.Player.Lucky = 2;
        world.Player.Charisma = charisma;
        world.Screen.postProductionQuality.Value = 60;
        world.Random.QueueI(20);
        var video = new RiRiziVideos(9, 40, 36, 150, 0);
        video.FinishVideoProduction();
        // These are consumed in the order of the log below: 50 becomes the clickability, 25 goes
        // under the first root of the virality, 100 is the base retention and 50 the base
        // longevity. The last draw decides the good mark.
        world.Random.QueueU(50, 25, 100, 50).QueueR(0.5f);
        // The date moves on after creation, so the check on the post date proves that it is taken
        // at posting.
        world.Game.date = ChannelWorld.Today.AddDays(3);

        var left = video.FinishVideoPostProduciton();

        Assert.Equal(["I(20, 30)", "U(20, 60)", "U(17.2, 142)", "U(76, 148)", "U(12, 108)", "R()"], world.Random.Draws);
        Assert.True(left > 0);
        Assert.Equal(0, video.PostProductionTimeRemaining());
        Assert.Equal(ChannelWorld.Today.AddDays(3), video.GetPostDate());
        Assert.Equal(9, VideoState.Get<double>(video, "Skill"));
        Assert.Equal(50, VideoState.Get<double>(video, "Clickability"));
        // √25 + √9 + √36 + 3 × 2
        Assert.Equal(20, VideoState.Get<double>(video, "Virality"));
        // Retention is the drawn 100 times 1 plus the whole twenties of charisma; longevity is the
        // drawn 50 times 1 plus the whole fifties. Charisma 45 gives 100 × 3 and 50 × 1, while 50
        // gives 100 × 3 and 50 × 2.
        Assert.Equal(retention, VideoState.Get<double>(video, "Retention"));
        Assert.Equal(longevity, VideoState.Get<double>(video, "Longevity"));
        Assert.False(VideoState.Get<bool>(video, "GoodVideo"));
    }

    [Theory]
    [InlineData(60, 30, "U(10, 30)")] // lowered during post-production: the lower setting counts
    [InlineData(60, 90, "U(20, 60)")] // raised: the planned quality stays
    public void Posting_keeps_the_lower_post_production_setting(float atProductionEnd, float atPosting, string clickabilityDraw)
    {
        var world = new ChannelWorld();
        world.Screen.postProductionQuality.Value = atProductionEnd;
        var video = new VideoState { Duration = 100, ProductionTimeLeft = 0 }.Build();
        video.FinishVideoProduction();
        world.Screen.postProductionQuality.Value = atPosting;
        world.QueueAnyPosting();

        video.FinalizeStats();

        // Clickability is drawn between a third of the effective setting and the setting itself,
        // so the bounds reveal which setting was used. It is the first log entry because neither
        // building this video nor ending its production draws.
        Assert.Equal(clickabilityDraw, world.Random.Draws[0]);
    }

    [Theory]
    [InlineData(0, 9, 0.05f, true)] // 59 ÷ 1000 beats the draw
    [InlineData(0, 9, 0.059f, false)] // a tie is not enough
    [InlineData(941, 9, 1f, false)]
    [InlineData(941, 9, 0.999f, true)]
    public void A_good_video_is_marked_by_composite_and_skill(float composite, int level, float draw, bool good)
    {
        var world = new ChannelWorld();
        world.Player.goodVideoComposite = composite;
        world.Player.RiRiziSkillLevel = level;
        var video = new VideoState().Build();
        world.Random.QueueR(draw);

        // The rows fit a chance of (composite + level + 50) ÷ 1000 that must be strictly above the
        // draw. With 941 and 9 the chance is exactly 1, so a draw of 0.999 wins and a draw of 1
        // does not.
        video.CalcGood();

        Assert.Equal(good, VideoState.Get<bool>(video, "GoodVideo"));
    }

    [Fact]
    public void A_good_mark_is_never_cleared()
    {
        var world = new ChannelWorld();
        var video = new VideoState { GoodVideo = true }.Build();
        // The highest draw makes this roll fail, so the mark can only survive if a failed roll
        // leaves it alone.
        world.Random.QueueR(1);

        video.CalcGood();

        Assert.True(VideoState.Get<bool>(video, "GoodVideo"));
    }

    [Theory]
    [InlineData(10, 4, 0.4, 40)]
    [InlineData(10, 10, 1, 100)]
    [InlineData(0, 0, 1, 100)] // nothing planned counts as complete, never NaN
    public void Progress_is_a_fraction_while_filming_and_a_percentage_while_editing(double planned, double done, double film, double edit)
    {
        // Both stages get the same plan and progress, so the two units can be compared: 4 of 10
        // hours reads 0.4 for filming and 40 for editing. The planned filming time has no
        // VideoState property and is written separately.
        var video = new VideoState { OriginalPostProductionTime = planned, PostProductionTimeLeft = planned - done }.Build();
        VideoState.Set(video, "OriginalProductionTime", planned);
        VideoState.Set(video, "ProductionTimeLeft", planned - done);

        Assert.Equal(film, video.FilmPercentageComplete(), 9);
        Assert.Equal(edit, video.EditPercentageComplete(), 9);
    }
}
