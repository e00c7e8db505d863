/*
 * Pins the job and housing catalogues to literal tables, so that a changed number or a moved entry
 * fails by name. The theories look entries up by index, and the facts check the sizes, the order
 * of the jobs and that calls share no objects. The homes built outside the list are compared in
 * the same way.
 */
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Tests.Life;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(0, "Unemployed", 0, 0, 1, 0, 0, 0, 0)]
    [InlineData(1, "Janitor", 7.25f, 40, -8, 1, 0, 290, 15_080)]
    [InlineData(2, "Grocery Clerk", 9.5f, 40, -3, 1.2f, 20, 380, 19_760)]
    [InlineData(3, "Landscaper", 14, 45, -6, 2, 80, 630, 32_760)]
    [InlineData(4, "Secretary", 12, 40, -2, 1.6f, 80, 480, 24_960)]
    [InlineData(5, "Bartender", 20, 22, 1, 1, 200, 440, 22_880)]
    [InlineData(6, "Teacher", 20, 48, -1, 2.5f, 200, 960, 49_920)]
    [InlineData(7, "Mechanic", 22, 55, -7, 4, 200, 1_210, 62_920)]
    [InlineData(8, "Computer Programmer", 36, 60, -7, 6.5f, 500, 2_160, 112_320)]
    [InlineData(9, "Detective", 45, 45, -6, 5, 500, 2_025, 105_300)]
    [InlineData(10, "Professor", 32, 35, -2, 2, 500, 1_120, 58_240)]
    [InlineData(11, "Doctor", 72, 70, -9, 11, 1000, 5_040, 262_080)]
    [InlineData(12, "Dentist", 64, 40, -3, 7.5f, 1000, 2_560, 133_120)]
    [InlineData(13, "Real Estate Agent", 60, 18, -0.5f, 3, 1000, 1_080, 56_160)]
    [InlineData(14, "Neurosurgeon", 162, 42, -2.5f, 24, 2000, 6_804, 353_808)]
    [InlineData(15, "Investment Broker", 271, 4, 3, 1, 2000, 1_084, 56_368)]
    [InlineData(16, "Indie Game Dev", 8, 75, 2, 30, 5000, 600, 31_200)]
    public void EveryJobHasItsPayHoursEffectsAndRequirement(
        int index, string name, float pay, float hours, float happiness, float gain, float required, double weekly, double salary)
    {
        // The index is part of what is tested: an entry moved to another place fails even if its
        // numbers are unchanged.
        var job = JobCatalogue.Create()[index];

        // The tuples are compared whole, so a failure prints all the values of the job at once.
        // The cast gives the requirement the same type on both sides.
        Assert.Equal(
            (name, pay, hours, happiness, gain, (double)required),
            (job.GetJobName(), job.GetHourlyPay(), job.GetHoursPerWeek(), job.GetHappinessEffect(), job.GetExperienceGain(), job.GetExperienceRequired()));
        // Weekly pay is the hourly pay times the hours, and the salary is 52 such weeks: the
        // Janitor has 7.25 × 40 = 290 and 290 × 52 = 15,080.
        Assert.Equal(weekly, job.GetWeeklyPay());
        Assert.Equal(salary, job.GetSalary());
    }

    [Fact]
    public void JobsUnlockInCatalogueOrder()
    {
        var jobs = JobCatalogue.Create();

        // The table above covers indexes 0 to 16, so the count rules out a further job that no row
        // checks.
        Assert.Equal(17, jobs.Count);
        // OrderBy is stable, so jobs with equal requirements, such as the two at 80, keep their
        // places. The sequences match exactly when no requirement is lower than the one before it.
        Assert.Equal(jobs.OrderBy(j => j.GetExperienceRequired()), jobs);
    }

    /// <summary>
    /// Costs and charisma rise from row to row, but happiness does not: it falls from 1.0 back to 0
    /// in the last one. The multipliers are doubles compared without tolerance, so a value held as
    /// a float would fail, because 1.15f widened to double is not 1.15.
    /// </summary>
    [Theory]
    [InlineData(0, "Under A Bridge", 0, -6, -2, 1.0)]
    [InlineData(1, "Studio", 400, -1, 0, 1.0)]
    [InlineData(2, "1 Bedroom Apartment", 800, 0, 0, 1.0)]
    [InlineData(3, "2 Bedroom Apartment", 1_300, 0, 0, 1.0)]
    [InlineData(4, "3 Bedroom Apartment", 2_000, 0.2, 1, 1.0)]
    [InlineData(5, "Luxury Apartment", 4_800, 0.4, 2, 1.0)]
    [InlineData(6, "Penthouse", 20_000, 0.6, 4, 1.15)]
    [InlineData(7, "Golden Pentagonal Penthouse", 175_000, 0.7, 5, 1.18)]
    [InlineData(8, "Diamond-Coated Pentaville", 1_000_000, 0.8, 6, 1.24)]
    [InlineData(9, "X-Pensive Pentahedral Penthouse", 5_000_000, 1.0, 7, 1.28)]
    [InlineData(10, "Lunar Penthouse", 10_000_000, 0, 15, 1.6)]
    public void EveryResidenceHasItsRentEffectsAndExactCharismaMultiplier(
        int index, string name, double cost, double happiness, int charisma, double multiplier)
    {
        var home = HousingCatalogue.Create()[index];

        Assert.Equal(
            (name, cost, happiness, charisma, multiplier),
            (home.GetName(), home.GetCost(), home.GetHappinessEffect(), home.GetCharismaEffect(), home.GetCharismaPercentageEffect()));
    }

    /// <summary>
    /// A job or home changed in one life must not change in another, so each call has to build its
    /// own objects. Finding a home's place in the housing screen's list also depends on which
    /// object it is, not on its values.
    /// </summary>
    [Fact]
    public void EachCallBuildsFreshRecords()
    {
        Assert.NotSame(JobCatalogue.Create()[1], JobCatalogue.Create()[1]);
        Assert.NotSame(HousingCatalogue.Create()[1], HousingCatalogue.Create()[1]);
        Assert.Equal(11, HousingCatalogue.Create().Count);
    }

    [Fact]
    public void TheHomesOutsideTheCatalogueAreTheParentsBasementAndAFreshBridge()
    {
        var parents = HousingCatalogue.ParentsBasement();
        var bridge = HousingCatalogue.UnderABridge();

        Assert.Equal(
            ("Parents Basement", 0.0, -2.0, -1, 1.0),
            (parents.GetName(), parents.GetCost(), parents.GetHappinessEffect(), parents.GetCharismaEffect(), parents.GetCharismaPercentageEffect()));
        Assert.Equal(
            ("Under A Bridge", 0.0, -6.0, -2, 1.0),
            (bridge.GetName(), bridge.GetCost(), bridge.GetHappinessEffect(), bridge.GetCharismaEffect(), bridge.GetCharismaPercentageEffect()));
        // The bridge has the same values as entry 0 of the catalogue, yet each call returns an
        // object of its own.
        Assert.NotSame(bridge, HousingCatalogue.UnderABridge());
    }
}
