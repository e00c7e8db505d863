using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Tests.Events;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>
/// The simulated family: the balanced player's rule for the child card, the marks a first year is judged by, and the
/// life-by-life report of a run.
/// </summary>
public sealed class FamilyPlayTests : IDisposable
{
    private readonly Game life;

    public FamilyPlayTests()
    {
        life = DeckLife.Start();
        LifeEvents.On = true;
        life.user.myRelationship = new Relationship();
        life.user.inRelationship = true;
    }

    public void Dispose() => LifeEvents.On = false;

    // Married or not, the money in hand and the children at home: two years of the children's costs, the new one's
    // included, must be in hand ($7,200 for a first child, $14,400 for a second).
    [Theory]
    [InlineData(true, 7_200, 0, 0)]
    [InlineData(true, 7_199, 0, 1)]
    [InlineData(true, 14_399, 1, 1)]
    [InlineData(true, 14_400, 1, 0)]
    [InlineData(false, 1_000_000, 0, 1)]
    public void The_balanced_player_tries_for_a_child_when_married_with_two_years_of_its_cost_in_hand(
        bool married, double money, int atHome, int expected)
    {
        if (married)
        {
            LifeExtras.For(life).Spouse = life.user.myRelationship;
        }
        life.user.money = money;
        for (var i = 0; i < atHome; i++)
        {
            LifeExtras.For(life).Children.Add(new Child { Name = $"Kid{i}", Born = life.date.AddDays(-100 * (i + 1)), LeavesAt = 22 });
        }
        var card = LifeEventDeck.Find(FamilyCards.ChildTalk)!;

        Assert.Equal(expected, new BalancedPolicy().ChooseLifeEvent(life, card));
        // Every other card is answered by the plain rule of values.
        var other = LifeEventDeck.Find("energy_drink")!;
        Assert.Equal(LifeEventChoices.Best(life, other), new BalancedPolicy().ChooseLifeEvent(life, other));
    }

    [Fact]
    public void The_marks_keep_the_first_day_each_was_passed_and_an_inheritance_passes_them_on_the_first_day()
    {
        static LifeReading On(int day, double money, long subscribers) => new(Game.FirstDay.AddDays(day), 18, money, 50, 50, subscribers, 0, 0);

        var marks = LifeMarks.None.With(0, On(0, 500, 0)).With(40, On(40, 100_000, 10)).With(41, On(41, 90_000, 100_000)).With(90, On(90, 200_000, 200_000));
        Assert.Equal(new LifeMarks(40, 41), marks);
        Assert.Equal(new LifeMarks(0, null), LifeMarks.None.With(0, On(0, 150_000, 0)));
    }

    // The day, last month's channel revenue (null before a first of the month has passed) and a month's pay.
    [Theory]
    [InlineData(31, 2_000.0, 1_500.0, 31)]
    [InlineData(31, 1_499.0, 1_500.0, null)]
    [InlineData(31, null, 1_500.0, null)]
    // Without a job there is no pay to out-earn.
    [InlineData(31, 10.0, 0.0, null)]
    public void The_channel_out_earns_the_job_once_a_month_of_its_revenue_reaches_a_month_of_pay(int day, double? revenue, double pay, int? expected)
    {
        var marks = LifeMarks.None.WithMonth(day, revenue, pay);
        Assert.Equal(expected, marks.DaysToChannelPay);
        // The first day it did stays; one that did not yet may come later, with a job.
        Assert.Equal(pay > 0 ? expected ?? day + 30 : null, marks.WithMonth(day + 30, 1e9, pay).DaysToChannelPay);
        Assert.Equal(expected is not null, FamilyStep.TrivialFirstYear(Summary(1, marks)));
        Assert.False(FamilyStep.TrivialFirstYear(Summary(1, LifeMarks.None.WithMonth(366, revenue, pay))));
    }

    private static LifeSummary Summary(int number, LifeMarks marks, LifeFamily? family = null) =>
        new(number, LifeEnd.Retired, new LifeReading(Game.FirstDay.AddYears(20), 38, 1e6, 50, 50, 1_000, 0, 0), 6)
        {
            Marks = marks,
            Family = family ?? LifeFamily.None,
            Years = [new LifeReading(Game.FirstDay, 18, 500, 50, 50, 0, 0, 0), new LifeReading(Game.FirstDay.AddYears(1), 19, 8_000, 50, 50, 8, 0, 0)],
        };

    [Fact]
    public void The_life_by_life_steps_count_the_heirs_the_grown_children_and_the_trivial_first_years_and_the_table_is_left_out_for_single_lives()
    {
        var end = Game.FirstDay.AddYears(20);
        // Grown on the last day of the life, and a day short of it.
        var grown = new LifeFamily(1, 2, end.AddYears(-FamilyStep.GrownAge));
        var young = new LifeFamily(1, 1, end.AddYears(-FamilyStep.GrownAge).AddDays(1));
        BatchLife[] lives =
        [
            new(1, Summary(1, LifeMarks.None, grown)), new(1, Summary(2, new LifeMarks(0, 0, 200), new LifeFamily(2, 0, null))),
            new(2, Summary(1, LifeMarks.None, young)), new(2, Summary(2, new LifeMarks(400, 365, 365))),
            new(3, Summary(1, LifeMarks.None)), new(3, Summary(2, LifeMarks.None)),
        ];

        var steps = FamilyStep.Of(lives);

        Assert.Equal([(1, 3, 0, 1, 0), (2, 3, 1, 0, 2)], steps.Select(s => (s.Life, s.Lives.Count, s.Heirs, s.WithGrownChild, s.TrivialFirstYears)));
        Assert.Null(FamilyReport.Build([lives[0], lives[2]]));
        Assert.Equal(2, FamilyReport.Build(lives)!.Rows.Count);
    }
}
