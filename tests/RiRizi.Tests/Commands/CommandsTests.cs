/*
 * Each test calls static commands on a life built without a screen, then checks three things: the
 * returned result, the state of the life, and sometimes the results announced through GameEvents.
 * A refused command must leave the state as it was, so many tests read values before the call and
 * compare them afterwards. The test framework builds a new instance for each case, which gives
 * every case its own life and its own list of announcements.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Core;

namespace RiRiziTycoon.Tests.Commands;

/// <summary>The player's commands carried out on a bare life, with no screen: what they change, refuse and tell.</summary>
public sealed class CommandsTests
{
    private readonly Game life;
    /// <summary>
    /// Collects announced results in the order they come, so an index here matches the order of the
    /// commands in a test.
    /// </summary>
    private readonly List<ActResult> told = [];

    public CommandsTests()
    {
        life = LifeFixture.NewLife(LifeFixture.Reset());
        GameEvents.Acted += told.Add;
    }

    private RiRiziTeamAndEquipment Team => life.RiRizi.GetEquipment();

    /// <summary>
    /// Missing is the smallest whole sum that lifts the money above the price. Three dollars short
    /// needs 4, since 3 would only equal it; half a dollar short needs 1, which leaves 0.50 over.
    /// </summary>
    [Theory]
    // money against the first camera's price: equal is not enough, and what is missing is whole dollars past it
    [InlineData(0, false, 1)]
    [InlineData(-0.5, false, 1)]
    [InlineData(-3, false, 4)]
    [InlineData(0.01, true, 0)]
    public void Gear_is_bought_only_with_money_above_its_price(double overPrice, bool bought, double missing)
    {
        var camera = Team.Cams[0];
        life.user.money = camera.GetCost() + overPrice;
        var quality = Team.cameraQuality;

        var result = TeamCommands.BuyCamera(life, 0);

        Assert.Equal(bought, result.Done);
        Assert.Equal(bought, camera.IsBought());
        Assert.Equal(bought ? overPrice : camera.GetCost() + overPrice, life.user.money, 6);
        Assert.Equal(bought ? quality + camera.GetQuality() : quality, Team.cameraQuality, 6);
        Assert.Equal(missing, result.Missing);
        Assert.Equal(bought ? Refusal.None : Refusal.NotEnoughMoney, result.Refusal);
        // Single fails on none or several, so a purchase, refused or not, is announced exactly
        // once and with the same content as the returned result.
        Assert.Equal(result, Assert.Single(told));
    }

    [Fact]
    public void A_piece_bought_is_not_bought_again_nor_paid_twice()
    {
        life.user.money = 1e9;
        Assert.True(TeamCommands.BuyGimbal(life, 0).Done);
        var money = life.user.money;
        var steadiness = Team.gimblPercentage;

        // Money is plentiful here, so the refusal can only come from the piece being owned
        // already.
        Assert.Equal(Refusal.Locked, TeamCommands.BuyGimbal(life, 0).Refusal);
        Assert.Equal(money, life.user.money);
        Assert.Equal(steadiness, Team.gimblPercentage);
        // An index equal to the count is the first one past the end of the list.
        Assert.Equal(Refusal.NoSlot, TeamCommands.BuyComputer(life, Team.Computers.Count).Refusal);
    }

    /// <summary>
    /// Editors 0 and 2 fill both desks. Hiring 1 then pushes out 0, and 2 holds the first desk
    /// although it was hired second. The first two hires filled free desks, so their announcements
    /// name nobody leaving.
    /// </summary>
    [Fact]
    public void A_third_editor_sends_the_less_skilled_second_one_away_and_says_who()
    {
        TeamCommands.HireEditor(life, 0);
        TeamCommands.HireEditor(life, 2);
        var third = TeamCommands.HireEditor(life, 1);

        Assert.Same(Team.Editors[2], Team.Editor1);
        Assert.Same(Team.Editors[1], Team.Editor2);
        Assert.Equal(Team.Editors[0].GetName(), third.Leaving);
        Assert.Null(told[0].Leaving);
        Assert.Null(told[1].Leaving);
    }

    [Fact]
    public void Firing_an_empty_desk_is_refused_and_the_second_editor_moves_up()
    {
        Assert.Equal(Refusal.NoSlot, TeamCommands.FireCameraMan(life).Refusal);
        TeamCommands.HireEditor(life, 3);
        TeamCommands.HireEditor(life, 1);

        var fired = TeamCommands.FireEditor1(life);

        // The name is compared through the list of candidates, which still holds the editor after
        // the firing.
        Assert.Equal(Team.Editors[3].GetName(), fired.Subject);
        Assert.Same(Team.Editors[1], Team.Editor1);
        Assert.Null(Team.Editor2);
        Assert.Equal(Refusal.NoSlot, TeamCommands.FireEditor2(life).Refusal);
    }

    [Fact]
    public void A_job_out_of_reach_is_locked_and_changes_nothing()
    {
        var jobs = JobCatalogue.Create();
        var before = life.user.currentJob;
        // Just a hundredth short of the third job's requirement, which shows that the limit is not
        // rounded; the second job is still within reach.
        life.user.WorkExperience = jobs[2].GetExperienceRequired() - 0.01;

        Assert.Equal(Refusal.Locked, LifeCommands.TakeJob(life, jobs[2]).Refusal);
        Assert.Same(before, life.user.currentJob);

        var taken = LifeCommands.TakeJob(life, jobs[1]);
        Assert.Equal((Act.TakeJob, true), (taken.Act, taken.Done));
        Assert.Same(jobs[1], life.user.currentJob);
        // Taking the first job in the catalogue is reported as quitting, yet it becomes the
        // current job like any other.
        Assert.Equal(Act.QuitJob, LifeCommands.TakeJob(life, jobs[0]).Act);
        Assert.Same(jobs[0], life.user.currentJob);
    }

    /// <summary>
    /// The cheaper second move must not lower the month's figure: it keeps the highest cost among
    /// the homes lived in, not that of the current one.
    /// </summary>
    [Fact]
    public void A_move_makes_the_month_rent_the_dearest_home_lived_in()
    {
        var homes = HousingCatalogue.Offered;
        var dearest = homes.MaxBy(h => h.GetCost())!;

        LifeCommands.MoveHome(life, dearest);
        LifeCommands.MoveHome(life, homes[0]);

        Assert.Same(homes[0], life.user.currentHouse);
        Assert.Equal(dearest.GetCost(), life.user.mostExpensiveHouseThisMonth);
    }

    /// <summary>
    /// Refused are hours below zero, above the 24 of a day, and NaN. NaN needs its own row because
    /// every ordered comparison with it is false, so a plain range check can let it through.
    /// </summary>
    [Theory]
    [InlineData(false, DayPart.Exercise, 2, true)]
    [InlineData(true, DayPart.Leisure, 6, true)]
    [InlineData(false, DayPart.Sleep, -1, false)]
    [InlineData(true, DayPart.Relationship, 25, false)]
    [InlineData(false, DayPart.Leisure, float.NaN, false)]
    public void The_day_hours_move_the_free_hours_and_no_impossible_number_is_taken(bool weekend, DayPart part, float hours, bool done)
    {
        var user = life.user;
        var free = weekend ? user.weekendAvailableTime : user.weekdayAvailableTime;
        var had = Hours(user, weekend, part);

        var result = LifeCommands.SetHours(life, weekend, part, hours);

        Assert.Equal(done, result.Done);
        Assert.Equal(done ? hours : had, Hours(user, weekend, part));
        // The old hours are given back before the new ones are taken, and the result stops at
        // zero. With 5 free and 1 in use, asking for 2 leaves 4 free.
        Assert.Equal(done ? MathF.Max(0, free + had - hours) : free, weekend ? user.weekendAvailableTime : user.weekdayAvailableTime, 4);
    }

    [Fact]
    public void One_video_is_filmed_at_a_time_and_the_plan_keeps_to_its_range()
    {
        // A new video draws its own figures: any draws do.
        GameRandom.Source = new SeededRandom(1);
        // One past the longest duration is the nearest whole value that must be refused.
        Assert.Equal(Refusal.OutOfRange, ChannelCommands.SetPlan(PlanSetting.Duration, VideoPlan.LongestDuration + 1).Refusal);
        Assert.True(ChannelCommands.SetPlan(PlanSetting.Duration, 60).Done);
        Assert.True(ChannelCommands.MakeVideo(life).Done);
        var filming = life.RiRizi.NewVideo;

        Assert.Equal(Refusal.Busy, ChannelCommands.MakeVideo(life).Refusal);
        Assert.Same(filming, life.RiRizi.NewVideo);
        Assert.Equal(60, VideoPlan.Current.Duration);
    }

    /// <summary>
    /// Reads the field a command should have changed, without going through the commands. The last
    /// arm for weekdays and the one for weekends take any part not named above them, so a new
    /// DayPart would be read as exercise until it gets its own arm.
    /// </summary>
    private static float Hours(Player user, bool weekend, DayPart part) => (weekend, part) switch
    {
        (false, DayPart.Sleep) => user.weekdaySleepTime,
        (false, DayPart.Leisure) => user.weekdayLeisure,
        (false, DayPart.Relationship) => user.weekdayRelationship,
        (false, _) => user.weekdayExercise,
        (true, DayPart.Sleep) => user.weekendSleepTime,
        (true, DayPart.Leisure) => user.weekendLeisure,
        (true, DayPart.Relationship) => user.weekendRelationship,
        _ => user.weekendExercise,
    };
}
