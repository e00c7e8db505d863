using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// The deck's rules over years of a life: a once-a-life kind comes once, cards keep three weeks apart and come about
/// seven a year, no text is read twice, what an answer started comes back first, and every card is honest about what
/// it costs and priced from the life it lands in.
/// </summary>
public sealed class LifeEventRulesTests : IDisposable
{
    private readonly Game life;

    public LifeEventRulesTests()
    {
        life = DeckLife.Start();
        LifeEvents.On = true;
    }

    public void Dispose() => LifeEvents.On = false;

    // Lives of different shapes, each answered in its own way: by the first choice, the last, or turn about.
    [Theory]
    [InlineData("", "first")]
    [InlineData("renting, employed", "last")]
    [InlineData("renting, employed, partner, subs 20000, editor, filming", "turns")]
    [InlineData("bridge, money -1000000000", "first")]
    public void Over_years_a_once_a_life_kind_comes_once_cards_keep_three_weeks_apart_and_no_text_is_read_twice(string shape, string answers)
    {
        Shape(life, shape);
        var cards = new List<(DateTime Date, string Id, string Text)>();
        const int years = 30;
        for (var day = 0; day < years * 365; day++)
        {
            life.date = life.date.AddDays(1);
            life.user.age = 18 + (day / 365);
            if (LifeEvents.Day(life) is not { } e)
            {
                continue;
            }
            cards.Add((life.date, e.Id, e.Text(life)));
            var choice = answers switch
            {
                "first" => 0,
                "last" => e.Choices.Count - 1,
                _ => cards.Count % e.Choices.Count,
            };
            LifeEvents.Choose(life, choice);
            // The figures stay where this life's shape put them, so its circumstances hold all the way.
            Shape(life, shape);
        }

        Assert.All(cards.GroupBy(c => c.Id).Where(g => LifeEventDeck.Find(g.Key)!.Once), g => Assert.Single(g));
        Assert.Equal(cards.Count, cards.Select(c => c.Text).Distinct().Count());
        for (var i = 1; i < cards.Count; i++)
        {
            Assert.True((cards[i].Date - cards[i - 1].Date).Days >= LifeEvents.MinimumGap, $"{cards[i - 1].Id} and {cards[i].Id} came closer than three weeks.");
        }
        Assert.InRange(cards.Count / (double)years, 5, 9);
    }

    // What an answer started, how long before it may return, and what comes first when the next card is due.
    [Theory]
    [InlineData("renting, videos 1", "stray_cat", 0, false, 45, "cat_camera")]
    [InlineData("renting", "course", 0, false, 60, "course_job")]
    [InlineData("subs 5000", "collab", 1, false, 60, "collab_grudge")]
    [InlineData("renting", "rent_rise", 1, true, 14, "rent_trouble")]
    [InlineData("", "burnout", 1, true, 3, "burnout_crash")]
    public void What_an_answer_started_comes_back_as_the_next_card_once_its_time_has_come(
        string shape, string origin, int choice, bool unlucky, int days, string followUp)
    {
        Shape(life, shape);
        LifeExtras.For(life).Past.Add(new PastLifeEvent(origin, life.date, choice, unlucky));
        LifeExtras.For(life).LastEvent = life.date;
        var next = LifeEventDeck.Find(followUp)!;
        Assert.Equal(origin, next.Follows);
        while (true)
        {
            life.date = life.date.AddDays(1);
            var since = Calendar.DaysBetween(LifeExtras.For(life).Past[0].Date, life.date);
            Assert.Equal(since >= days, next.When(life));
            if (LifeEvents.Day(life) is not { } e)
            {
                continue;
            }
            if (since >= days)
            {
                break;
            }
            // A card before its time is another kind; answered, it changes nothing of what the follow-up waits on.
            Assert.NotSame(next, e);
            LifeEvents.Choose(life, 0);
        }
        Assert.Same(next, LifeEvents.OpenIn(life));
        // Another answer, or the odds the other way, start nothing.
        LifeExtras.For(life).Past[0] = new PastLifeEvent(origin, life.date.AddDays(-days), choice + 1, unlucky);
        Assert.False(next.When(life));
    }

    [Fact]
    public void A_chancy_answer_rolls_the_lifes_own_dice_and_the_story_and_memory_say_how_it_fell()
    {
        Shape(life, "renting");
        var rent = LifeEventDeck.Find("rent_rise")!;
        var refuse = rent.Choices[1];
        Assert.True(refuse.Chancy);
        var falls = new List<bool>();
        for (var day = 0; day < 40; day++)
        {
            LifeExtras.For(life).Open = rent;
            life.date = life.date.AddDays(1);
            var told = LifeEvents.Choose(life, 1);
            var past = LifeExtras.For(life).Past[^1];
            Assert.Equal(1, past.Choice);
            Assert.Contains(past.Unlucky ? refuse.OtherwiseOutcome : refuse.Outcome, told);
            Assert.Equal(past.Unlucky ? refuse.OtherwiseOutcome : refuse.Outcome, LifeEvents.OutcomeOf(past));
            falls.Add(past.Unlucky);
        }
        // Even odds fall both ways over forty days.
        Assert.InRange(falls.Count(f => f), 8, 32);
    }

    // An editor sent soup and off a week: the days away and after, and whether the editor edits and is paid.
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public void An_editor_an_answer_keeps_away_neither_edits_nor_is_paid_until_back(int awayDays, bool edits)
    {
        Shape(life, "editor, money 100000, monday");
        var channel = life.RiRizi;
        channel.MakeVideo();
        channel.WorkOnNewVideo(1_000);
        Assert.NotNull(channel.Editing[0]);
        if (awayDays > 0)
        {
            new LifeEffect { EditorAwayDays = 7 }.Apply(life);
            // A day before the editor is back, or the day back.
            life.date = life.date.AddDays(awayDays - 1);
        }
        var left = channel.Editing[0]!.PostProductionTimeRemaining();
        var money = life.user.money;
        life.user.vacationDays = 1;
        life.newDay();
        Assert.Equal(edits, channel.Editing[0] is null || channel.Editing[0]!.PostProductionTimeRemaining() < left);
        if (!edits)
        {
            Assert.Equal(left, channel.Editing[0]!.PostProductionTimeRemaining());
            Assert.Equal(money, life.user.money);
        }
    }

    public static TheoryData<string, string, string> Honest => new()
    {
        // A weekday off loses a fifth of the week's pay; a weekend day loses nothing.
        { "employed, sunday", "day off", "a day off (-$" },
        { "employed, friday", "day off", "a day off" },
        { "filming, operator", "hours", "+5 hours on your videos (camera operator -$" },
        { "", "hours", "5 hours with nothing to film or edit" },
        { "happiness 600", "happy", "happiness already full" },
        { "happiness 590", "happy", "happiness +10" },
        { "happiness 0", "sad", "nothing changes" },
    };

    [Theory]
    [MemberData(nameof(Honest))]
    public void A_card_names_every_cost_and_only_the_gain_there_is_room_for(string shape, string effect, string expected)
    {
        Shape(life, shape);
        LifeEffect e = effect switch
        {
            "day off" => new() { DaysOff = 1 },
            "hours" => new() { Hours = 5 },
            "happy" => new() { Happiness = 40 },
            _ => new() { Happiness = -40 },
        };
        var described = e.Describe(life);
        if (expected.EndsWith('$'))
        {
            Assert.StartsWith(expected, described);
        }
        else
        {
            Assert.Equal(expected, described);
        }
        if (effect == "day off")
        {
            var pay = life.user.currentJob.GetHourlyPay() * life.user.currentJob.GetHoursPerWeek();
            Assert.Equal(expected.EndsWith('$') ? 0.2 * pay : 0, e.LostPay(life), 6);
            Assert.Equal(-e.LostPay(life), e.MoneyInAll(life), 6);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_camera_at_a_closing_down_sale_costs_six_tenths_of_its_own_price(int owned)
    {
        Shape(life, "money 10000000");
        var equipment = life.RiRizi.GetEquipment();
        for (var i = 0; i < owned; i++)
        {
            equipment.BuyCamera(LifeEffect.CheapestCamera(life)!.Value);
        }
        var camera = equipment.Cams[LifeEffect.CheapestCamera(life)!.Value];
        var effect = LifeEventDeck.Find("camera_sale")!.Choices[0].Effect(life);
        Assert.InRange(-effect.Money, camera.GetCost() * 0.59, camera.GetCost() * 0.61);
        Assert.Contains($"a {camera.GetName()} (worth $", effect.Describe(life));
    }

    [Theory]
    [InlineData(-1_000)]
    [InlineData(-980_000_000)]
    public void A_debt_letters_sums_weigh_on_the_debt_they_answer(double money)
    {
        Shape(life, FormattableString.Invariant($"money {money}"));
        var cutBack = LifeEventDeck.Find("debt_letter")!.Choices[0].Effect(life);
        Assert.InRange(cutBack.Money, -money / 250, Math.Max(100, -money));
    }

    [Fact]
    public void A_cards_stakes_come_from_what_the_save_keeps_so_a_restart_mid_month_leaves_them_as_they_were()
    {
        Shape(life, "employed");
        // The month gained 2 million views: about $7,500 at the mean payout, a quarter of it a week.
        (life.RiRizi.LastMonthTotalViews, life.RiRizi.TotalViews) = (1_000_000, 3_000_000);
        var stakes = LifeEventDeck.Scaled(life, 1, 0);
        Assert.InRange(stakes, life.user.currentJob.GetWeeklyPay() + 1_800, life.user.currentJob.GetWeeklyPay() + 2_000);

        // The month's own revenue, known only to a game that has run since the first, moves nothing.
        MonthLedger.MonthBegan(life, revenue: 1e9, cash: 1e9);
        Assert.Equal(stakes, LifeEventDeck.Scaled(life, 1, 0));
    }

    private static void Shape(Game game, string traits)
    {
        var user = game.user;
        foreach (var trait in traits.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var words = trait.Split(' ');
            var n = words.Length > 1 ? double.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
            switch (words[0])
            {
                case "subs": game.RiRizi.Subscribers = (long)n; break;
                case "videos": game.RiRizi.VideoCount = (int)n; break;
                case "money": user.money = n; break;
                case "happiness": user.happiness = (float)n; break;
                case "renting": user.currentHouse = HousingCatalogue.Offered[2]; break;
                case "bridge": user.currentHouse = HousingCatalogue.UnderABridge(); break;
                case "employed": user.currentJob = JobCatalogue.Create()[1]; break;
                case "editor" when game.RiRizi.GetEquipment().Editor1 is null: game.RiRizi.GetEquipment().HireEditor(game.RiRizi.GetEquipment().Editors[0]); break;
                case "editor": break;
                case "operator": game.RiRizi.GetEquipment().HireCameraMan(game.RiRizi.GetEquipment().CameraMen[0]); break;
                case "filming" when game.RiRizi.NewVideo is null: game.RiRizi.MakeVideo(); break;
                case "filming": break;
                case "sunday": game.date = NextDay(game.date, DayOfWeek.Sunday); break;
                case "friday": game.date = NextDay(game.date, DayOfWeek.Friday); break;
                case "monday": game.date = NextDay(game.date, DayOfWeek.Monday); break;
                case "partner" when user.myRelationship is null:
                    user.myRelationship = new Relationship();
                    user.inRelationship = true;
                    break;
                case "partner": break;
                default: throw new ArgumentException($"No trait {trait}.");
            }
        }
    }

    private static DateTime NextDay(DateTime from, DayOfWeek day)
    {
        while (from.DayOfWeek != day)
        {
            from = from.AddDays(1);
        }
        return from;
    }
}
