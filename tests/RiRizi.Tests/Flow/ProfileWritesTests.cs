using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Flow;

/// <summary>
/// While a life's days run, the profile's changes reach the disk together at the day's end, at a save and as the game
/// quits, not each on its own; what the game reads sees every change at once, and with no days running a change is
/// written at once.
/// </summary>
public sealed class ProfileWritesTests : FlowFolder
{
    [Fact]
    public void A_day_s_changes_are_read_at_once_and_written_once_at_its_end()
    {
        var host = BootNamedLife("Ada");
        var writes = CountProfileWrites();

        // The channel screen keeps its plan as it closes: four values each time.
        host.Click("ChannelTab");
        host.SetSlider("duration", 300);
        host.SetSlider("productionQuality", 60);
        host.Click("ChannelTab");
        host.Click("ChannelTab");
        host.SetSlider("duration", 240);
        host.Click("ChannelTab");

        Assert.Equal(240f, EncryptPrefs.GetFloat(ProfileKeys.DurationSliderValue));
        Assert.Equal(0, writes());
        Assert.NotEqual(240f, OnDisk(ProfileKeys.DurationSliderValue));
        host.AdvanceDays(1);
        Assert.Equal(1, writes());
        Assert.Equal((240f, 60f), (OnDisk(ProfileKeys.DurationSliderValue), OnDisk(ProfileKeys.ProductionQualitySliderValue)));
        // The plan kept again as it was changes nothing to write.
        host.Click("ChannelTab");
        host.Click("ChannelTab");
        host.AdvanceDays(2);
        Assert.Equal(1, writes());
    }

    [Theory]
    [InlineData("MenuButton")]
    [InlineData("quit")]
    [InlineData("pause")]
    public void The_changes_waiting_for_the_day_s_end_go_to_the_disk_when_the_days_stop(string how)
    {
        var host = BootNamedLife("Ada");
        host.Click("ChannelTab");
        host.SetSlider("duration", 300);
        host.Click("ChannelTab");
        Assert.NotEqual(300f, OnDisk(ProfileKeys.DurationSliderValue));

        switch (how)
        {
            case "quit":
                host.Quit();
                break;
            case "pause":
                host.Pause(true);
                break;
            default:
                host.Click(how);
                break;
        }

        Assert.Equal(300f, OnDisk(ProfileKeys.DurationSliderValue));
    }

    [Fact]
    public void With_no_days_running_a_change_is_written_at_once()
    {
        Boot();
        var writes = CountProfileWrites();

        EncryptPrefs.SaveInt(ProfileKeys.Credits, 12);

        Assert.Equal((1, 12), (writes(), (int)OnDisk(ProfileKeys.Credits)));
    }

    /// <summary>Counts the rewrites of the profile's file from now on.</summary>
    private static Func<int> CountProfileWrites()
    {
        var count = 0;
        AtomicFile.Interpose = stream =>
        {
            if (((FileStream)stream).Name.Contains(FileKeyValueStore.FileName, StringComparison.Ordinal))
            {
                count++;
            }
            return stream;
        };
        return () => count;
    }

    /// <summary>The value the profile's file holds, read as a new start of the game would, in a world of its own.</summary>
    private float OnDisk(string key)
    {
        var game = World.Current;
        new World().Enter();
        try
        {
            // A copy: a store opened on the game's own file would first write what the game holds.
            var copy = Folder.File("on-disk.kv");
            File.Copy(Folder.File(FileKeyValueStore.FileName), copy, overwrite: true);
            Prefs.Store = new FileKeyValueStore(copy);
            return EncryptPrefs.GetFloat(key) is var value and not 0 ? value : EncryptPrefs.GetInt(key);
        }
        finally
        {
            game.Enter();
        }
    }
}
