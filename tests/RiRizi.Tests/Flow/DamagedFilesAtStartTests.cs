/*
 * Each test ruins one file in a temporary data folder, boots the game on it, and follows the
 * message popup through to a life that can be played. The save and the files beside it are first
 * written by a real three-day life that returns to the menu, and a second boot on the same folder
 * then meets the damage. The profile is ruined before the first boot instead.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Tests.Flow;

public sealed class DamagedFilesAtStartTests : FlowFolder
{
    /// <summary>
    /// Each case is a function of the real save's bytes, so the truncated one can be cut from a
    /// save the test has just made; the other two ignore their input.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "noise", _ => [0x13, 0x37, 0x00, 0xFF, 0x42] },
        { "an empty file", _ => [] },
        { "the first half of a real save", real => real[..(real.Length / 2)] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_told_to_the_player_and_a_new_life_can_still_be_lived(string what, Func<byte[], byte[]> damage)
    {
        // Only labels the case in the test results.
        _ = what;
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(3);
        host.Click("MenuButton");
        // Going to the menu has written the save, so there are real bytes to read and damage here.
        File.WriteAllBytes(SavePath, damage(File.ReadAllBytes(SavePath)));

        host = Boot();

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Contains(SaveLoad.FileName, host.Find<Text>("MessagePopupBody").Content);
        // No life is loaded from the bad save, and Resume stays disabled.
        Assert.Null(GameHandler.current);
        Assert.False(host.Find<Button>("Resume").Interactable);
        host.Click("MessagePopupClose");
        Assert.False(host.IsShown("MessagePopup"));
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(3);
        Assert.Equal(new DateTime(2021, 1, 4), GameHandler.current!.date);
    }

    [Theory]
    [InlineData(LifeHistory.FileName, "history")]
    [InlineData(LifeStory.FileName, "story")]
    public void A_damaged_file_beside_the_save_is_kept_aside_and_told_once_and_the_life_resumes(string file, string what)
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(3);
        host.Click("MenuButton");
        byte[] damaged = [0x13, 0x37, 0x00, 0xFF, 0x42];
        // The save itself is left whole, which is why Resume still works below.
        File.WriteAllBytes(Folder.File(file), damaged);

        host = Boot();

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal($"Could not read your life's {what}", host.Find<Text>("MessagePopupHeading").Content);
        Assert.Contains(file, host.Find<Text>("MessagePopupBody").Content);
        host.Click("MessagePopupClose");
        host.Click("Resume");
        host.RunFrames(2);
        // The popup closed at the menu must not return once the life is running.
        Assert.False(host.IsShown("MessagePopup"));
        Assert.Equal(new DateTime(2021, 1, 4), GameHandler.current!.date);
        host.Click("MenuButton");
        // Checked after the resumed life has gone back to the menu, so the copy must outlast that
        // too, byte for byte. Only the start of its name is matched, since the ending varies.
        var aside = Assert.Single(Folder.Names(), n => n.StartsWith(file + ".unreadable-", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.File(aside)));
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_and_told_to_the_player()
    {
        // Written before any boot, so the game's first start already finds it unreadable.
        File.WriteAllBytes(Folder.File(FileKeyValueStore.FileName), [1, 2, 3]);

        var host = Boot();

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal(GameStartup.ProfileProblemTitle, host.Find<Text>("MessagePopupHeading").Content);
        Assert.Contains(Folder.Names(), name => name.StartsWith(FileKeyValueStore.FileName + ".unreadable-"));
        host.Click("MessagePopupClose");
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(1);
    }
}
