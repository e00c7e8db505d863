using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>A life ended by death and the next one created, in the real program, every screen on the way photographed.</summary>
[Collection(WindowCollection.Name)]
public class LivesWindowTests
{
    /// <summary>Twenty-four UTF-16 units of it are kept: the name field's limit.</summary>
    private const string TypedName = "Zoë 漢字 😀 Ωmega and a name far too long";

    [SkippableFact]
    public void A_dead_players_life_ends_is_scored_buys_an_upgrade_and_the_next_character_is_created()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        SaveDeadLife(data);
        var shots = new List<string>();
        // The resumed dead life asks at once; looking around leads to the screens, and home again it asks once more.
        var lines = new List<string> { "click Resume", "click HintCardClose", "click DeathPopupClose", "click RetireTab", "wait-frames 2" };
        void Shot(string name)
        {
            shots.Add(name);
            lines.Add($"screenshot {folder.File(name + ".png")}");
        }
        Shot("retire-open");
        lines.AddRange(["click RetireTab", "wait-frames 2"]);
        Shot("death-popup");
        lines.AddRange(["click DeathPopupRetire", "wait-frames 2"]);
        Shot("end-death");
        lines.AddRange(["click EndContinue", "click UpgradesButton", "wait-frames 2", "click LuckStandard"]);
        Shot("upgrades-picked");
        lines.AddRange(["click BuyUpgrade", "wait-frames 2"]);
        Shot("upgrades-bought");
        lines.AddRange(["click UpgradesBack", "click StatisticsButton", "wait-frames 2"]);
        Shot("statistics");
        lines.AddRange(["click StatisticsBack", "click NewLife", $"type CharacterName {TypedName}"]);
        lines.AddRange(Enumerable.Repeat("click LuckIncrease", 5));
        lines.AddRange(Enumerable.Repeat("click NextAvatar", 7));
        lines.Add("wait-frames 2");
        Shot("creation");
        lines.AddRange(["click StartLife", "wait-days 1", "click RetireTab", "wait-frames 2"]);
        Shot("retire-locked");
        lines.Add("quit");
        var script = folder.File("lives.txt");
        File.WriteAllLines(script, lines);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var pictures = shots.ToDictionary(s => s, s => PngPicture.Read(File.ReadAllBytes(folder.File(s + ".png"))));
        foreach (var (name, picture) in pictures)
        {
            Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, $"The {name} screenshot is nearly blank.");
        }
        // The popup dims everything behind it, so the middle of the screen changes colour.
        Assert.NotEqual(Middle(pictures["retire-open"]), Middle(pictures["death-popup"]));

        GameHandler.path = data;
        Prefs.Store = FileKeyValueStore.OpenForStartup(data, out var problem);
        Assert.Null(problem);
        // 2^0.25 + 5^0.45 base credits, x1.5 for happiness, x0.5 for dying: 2 credits, one spent on Luck.
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.LuckyPrestige));
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
        Assert.Equal(TypedName[..24], EncryptPrefs.GetString(ProfileKeys.PlayerName));
        var next = SaveLoad.LoadGame()!.user;
        // Luck starts at 2 with the level bought, five points take it to 7, and the level counts once more: 8.
        Assert.Equal((TypedName[..24], 7, true, 8), (next.name, next.AvatarIndex, next.Male, next.Lucky));
    }

    /// <summary>A dead player on day 794, rich and fairly happy, whose life waits to be ended.</summary>
    private static void SaveDeadLife(string data)
    {
        var random = LifeFixture.Reset();
        Directory.CreateDirectory(data);
        GameHandler.path = data;
        var game = LifeFixture.NewLife(random);
        game.date = new DateTime(2023, 3, 6);
        game.user.dead = true;
        game.user.age = 20;
        game.user.money = 2_000_000;
        game.user.lifetimeHappiness = [550 * 110, 110];
        game.RiRizi.Subscribers = 5_400_000;
        SaveLoad.SaveGame(game);
        GameHandler.current = null;
    }

    private static int Middle(PngPicture picture) =>
        picture.ColoursIn(picture.Width / 4, picture.Height / 4, picture.Width / 2, picture.Height / 2);
}
