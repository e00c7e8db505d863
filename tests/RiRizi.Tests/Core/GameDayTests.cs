/*
 * Runs days of a life through Game.newDay and checks money, age, housing, work and saving after
 * them. A test sets the date to the day before the one it wants, queues the random values that day
 * will ask for, ticks, and compares the state or the draws made. The tick works on the day it
 * arrives at, so a weekday, a weekend day and the first of a month need different draws. The age
 * is the exception, as it still uses the year being left.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Life;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Core;

/// <summary>One day tick of a life with an empty channel, every draw scripted.</summary>
public sealed class GameDayTests : IDisposable
{
    // The draws an empty channel makes: its daily update, then its monthly revenue.
    private const string WeekdayGrowth = "U(0.25, 0.75)";
    private const string WeekendGrowth = "U(0.75, 1.25)";
    private const string NoSubscribers = "I(0, 0)";
    private const string RevenueLuck = "I(0, 99)";
    private const string RevenueRate = "U(1, 6)";
    private const string DeathDraw = "R()";

    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly MemoryLogSink log = new();
    private readonly GameHandler driver;
    private readonly Game game;
    private readonly Player user;

    public GameDayTests()
    {
        Log.AddSink(log);
        // The driver comes before NewLife, as a new Game reads its creation choices from it. The
        // popups start hidden, so a visible one was opened by a tick.
        driver = new Node("Driver").AddBehaviour(new GameHandler());
        driver.KickedOut = Popup("KickedOut");
        driver.DeathPopup = Popup("DeathPopup");
        game = LifeFixture.NewLife(random);
        user = game.user;
    }

    public void Dispose() => Log.RemoveSink(log);

    private static Node Popup(string name)
    {
        var popup = new Node(name);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>
    /// A weekday asks for the death roll, the channel's growth and its subscribers. A roll of 1
    /// keeps the player alive as long as the chance is not above 1.
    /// </summary>
    private void QueueWeekday() => random.QueueR(1f).QueueU(0.5f).QueueI(0);

    private void QueueWeekend() => random.QueueU(1f).QueueI(0);

    /// <summary>
    /// The month's revenue is drawn before the day's own values, so where the values matter this is
    /// queued first.
    /// </summary>
    private void QueueMonth() => random.QueueI(0).QueueU(1f);

    /// <summary>Ticks once and returns the draws that tick made.</summary>
    private string[] Tick()
    {
        // The script keeps a running list of draws, so those made before the tick, by constructors
        // for example, are skipped.
        var before = random.Draws.Count;
        game.newDay();
        return random.Draws.Skip(before).ToArray();
    }

    /// <summary>A video with a long production ahead, so a day's hours show up in its remaining time.</summary>
    private RiRiziVideos LongProduction()
    {
        random.QueueI(25);
        // 60,000 s at level 0 with qualities 20 and 8: 60,000 / 60 × (1 + 1) = 2,000 hours.
        return new RiRiziVideos(0, 20, 8, 60_000, 0);
    }

    private void TickUntil(DateTime day)
    {
        // Stops on the day itself; the caller must have queued draws for the days in between.
        while (game.date < day)
        {
            game.newDay();
        }
    }

    [Fact]
    public void ANewLifeStartsOnNewYearsDay2021AtNormalSpeedWithAnEmptyChannel()
    {
        Assert.Equal(new DateTime(2021, 1, 1), game.GetDate());
        Assert.Equal([1.2f, 1.2f, 0.4f], new[] { game.invokeTime, game.normalInvokeTime, game.fastInvokeTime });
        Assert.Null(game.RiRizi.NewVideo);
        Assert.Null(game.DiraRadore);
        Assert.Equal(["I(1, 365)", "I(0, 200)"], random.Draws);
    }

    [Fact]
    public void ANewLifeTakesTheCreationChoicesFromTheDriver()
    {
        driver.Male = false;
        driver.IntelligencePrestige = 3;
        driver.LuckyPrestige = 2;
        driver.StartingMoneyPrestige = 4;
        random.QueueI(LifeFixture.BirthdayDraw, 0);

        var player = new Game().user;

        Assert.False(player.Male);
        Assert.Equal(3, player.Intelligence);
        Assert.Equal(2, player.Lucky);
        // The inheritance comes from the profile, not from the driver.
        Assert.Equal(500, player.money);
    }

    [Fact]
    public void WithoutADriverANewLifeUsesTheDriversInitialChoices()
    {
        GameHandler.Instance = null;
        random.QueueI(LifeFixture.BirthdayDraw, 0);

        var player = new Game().user;

        Assert.True(player.Male);
        Assert.Equal(0, player.Intelligence);
    }

    [Fact]
    public void TheFirstTickLeavesFridayForAWeekendSaturday()
    {
        // 1 January 2021 is a Friday. The tick treats the Saturday it arrives at, so no death roll
        // is queued.
        QueueWeekend();

        var draws = Tick();

        Assert.Equal(new DateTime(2021, 1, 2), game.date);
        Assert.Equal([WeekendGrowth, NoSubscribers], draws);
        Assert.Equal(18, user.age);
    }

    [Fact]
    public void NewYearsEveRunsTheBirthdayWithTheOldYearThenTheYearThenTheMonthThenTheDay()
    {
        // The rent of 100 shows the order: the save written at the turn of the year still holds
        // 500, and the month's rent then takes the cash to 400. The age stays 18 because it is
        // worked out from 2021, the year being left.
        game.date = new DateTime(2021, 12, 31);
        user.mostExpensiveHouseThisMonth = 100;
        QueueMonth();
        QueueWeekend();

        var draws = Tick();
        var saved = SaveLoad.LoadGame()!;

        Assert.Equal(new DateTime(2022, 1, 1), game.date);
        Assert.Equal(18, user.age);
        Assert.Equal([RevenueLuck, RevenueRate, WeekendGrowth, NoSubscribers], draws);
        Assert.Equal(1.2f / 1.02f, game.normalInvokeTime);
        // The save holds the shorter intervals but not yet the month's rent.
        Assert.Equal(new DateTime(2022, 1, 1), saved.date);
        Assert.Equal(1.2f / 1.02f, saved.invokeTime);
        Assert.Equal(500, saved.user.money);
        Assert.Equal(400, user.money);
    }

    [Fact]
    public void TheAgeRisesOnTheTickThatLeavesNewYearsDay()
    {
        // The age is the year being left minus the birth year, so it rises here although the
        // birthday, some 100 days into the year, is still to come.
        game.date = new DateTime(2022, 1, 1);
        QueueWeekend();

        Tick();

        Assert.Equal(19, user.age);
    }

    [Fact]
    public void AFailedYearlySaveIsReportedAndTheDayGoesOn()
    {
        var popup = Popup("Message").AddBehaviour(new MessagePopupHandler());
        popup.Title = new Text("Title", default);
        popup.Message = new Text("Message", default);
        // A plain file stands where the data folder's parent should be, so no folder can be made
        // below it and the save must fail.
        var blocker = Path.Combine(LifeFixture.DataFolderPath, "not-a-folder");
        File.WriteAllText(blocker, "");
        GameHandler.path = Path.Combine(blocker, "data");
        game.date = new DateTime(2021, 12, 31);
        user.mostExpensiveHouseThisMonth = 100;
        QueueMonth();
        QueueWeekend();

        var draws = Tick();

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        Assert.True(popup.IsShown);
        Assert.Equal(log.Lines.Last(l => l.Level == LogLevel.Error).Message, popup.Message.Content);
        Assert.Equal(1.2f / 1.02f, game.invokeTime);
        Assert.Equal(400, user.money);
        // Two month draws and two weekend draws show that the tick ran on after the failed save.
        Assert.Equal(4, draws.Length);
    }

    [Theory]
    [InlineData(2024, true)]
    [InlineData(2023, false)]
    public void TheMonthTurnsOnTheFirstOfMarchWithALeapDayFirstInLeapYears(int year, bool leap)
    {
        game.date = new DateTime(year, 2, 28);
        var days = new List<(DateTime Date, bool Month)>();
        while (game.date.Month == 2)
        {
            // More is queued than one tick uses, so it has values whichever kind of day comes. The
            // rest does no harm, since the test looks at which draws were made and not at their
            // values.
            QueueWeekday();
            QueueWeekend();
            QueueMonth();
            var draws = Tick();
            days.Add((game.date, draws.Contains(RevenueLuck)));
        }

        var expected = new List<(DateTime, bool)>();
        if (leap)
        {
            expected.Add((new DateTime(year, 2, 29), false));
        }
        expected.Add((new DateTime(year, 3, 1), true));
        Assert.Equal(expected, days);
    }

    /// <summary>
    /// Below 10 the player gets a third of the day's hours, from 10 to below 25 two thirds, and
    /// from 25 the whole: 12 weekday hours become 4, 8 or 12.
    /// </summary>
    [Theory]
    // willpower, a weekend day or not, and the hours the video gets (12 a weekday, 9 a weekend day)
    [InlineData(9.99f, false, 4)]
    [InlineData(10, false, 8)]
    [InlineData(24.99f, false, 8)]
    [InlineData(25, false, 12)]
    [InlineData(9.99f, true, 3)]
    [InlineData(10, true, 6)]
    [InlineData(25, true, 9)]
    public void LowWillpowerCutsTheDaysHours(float perseverance, bool weekend, double hours)
    {
        // Sunday 3 January 2021 ticks into Monday; Friday 8 January into Saturday.
        game.date = weekend ? new DateTime(2021, 1, 8) : new DateTime(2021, 1, 3);
        // Made before the day's draws are queued, so that its constructor takes the 25 meant for
        // it.
        var video = LongProduction();
        game.RiRizi.NewVideo = video;
        user.perseverance = perseverance;
        if (weekend)
        {
            QueueWeekend();
        }
        else
        {
            QueueWeekday();
        }

        Tick();

        Assert.Equal(2_000 - hours, video.ProductionTimeRemaining(), 5);
    }

    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0.02f, 0.02f)]
    public void LeftoverHoursOfAHundredthOrLessDoNoEditing(float available, float edited)
    {
        game.date = new DateTime(2021, 1, 8);
        var video = LongProduction();
        // Post-production not yet planned: give it 100 hours to go.
        video.WorkOnVideoPostProduction(-100);
        // No new video is in production, so the day's hours are left over for editing. The limit
        // itself is not enough: 0.01 is left unused, while 0.02 is worked.
        game.RiRizi.Editing[0] = video;
        user.weekendAvailableTime = available;
        QueueWeekend();

        Tick();

        Assert.Equal(100 - (double)edited, video.PostProductionTimeRemaining(), 6);
    }

    [Theory]
    // days missed before Friday, vacation days left for Friday, and the share of the week paid
    [InlineData(0, 0, 1.0)]
    [InlineData(1, 0, 0.8)]
    [InlineData(2, 0, 0.6)]
    [InlineData(4, 1, 0.0)]
    public void FridayPaysTheWeekLessAFifthPerMissedDay(int missed, int vacation, double share)
    {
        game.date = new DateTime(2021, 1, 7);
        user.currentJob = JobCatalogue.Create()[1];
        user.missedWorkDays = missed;
        user.vacationDays = vacation;
        QueueWeekday();

        Tick();

        // This job pays 290 a week, so two missed days leave 500 + 290 × 0.6 = 674. In the last
        // row Friday's vacation day is the fifth missed one, and nothing is paid.
        Assert.Equal(500 + 290 * share, user.money, 6);
        Assert.Equal(share, user.WorkExperience, 6);
        Assert.Equal(0, user.missedWorkDays);
        Assert.Equal(1, user.lifetimeHappiness[1]);
    }

    [Fact]
    public void AWeekOfVacationPaysNothingAndDoesNoWorkButStillUpdatesHappinessAndWillpower()
    {
        game.date = new DateTime(2021, 1, 3);
        user.currentJob = JobCatalogue.Create()[1];
        user.vacationDays = 5;
        user.perseverance = 50;
        var video = LongProduction();
        game.RiRizi.NewVideo = video;
        // Monday to Friday: exactly five weekdays of draws, checked by Exhausted at the end, so
        // vacation days still roll for death and update the channel.
        for (var day = 0; day < 5; day++)
        {
            QueueWeekday();
        }
        var happinessAfterFourDays = 0f;

        for (var day = 0; day < 5; day++)
        {
            Tick();
            if (day == 3)
            {
                happinessAfterFourDays = user.happiness;
            }
        }

        Assert.Equal(new DateTime(2021, 1, 8), game.date);
        Assert.Equal(500, user.money);
        Assert.Equal(0, user.WorkExperience);
        Assert.Equal(0, user.vacationDays);
        Assert.Equal(2_000, video.ProductionTimeRemaining());
        Assert.Equal(1, user.lifetimeHappiness[1]);
        // Happiness starts at 300 and gains 4 over the four vacation days before Friday, whose
        // weekly update then changes it by something other than 1.
        Assert.Equal(304, happinessAfterFourDays);
        Assert.NotEqual(happinessAfterFourDays + 1, user.happiness);
        Assert.True(random.Exhausted);
    }

    [Fact]
    public void AWeekendVacationDayEarnsNoBonusAndMissesNoWork()
    {
        game.date = new DateTime(2021, 1, 8);
        user.vacationDays = 2;
        var video = LongProduction();
        game.RiRizi.NewVideo = video;
        QueueWeekend();

        Tick();

        // The Saturday uses up one of the two vacation days, yet happiness and willpower keep
        // their starting 300 and 100.
        Assert.Equal(1, user.vacationDays);
        Assert.Equal(0, user.missedWorkDays);
        Assert.Equal(300, user.happiness);
        Assert.Equal(100, user.perseverance);
        Assert.Equal(2_000, video.ProductionTimeRemaining());
    }

    [Fact]
    public void ADeadPlayerSeesTheDeathPopupAndTheDayGoesOn()
    {
        game.date = new DateTime(2021, 1, 3);
        user.age = 121;
        user.deathindex = 20;
        // The tick sets the age from the birth year first.
        user.birthday = new DateTime(1900, 6, 1);
        // The two values after the roll of 0 are needed because the channel's update still runs on
        // the day of the death.
        random.QueueR(0f).QueueU(0.5f).QueueI(0);

        var draws = Tick();

        Assert.True(user.dead);
        Assert.True(driver.DeathPopup!.ActiveSelf);
        Assert.Equal([DeathDraw, WeekdayGrowth, NoSubscribers], draws);
    }

    [Fact]
    public void WeekendsHaveNoDeathCheck()
    {
        game.date = new DateTime(2021, 1, 8);
        user.birthday = new DateTime(1900, 6, 1);
        // At 121 and index 20 a weekday roll would have a chance above 1, so staying alive here
        // shows that Saturday skips the roll.
        user.deathindex = 20;
        QueueWeekend();

        var draws = Tick();

        Assert.DoesNotContain(DeathDraw, draws);
        Assert.False(driver.DeathPopup!.ActiveSelf);
    }

    [Fact]
    public void ThePartnersDayFollowsThePlayersDay()
    {
        user.myRelationship = RelationshipFixture.WithoutDraws(strength: 500);
        user.inRelationship = true;
        QueueWeekend();

        Tick();

        Assert.Equal(0.0011f, user.myRelationship.RelationshipAge);
    }

    [Fact]
    public void TheMonthLedgerCountsEachFridaysPayAsItReachesTheCashAndTheFirstStartsTheMonthWithTheChannelsRevenue()
    {
        LifeFixture.QueueQuietDays(random, 60);
        // As the driver does when a life starts.
        MonthLedger.Follow(game);
        user.UpdateLifestyle(JobCatalogue.Create()[1]);
        // An ad's boost doubles what reaches the cash; the ledger counts the cash.
        user.revenueBoost = 2;
        var paid = 0.0;
        while (game.date < new DateTime(2021, 1, 31))
        {
            var before = user.money;
            game.newDay();
            paid += user.money - before;
        }
        // Taken on 31 January, before the tick into February empties the ledger. LastMonthRevenue
        // is null until a month has turned and then 0, since the empty channel earned nothing.
        var january = (MonthLedger.Income, MonthLedger.LastMonthRevenue, MonthLedger.FromMonthStart);
        TickUntil(new DateTime(2021, 2, 1));

        // Four paying Fridays are reached, 8, 15, 22 and 29 January, as the life starts on the
        // first one without a tick: 4 × 2 × 290 = 2,320.
        Assert.Equal(4 * 2 * 7.25 * 40, paid, 6);
        Assert.Equal((paid, (double?)null, true), january);
        Assert.Equal((0.0, (double?)0, true), (MonthLedger.Income, MonthLedger.LastMonthRevenue, MonthLedger.FromMonthStart));
    }

    [Fact]
    public void ALifeTakenUpMidMonthIsCountedFromThatDayNotFromTheFirst()
    {
        var resumed = LifeFixture.NewLife(random);
        resumed.date = new DateTime(2024, 5, 17);

        // Following starts on the 17th, so Income will cover part of a month and FromMonthStart
        // has to be false.
        MonthLedger.Follow(resumed);

        Assert.Equal((0.0, (double?)null, false), (MonthLedger.Income, MonthLedger.LastMonthRevenue, MonthLedger.FromMonthStart));
    }

    [Fact]
    public void AnAdultInTheParentsHomeIsPutOutOnTheFirstOfAugustOnce()
    {
        // The 243 ticks to 1 September need fewer than 260 days of draws, and the spare values
        // cover the turns of the month.
        LifeFixture.QueueQuietDays(random, 260);
        var parents = user.currentHouse;

        // The timer starts at 5 and drops by one on the first of a month: 4 in February, -1 in
        // July. The tick into August finds it below zero and puts the player out.
        TickUntil(new DateTime(2021, 2, 1));
        var february = user.housingTimer;
        TickUntil(new DateTime(2021, 7, 1));
        var july = (user.housingTimer, user.currentHouse);
        TickUntil(new DateTime(2021, 8, 1));
        var bridge = user.currentHouse;
        var shown = driver.KickedOut!.ActiveSelf;
        // Closed by hand, so that a second eviction in September would show as an open popup.
        driver.KickedOut.SetActive(false);
        TickUntil(new DateTime(2021, 9, 1));

        Assert.Equal(4, february);
        Assert.Equal((-1, parents), july);
        Assert.True(shown);
        Assert.Equal("Under A Bridge", bridge.GetName());
        Assert.Equal([0, -6, -2, 1.0], new[] { bridge.GetCost(), bridge.GetHappinessEffect(), bridge.GetCharismaEffect(), bridge.GetCharismaPercentageEffect() });
        Assert.Same(bridge, user.currentHouse);
        Assert.False(driver.KickedOut.ActiveSelf);
        Assert.Equal(0, user.mostExpensiveHouseThisMonth);
    }

    [Fact]
    public void APlayerWhoMovedOutInTimeIsNeverPutOut()
    {
        LifeFixture.QueueQuietDays(random, 260);
        TickUntil(new DateTime(2021, 3, 10));
        var studio = HousingCatalogue.Create()[1];
        user.MoveResidence(studio);

        TickUntil(new DateTime(2021, 9, 1));

        Assert.Same(studio, user.currentHouse);
        Assert.False(driver.KickedOut!.ActiveSelf);
    }

    [Fact]
    public void TheParentsTimerWaitsWhileThePlayerIsUnder18()
    {
        // The profile must be written before the life is built, as its constructor reads it: 18 -
        // 3 makes the player 15. The timer then stays at its starting 5 through the eight months.
        EncryptPrefs.SaveInt(ProfileKeys.StartingAgePrestige, 3);
        random.QueueI(LifeFixture.BirthdayDraw, 0);
        var young = new Game();
        GameHandler.current = young;
        LifeFixture.QueueQuietDays(random, 260);

        while (young.date < new DateTime(2021, 9, 1))
        {
            young.newDay();
        }

        Assert.Equal(15, young.user.age);
        Assert.Equal(5, young.user.housingTimer);
        Assert.Equal("Parents Basement", young.user.currentHouse.GetName());
    }

    [Fact]
    public void FastForwardKeepsItsThirdOfTheNormalIntervalThroughTheYearlySpeedUp()
    {
        // invokeTime holds the value of the chosen interval, so the yearly division by 1.02 has to
        // reach it as well. Both intervals are divided alike, which keeps their ratio at 3.
        game.FastForwardToggle(true);
        game.date = new DateTime(2021, 12, 31);
        QueueMonth();
        QueueWeekend();

        Tick();

        Assert.Equal(game.fastInvokeTime, game.invokeTime);
        Assert.Equal(0.4f / 1.02f, game.fastInvokeTime);
        Assert.Equal(3, game.normalInvokeTime / game.fastInvokeTime, 5);
        game.FastForwardToggle(false);
        Assert.Equal(game.normalInvokeTime, game.invokeTime);
    }
}
