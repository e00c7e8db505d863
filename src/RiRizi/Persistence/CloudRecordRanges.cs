using System.Globalization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// The numbers of a cloud record, each with the profile key it carries: a field takes the range of its key. A field
/// out of range (a record from elsewhere, a number beyond what JSON's doubles hold read as an infinity) is logged and
/// read as the key's default, so the rest of the record still counts and no infinity reaches the profile.
/// </summary>
internal static class CloudRecordRanges
{
    private static readonly Field[] Fields =
    [
        new(nameof(MyCloudData.Credits), ProfileKeys.Credits, r => r.Credits, r => r.Credits = 0),
        new(nameof(MyCloudData.Luck), ProfileKeys.LuckyPrestige, r => r.Luck, r => r.Luck = 0),
        new(nameof(MyCloudData.Intelligence), ProfileKeys.IntelligencePrestige, r => r.Intelligence, r => r.Intelligence = 0),
        new(nameof(MyCloudData.Charisma), ProfileKeys.CharismaPrestige, r => r.Charisma, r => r.Charisma = 0),
        new(nameof(MyCloudData.Gratitude), ProfileKeys.GratitudePrestige, r => r.Gratitude, r => r.Gratitude = 0),
        new(nameof(MyCloudData.Motivation), ProfileKeys.InnateMotivationPrestige, r => r.Motivation, r => r.Motivation = 0),
        new(nameof(MyCloudData.NaturalTalent), ProfileKeys.NaturalGiftsPrestige, r => r.NaturalTalent, r => r.NaturalTalent = 0),
        new(nameof(MyCloudData.Inheritance), ProfileKeys.StartingMoneyPrestige, r => r.Inheritance, r => r.Inheritance = 0),
        new(nameof(MyCloudData.StartingAge), ProfileKeys.StartingAgePrestige, r => r.StartingAge, r => r.StartingAge = 0),
        new(nameof(MyCloudData.RevenueBoostLevel), ProfileKeys.RevenueBoost, r => r.RevenueBoostLevel, r => r.RevenueBoostLevel = 0),
        new(nameof(MyCloudData.GamesPlayed), ProfileKeys.GamesPlayed, r => r.GamesPlayed, r => r.GamesPlayed = 0),
        new(nameof(MyCloudData.TotalMoneyEarned), ProfileKeys.TotalMoneyEarned, r => r.TotalMoneyEarned, r => r.TotalMoneyEarned = 0),
        new(nameof(MyCloudData.MostMoneyEarned), ProfileKeys.MostMoneyEarned, r => r.MostMoneyEarned, r => r.MostMoneyEarned = 0),
        new(nameof(MyCloudData.TotalSubscribers), ProfileKeys.TotalSubscribers, r => r.TotalSubscribers, r => r.TotalSubscribers = 0),
        new(nameof(MyCloudData.MostSubscribers), ProfileKeys.MostSubscribers, r => r.MostSubscribers, r => r.MostSubscribers = 0),
        new(nameof(MyCloudData.MostViewedVideo), ProfileKeys.MostViewedVideo, r => r.MostViewedVideo, r => r.MostViewedVideo = 0),
        new(nameof(MyCloudData.TotalVideosMade), ProfileKeys.TotalVideosMade, r => r.TotalVideosMade, r => r.TotalVideosMade = 0),
        new(nameof(MyCloudData.AverageHappinessPercentageTotal), ProfileKeys.AverageHappinessPercentageTotal,
            r => r.AverageHappinessPercentageTotal, r => r.AverageHappinessPercentageTotal = 0),
        new(nameof(MyCloudData.AverageHappinessYears), ProfileKeys.AverageHappinessYears, r => r.AverageHappinessYears, r => r.AverageHappinessYears = 0),
        new(nameof(MyCloudData.NetWorthTotal), ProfileKeys.NetWorthTotal, r => r.NetWorthTotal, r => r.NetWorthTotal = 0),
        new(nameof(MyCloudData.PreferedAvatar), ProfileKeys.PreviousAvatar, r => r.PreferedAvatar, r => r.PreferedAvatar = 0),
    ];

    /// <summary>Sets every field of <paramref name="record"/> that lies outside its key's range to the key's default.</summary>
    public static MyCloudData Clean(MyCloudData record)
    {
        foreach (var field in Fields)
        {
            var range = ProfileValueRanges.Of(field.Key);
            var value = field.Get(record);
            if (!range.Admits(value))
            {
                Log.Error(string.Create(CultureInfo.InvariantCulture,
                    $"The cloud profile record's {field.Name} is {value}, where the game only ever keeps {range}; it reads as 0."));
                field.Reset(record);
            }
        }
        return record;
    }

    private sealed record Field(string Name, string Key, Func<MyCloudData, double> Get, Action<MyCloudData> Reset);
}
