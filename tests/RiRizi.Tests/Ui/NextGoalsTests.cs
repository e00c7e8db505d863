using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Ui;

/// <summary>What the home view tells the player to aim for, read from the catalogues and rules of the running life.</summary>
public class NextGoalsTests
{
    [Theory]
    // Janitor asks for nothing, so a new life's next job is the grocery clerk's.
    [InlineData(0, "Grocery Clerk", 20)]
    [InlineData(19.5, "Grocery Clerk", 0.5)]
    // Equal requirements open together: past 80 the next job is the first asking for more.
    [InlineData(80, "Bartender", 120)]
    [InlineData(4999.9, "Indie Game Dev", 0.1)]
    public void The_next_job_is_the_first_out_of_reach_with_the_experience_it_still_needs(double experience, string job, double missing)
    {
        var next = NextGoals.NextJob(JobCatalogue.Create(), experience);

        Assert.Equal(job, next!.Value.Job.GetJobName());
        Assert.Equal(missing, next.Value.Missing, 9);
    }

    [Fact]
    public void With_every_job_open_there_is_no_next_job() => Assert.Null(NextGoals.NextJob(JobCatalogue.Create(), 5000));

    [Theory]
    [InlineData("Parents Basement", "Studio")]
    [InlineData("Under A Bridge", "Studio")]
    [InlineData("Studio", "1 Bedroom Apartment")]
    [InlineData("Penthouse", "Golden Pentagonal Penthouse")]
    [InlineData("Lunar Penthouse", null)]
    public void The_next_home_is_the_cheapest_dearer_one(string lived, string? next)
    {
        var homes = HousingCatalogue.Create();
        var current = lived == "Parents Basement" ? HousingCatalogue.ParentsBasement() : homes.First(h => h.GetName() == lived);

        Assert.Equal(next, NextGoals.NextHome(homes, current)?.GetName());
    }

    public static TheoryData<int[], int[], int[], string?, GearKind?> GearBought => new()
    {
        // The fixture's dump laptop costs 150, so the caveman laptop at 10 is the cheapest of all.
        { [], [], [], "Caveman Laptop", GearKind.Computer },
        { [], [0, 1], [], "Old Lphone Cam", GearKind.Camera },
        { [0, 1], [0, 1], [], "Simple Gimble", GearKind.Gimbal },
        { [0, 1], [0, 1], [0], "Stinky Laptop From The Dump", GearKind.Computer },
        { Enumerable.Range(0, 19).ToArray(), Enumerable.Range(0, 14).ToArray(), Enumerable.Range(0, 7).ToArray(), null, null },
    };

    [Theory]
    [MemberData(nameof(GearBought))]
    public void The_cheapest_gear_is_the_cheapest_not_yet_bought(int[] cameras, int[] computers, int[] gimbals, string? name, GearKind? kind)
    {
        var gear = Gear();
        foreach (var i in cameras)
        {
            gear.BuyCamera(i);
        }
        foreach (var i in computers)
        {
            gear.BuyComputer(i);
        }
        foreach (var i in gimbals)
        {
            gear.BuyGimbal(i);
        }

        var cheapest = NextGoals.CheapestGear(gear);

        Assert.Equal(name, cheapest?.Name);
        Assert.Equal(kind, cheapest?.Kind);
    }

    public static TheoryData<int?, int[], string?> Teams => new()
    {
        // The hobo and the first editor both ask $3 an hour; the camera operator is looked at first.
        { null, [], "Rando Hobo" },
        { 0, [], "Bobby Billy" },
        // One editor leaves a place free, so even the cheapest editor adds to the team.
        { 0, [2], "Bobby Billy" },
        // With both editors hired only someone more skilled than the second is worth it.
        { 0, [2, 1], "Michelle Blissavich" },
        { 6, [10, 9], null },
    };

    [Theory]
    [MemberData(nameof(Teams))]
    public void The_cheapest_hire_adds_to_the_team(int? cameraMan, int[] editors, string? expected)
    {
        var gear = Gear();
        if (cameraMan is { } c)
        {
            gear.HireCameraMan(gear.CameraMen[c]);
        }
        foreach (var i in editors)
        {
            gear.HireEditor(gear.Editors[i]);
        }

        Assert.Equal(expected, NextGoals.CheapestHire(gear)?.Person.GetName());
    }

    [Fact]
    public void Retiring_now_earns_nothing_to_show_before_day_730_and_from_then_on_what_retiring_would_earn_without_ending_the_life()
    {
        var random = LifeFixture.Reset();
        var life = LifeFixture.NewLife(random);
        life.user.money = 16_000_000;
        life.RiRizi.Subscribers = 5_400_000;
        life.date = Game.FirstDay.AddDays(729);

        Assert.Null(NextGoals.RetirementCredits());

        life.date = Game.FirstDay.AddDays(730);
        var credits = NextGoals.RetirementCredits();

        Assert.Equal(GameHandler.RetirementCreditsToday(), credits);
        Assert.True(credits > 0);
        Assert.Same(life, GameHandler.current);
        Assert.Equal(16_000_000, life.user.money);
        Assert.Equal(0, EncryptPrefs.GetInt(ProfileKeys.Credits));
    }

    private static RiRiziTeamAndEquipment Gear()
    {
        var random = LifeFixture.Reset();
        random.QueueI(150);
        return new RiRiziTeamAndEquipment();
    }

    [Theory]
    // A new life is a whole $250,000 from its first credit and 100,000 subscribers from the other: money is as far.
    [InlineData(0, 0, "$250,000 to your first credit from money")]
    [InlineData(200_000, 10_000, "$50,000 to your first credit from money")]
    [InlineData(10_000, 90_000, "10,000 subscribers to your first credit from subscribers")]
    [InlineData(10_000, 99_999, "1 subscriber to your first credit from subscribers")]
    // Past the first credit the next one of money lies at 2⁴ millions, of subscribers at 5 whole millions.
    [InlineData(300_000, 2_000_000, "3,000,000 subscribers to 2 credits from subscribers")]
    [InlineData(300_000, 4_500_000, "500,000 subscribers to 2 credits from subscribers")]
    [InlineData(20_000_000, 0, "$61,000,000 to 3 credits from money")]
    // 207 whole millions is the fewest whose 0.45th power reaches 11.
    [InlineData(17_000_000, 200_500_000, "6,500,000 subscribers to 11 credits from subscribers")]
    public void The_next_credit_is_the_nearer_step_of_money_or_subscribers(double money, long subscribers, string said) =>
        Assert.Equal(said, NextGoals.NextCredit(money, subscribers));

    [Theory]
    // An adult's new life: five months on the timer, counted down each first of a month, then out on the next one.
    [InlineData("2021-01-01", 18, 5, "2021-08-01")]
    [InlineData("2021-02-01", 18, 4, "2021-08-01")]
    [InlineData("2021-07-01", 18, -1, "2021-08-01")]
    [InlineData("2021-07-31", 18, -1, "2021-08-01")]
    // Under 18 the timer waits; once it is at −1 the next first of a month puts out at any age.
    [InlineData("2021-03-10", 16, 5, null)]
    [InlineData("2021-03-10", 16, -1, "2021-04-01")]
    public void The_day_of_being_put_out_follows_the_housing_timer(string today, int age, int timer, string? outOn)
    {
        var life = LifeFixture.NewLife(LifeFixture.Reset());
        life.date = DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture);
        life.user.age = age;
        life.user.housingTimer = timer;

        Assert.Equal(outOn is null ? null : DateTime.Parse(outOn, System.Globalization.CultureInfo.InvariantCulture), ParentsHome.PutOutOn(life));
        life.user.MoveResidence(HousingCatalogue.Create()[1]);
        Assert.Null(ParentsHome.PutOutOn(life));
    }
}
