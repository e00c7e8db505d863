using System.Text;
using System.Text.Json;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Progression;

namespace RiRiziTycoon.Tests.Services;

/// <summary>Two installations sharing one cloud folder: achievements and past lives reach both, merged, and the profile record is untouched.</summary>
public sealed class RecordsCloudTests : SharedCloudTests
{
    public RecordsCloudTests()
    {
        Trophies.Forget();
        PastLives.Forget();
    }

    protected override void Dispose(bool disposing)
    {
        Trophies.Forget();
        PastLives.Forget();
        RecordsCloud.Instance = null;
        GameHandler.path = "";
        base.Dispose(disposing);
    }

    [Fact]
    public void What_each_device_earned_and_lived_reaches_the_other_and_both_files_hold_all_of_it()
    {
        var phone = InstallWithRecords("phone");
        var tablet = InstallWithRecords("tablet");
        var earlier = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Each device lives a life of its own before either hears of the other's.
        Live(phone, "phone-life", earlier, new LifeFacts { Videos = 1, Subscribers = 1_500 });
        Live(tablet, "tablet-life", earlier.AddDays(1), new LifeFacts { Partner = true, Subscribers = 300 });

        Sync(phone);
        Sync(tablet);
        Sync(phone);

        foreach (var device in new[] { phone, tablet })
        {
            device.Use();
            Trophies.Forget();
            PastLives.Forget();
            Assert.True(Trophies.IsEarned("first-video") && Trophies.IsEarned("subs-1k") && Trophies.IsEarned("partner"), device.DataFolder);
            Assert.Equal(0.015, Trophies.Progress(AchievementCatalogue.Find("subs-100k")!), 9);
            Assert.Equal(["phone-life", "tablet-life"], PastLives.Lives.Select(l => l.Id));
        }
        Assert.DoesNotContain(Logged.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_damaged_copy_in_the_cloud_is_left_out_and_the_device_sends_its_own_again()
    {
        var phone = InstallWithRecords("phone");
        Live(phone, "phone-life", new DateTime(2030, 1, 1), new LifeFacts { Videos = 1 });
        Sync(phone);
        phone.Store.SetString(RecordsCloud.PastLivesKey, "{\"Version\":1,\"Lives\":[{\"Id\":\"\"}]}");
        Sync(phone);

        var tablet = InstallWithRecords("tablet");

        tablet.Use();
        Assert.Empty(PastLives.Lives);
        Assert.True(Trophies.IsEarned("first-video"));
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(RecordsCloud.PastLivesKey, StringComparison.Ordinal));
        var cloud = File.ReadAllText(Path.Combine(CloudFolder, FolderCloudStore.CloudFileName));
        var sent = JsonSerializer.Deserialize(cloud, CloudJsonContext.Default.DictionaryStringString)![RecordsCloud.PastLivesKey];
        Assert.Empty(PastLives.Read(Encoding.UTF8.GetBytes(sent)).Lives);
    }

    [Fact]
    public void A_life_an_older_game_sent_back_without_its_family_keeps_it_on_every_device()
    {
        var phone = InstallWithRecords("phone");
        var tablet = InstallWithRecords("tablet");
        var heir = LifeRecordsTests.Heir("heir", "mother", "line", 3, new DateTime(2030, 1, 1));
        // The tablet's copy is the life as a game from before families writes it back: the record with none of its line.
        Live(tablet, LifeRecordsTests.Life("heir", heir.EndedOn), new LifeFacts());
        Sync(tablet);
        Live(phone, heir, new LifeFacts());

        Sync(phone);
        Sync(tablet);
        Sync(phone);

        foreach (var device in new[] { phone, tablet })
        {
            device.Use();
            PastLives.Forget();
            var life = Assert.Single(PastLives.Lives);
            Assert.Equal(("line", 3, "mother"), (life.Line, life.Generation, life.ParentLife));
            Assert.Equal(heir.Children, life.Children);
        }
    }

    private CloudInstallation InstallWithRecords(string name) => Quiet(new(Scene, name, Folder.File(name), CloudFolder, withRecords: true));

    private static void Sync(CloudInstallation device)
    {
        device.Synchronize();
        Quiet(device);
    }

    /// <summary>
    /// Lets a merge's answer to the cloud run out too. The main thread's queue is one for both devices, so a device
    /// must be quiet before the other acts.
    /// </summary>
    private static CloudInstallation Quiet(CloudInstallation device)
    {
        for (var i = 0; i < 4; i++)
        {
            device.Settle();
        }
        return device;
    }

    /// <summary>A life ending on <paramref name="device"/> as the game ends one: a past life, the check, both files saved and sent.</summary>
    private static void Live(CloudInstallation device, string id, DateTime ended, LifeFacts facts) =>
        Live(device, LifeRecordsTests.Life(id, ended), facts);

    private static void Live(CloudInstallation device, PastLife life, LifeFacts facts)
    {
        device.Act(_ =>
        {
            PastLives.Add(life);
            PastLives.Save();
            Trophies.Check(facts);
            Trophies.Save();
            device.Records!.Publish();
        });
        Quiet(device);
    }
}
