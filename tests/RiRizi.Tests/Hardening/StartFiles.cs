using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>The files the game reads at start, and what a start over a bad one must still give the player.</summary>
internal static class StartFiles
{
    /// <summary>
    /// Each file, and whether the player is told when it cannot be read. Settings fall back to their defaults and the
    /// cloud copy is fetched again, so the log is told, not the player.
    /// </summary>
    public static readonly (string File, bool Told)[] All =
    [
        (SaveLoad.FileName, true), (FileKeyValueStore.FileName, true), (Trophies.FileName, true), (PastLives.FileName, true),
        (GameSettings.FileName, false), (FolderCloudStore.LocalFileName, false),
    ];

    /// <summary>
    /// After a start over a bad <paramref name="file"/>: the player was told or not, a new life is lived two days and
    /// saved, and the bad file lies aside under a name of its own, which is returned.
    /// </summary>
    public static string LiveAndSave(HeadlessHost host, TempFolder folder, string file, bool told)
    {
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
        return Assert.Single(folder.Names(), n => n.StartsWith(file + ".unreadable-", StringComparison.Ordinal));
    }
}
