/*
 * Checks how ending a life turns its money, subscribers, happiness, length and manner of ending
 * into credits. Each test builds a life through the scene, calls Retire, then reads the parts and
 * multipliers from the driver, the running total from the preferences and the texts from the end
 * screen. The expected credits are the money and subscriber parts added together, multiplied by
 * the happiness, age, death and retirement multipliers, and rounded down. The preferences and the
 * current life are reached through static members, so stored profile values are set before Retire
 * is called.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>The end of a life: its credits, part by part and multiplier by multiplier, and what it leaves behind.</summary>
public sealed class RetireTests : IDisposable
{
    private readonly LivesScene scene = new();
    private readonly MemoryLogSink log = new();

    /// <summary>
    /// The log is static and xUnit makes a new instance for each test case, so the sink is added
    /// here and taken out again in Dispose; otherwise sinks of finished cases would go on
    /// collecting lines.
    /// </summary>
    public RetireTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    private GameHandler Driver => scene.Driver;

    /// <summary>
    /// Both thresholds are exclusive: exactly 250,000 money or 100,000 subscribers earns 0, a
    /// little more earns 1. Above a million the money part is the fourth root of the millions, so
    /// 16 million gives 2, and the subscriber part is the whole millions to the power 0.45, so 5.4
    /// million gives 5^0.45 = 2.063. The first row then earns (1.189 + 2.063) × 1.2 = 3.9, rounded
    /// down to 3.
    /// </summary>
    [Theory]
    // money, subscribers, then the money part, the subscriber part and the credits of a retired life of two years
    [InlineData(2_000_000, 5_400_000, 1.189207115002721, 2.063177067680795, 3)]
    [InlineData(1_000_000, 100_000, 1, 0, 1)]
    [InlineData(250_000, 100_001, 0, 1, 1)]
    [InlineData(250_000.01, 1_000_000, 1, 1, 2)]
    // Only whole millions of subscribers count: 1,999,999 is one million.
    [InlineData(16_000_000, 1_999_999, 2, 1, 3)]
    [InlineData(-500, 0, 0, 0, 0)]
    public void MoneyAndSubscribersEarnTheBaseCredits(double money, long subscribers, double moneyPart, double subscriberPart, int earned)
    {
        // Starting from 10 rather than nothing shows that the earned credits are added to the
        // stored total and do not replace it.
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 10);
        scene.Life(money, subscribers);

        scene.Retire();

        Assert.Equal(moneyPart, Driver.financialCredits, 1e-12);
        Assert.Equal(subscriberPart, Driver.subCredits, 1e-12);
        Assert.Equal(1, Driver.ageMulitplier);
        Assert.Equal(1.2, Driver.retirementMulitplier);
        Assert.Equal(earned, Driver.credits);
        Assert.Equal(10 + earned, EncryptPrefs.GetInt(ProfileKeys.Credits));
    }

    /// <summary>
    /// Above 500 the rows climb by steps, 1.5 times 1.25 for each further step, and a bound belongs
    /// to the step below it: 2000 still gives 5.72, 2000.5 gives 7.15. From 175 to 500 the
    /// multiplier is 1, and below that it is the mean divided by 175, so 140 gives 0.8. Under 99
    /// the rows equal 99/175 times 1/2, 1/4, 1/16 and 1/128.
    /// </summary>
    [Theory]
    // mean weekly happiness over four weeks, then the multiplier
    [InlineData(2000.5f, 7.152557373046875)]
    [InlineData(2000f, 5.7220458984375)]
    [InlineData(1750.5f, 5.7220458984375)]
    [InlineData(1750f, 4.57763671875)]
    [InlineData(1200.5f, 3.662109375)]
    [InlineData(1000.5f, 2.9296875)]
    [InlineData(800.5f, 2.34375)]
    [InlineData(600.5f, 1.875)]
    [InlineData(500.5f, 1.5)]
    [InlineData(500f, 1)]
    [InlineData(175f, 1)]
    [InlineData(140f, 0.8)]
    [InlineData(99f, 0.5657142857142857)]
    [InlineData(98.5f, 0.28285714285714286)]
    [InlineData(49.5f, 0.14142857142857143)]
    [InlineData(24.5f, 0.03535714285714286)]
    [InlineData(9.5f, 0.004419642857142857)]
    public void TheMeanWeeklyHappinessScalesTheCredits(float mean, double multiplier)
    {
        // The two entries are the summed happiness and the number of weeks counted, so the mean is
        // the first divided by the second.
        scene.Life(2_000_000, 5_400_000).user.lifetimeHappiness = [mean * 4, 4];

        scene.Retire();

        Assert.Equal(multiplier, Driver.happinessMulitplier, 1e-9);
        // Built from the driver's own parts, so this checks how they are combined; the parts
        // themselves have their own test. The 1.2 is for retiring alive, and the age multiplier
        // must be 1 here.
        Assert.Equal(Math.Floor((Driver.financialCredits + Driver.subCredits) * multiplier * 1.2), Driver.credits);
    }

    [Fact]
    public void ALifeWithoutAWeekCountedKeepsTheHappinessMultiplierAtOne()
    {
        // With no week counted the mean would be 0 / 0, which is NaN in floating point and would
        // spoil the whole product.
        scene.Life(2_000_000).user.lifetimeHappiness = [0, 0];

        scene.Retire();

        Assert.Equal(1, Driver.happinessMulitplier);
    }

    /// <summary>
    /// A life longer than 12 years raises the base credits to the power 12 / years. After 24 years
    /// 2 becomes √2, a multiplier of 0.7071; after 13 years it is 2^(12/13) / 2 = 0.948. The rows
    /// with early starting ages give 30 divided by the final age, so 15 gives 2, while ages 0 and
    /// -3 both give 30, as age 1 would.
    /// </summary>
    [Theory]
    // starting-age level, days played, age at the end, then the age multiplier (money 16 million: base credits 2)
    [InlineData(0, 4383, 30, 1)]
    [InlineData(0, 8766, 42, 0.7071067811865476)]
    [InlineData(0, 4748, 31, 0.9480775143391715)]
    [InlineData(3, 100, 15, 2)]
    [InlineData(20, 800, 0, 30)]
    [InlineData(23, 800, -3, 30)]
    public void TheLengthOfTheLifeScalesTheCredits(int startingAgeLevel, int daysPlayed, int age, double multiplier)
    {
        EncryptPrefs.SaveInt(ProfileKeys.StartingAgePrestige, startingAgeLevel);
        scene.Life(16_000_000, daysPlayed: daysPlayed, age: age);

        scene.Retire();

        Assert.Equal(multiplier, Driver.ageMulitplier, 1e-6);
        Assert.Equal(Math.Floor(2 * multiplier * 1.2), Driver.credits);
    }

    /// <summary>
    /// Three credits are earned on top of a total with room for one or none. The driver still
    /// reports 3, but the stored total stops at int.MaxValue; a plain int addition would wrap to a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1)]
    [InlineData(int.MaxValue)]
    public void CreditsNearTheLargestWholeNumberStopThereInsteadOfWrappingToNone(int before)
    {
        EncryptPrefs.SaveInt(ProfileKeys.Credits, before);
        scene.Life(2_000_000, 5_400_000);

        scene.Retire();

        Assert.Equal(3, Driver.credits);
        Assert.Equal(int.MaxValue, EncryptPrefs.GetInt(ProfileKeys.Credits));
    }

    /// <summary>
    /// The age multiplier of a long life is the root of the base credits divided by those credits,
    /// which for a base of 0 would be 0 / 0. It has to come out as 1, so that the end screen shows
    /// a number.
    /// </summary>
    [Fact]
    public void ALongLifeWithoutBaseCreditsEarnsNothingAndShowsAFiniteAgeMultiplier()
    {
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 7);
        scene.Life(daysPlayed: 8766, age: 42);

        scene.Retire();

        Assert.Equal(0, Driver.credits);
        Assert.Equal(1, Driver.ageMulitplier);
        Assert.Equal(7, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal("x1", scene.TextOf("EndAgeModifier"));
        Assert.Equal("+0", scene.TextOf("EndTotalCredits"));
    }

    /// <summary>
    /// The same base of 3.25 gives 3.25 × 0.5 = 1.6, so 1 credit when dead, and 3.25 × 1.2 = 3.9,
    /// so 3 when alive. The two headings exclude each other.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5, 1, "EndDeathHeading", "EndRetirementHeading", 1)]
    [InlineData(false, 1, 1.2, "EndRetirementHeading", "EndDeathHeading", 3)]
    public void DyingHalvesTheCreditsAndRetiringAliveAddsAFifth(
        bool dead, double death, double retirement, string heading, string otherHeading, int earned)
    {
        scene.Life(2_000_000, 5_400_000).user.dead = dead;

        scene.Retire();

        Assert.Equal(death, Driver.deathMulitplier);
        Assert.Equal(retirement, Driver.retirementMulitplier);
        Assert.Equal(earned, Driver.credits);
        Assert.True(scene.IsShown(heading));
        Assert.False(scene.IsShown(otherHeading));
        // The invariant culture keeps the decimal point, so the expected text does not change with
        // the machine's regional settings.
        Assert.Equal("x" + death.ToString(System.Globalization.CultureInfo.InvariantCulture), scene.TextOf("EndDeathModifier"));
        Assert.Equal("x" + retirement.ToString(System.Globalization.CultureInfo.InvariantCulture), scene.TextOf("EndRetirementModifier"));
    }

    [Fact]
    public void TheEndScreenShowsThePartsRoundedAndTheMultipliersToFourDecimals()
    {
        // The base parts are 1.19 and 2.06, shown as whole numbers although the credits are worked
        // out from the unrounded values. Thirteen years give an age multiplier with a long
        // fraction, which makes the rounding to four decimals visible.
        var game = scene.Life(2_000_000, 5_400_000, daysPlayed: 4748, age: 31);
        game.user.lifetimeHappiness = [140 * 4, 4];

        scene.Retire();

        Assert.True(scene.IsShown(ScreenNames.EndScreen));
        Assert.Equal(ScreenNames.EndScreen, scene.Menus.Shown);
        Assert.Equal("+1", scene.TextOf("EndFinancialCredits"));
        Assert.Equal("+2", scene.TextOf("EndSubCredits"));
        Assert.Equal("x0.8", scene.TextOf("EndHappinessModifier"));
        Assert.Equal("x" + StringFormater.FourDecimals(Driver.ageMulitplier), scene.TextOf("EndAgeModifier"));
        Assert.Matches(@"^x0\.\d{4}$", scene.TextOf("EndAgeModifier"));
        Assert.Equal("+" + StringFormater.AddCommas(Driver.credits), scene.TextOf("EndTotalCredits"));
    }

    [Fact]
    public void TheNextLifeIsScoredAfreshNotWithTheLastOnesMultipliers()
    {
        var first = scene.Life(2_000_000, 5_400_000);
        first.user.dead = true;
        // A mean of 2500 together with death moves both multipliers far from 1, so anything
        // carried over into the second life would show in the array compared below.
        first.user.lifetimeHappiness = [2500 * 4, 4];
        scene.Retire();

        scene.Life(250_000.01);
        scene.Retire();

        Assert.Equal([1, 0, 1, 1, 1, 1.2], new[]
        {
            Driver.financialCredits, Driver.subCredits, Driver.happinessMulitplier, Driver.ageMulitplier, Driver.deathMulitplier,
            Driver.retirementMulitplier,
        });
        Assert.Equal(1, Driver.credits);
    }

    [Fact]
    public void AnEndedLifeLeavesNoLifeNoTickAndABlankSave()
    {
        // The popup, the scheduled call and the start flag are set up first, because the checks
        // below prove nothing unless there is something to clear.
        scene.Life(2_000_000);
        scene.Driver.DeathPopup!.SetActive(true);
        Scheduler.Invoke(Driver, () => { }, 1);
        GameHandler.start = true;

        scene.Retire();

        Assert.Null(GameHandler.current);
        Assert.False(GameHandler.start);
        Assert.False(Scheduler.IsInvoking(Driver));
        Assert.False(scene.Driver.DeathPopup.ActiveSelf);
        // The save still loads after the end, but as a life standing at the first day.
        Assert.Equal(LivesScene.FirstDay, SaveLoad.LoadGame()!.date);
        var lines = log.Lines.Select(l => l.Message).ToList();
        Assert.True(lines.IndexOf("retiring") < lines.IndexOf("ended game"), string.Join("\n", lines));
        // IndexOf gives -1 for a missing line, which would pass the order check above, so the
        // presence of "retiring" is checked separately.
        Assert.Contains("retiring", lines);
    }
}
