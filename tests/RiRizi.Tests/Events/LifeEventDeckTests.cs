using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// The deck of life events: each event's condition, as a life that fits and one that does not, and what each choice
/// does to the life, figure by figure, as its card says.
/// </summary>
public sealed class LifeEventDeckTests
{
    private readonly Game life;

    public LifeEventDeckTests()
    {
        life = DeckLife.Start();
    }

    // Each event: how a life is made to fit it, and how one is made not to (null: it fits every life).
    public static TheoryData<string, string, string?> Conditions => WithChildren(new()
    {
        { "collab", "subs 1000", "subs 999" },
        { "broken_camera", "videos 3, filming", "videos 3" },
        { "family_visit", "renting", "" },
        { "viral_trend", "videos 5, subs 1000", "subs 999, videos 5" },
        { "rent_rise", "renting", "" },
        { "neighbours", "", "bridge" },
        { "street_food", "renting", "bridge" },
        { "burnout", "willpower 39", "willpower 40" },
        { "basement_dinner", "", "renting" },
        { "bridge_blanket", "bridge", "" },
        { "debt_letter", "money -1", "money 0" },
        { "overtime", "employed", "" },
        { "office_party", "employed", "" },
        { "odd_job", "", "employed" },
        { "anniversary", "partner, together", "partner" },
        { "argument", "partner, weak", "partner" },
        { "weekend_trip", "partner, money 1001", "partner, money 299" },
        { "blind_date", "", "partner" },
        { "birthday_party", "age 19", "age 18" },
        { "gym", "renting", "renting, exercise 2" },
        { "fan_letter", "subs 100", "subs 99" },
        { "hater", "subs 500", "subs 499" },
        { "brand_deal", "subs 10000", "subs 9999" },
        { "energy_drink", "subs 200", "subs 10000" },
        { "editor_sick", "editor", "" },
        { "camera_sale", "money 100000", "money 10" },
        { "old_friend", "age 28", "age 27" },
        { "midlife", "age 38", "age 53" },
        { "doctor", "age 34", "age 33" },
        { "young_filmers", "age 32, renting", "age 32" },
        { "tax_refund", "earned 5000", "earned 4999" },
        { "scratch_card", "", null },
        { "power_cut", "videos 1, filming", "filming" },
        { "course", "money 100000", "money 10" },
        { "stray_cat", "renting", "bridge" },
        { "rooftop_party", "luxury", "" },
        { "friend_wedding", "age 24", "age 46" },
        { "all_nighter", "filming", "" },
        { "inheritance", "age 26", "age 25" },
        // The year's own moments come in their months.
        { "new_year", "month 2", "month 3" },
        { "summer_house", "money 100000, month 7", "money 100000, month 9" },
        { "winter_flu", "month 11", "month 10" },
        { "channel_birthday", "videos 1, day 365", "videos 1, day 364" },
        { "turning_21", "age 21", "age 22" },
        { "quarter_life", "age 25", "age 26" },
        { "turning_30", "age 30", "age 29" },
        { "turning_35", "age 35", "age 36" },
        { "turning_40", "age 40", "age 41" },
        { "turning_50", "age 50", "age 49" },
        { "turning_65", "age 65", "age 64" },
        // What an earlier answer started comes back only after that answer, and not at once.
        { "cat_camera", "videos 1, after stray_cat 0 45", "videos 1, after stray_cat 1 45" },
        { "course_job", "after course 0 60", "after course 0 59" },
        { "collab_grudge", "subs 5000, after collab 1 60", "subs 5000, after collab 0 60" },
        { "collab_again", "after collab 0 90", "after collab 1 90" },
        { "rent_trouble", "renting, after rent_rise 1 14 unlucky", "renting, after rent_rise 1 14" },
        { "burnout_crash", "after burnout 1 3 unlucky", "after burnout 0 3" },
        { "hater_feud", "subs 500, after hater 0 14 unlucky", "subs 500, after hater 0 13 unlucky" },
        { "drink_recall", "after energy_drink 0 30", "after energy_drink 1 30" },
        { "gym_renewal", "after gym 0 30", "after gym 1 30" },
        { "meteorite", "", null },
        { "star_share", "videos 1", "" },
        { "burst_pipe", "renting", "bridge" },
        { "lost_twin", "", null },
        { "quiz_show", "age 20", "age 19" },
        // A child is talked of only with a partner, and born only once the odds favoured a try nine months ago.
        { "child_talk", "partner, age 30", "age 30" },
        { "baby_born", "partner, after child_talk 0 270", "partner, after child_talk 0 269" },
        // A death in the family comes to a household with children; a marriage in trouble only to a married one.
        { "grandparent_dies", "child 0 3, age 30", "age 30" },
        { "parent_dies", "child 0 10, age 45", "child 0 10, age 44" },
        { "marriage_trouble", "partner, married, weak", "partner, weak" },
    });

    // Each child's own cards, at its own ages: a younger sibling's birthday never brings the elder's card.
    private static TheoryData<string, string, string?> WithChildren(TheoryData<string, string, string?> rows)
    {
        for (var i = 0; i < Household.MostChildren; i++)
        {
            foreach (var (id, fits, doesNot) in ChildRows(i))
            {
                rows.Add(id, fits, doesNot);
            }
        }
        return rows;
    }

    private static (string, string, string?)[] ChildRows(int i) =>
    [
        (ChildCards.Id(ChildCards.FirstSteps, i), $"child {i} 1", $"child {i} 2"),
        (ChildCards.Id(ChildCards.SchoolDay, i), $"month 9, child {i} 5", $"month 10, child {i} 6"),
        (ChildCards.Id(ChildCards.SchoolPrize, i), $"child {i} 8 prize", $"child {i} 8 trouble"),
        (ChildCards.Id(ChildCards.SchoolTrouble, i), $"child {i} 12 trouble", $"child {i} 13 trouble"),
        (ChildCards.Id(ChildCards.TeenChannel, i), $"videos 1, child {i} 13", $"videos 1, child {i} 12"),
        (ChildCards.Id("trait_creative", i), $"child {i} 8 creative", $"child {i} 8 money"),
        (ChildCards.Id("trait_money", i), $"child {i} 17 money", $"child {i} 7 money"),
        (ChildCards.Id("trait_cameras", i), $"videos 1, child {i} 9 cameras", $"child {i} 9 cameras"),
        (ChildCards.Id(ChildCards.Leaving, i), $"child {i} leaves {ChildCards.LeavingAhead}", $"child {i} leaves {-ChildCards.LeavingAfter - 1}"),
    ];

    [Fact]
    public void The_deck_has_thirty_events_or_more_each_with_two_or_three_choices_and_its_own_id()
    {
        Assert.True(LifeEventDeck.All.Count >= 30);
        Assert.All(LifeEventDeck.All, e => Assert.InRange(e.Choices.Count, 2, RandomEventHandler.MostChoices));
        // Equal counts mean no id occurs twice.
        Assert.Equal(LifeEventDeck.All.Count, LifeEventDeck.All.Select(e => e.Id).Distinct().Count());
        // Every event of the deck is in the table of conditions.
        Assert.Equal(LifeEventDeck.All.Select(e => e.Id).Order(), Conditions.Select(row => (string)row[0]).Order());
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void An_event_comes_up_only_for_the_life_it_is_tied_to(string id, string fits, string? doesNot)
    {
        var e = LifeEventDeck.Find(id)!;
        Shape(fits);
        Assert.True(e.When(life), $"{id} should fit a life with {fits}");
        // A null means there is no life the event refuses, so there is nothing more to check.
        if (doesNot is not null)
        {
            // This makes the other life the current game, which is why the fitting life is asked
            // first.
            var other = new LifeEventDeckTests();
            other.Shape(doesNot);
            Assert.False(e.When(other.life), $"{id} should not fit a life with {doesNot}");
        }
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Every_choice_does_to_the_life_what_its_card_says(string id, string fits, string? _)
    {
        var e = LifeEventDeck.Find(id)!;
        var turns = e.Choices.SelectMany(c => c.Chancy ? new[] { c.Effect, c.Otherwise! } : [c.Effect]).ToList();
        for (var i = 0; i < turns.Count; i++)
        {
            var fresh = new LifeEventDeckTests();
            fresh.Shape(fits);
            var game = fresh.life;
            var user = game.user;
            var effect = turns[i](game);
            var before = (user.money, user.happiness, user.perseverance, game.RiRizi.Subscribers, user.RiRiziExperience, user.vacationDays,
                user.myRelationship?.Strength ?? 0, Bought(game), game.RiRizi.ViralNextVideo);
            var described = effect.Describe(game);
            effect.Apply(game);

            Assert.Equal(before.money + effect.Money, user.money, 6);
            Assert.Equal(before.happiness + effect.Happiness, user.happiness, 3);
            Assert.Equal(before.perseverance + effect.Willpower, user.perseverance, 3);
            Assert.Equal(Math.Max(0, before.Subscribers + effect.Subscribers), game.RiRizi.Subscribers);
            Assert.Equal(before.RiRiziExperience + effect.Experience, user.RiRiziExperience, 6);
            Assert.Equal(before.vacationDays + effect.DaysOff, user.vacationDays);
            // A separation ends the relationship, and a strength change with it.
            Assert.Equal(effect.Separation ? 0 : before.Item7 + (user.myRelationship is null ? 0 : effect.Strength), user.myRelationship?.Strength ?? 0, 3);
            Assert.True(!effect.Separation || (!user.inRelationship && Marriage.Spouse(game) is null));
            Assert.Equal(before.ViralNextVideo || effect.ViralNextVideo, game.RiRizi.ViralNextVideo);
            Assert.Equal(before.Item8 + (effect.FreeCamera ? 1 : 0), Bought(game));
            // The card names every figure that moves.
            Assert.Equal(effect == LifeEffect.None, described == "nothing changes");
            if (effect.Money != 0)
            {
                Assert.Contains("$", described);
            }
            if (effect.Happiness != 0)
            {
                Assert.Contains("happiness", described);
            }
            if (effect.Willpower != 0)
            {
                Assert.Contains("willpower", described);
            }
            if (effect.Subscribers != 0)
            {
                Assert.Contains("subscribers", described);
            }
        }
    }

    /// <summary>The household's cards, each in a poor life and a well-off, filming one.</summary>
    public static TheoryData<string, string> FamilyShapes()
    {
        var rows = new TheoryData<string, string>();
        foreach (var row in Conditions)
        {
            var (id, fits) = ((string)row[0], (string)row[1]);
            if (ChildCards.All.Concat(FamilyPartings.All).Any(e => e.Id == id))
            {
                rows.Add(id, fits);
                rows.Add(id, fits + ", filming, subs 20000, money 50000, employed, willpower 50");
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(FamilyShapes))]
    public void No_answer_of_a_household_card_is_the_best_one_however_the_figures_are_weighed(string id, string shape)
    {
        Shape(shape);
        life.user.happiness = 100;
        var e = LifeEventDeck.Find(id)!;
        Assert.True(e.When(life));

        Assert.Equal(-1, ChoiceFigures.Dominant(life, e));
    }

    public static TheoryData<string, string, int, string> Worked => new()
    {
        // A month's rent, exactly, for the landlord.
        { "rent_rise", "renting", 0, "-$" },
        // Six hundredths of a channel's subscribers for a collaboration, and the weekend it eats.
        { "collab", "subs 20000", 0, "happiness -10, willpower -20, +1,200 subscribers" },
        // A letter put away may come back: the odds and both turns are on the card.
        { "debt_letter", "money -1", 2, "50% chance: happiness +5; otherwise -$50, happiness -20" },
        { "energy_drink", "subs 1000", 0, "a sponsor pays $200, -10 subscribers" },
        { "weekend_trip", "partner, money 1001", 0, "-$150, happiness +30, 2 days off, relationship +70" },
        // A gain where the meter is full is no gain, and the card says so.
        { "collab", "subs 20000", 1, "happiness +10, willpower already full" },
    };

    [Theory]
    [MemberData(nameof(Worked))]
    public void A_choice_reads_as_its_figures(string id, string shape, int choice, string expected)
    {
        Shape(shape);
        var effect = LifeEventDeck.Find(id)!.Choices[choice].Effect(life);
        Assert.StartsWith(expected, LifeEventDeck.Find(id)!.Choices[choice].Describe(life));
        if (id == "rent_rise")
        {
            Assert.Equal(-life.user.currentHouse.GetCost(), effect.Money);
        }
    }

    public static TheoryData<string, double, string> SmallFigures => new()
    {
        // Money reads with its sign before the "$", and a sum too small for a whole dollar is not $0.
        { "money", -400, "-$400" },
        { "money", -0.3, "-$0.3" },
        // Changes under a half keep the digit that makes them a change, where rounding would show +0.
        { "happiness", 0.4, "happiness +0.4" },
        { "willpower", -0.3, "willpower -0.3" },
        { "experience", 0.04, "channel experience +0.04" },
        { "hours", 0.25, "+0.3 hours on your videos" },
        { "strength", 0.4, "relationship +0.4" },
    };

    [Theory]
    [MemberData(nameof(SmallFigures))]
    public void A_figure_that_is_not_zero_never_reads_as_zero(string what, double amount, string expected)
    {
        Shape("filming, partner");
        life.user.happiness = 50;
        life.user.perseverance = 50;
        var effect = what switch
        {
            "money" => new LifeEffect { Money = amount },
            "happiness" => new LifeEffect { Happiness = (float)amount },
            "willpower" => new LifeEffect { Willpower = (float)amount },
            "experience" => new LifeEffect { Experience = amount },
            "hours" => new LifeEffect { Hours = amount },
            _ => new LifeEffect { Strength = (float)amount },
        };

        Assert.Equal(expected, effect.Describe(life));
    }

    [Fact]
    public void A_balance_in_debt_reads_with_the_minus_before_the_dollar()
    {
        Shape("money -980");

        var text = LifeEventDeck.Find("debt_letter")!.Text(life);

        Assert.Contains("stands at -$980.", text);
    }

    private void Child(int index, string[] what)
    {
        var children = LifeExtras.For(life).Children;
        while (children.Count <= index)
        {
            children.Add(new Child { Name = "Kid" + children.Count, Born = life.date.AddYears(-30 - index + children.Count), LeavesAt = 22, Traits = ["words", "energy"] });
        }
        var child = children[index];
        if (what[0] == "leaves")
        {
            child.Born = life.date.AddDays(int.Parse(what[1], System.Globalization.CultureInfo.InvariantCulture)).AddYears(-child.LeavesAt);
            return;
        }
        child.Born = life.date.AddYears(-int.Parse(what[0], System.Globalization.CultureInfo.InvariantCulture)).AddDays(-10);
        foreach (var word in what[1..])
        {
            if (word is "prize" or "trouble")
            {
                // The family dice settle it by the birthday: move it a day at a time, within the same age, until they agree.
                while (ChildCards.PrizeChild(life, child, index) != (word == "prize"))
                {
                    child.Born = child.Born.AddDays(-1);
                }
            }
            else
            {
                child.Traits = [word];
            }
        }
    }

    private static int Bought(Game game) => game.RiRizi.GetEquipment().Cams.Count(c => c.IsBought());

    /// <summary>Shapes the life by a comma-separated list of traits.</summary>
    private void Shape(string traits)
    {
        var user = life.user;
        foreach (var trait in traits.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var words = trait.Split(' ');
            var n = words.Length > 1 && double.TryParse(words[1], System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;
            switch (words[0])
            {
                case "subs": life.RiRizi.Subscribers = (long)n; break;
                case "videos": life.RiRizi.VideoCount = (int)n; break;
                case "willpower": user.perseverance = (float)n; break;
                case "money": user.money = n; break;
                case "age": user.age = (int)n; break;
                case "earned": user.lifetimeEarnings = n; break;
                case "exercise": user.weekdayExercise = (float)n; break;
                case "renting": user.currentHouse = HousingCatalogue.Offered[2]; break;
                case "luxury": user.currentHouse = HousingCatalogue.Offered[5]; break;
                case "bridge": user.currentHouse = HousingCatalogue.UnderABridge(); break;
                case "employed": user.currentJob = JobCatalogue.Create()[1]; break;
                case "editor": life.RiRizi.GetEquipment().HireEditor(life.RiRizi.GetEquipment().Editors[0]); break;
                case "filming": life.RiRizi.MakeVideo(); break;
                case "partner":
                    user.myRelationship = new Relationship();
                    user.inRelationship = true;
                    break;
                case "together": user.myRelationship!.RelationshipAge = 0.4f; break;
                case "married":
                    user.myRelationship!.happinessThreshold = 333;
                    LifeExtras.For(life).Spouse = user.myRelationship;
                    break;
                case "child":
                    // "child I AGE [prize|trouble|TRAIT]" or "child I leaves DAYS": the life's child I (elder siblings made as
                    // needed), AGE years old today, or leaving home in DAYS days (past when negative).
                    Child(int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture), words[2..]);
                    break;
                case "weak": user.myRelationship!.Strength = 300; break;
                case "month": life.date = new DateTime(Game.FirstDay.Year, (int)n, 1); break;
                case "day": life.date = Game.FirstDay.AddDays(n); break;
                case "after":
                    // "after KIND CHOICE DAYS [unlucky]": the life answered KIND with CHOICE that many days ago.
                    var more = trait.Split(' ');
                    LifeExtras.For(life).Past.Add(new PastLifeEvent(more[1], life.date.AddDays(-int.Parse(more[3], System.Globalization.CultureInfo.InvariantCulture)),
                        int.Parse(more[2], System.Globalization.CultureInfo.InvariantCulture), more.Length > 4));
                    break;
                default: throw new ArgumentException($"No trait {trait}.");
            }
        }
    }
}
