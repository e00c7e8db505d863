using System.Globalization;
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.CrashChild;

/// <summary>
/// Loads a cloud record over the profile step after step, each record holding the step in every number, so a
/// profile caught between two loads shows as keys at different steps.
/// </summary>
public static class CloudLoads
{
    /// <summary>The profile's number keys that a cloud load writes, in the order it writes them.</summary>
    public static readonly string[] WholeNumberKeys =
    [
        ProfileKeys.Credits, ProfileKeys.LuckyPrestige, ProfileKeys.IntelligencePrestige, ProfileKeys.CharismaPrestige,
        ProfileKeys.GratitudePrestige, ProfileKeys.InnateMotivationPrestige, ProfileKeys.NaturalGiftsPrestige,
        ProfileKeys.StartingMoneyPrestige, ProfileKeys.StartingAgePrestige, ProfileKeys.GamesPlayed,
    ];

    public static readonly string[] NumberKeys =
    [
        ProfileKeys.TotalMoneyEarned, ProfileKeys.MostMoneyEarned, ProfileKeys.TotalSubscribers, ProfileKeys.MostSubscribers,
        ProfileKeys.MostViewedVideo, ProfileKeys.TotalVideosMade, ProfileKeys.AverageHappinessPercentageTotal,
        ProfileKeys.AverageHappinessYears, ProfileKeys.NetWorthTotal,
    ];

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Never returns: loads the record of each step in turn, from the step after the one the profile holds.</summary>
    public static void Run(string dataDir)
    {
        var store = new FolderCloudStore(dataDir, "");
        var saving = new MyCloudSaving { Store = store };
        var items = new Items();
        Console.WriteLine("ready");
        for (var step = EncryptPrefs.GetInt(ProfileKeys.Credits) + 1; ; step++)
        {
            var record = new MyCloudData(step, step, step, step, step, step, step, step, step, items, step,
                step, step, step, step, step, step, step, step, step, "Step " + step.ToString(CultureInfo.InvariantCulture), step % 10);
            store.SetString(MyCloudSaving.PROFILE_KEY, JsonSerializer.Serialize(record, Fields));
            saving.LoadProfile();
        }
    }
}
