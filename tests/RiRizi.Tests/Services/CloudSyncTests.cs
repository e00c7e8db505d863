/*
 * Plays a phone and a tablet that share one cloud folder, and checks when the profile may be
 * stored, how a foreign record is merged and what a load changes. The usual path is SetProfile on
 * a device, SaveProfile to send its record out, Synchronize on the other device to receive it, and
 * LoadProfile to bring it into that device's profile. Receiving and loading are separate steps: a
 * merge alters the cloud copy only. The outcome of a merge also depends on whether the receiving
 * device has already saved a record in this run, so the order of the calls matters. Both devices
 * write through one class-wide profile store, so Use has to come before direct EncryptPrefs calls.
 */
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.Services;

/// <summary>Two installations of the game, on two devices, sharing their profile through one cloud folder.</summary>
public sealed class CloudSyncTests : SharedCloudTests
{
    /// <summary>
    /// Fills a profile whose values can be told apart by device. Charisma, name and avatar follow
    /// from the credits: 40 gives 4, "Device 40" and 0, while 900 gives 90, "Device 900" and 0.
    /// Only the keys written here change.
    /// </summary>
    private static void SetProfile(CloudInstallation device, int credits, double mostMoney, bool ownsBlade = false, int revenueBoost = 0)
    {
        device.Use();
        EncryptPrefs.SaveInt(ProfileKeys.Credits, credits);
        EncryptPrefs.SaveInt(ProfileKeys.CharismaPrestige, credits / 10);
        EncryptPrefs.SaveDouble(ProfileKeys.MostMoneyEarned, mostMoney);
        EncryptPrefs.SaveBool(ProfileKeys.BuffetBlade, ownsBlade);
        EncryptPrefs.SaveInt(ProfileKeys.RevenueBoost, revenueBoost);
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "Device " + credits);
        EncryptPrefs.SaveInt(ProfileKeys.PreviousAvatar, credits % 10);
    }

    /// <summary>
    /// Serialising the whole record lets two profiles be compared in one assertion, covering every
    /// member the cloud carries.
    /// </summary>
    private static string Json(MyCloudData record) => JsonSerializer.Serialize(record, CloudJsonContext.Default.MyCloudData);

    private static MyCloudData Record(string? text) =>
        JsonSerializer.Deserialize(text!, CloudJsonContext.Default.MyCloudData)!;

    /// <summary>
    /// Joined into one text, so a test can look for a phrase, or compare with an empty text to show
    /// that no error was logged.
    /// </summary>
    private string Errors() => string.Join("\n", Logged.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));

    public enum NotSignedIn
    {
        NoFolderChosen,
        FolderMissing,
        FirstSynchronisationUnfinished,
    }

    [Theory]
    [InlineData(NotSignedIn.NoFolderChosen)]
    [InlineData(NotSignedIn.FolderMissing)]
    [InlineData(NotSignedIn.FirstSynchronisationUnfinished)]
    public void Storing_before_a_synchronisation_has_reached_the_cloud_is_refused_and_leaves_the_cloud_untouched(NotSignedIn why)
    {
        // The last case puts the installation under a node that is not on screen. Its controller
        // therefore never starts the synchronisation that normally comes with the first frame,
        // although the cloud folder itself is there.
        var device = why switch
        {
            NotSignedIn.NoFolderChosen => Install("phone", cloudFolder: ""),
            NotSignedIn.FolderMissing => Install("phone", cloudFolder: Folder.File("unplugged")),
            _ => new CloudInstallation(new Node("OffScreen"), "phone", Folder.File("phone"), CloudFolder),
        };
        SetProfile(device, credits: 40, mostMoney: 1000);

        device.Act(saving => saving.SaveProfile());

        Assert.False(device.Saving.IsLoggedIn());
        Assert.Contains("Didn't login to cloud account yet! You need to call Synchronize again", Errors());
        // The refusal comes before the store is touched: the device's own copy stays without a
        // record too, so a later synchronisation has nothing to send.
        Assert.Null(device.CloudText);
        Assert.Empty(Directory.GetFiles(CloudFolder));
    }

    [Fact]
    public void The_first_synchronisation_that_reaches_the_cloud_signs_in_for_the_rest_of_the_run()
    {
        // The folder does not exist yet, so the synchronisation made during installation fails and
        // the device starts signed out.
        var device = Install("phone", cloudFolder: Folder.File("later"));
        Assert.False(device.Saving.IsLoggedIn());

        Directory.CreateDirectory(Folder.File("later"));
        device.Synchronize();
        Assert.True(device.Saving.IsLoggedIn());

        // A synchronisation that fails later does not sign the player out.
        Directory.Delete(Folder.File("later"), recursive: true);
        // With the folder gone this attempt fails, which the logged status confirms. Only then
        // does the check that follows show that the sign-in outlives a failure.
        device.Synchronize();
        Assert.True(Logged.Contains("Status: False"));
        Assert.True(device.Saving.IsLoggedIn());
    }

    [Fact]
    public void Choosing_a_cloud_folder_during_the_run_signs_in_without_a_restart()
    {
        var device = Install("phone", cloudFolder: "");
        Assert.False(device.Saving.IsLoggedIn());

        // No Synchronize call is needed: changing the folder leads to a synchronisation by itself,
        // and Act waits for it to end.
        device.Act(_ => device.Store.ChangeFolder(CloudFolder));

        Assert.True(Logged.Contains("Received user change callback : " + CloudFolder));
        Assert.True(device.Saving.IsLoggedIn());
    }

    [Fact]
    public void Loading_replaces_all_the_cloud_carried_keys_even_lower_values_and_leaves_the_device_settings()
    {
        var phone = Install("phone");
        var tablet = Install("tablet");
        SetProfile(phone, credits: 40, mostMoney: 1000, ownsBlade: true, revenueBoost: 2);
        phone.Act(saving => saving.SaveProfile());
        // The tablet is ahead in credits and money, so a load that kept the higher value would
        // leave 900 and 50,000 instead of 40 and 1000.
        SetProfile(tablet, credits: 900, mostMoney: 50_000);
        tablet.Use();
        // These two keys are not part of the cloud record, so the load has to leave them as set
        // here.
        EncryptPrefs.SaveFloat(ProfileKeys.DurationSliderValue, 7);
        EncryptPrefs.SaveBool(ProfileKeys.RiRiziAutoCreate, true);
        // Fetches the phone's record into the tablet's store, where LoadProfile reads it.
        tablet.Synchronize();

        tablet.Act(saving => saving.LoadProfile());

        Assert.Equal(Json(phone.Profile), Json(tablet.Profile));
        tablet.Use();
        Assert.Equal(40, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal(7f, EncryptPrefs.GetFloat(ProfileKeys.DurationSliderValue));
        Assert.True(EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate));
        Assert.True(tablet.LoadedMessage.ActiveSelf);
    }

    [Fact]
    public void A_change_of_another_key_is_only_logged()
    {
        var phone = Install("phone");
        var tablet = Install("tablet");
        SetProfile(tablet, credits: 900, mostMoney: 50_000);
        var before = Json(tablet.Profile);
        // SetString changes the phone's own copy; the Synchronize after it carries the key to the
        // shared folder.
        phone.Act(_ => phone.Store.SetString("HighScores", "[1,2,3]"));
        phone.Synchronize();

        tablet.Synchronize();

        Assert.True(Logged.Contains("[0]: HighScores"));
        // Still null because the tablet never saved and the controller wrote no profile record in
        // answer to a foreign key.
        Assert.Null(tablet.CloudText);
        Assert.Equal(before, Json(tablet.Profile));
    }

    [Fact]
    public void A_change_before_any_record_in_this_run_takes_the_cloud_copy_as_it_is_and_writes_it_back()
    {
        var phone = Install("phone");
        var tablet = Install("tablet");
        SetProfile(phone, credits: 40, mostMoney: 1000, ownsBlade: true);
        phone.Act(saving => saving.SaveProfile());
        SetProfile(tablet, credits: 900, mostMoney: 50_000);
        var tabletProfile = Json(tablet.Profile);

        // The tablet has not saved in this run, so there is no record in hand to merge with and
        // the phone's copy is kept unchanged.
        tablet.Synchronize();

        Assert.True(Logged.Contains("Reason: ServerChange"));
        Assert.Equal(phone.CloudText, tablet.CloudText);
        // Receiving a record leaves the profile alone, even though the tablet's cloud copy is now
        // the phone's.
        Assert.Equal(tabletProfile, Json(tablet.Profile));
        // The copy written back goes out with the next synchronisation, unchanged.
        tablet.Synchronize();
        phone.Synchronize();
        Assert.Equal(Json(phone.Profile), phone.CloudText);
    }

    [Fact]
    public void An_item_owned_elsewhere_is_owned_in_the_merged_cloud_copy_but_not_on_the_device_until_a_load()
    {
        var phone = Install("phone");
        var tablet = Install("tablet");
        SetProfile(tablet, credits: 900, mostMoney: 50_000);
        // Saving before the phone does gives the tablet a record in hand, so the phone's later
        // record is merged instead of taken whole.
        tablet.Act(saving => saving.SaveProfile());
        SetProfile(phone, credits: 40, mostMoney: 1000, ownsBlade: true);
        phone.Act(saving => saving.SaveProfile());

        tablet.Synchronize();

        var merged = Record(tablet.CloudText);
        Assert.True(merged.OwnsBuffetBlade);
        Assert.Equal(900, merged.Credits);
        Assert.Equal("Device 900", merged.PreferedName);
        // The merge added the blade to the cloud copy only; the device gets it from the load
        // below.
        Assert.False(tablet.Profile.OwnsBuffetBlade);

        tablet.Act(saving => saving.LoadProfile());
        Assert.True(tablet.Profile.OwnsBuffetBlade);
        Assert.Equal(900, tablet.Profile.Credits);
    }

    /// <summary>
    /// The cloud's level wins only when it is strictly above the level last saved; otherwise the
    /// profile's present level goes in. Cloud 3 against 1 in hand gives 3. Cloud 1 against 3 gives
    /// the local 2, not the higher 3. With 2 against 2 the tie does not count as above, so the
    /// local 0 is used.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 3)]
    [InlineData(1, 3, 2, 2)]
    [InlineData(2, 2, 0, 0)]
    public void The_revenue_boost_of_the_cloud_is_taken_only_above_the_record_in_hand(int cloud, int inHand, int local, int merged)
    {
        var phone = Install("phone");
        var tablet = Install("tablet");
        SetProfile(tablet, credits: 900, mostMoney: 50_000, revenueBoost: inHand);
        tablet.Act(saving => saving.SaveProfile());
        tablet.Use();
        // Changed after the save, so the record in hand and the present profile hold different
        // levels and the test can tell which one was used.
        EncryptPrefs.SaveInt(ProfileKeys.RevenueBoost, local);
        SetProfile(phone, credits: 40, mostMoney: 1000, revenueBoost: cloud);
        phone.Act(saving => saving.SaveProfile());

        tablet.Synchronize();

        Assert.Equal(merged, Record(tablet.CloudText).RevenueBoostLevel);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a record")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Credits\": \"lots\"}")]
    [InlineData("{\"Credits\": 5, \"PreferedName\": null}")]
    [InlineData("{\"Credits\": 5")]
    public void A_cloud_record_that_is_empty_or_not_a_record_is_logged_and_never_reaches_the_profile(string stored)
    {
        var phone = Install("phone");
        var tablet = Install("tablet");
        SetProfile(tablet, credits: 900, mostMoney: 50_000);
        // A valid record in hand makes the bad one go through the merging path when it arrives.
        tablet.Act(saving => saving.SaveProfile());
        var before = Json(tablet.Profile);
        var inCloud = tablet.CloudText;
        phone.Act(_ => phone.Store.SetString(MyCloudSaving.PROFILE_KEY, stored));
        phone.Synchronize();

        tablet.Synchronize();
        // The bad text is now the tablet's cloud copy as well, so loading has to turn it down on
        // its own.
        tablet.Act(saving => saving.LoadProfile());

        Assert.Contains("ignored", Errors());
        Assert.Equal(before, Json(tablet.Profile));
        Assert.False(tablet.LoadedMessage.ActiveSelf);
        // Nothing was merged and written back over what the other device stored.
        Assert.Equal(stored, tablet.CloudText);
        // Shows that the tablet's copy really was replaced by the incoming text, so the bad record
        // did arrive.
        Assert.NotEqual(inCloud, stored);
    }

    [Fact]
    public void Loading_with_no_record_in_the_cloud_changes_nothing_and_says_nothing()
    {
        var tablet = Install("tablet");
        SetProfile(tablet, credits: 900, mostMoney: 50_000);
        var before = Json(tablet.Profile);

        // Having no record is an ordinary state, unlike an unreadable one: neither an error nor
        // the loaded message may appear.
        tablet.Act(saving => saving.LoadProfile());

        Assert.Equal(before, Json(tablet.Profile));
        Assert.False(tablet.LoadedMessage.ActiveSelf);
        Assert.Equal("", Errors());
    }

    [Fact]
    public void The_record_is_compact_json_with_every_member_named_and_ordered_as_the_profile_travels()
    {
        var device = Install("phone");
        SetProfile(device, credits: 40, mostMoney: 1234.5, ownsBlade: true, revenueBoost: 3);
        device.Use();
        EncryptPrefs.SaveDouble(ProfileKeys.TotalSubscribers, 77);

        device.Act(saving => saving.SaveProfile());

        // Compares the exact text, so a renamed, moved, added or dropped member fails here.
        // Charisma 4 and avatar 0 come from SetProfile's 40 credits (40 / 10 and 40 % 10), and
        // members that were not set appear as 0 or false instead of being left out.
        Assert.Equal(
            "{\"Credits\":40,\"Luck\":0,\"Intelligence\":0,\"Charisma\":4,\"Gratitude\":0,\"Motivation\":0,\"NaturalTalent\":0," +
            "\"Inheritance\":0,\"StartingAge\":0,\"OwnsStylishBootsOfBarryV\":false,\"OwnsVestOfAndersGommay\":false," +
            "\"OwnsPavelsCrownOfDominance\":false,\"OwnsElongatedAmuletOfMusk\":false,\"OwnsBuffetBlade\":true," +
            "\"OwnsDiamondBayzoesRing\":false,\"RevenueBoostLevel\":3,\"GamesPlayed\":0,\"TotalMoneyEarned\":0," +
            "\"MostMoneyEarned\":1234.5,\"TotalSubscribers\":77,\"MostSubscribers\":0,\"MostViewedVideo\":0," +
            "\"TotalVideosMade\":0,\"AverageHappinessPercentageTotal\":0,\"AverageHappinessYears\":0,\"NetWorthTotal\":0," +
            "\"PreferedName\":\"Device 40\",\"PreferedAvatar\":0}",
            device.CloudText);
    }
}
