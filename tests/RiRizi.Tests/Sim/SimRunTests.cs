/*
 * Plays simulated lives through SimRun.Play and compares their summaries, weekly rows and daily
 * readings. Most tests go through Run, which fixes policy, seed and years and returns the
 * summaries with the CSV text. Those that must look at or change a life while it is played pass an
 * everyDay callback instead. Repeatability by seed carries much of the class: two runs that differ
 * in one option can be compared directly. One test plays no life and asks the choice rule about a
 * game it sets up by hand.
 */
using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>Whole simulated lives on the real game, each run in a data folder of its own.</summary>
public sealed class SimRunTests
{
    /// <summary>
    /// Plays with a weekly writer attached to a string, so a test can compare the rows as well as
    /// the summaries.
    /// </summary>
    private static (IReadOnlyList<LifeSummary> Lives, string Csv) Run(string policy, int seed, int years, int lives = 1, bool events = false)
    {
        var csv = new StringWriter();
        var summaries = SimRun.Play(
            new SimOptions { Policy = policy, Seed = seed, Years = years, Lives = lives, Events = events }, new WeeklyCsv(csv));
        return (summaries, csv.ToString());
    }

    /// <summary>
    /// The first run has a daily callback and no weekly writer, the second the reverse, so their
    /// equal summaries also show that neither way of watching changes the life.
    /// </summary>
    [Theory]
    [InlineData("idle")]
    [InlineData("balanced")]
    [InlineData("random")]
    public void With_events_each_policy_answers_them_and_the_same_seed_plays_the_same_life(string policy)
    {
        // Overwritten on each day with the count so far, so after the run it holds the count of
        // the last day played.
        var answered = 0;
        var first = SimRun.Play(new SimOptions { Policy = policy, Seed = 11, Years = 3, Events = true },
            everyDay: life => answered = LifeStory.Milestones.Count(m => m.Kind == MilestoneKind.LifeEvent));
        var second = Run(policy, 11, 3, events: true);

        // About seven a year, three weeks apart at least.
        Assert.InRange(answered, 14, 27);
        Assert.Equal(first, second.Lives);
        // Same policy, seed and years with events off: a different result shows that the events
        // really reach the life.
        Assert.NotEqual(Run(policy, 11, 3).Lives, second.Lives);
    }

    /// <summary>
    /// Each row is an event, the cash and subscribers of the life that meets it, and the index of
    /// the choice the rule should take.
    /// </summary>
    public static TheoryData<string, double, long, int> Choices => new()
    {
        // A life in debt takes the cash that costs willpower over the drawer that costs happiness.
        { "debt_letter", -50, 0, 0 },
        // To a life without pay, a month's rent is worth more than an argument.
        { "rent_rise", 5_000, 0, 1 },
        { "energy_drink", 500, 1_000, 0 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_balanced_rule_takes_the_choice_worth_most_and_keeps_out_of_debt(string id, double money, long subscribers, int expected)
    {
        // The game's state is static, so the engine, the stored preferences and the handler are
        // cleared before a new life is made and put in place as the current one.
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        GameHandler.Instance = null;
        var life = new Game();
        GameHandler.current = life;
        life.user.money = money;
        life.RiRizi.Subscribers = subscribers;
        life.user.currentHouse = HousingCatalogue.Offered[2];
        // The check after this one builds an effect that costs one more than the cash in hand:
        // 5,000 gives -5,001. A life already at -50 counts as having zero, which gives -1. Even
        // 100 happiness must not lift such a choice above -9,000.
        Assert.Equal(expected, LifeEventChoices.Best(life, LifeEventDeck.Find(id)!));
        // A choice that would take the money below zero comes last.
        Assert.True(LifeEventChoices.Value(life, new LifeEffect { Money = -Math.Max(0, money) - 1, Happiness = 100 }) < -9_000);
    }

    /// <summary>
    /// The rows are compared as well as the summaries, since two lives could drift apart in some
    /// week and still end alike.
    /// </summary>
    [Theory]
    [InlineData("balanced")]
    [InlineData("random")]
    public void The_same_seed_plays_the_same_lives_week_by_week(string policy)
    {
        var first = Run(policy, 11, 3);
        var second = Run(policy, 11, 3);

        Assert.Equal(first.Csv, second.Csv);
        Assert.Equal(first.Lives, second.Lives);
    }

    [Fact]
    public void Another_seed_plays_another_life()
    {
        Assert.NotEqual(Run("balanced", 11, 3).Csv, Run("balanced", 12, 3).Csv);
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("balanced")]
    [InlineData("random")]
    public void Each_policy_plays_short_lives_one_after_another_without_a_fault(string policy)
    {
        var (lives, _) = Run(policy, 5, 3, lives: 2);

        Assert.Equal([1, 2], lives.Select(l => l.Life));
        // Three years from 1 January 2021 end on 1 January 2024, and one day of leeway is allowed.
        // Only the upper bound is checked, because a life may end sooner.
        Assert.All(lives, l => Assert.True(l.Last.Date <= new DateTime(2024, 1, 2), $"Life {l.Life} went on to {l.Last.Date:d}."));
    }

    /// <summary>
    /// The partner is kept in both cases. Only the wedding depends on events, so the flag itself
    /// serves as the expected value.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_events_the_balanced_player_aims_for_a_yes_and_marries_the_partner_it_keeps(bool events)
    {
        var life = Run("balanced", 7, 4, events: events).Lives.Single();

        Assert.True(life.KeptPartner);
        Assert.Equal(events, life.Married);
        // With events the wedding must fall within 1,095 days. Without them DaysToWedding may be
        // null, which does not match the pattern and gives the expected false.
        Assert.Equal(events, life.DaysToWedding is > 0 and < 3 * 365);
    }

    /// <summary>
    /// The two runs differ only in the events option, so a family in one and none in the other
    /// comes from the events.
    /// </summary>
    [Fact]
    public void With_events_a_life_keeps_its_children_and_its_first_day_past_each_mark_and_without_them_it_has_none()
    {
        var on = Run("balanced", 2, 6, events: true).Lives.Single();
        var off = Run("balanced", 2, 6).Lives.Single();

        Assert.True(on.Family is { Generation: 1, Children: > 0, EldestBorn: not null }, $"{on.Family}");
        Assert.Equal(LifeFamily.None, off.Family);
        // Six years of a stranger's life pass neither mark.
        Assert.Equal(LifeMarks.None, off.Marks);
    }

    [Fact]
    public void With_heirs_a_life_that_ends_with_a_grown_child_is_followed_by_that_child_with_the_inheritance_and_the_channel()
    {
        // Years is left at its default, since the first life has to last until a child is grown,
        // which is asserted before the heir is looked at.
        var options = new SimOptions { Policy = "balanced", Seed = 2, Lives = 2, Events = true, Heirs = true };
        var lives = SimRun.Play(options);
        var strangers = SimRun.Play(options with { Heirs = false });

        Assert.True(lives[0].Family.EldestAgeOn(lives[0].Last.Date) >= FamilyStep.GrownAge, $"{lives[0].Family}");
        // The first life is the strangers' own; the second is its child's.
        Assert.Equal(strangers[0], lives[0]);
        // A stranger starts again at generation 1, while an heir carries on at 2.
        Assert.Equal((1, 2), (strangers[1].Family.Generation, lives[1].Family.Generation));
        var start = lives[1].Years[0];
        // Both gifts reach their caps in this life: the heir starts with the usual 500 plus the
        // largest inheritance, and with the most subscribers a family channel passes on. The
        // strangers' second life shows the plain start, 500 and no subscribers.
        Assert.Equal((500 + RiRiziTycoon.Life.Family.Inheritance.Most, RiRiziTycoon.Life.Family.FamilyChannel.MostSubscribers), (start.Money, start.Subscribers));
        Assert.Equal((500.0, 0L), (strangers[1].Years[0].Money, strangers[1].Years[0].Subscribers));
    }

    [Fact]
    public void With_events_off_the_family_options_change_no_day_of_a_life()
    {
        var options = new SimOptions { Policy = "balanced", Seed = 5, Years = 3, Lives = 2 };
        // The callback receives the running game, so a reading is taken on each day and kept for
        // comparison. Two lives of 1,095 days make 2,190 readings, with up to four more allowed.
        var plainDays = new List<LifeReading>();
        var familyDays = new List<LifeReading>();
        var plain = SimRun.Play(options, everyDay: life => plainDays.Add(LifeReading.Take(life)));
        var family = SimRun.Play(options with { Heirs = true }, everyDay: life => familyDays.Add(LifeReading.Take(life)));

        // Two lives of three years, every day of them.
        Assert.InRange(plainDays.Count, 2 * 3 * 365, (2 * 3 * 365) + 4);
        Assert.Equal(plainDays, familyDays);
        Assert.Equal(plain, family);
        Assert.All(family, l => Assert.Equal(LifeFamily.None, l.Family));
    }

    /// <summary>
    /// The callback sets up the death from outside, so the test does not depend on when a seed
    /// would bring it.
    /// </summary>
    [Theory]
    [InlineData("balanced")]
    [InlineData("random")]
    public void A_player_who_dies_takes_turns_while_the_clock_runs_but_lives_no_day_more(string policy)
    {
        var start = new DateTime(2021, 1, 1);
        // On the 40th day the risk table's last step makes the next weekday's draw certain death.
        var life = SimRun.Play(new SimOptions { Policy = policy, Seed = 3, Years = 2, Events = true }, everyDay: game =>
        {
            if (RiRiziTycoon.Engine.Calendar.DaysBetween(start, game.date) == 40)
            {
                (game.user.deathindex, game.user.Lucky) = (Player.DeathAgeStepCount - 1, 0);
            }
        }).Single();

        Assert.Equal(LifeEnd.Died, life.End);
        // The draw comes on a weekday and day 40 is when the risk is set, so death falls on day 41
        // at the earliest. A weekend can put it off to day 43, as from a Friday to the Monday.
        Assert.InRange(RiRiziTycoon.Engine.Calendar.DaysBetween(start, life.Last.Date), 41, 43);
    }

    /// <summary>
    /// Seed and years are the same for both, so the difference in money and videos comes from the
    /// policy.
    /// </summary>
    [Fact]
    public void The_balanced_player_works_films_and_posts_while_the_idle_one_posts_nothing()
    {
        var balanced = Run("balanced", 5, 3).Lives.Single().Last;
        var idle = Run("idle", 5, 3).Lives.Single().Last;

        Assert.True(balanced.Videos > 0 && balanced.TotalViews > 0, $"{balanced.Videos} videos, {balanced.TotalViews} views.");
        Assert.True(balanced.Money > idle.Money, $"Balanced {balanced.Money}, idle {idle.Money}.");
        Assert.Equal(0, idle.Videos);
    }

    [Fact]
    public void A_life_that_lasts_its_years_is_retired_once_it_may_be_and_scored()
    {
        // Three years pass the two years before retiring; the idle player never retires on its own.
        var life = Run("idle", 5, 3).Lives.Single();

        Assert.Equal(LifeEnd.YearsUp, life.End);
        Assert.Equal(new DateTime(2024, 1, 1), life.Last.Date);
    }

    /// <summary>
    /// One year is less than the two needed before retiring, so the life still ends as YearsUp but
    /// earns no credits.
    /// </summary>
    [Fact]
    public void A_life_shorter_than_the_two_years_before_retiring_is_left_unscored()
    {
        var life = Run("idle", 5, 1).Lives.Single();

        Assert.Equal((LifeEnd.YearsUp, 0), (life.End, life.CreditsEarned));
    }

    [Fact]
    public void The_weekly_rows_are_the_mondays_of_each_life_with_every_figure_in_the_invariant_culture()
    {
        // German writes decimals with a comma. A figure formatted in the current culture, such as
        // 12,5, would split into two cells and break the count of nine. The old culture is
        // restored in the finally block so that later code on this thread is not affected.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        string[] rows;
        try
        {
            rows = Run("balanced", 5, 1, lives: 2).Csv.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(WeeklyCsv.Header, rows[0]);
        var cells = rows.Skip(1).Select(r => r.Split(',')).ToList();
        Assert.All(cells, c => Assert.Equal(9, c.Length));
        // 2021 has 52 Mondays, the first on the 4th; a life stops on 1 January 2022.
        foreach (var life in new[] { "1", "2" })
        {
            // The first cell is the life's number and the second its date. From 4 January, 51
            // steps of seven days reach 27 December, the 52nd Monday.
            var dates = cells.Where(c => c[0] == life).Select(c => DateTime.ParseExact(c[1], "yyyy-MM-dd", CultureInfo.InvariantCulture)).ToList();
            Assert.Equal(52, dates.Count);
            Assert.Equal(new DateTime(2021, 1, 4), dates[0]);
            // Pairs each date with the one after it, so a skipped or repeated week shows up as a
            // gap other than seven days.
            Assert.All(dates.Zip(dates.Skip(1)), d => Assert.Equal(7, (d.Second - d.First).Days));
        }
        Assert.All(cells, c => double.Parse(c[3], CultureInfo.InvariantCulture));
    }
}
