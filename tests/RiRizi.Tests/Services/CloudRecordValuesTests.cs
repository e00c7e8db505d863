/*
 * Feeds the cloud controller profile records with numbers outside their fields' ranges and checks
 * what comes through loading, merging and starting a new life. Record takes the device's own
 * profile as JSON and swaps one number; a test puts that text straight into the device's store,
 * then loads it or reports it as a change. Each test ends in AssertCloudStaysUsable, which saves
 * again to show that no infinity stayed behind in the profile. The profile store is class-wide, so
 * the direct reads of EncryptPrefs count on the device having been put in place just before.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>A cloud record holding numbers the game never writes, loaded and merged: the profile and the cloud stay usable.</summary>
public sealed class CloudRecordValuesTests : SharedCloudTests
{
    private readonly CloudInstallation device;

    public CloudRecordValuesTests()
    {
        device = Install("phone");
    }

    public static TheoryData<string, string, string> OutOfRange => new()
    {
        // Beyond what a double holds: the reader makes them infinities.
        { nameof(MyCloudData.TotalMoneyEarned), "1e4000", ProfileKeys.TotalMoneyEarned },
        { nameof(MyCloudData.NetWorthTotal), "-1e400", ProfileKeys.NetWorthTotal },
        { nameof(MyCloudData.MostViewedVideo), "-3", ProfileKeys.MostViewedVideo },
        { nameof(MyCloudData.Credits), "-5", ProfileKeys.Credits },
        { nameof(MyCloudData.StartingAge), "-2147483648", ProfileKeys.StartingAgePrestige },
        { nameof(MyCloudData.PreferedAvatar), "99", ProfileKeys.PreviousAvatar },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_field_out_of_range_is_logged_and_loaded_as_its_default_while_the_rest_of_the_record_counts(string field, string json, string key)
    {
        device.Store.SetString(MyCloudSaving.PROFILE_KEY, Record(field, json));
        // Counted after Record has written its own key, so only the flushes of the load are
        // compared.
        var flushes = device.Prefs.FlushCount;

        device.Act(saving => saving.LoadProfile());

        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(field));
        // The totals and the most viewed video are kept as doubles and the other keys as ints, so
        // each has to be read back with the matching getter.
        Assert.Equal(0d, Convert.ToDouble(key == ProfileKeys.TotalMoneyEarned || key == ProfileKeys.NetWorthTotal || key == ProfileKeys.MostViewedVideo
            ? EncryptPrefs.GetDouble(key)
            : EncryptPrefs.GetInt(key)));
        Assert.Equal(77, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
        // The 28 keys reach the disk together, in one flush.
        Assert.Equal(flushes + 1, device.Prefs.FlushCount);
        AssertCloudStaysUsable();
    }

    public static TheoryData<string, string> LargeLevels => new()
    {
        { nameof(MyCloudData.Inheritance), "2000" },
        { nameof(MyCloudData.Inheritance), "2147483647" },
        { nameof(MyCloudData.StartingAge), "100000" },
        { nameof(MyCloudData.StartingAge), "2147483647" },
        { nameof(MyCloudData.Motivation), "2147483647" },
    };

    [Theory]
    [MemberData(nameof(LargeLevels))]
    public void Levels_far_beyond_any_purchase_still_give_a_new_life_with_finite_money_and_a_real_birthday(string field, string json)
    {
        device.Store.SetString(MyCloudSaving.PROFILE_KEY, Record(field, json));
        device.Act(saving => saving.LoadProfile());
        // A fixed seed gives the random parts of the new life the same rolls on each run.
        GameRandom.Seed(5);

        var player = new Player(true, 1, 1, 1, 1, 1, 1);

        Assert.InRange(player.money, 500, Player.StartingMoneyCeiling * 1.08);
        Assert.InRange(player.birthday.Year, 1, Player.LatestBirthYear);
        Assert.True(float.IsFinite(player.motivationLifestyleModifier) && float.IsFinite(player.weeklyLeisureRequirement));
        Assert.True(float.IsFinite(player.perseverance) && float.IsFinite(player.happiness));
        AssertCloudStaysUsable();
    }

    [Fact]
    public void A_changed_record_out_of_range_is_merged_and_stored_back_without_an_infinity()
    {
        // Saving first gives the controller a record in hand. Without one it would take the
        // changed copy as it is, and no merge would be tested.
        device.Act(saving => saving.SaveProfile());
        device.Store.SetString(MyCloudSaving.PROFILE_KEY, Record(nameof(MyCloudData.TotalSubscribers), "1e999"));

        // The change is reported by hand, as if another device had stored the record, so no second
        // installation is needed.
        device.Act(saving => saving.OnSavedDataChange(new CloudDataChangedEventArgs(CloudDataChangeReason.ServerChange, [MyCloudSaving.PROFILE_KEY])));

        Assert.True(double.IsFinite(JsonSerializer.Deserialize(device.CloudText!, CloudJsonContext.Default.MyCloudData)!.TotalSubscribers));
        AssertCloudStaysUsable();
    }

    /// <summary>The device's record as JSON, 77 lives played, with one field's number replaced by <paramref name="json"/>.</summary>
    private string Record(string field, string json)
    {
        device.Use();
        EncryptPrefs.SaveInt(ProfileKeys.GamesPlayed, 77);
        var text = JsonSerializer.Serialize(device.Saving.createBaseData(), CloudJsonContext.Default.MyCloudData);
        // Matches the quoted name, the colon and everything up to the next comma or closing brace:
        // with Credits and -5, "Credits":0 becomes "Credits":-5. This suits number fields only, as
        // a text value could itself hold a comma.
        var replaced = Regex.Replace(text, $"\"{field}\":[^,}}]+", $"\"{field}\":{json}");
        // A misspelt field, or a number equal to the present one, would leave the text unchanged
        // and let the test pass without testing anything.
        Assert.NotEqual(text, replaced);
        return replaced;
    }

    /// <summary>Storing the profile in the cloud still works: the record built from the loaded profile is written and read back.</summary>
    private void AssertCloudStaysUsable()
    {
        device.Act(saving => saving.SaveProfile());
        // The JSON is read from the device's store rather than from the profile, so this covers
        // the writing as well.
        var stored = JsonSerializer.Deserialize(device.CloudText!, CloudJsonContext.Default.MyCloudData)!;
        Assert.True(double.IsFinite(stored.TotalMoneyEarned) && double.IsFinite(stored.NetWorthTotal) && double.IsFinite(stored.TotalSubscribers));
    }
}
