using RiRiziTycoon.Core;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// What the game itself ever keeps under each profile key, beyond its kind. A stored value outside its key's range
/// (a profile copied from elsewhere or edited by hand) is logged and read as the key's default, so one bad value
/// costs only itself. The game's number keys not listed here (the revenue-boost level) may hold any whole number.
/// </summary>
internal static class ProfileValueRanges
{
    private static readonly ValueRange Count = new(0, int.MaxValue);
    private static readonly ValueRange NotNegative = new(0, double.MaxValue);

    public static readonly IReadOnlyDictionary<string, ValueRange> Table = new Dictionary<string, ValueRange>(StringComparer.Ordinal)
    {
        // Credits only fall by purchases the player can pay for; levels only rise, from 0.
        [ProfileKeys.Credits] = Count,
        [ProfileKeys.LuckyPrestige] = Count,
        [ProfileKeys.IntelligencePrestige] = Count,
        [ProfileKeys.CharismaPrestige] = Count,
        [ProfileKeys.GratitudePrestige] = Count,
        [ProfileKeys.InnateMotivationPrestige] = Count,
        [ProfileKeys.NaturalGiftsPrestige] = Count,
        [ProfileKeys.StartingMoneyPrestige] = Count,
        [ProfileKeys.StartingAgePrestige] = Count,
        // An index into the creation screen's pictures.
        [ProfileKeys.PreviousAvatar] = new(0, Player.AvatarCount - 1),
        [ProfileKeys.GamesPlayed] = Count,
        // Sums and highs of earnings, subscribers, views, videos and whole years, none of which is ever negative.
        [ProfileKeys.TotalMoneyEarned] = NotNegative,
        [ProfileKeys.MostMoneyEarned] = NotNegative,
        [ProfileKeys.TotalSubscribers] = NotNegative,
        [ProfileKeys.MostSubscribers] = NotNegative,
        [ProfileKeys.MostViewedVideo] = NotNegative,
        [ProfileKeys.TotalVideosMade] = NotNegative,
        [ProfileKeys.AverageHappinessPercentageTotal] = NotNegative,
        [ProfileKeys.AverageHappinessYears] = NotNegative,
        // Money at the end of a life may be negative, so their sum may be too.
        [ProfileKeys.NetWorthTotal] = ValueRange.Finite,
        // The channel screen's sliders, which clamp what they are given but cannot clamp NaN.
        [ProfileKeys.ProductionQualitySliderValue] = ValueRange.Finite,
        [ProfileKeys.DurationSliderValue] = ValueRange.Finite,
        [ProfileKeys.ContentQualitySliderValue] = ValueRange.Finite,
        [ProfileKeys.PostProductionQualitySliderValue] = ValueRange.Finite,
    };

    /// <summary>The range of a key; a key the game does not keep is the general store's, which carries any number.</summary>
    public static ValueRange Of(string key) => Table.GetValueOrDefault(key, ValueRange.Any);
}
