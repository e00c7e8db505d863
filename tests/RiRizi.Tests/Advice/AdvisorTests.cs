/*
 * Boots a real life, puts it in a chosen state and asks Advisor for its advice against a small
 * hand-made table. The tests follow the order in which advice wins: debt with staff, a better job,
 * the stage's steps, then the take-off year. Each test must clear the earlier reasons away to
 * reach the one it checks, which is why several give the life a job first. Others cover the choice
 * of the nearest stage, the credits outlook, and the advice line on the home view.
 */
using RiRiziTycoon.Advice;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Advice;

/// <summary>What the advisor tells a life from a small table, and that it shows on the screens and goes when switched off.</summary>
public sealed class AdvisorTests : FlowFolder
{
    // A first-week stage: the steps its best lives took, the commonest first, with the money they had.
    private static readonly AdviceStage Start = new()
    {
        Lives = 10,
        Money = 1,
        Steps = [new(AdviceStep.BuyComputer, 1, 0.9, 40), new(AdviceStep.BuyCamera, 1, 0.5, 5_000)],
        EndSubscribers = 35_000_000,
        TakeOffYear = 12,
        SubscribersIn1 = 2,
        SubscribersIn5 = 100,
        MoneyIn1 = 3,
        MoneyIn5 = 10,
        Credits = 7,
    };

    /// <summary>
    /// The plan's numbers are round so the texts can be checked against them: Duration 120 and the
    /// qualities of 50 become "120-minute videos at quality 50".
    /// </summary>
    private static AdviceTable Table(params AdviceStage[] stages) => new()
    {
        Policy = "balanced",
        ProductionQuality = 50,
        ContentQuality = 50,
        Duration = 120,
        PostProductionQuality = 50,
        Stages = [.. stages],
    };

    /// <summary>
    /// The boot comes first because it sets up the current life, and the plan is then changed on
    /// what it left. Auto-create defaults to on here, since a life without it is advised to make
    /// videos before the later kinds of advice are reached.
    /// </summary>
    private Game Life(bool autoCreate = true)
    {
        BootNamedLife("Ada");
        VideoPlan.Current.AutoCreate = autoCreate;
        return GameHandler.current!;
    }

    [Fact]
    public void Without_auto_create_the_advice_is_the_lab_lives_video_plan()
    {
        var advice = Advisor.For(Life(autoCreate: false), Table(Start))!;

        Assert.Equal(AdviceStep.MakeVideos, advice.Step);
        Assert.Contains("120-minute videos at quality 50", advice.Text);
    }

    [Fact]
    public void In_debt_with_staff_the_advice_is_to_let_them_go_before_anything_else()
    {
        var life = Life(autoCreate: false);
        life.user.money = -1;
        // Both halves of the condition are set up: money below zero and one editor on the payroll.
        life.RiRizi.GetEquipment().HireEditor(life.RiRizi.GetEquipment().Editors[0]);

        Assert.Equal(AdviceStep.CutCosts, Advisor.For(life, Table(Start))!.Step);
    }

    [Fact]
    public void A_better_job_open_to_the_player_comes_before_the_stage_steps()
    {
        var life = Life();

        var advice = Advisor.For(life, Table(Start))!;

        // Janitor asks for no experience and pays more than no job.
        Assert.Equal((AdviceStep.TakeJob, "Janitor"), (advice.Step, JobCatalogue.Create()[advice.Index].GetJobName()));
        Assert.Contains("Janitor", advice.Text);
        Assert.StartsWith("Takes ", advice.GiveUp);
    }

    /// <summary>
    /// With 1,000 in hand and the computer bought, the next step is the camera, whose best lives
    /// had 5,000, so the advice says to wait. With 10,000 the same step carries no such remark.
    /// </summary>
    [Theory]
    // money in hand, the computer already bought, then the step advised, its row, and whether it says to wait for the money
    [InlineData(1_000, false, AdviceStep.BuyComputer, 1, false)]
    [InlineData(1_000, true, AdviceStep.BuyCamera, 1, true)]
    [InlineData(10_000, true, AdviceStep.BuyCamera, 1, false)]
    public void The_stage_steps_are_offered_in_turn_and_a_step_beyond_the_money_says_what_the_lives_had(
        double money, bool computerBought, AdviceStep step, int index, bool wait)
    {
        var life = Life();
        // Holding this job keeps the job advice, which would come first, out of the way.
        life.user.currentJob = JobCatalogue.Create()[1];
        life.user.money = money;
        if (computerBought)
        {
            life.RiRizi.GetEquipment().BuyComputer(1);
            // Set again after the purchase, so the life holds exactly the row's money whatever the
            // computer cost.
            life.user.money = money;
        }

        var advice = Advisor.For(life, Table(Start))!;

        Assert.Equal((step, index), (advice.Step, advice.Index));
        Assert.EndsWith("and ended with 35 M subscribers.", advice.Text);
        Assert.Equal(wait, advice.GiveUp.Contains("They had $5,000."));
        // Ties the wording to the price: the remark about the lives' $5,000 appears exactly when
        // the player has less than the step's cost.
        Assert.Equal(wait, life.user.money < advice.Cost);
    }

    [Fact]
    public void With_every_step_taken_a_slow_channel_is_told_when_channels_like_it_take_off()
    {
        var life = Life();
        life.user.currentJob = JobCatalogue.Create()[1];

        // An empty step list leaves the advisor only the stage's TakeOffYear of 12 to speak of.
        var advice = Advisor.For(life, Table(Start with { Steps = [] }))!;

        Assert.Equal(AdviceStep.KeepGoing, advice.Step);
        Assert.Equal("Channels like yours take off around year 12: keep going.", advice.Text);
    }

    [Fact]
    public void The_nearest_stage_answers_for_a_stage_the_lab_never_saw()
    {
        var later = Start with { Years = 5, Subscribers = 5, Lives = 3 };
        var table = Table(Start, later);

        // Same compares references, so Nearest must hand back the table's own stage. Start's own
        // key finds Start; the two keys below belong to no stage and must fall to the closer one.
        Assert.Same(Start, Advisor.Nearest(table, Start.Key));
        Assert.Same(later, Advisor.Nearest(table, new StageKey(6, 5, 3, 2, 3)));
        Assert.Same(Start, Advisor.Nearest(table, new StageKey(1, 0, 2, 0, 0)));
    }

    [Theory]
    // money factor, subscriber factor over the years, then whether the outlook is above today's credits
    [InlineData(1, 1, 0, false)]
    [InlineData(4, 10, 1, true)]
    public void Going_on_is_scored_by_the_same_rule_as_retiring_today(double money, double subscribers, int years, bool more)
    {
        var life = Life();
        life.user.money = 2_000_000;
        life.RiRizi.Subscribers = 5_400_000;

        var today = GameHandler.RetirementCreditsToday();
        var later = GameHandler.RetirementCreditsLater(money, subscribers, years);

        Assert.Equal(more, later > today);
        // Checks the row with 0 years only: with both factors at 1 the outlook must equal today's
        // credits exactly, not merely fail to exceed them.
        Assert.True(years > 0 || later == today);
    }

    [Fact]
    public void The_home_view_shows_the_advice_and_switching_it_off_takes_it_away_without_changing_the_life()
    {
        var host = BootNamedLife("Ada");
        host.RunFrames(2);
        var shown = host.Find<RiRiziTycoon.Engine.Node>("HomeView").FindBehaviour<AdviceLine>()!;
        Assert.True(host.IsShown("HomeAdviceLine0"));
        // The label holds only the beginning of the advice, so it is checked as a prefix of the
        // full text.
        Assert.StartsWith(host.Find<RiRiziTycoon.Engine.Text>("HomeAdviceLine0").Content, shown.Shown!.Text);
        Assert.Equal(AdviceStep.MakeVideos, shown.Shown.Step);

        GameSettings.Current.Advice = false;
        // The switch takes effect as frames run, so the line is given 31 of them before it must be
        // gone.
        host.RunFrames(31);

        Assert.False(host.IsShown("HomeAdviceLine0"));
        Assert.Null(shown.Shown);
    }
}
