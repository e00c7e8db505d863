/*
 * Plays the game through a headless host while AtomicFile.Interpose swaps the stream under a file
 * write for one that fails. A test reaches a known state with the hook empty, sets the hook, acts,
 * and clears it in a finally block, because the hook is static and would carry over into later
 * tests. The checks then look at the popup's words, the game's date and the save file's bytes.
 * Three of the tests start from ResumedAfterASave, which leaves a save of 4 January 2021 on the
 * disk and a running game at 9 January.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>A disk that fills up while the game runs: the popup says so, the game goes on, and nothing saved before is lost.</summary>
public sealed class FullDiskFlowTests : FlowFolder
{
    [Fact]
    public void Leaving_a_life_on_a_full_disk_tells_the_player_and_the_earlier_save_resumes()
    {
        var (host, saved) = ResumedAfterASave();

        // Set after the good save, so the failure meets the write that leaving the life starts and
        // not the one that made the saved bytes.
        AtomicFile.Interpose = stream => new FailingStream(stream, 100);
        try
        {
            host.Click("MenuButton");
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal(DataErrorReport.SaveFailedTitle, host.Find<Text>("MessagePopupHeading").Content);
        Assert.Contains("No space left on device", host.Find<Text>("MessagePopupBody").Content);
        // Comparing bytes instead of loading the save also catches a file that was partly
        // overwritten but can still be read.
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        host.Click("MessagePopupClose");
        host.Click("Resume");
        // The life had reached 9 January in memory. Being back at 4 January shows that Resume took
        // the save from the disk and that the five unsaved days are gone.
        Assert.Equal(new DateTime(2021, 1, 4), GameHandler.current!.date);
    }

    [Fact]
    public void A_profile_write_on_a_full_disk_is_told_once_and_kept_until_the_game_quits_with_room()
    {
        var (host, _) = ResumedAfterASave();
        // The card has to be up first, since closing it is the profile change this test follows to
        // the disk.
        Assert.True(host.IsShown("HintCard"));

        AtomicFile.Interpose = stream => new FailingStream(stream, 0);
        try
        {
            host.Click("HintCardClose");
            Assert.False(host.IsShown("HintCard"));
            // While the days run, the change goes to the disk with the day's end, where the disk refuses it.
            host.AdvanceDays(1);

            Assert.Equal(ProfileWrite.FailedTitle, host.Find<Text>("MessagePopupHeading").Content);
            Assert.Contains($"{FileKeyValueStore.FileName}\" (No space left on device)", host.Find<Text>("MessagePopupBody").Content);
            host.Click("MessagePopupClose");

            // More of the profile on the same full disk: no second message.
            host.Click("ChannelTab");
            host.Click("autoCreate");
            host.Click("ProfileTab");
            // A second day's end gives the refused write another chance to raise the popup, so the
            // check below can tell "told once" from "not tried again yet".
            host.AdvanceDays(1);
            Assert.False(host.IsShown("MessagePopup"));
            Assert.Empty(host.Errors);
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        // Quitting once there is room writes what was kept in memory.
        host.Quit();
        GameStartup.Shutdown();
        var again = Boot();
        again.Click("Resume");
        again.RunFrames(2);
        // The card was closed while the disk refused writes, so its absence after a new boot shows
        // that quitting wrote the change.
        Assert.False(again.IsShown("HintCard"));
    }

    [Fact]
    public void An_upgrade_bought_on_a_full_disk_is_bought_whole()
    {
        var host = Boot();
        // Gives the player enough to buy the upgrade, and a round number to compare the remaining
        // credits with.
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 1000);
        host.Click("UpgradesButton");
        host.RunFrames(2);
        host.Click("LuckStandard");

        AtomicFile.Interpose = stream => new FailingStream(stream, 0);
        try
        {
            host.Click("BuyUpgrade");
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        // A purchase has two halves, the upgrade's level and the payment. Both must hold after the
        // failed write, or the player would get the upgrade free or pay for nothing.
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.LuckyPrestige));
        Assert.True(EncryptPrefs.GetInt(ProfileKeys.Credits) < 1000);
        Assert.Equal(ProfileWrite.FailedTitle, host.Find<Text>("MessagePopupHeading").Content);
    }

    /// <summary>A folder that takes no file: a read-only folder, or a disk with no room left at all.</summary>
    public static TheoryData<string, Func<Stream, Stream>> Unwritable() => new()
    {
        { "Read-only file system", _ => throw new IOException("Read-only file system") },
        { "Access to the path is denied", _ => throw new UnauthorizedAccessException("Access to the path is denied.") },
        { "No space left on device", stream => new FailingStream(stream, 0) },
    };

    /// <summary>
    /// The first two rows throw before any stream is handed back, and the third hands back a stream
    /// that fails when used, so both opening and writing are covered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_game_on_a_folder_it_cannot_write_starts_resumes_and_plays_says_why_nothing_is_saved_and_keeps_the_last_save(
        string why, Func<Stream, Stream> folder)
    {
        var first = Boot();
        first.Click("NewLife");
        first.Type("CharacterName", "Ada");
        first.Click("StartLife");
        first.AdvanceDays(3);
        first.Click("MenuButton");
        var saved = File.ReadAllBytes(SavePath);
        GameStartup.Shutdown();

        // Set before the second boot, so that startup itself meets the unwritable folder and can
        // warn before any play.
        AtomicFile.Interpose = folder;
        try
        {
            var host = BootInPlace();
            Assert.True(host.IsShown("MessagePopup"));
            Assert.Equal(GameStartup.UnwritableTitle, host.Find<Text>("MessagePopupHeading").Content);
            // The closing bracket is left out on purpose: one exception's message ends with a full
            // stop that its row's text lacks, and the check must match either form.
            Assert.Contains($"Nothing can be saved in the data folder {Folder.Path} ({why}", host.Find<Text>("MessagePopupBody").Content);
            host.Click("MessagePopupClose");
            host.Click("Resume");
            host.AdvanceDays(5);
            // 4 January plus five days: the game plays on from the old save although it cannot
            // write a new one.
            Assert.Equal(new DateTime(2021, 1, 9), GameHandler.current!.date);
            host.Click("MenuButton");

            Assert.Equal(DataErrorReport.SaveFailedTitle, host.Find<Text>("MessagePopupHeading").Content);
            Assert.Contains(why, host.Find<Text>("MessagePopupBody").Content);
        }
        finally
        {
            AtomicFile.Interpose = null;
        }
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData("QuitSaveRetry")]
    [InlineData("QuitSaveDiscard")]
    public void Closing_the_window_when_the_save_fails_asks_before_the_window_goes_and_keeps_the_last_save(string answer)
    {
        var (host, saved) = ResumedAfterASave();

        AtomicFile.Interpose = stream => new FailingStream(stream, 100);
        try
        {
            host.Quit();

            // The quit must wait for the player's answer, because the five days since the last
            // save exist in memory alone.
            Assert.False(Application.QuitRequested);
            Assert.True(host.IsShown("QuitSavePopup"));
            Assert.Equal(QuitSaveHandler.Heading, host.Find<Text>("QuitSavePopupHeading").Content);
            Assert.Contains("No space left on device", host.Find<Text>("QuitSavePopupQuestion").Content);
            Assert.EndsWith("The previous save was kept.", host.Find<Text>("QuitSavePopupQuestion").Content);
            Assert.Equal(("Try again", "Quit without saving"), (host.Find<Button>("QuitSaveRetry").Label, host.Find<Button>("QuitSaveDiscard").Label));
            Assert.Equal(saved, File.ReadAllBytes(SavePath));

            // Still no room: asking again asks the player again.
            host.Click("QuitSaveRetry");
            Assert.False(Application.QuitRequested);
            Assert.True(host.IsShown("QuitSavePopup"));

            // Room comes back just for the retry. The discard is clicked with the disk still
            // failing, so quitting without saving must not depend on a write.
            if (answer == "QuitSaveRetry")
            {
                AtomicFile.Interpose = null;
            }
            host.Click(answer);
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        Assert.True(Application.QuitRequested);
        var kept = SaveLoad.LoadGame()!;
        // Read back from the disk: a retry that worked holds 9 January, while a discard leaves the
        // save of 4 January.
        Assert.Equal(answer == "QuitSaveRetry" ? new DateTime(2021, 1, 9) : new DateTime(2021, 1, 4), kept.date);
        if (answer == "QuitSaveDiscard")
        {
            Assert.Equal(saved, File.ReadAllBytes(SavePath));
        }
    }

    /// <summary>A life saved on its fourth day, resumed and played five days more: its save file's bytes as they were.</summary>
    private (HeadlessHost Host, byte[] Saved) ResumedAfterASave()
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        // A new life starts on 1 January 2021, so three days lead to the 4th, and the five days
        // after resuming lead to the 9th.
        host.AdvanceDays(3);
        host.Click("MenuButton");
        var saved = File.ReadAllBytes(SavePath);
        host.Click("Resume");
        host.AdvanceDays(5);
        return (host, saved);
    }
}
