using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence.Nrbf;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// What the game itself ever keeps in the numbers of a save or preference file, beyond their kind. A value outside
/// its range was not written by the game, and the file holding it is refused whole. Every floating-point number not
/// listed here, alone or in an array, must still be finite.
/// </summary>
internal static class SavedValueRanges
{
    // A day's hours, with room for the rounding of the single-precision sums that move hours between activities.
    private static readonly ValueRange DayHours = new(0, 24.01);
    private static readonly ValueRange NotNegative = new(0, double.MaxValue);
    private static readonly ValueRange Attribute = new(-Player.AttributeCeiling, Player.AttributeCeiling);
    // The item boosts add up to at most 2.62; a tenfold boost is no item's.
    private static readonly ValueRange Boost = new(0, 10);

    public static readonly IReadOnlyDictionary<(Type Class, string Field), ValueRange> Table =
        new Dictionary<(Type, string), ValueRange>
        {
            // Each new year divides the three by 1.02; nothing ever lengthens them.
            [(typeof(Game), nameof(Game.invokeTime))] = new(0, Game.NormalInvokeTime),
            [(typeof(Game), nameof(Game.normalInvokeTime))] = new(0, Game.NormalInvokeTime),
            [(typeof(Game), nameof(Game.fastInvokeTime))] = new(0, Game.NormalInvokeTime),

            // The year of the date less the birth year, with birth years from year 1 to the calendar's last.
            [(typeof(Player), nameof(Player.age))] = new(-9999, 9999),
            // The partner pictures run to 18; the player's own list is shorter.
            [(typeof(Player), nameof(Player.AvatarIndex))] = new(0, 18),
            [(typeof(Player), nameof(Player.lifetimeEarnings))] = NotNegative,
            [(typeof(Player), nameof(Player.mostExpensiveHouseThisMonth))] = NotNegative,
            // Counts down from 5 to −1, where it stays.
            [(typeof(Player), nameof(Player.housingTimer))] = new(-1, 5),
            [(typeof(Player), nameof(Player.vacationDays))] = NotNegative,
            [(typeof(Player), nameof(Player.deathindex))] = new(0, Player.DeathAgeStepCount),
            // Vacation weekdays since the last Friday.
            [(typeof(Player), nameof(Player.missedWorkDays))] = new(0, 5),
            [(typeof(Player), nameof(Player.weekdayBaseTime))] = DayHours,
            [(typeof(Player), nameof(Player.weekdayAvailableTime))] = DayHours,
            [(typeof(Player), nameof(Player.weekdaySleepTime))] = DayHours,
            [(typeof(Player), nameof(Player.weekdayLeisure))] = DayHours,
            [(typeof(Player), nameof(Player.weekdayRelationship))] = DayHours,
            [(typeof(Player), nameof(Player.weekdayExercise))] = DayHours,
            [(typeof(Player), nameof(Player.weekdayWorkHours))] = DayHours,
            [(typeof(Player), nameof(Player.weekendBaseTime))] = DayHours,
            [(typeof(Player), nameof(Player.weekendAvailableTime))] = DayHours,
            [(typeof(Player), nameof(Player.weekendSleepTime))] = DayHours,
            [(typeof(Player), nameof(Player.weekendLeisure))] = DayHours,
            [(typeof(Player), nameof(Player.weekendRelationship))] = DayHours,
            [(typeof(Player), nameof(Player.weekendExercise))] = DayHours,
            [(typeof(Player), nameof(Player.Intelligence))] = Attribute,
            [(typeof(Player), nameof(Player.NaturalGifts))] = Attribute,
            [(typeof(Player), nameof(Player.InnateMotivation))] = Attribute,
            [(typeof(Player), nameof(Player.Charisma))] = Attribute,
            [(typeof(Player), nameof(Player.Gratitude))] = Attribute,
            [(typeof(Player), nameof(Player.Lucky))] = Attribute,
            // 18 less the starting-age level, never so low that the birth year leaves the calendar.
            [(typeof(Player), nameof(Player.StartingAge))] = new(Player.LowestStartingAge, Player.NewLifeAge),
            [(typeof(Player), nameof(Player.subBoost))] = Boost,
            [(typeof(Player), nameof(Player.happinessBoost))] = Boost,
            [(typeof(Player), nameof(Player.revenueBoost))] = Boost,

            // Drawn from 0.1 to 1.0, then 0.1 more for one name and 0.1 less for the same sex.
            [(typeof(Relationship), nameof(Relationship.Compatability))] = new(-0.01, 1.11),
            [(typeof(Relationship), nameof(Relationship.RelationshipAge))] = NotNegative,

            [(typeof(Items), nameof(Items.inheritenceBoost))] = Boost,
            [(typeof(Items), nameof(Items.intelligenceBoost))] = Boost,
            [(typeof(Items), nameof(Items.naturalGiftsBoost))] = Boost,
            [(typeof(Items), nameof(Items.motivationBoost))] = Boost,
            [(typeof(Items), nameof(Items.charismaBoost))] = Boost,
            [(typeof(Items), nameof(Items.gratitudeBoost))] = Boost,
            [(typeof(Items), nameof(Items.luckBoost))] = Boost,
            [(typeof(Items), nameof(Items.revenueBoost))] = Boost,
            [(typeof(Items), nameof(Items.subGrowthBoost))] = Boost,
            [(typeof(Items), nameof(Items.happinessBoost))] = Boost,
            [(typeof(Items), nameof(Items.RevenueBoostLevel))] = NotNegative,

            [(typeof(RiRizi), nameof(RiRizi.Subscribers))] = NotNegative,
            [(typeof(RiRizi), nameof(RiRizi.LastMonthTotalViews))] = NotNegative,
            [(typeof(RiRizi), nameof(RiRizi.TotalViews))] = NotNegative,
            [(typeof(RiRizi), nameof(RiRizi.VideoCount))] = NotNegative,
            [(typeof(RiRiziVideos), "Views")] = NotNegative,
            // Drawn from 20 to 29 when the video is made.
            [(typeof(RiRiziVideos), "ViralCap")] = new(20, 29),
            // 0 until filming ends, and in saves that did not keep numbers.
            [(typeof(RiRiziVideos), "Number")] = NotNegative,
            [(typeof(Housing), "Cost")] = NotNegative,

            // The general store's lists carry whatever their caller stored, as it was stored.
            [(typeof(ArrayHelper), "doubles")] = ValueRange.Any,
            [(typeof(ArrayHelper), "floats")] = ValueRange.Any,
        };
}
