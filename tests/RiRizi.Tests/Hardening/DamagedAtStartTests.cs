using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Each file the game reads at start, damaged: the game starts, a new life is lived and saved, and the damaged bytes
/// are still on disk under a name of their own, for the player or us to look at.
/// </summary>
public sealed class DamagedAtStartTests : FlowFolder
{
    private static readonly byte[] Damage = [0x52, 0x52, 0x4B, 0x56, 0xFA, 0x00, 0xFF, 0x7B, 0x22];

    [Theory]
    [InlineData(SaveLoad.FileName, true)]
    [InlineData(FileKeyValueStore.FileName, true)]
    [InlineData(Trophies.FileName, true)]
    [InlineData(PastLives.FileName, true)]
    // Settings fall back to their defaults and the cloud copy is fetched again, so the log is told, not the player.
    [InlineData(GameSettings.FileName, false)]
    [InlineData(FolderCloudStore.LocalFileName, false)]
    public void A_damaged_file_at_start_is_kept_aside_and_a_new_life_is_lived_and_saved(string file, bool told)
    {
        File.WriteAllBytes(Folder.File(file), Damage);

        var host = Boot();
        Assert.Equal(told, host.IsShown("MessagePopup"));
        if (told)
        {
            Assert.Contains(file, host.Find<Text>("MessagePopupBody").Content);
            host.Click("MessagePopupClose");
        }
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(2);
        host.Click("MenuButton");

        Assert.Equal(new DateTime(2021, 1, 3), SaveLoad.LoadGame()!.date);
        var aside = Assert.Single(Folder.Names(), n => n.StartsWith(file + ".unreadable-"));
        Assert.Equal(Damage, File.ReadAllBytes(Folder.File(aside)));
    }
}
