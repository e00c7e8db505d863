/*
 * Runs the game headless over files that parse but hold impossible values, and checks that it
 * still starts and plays. Each test first gets the bad value onto disk, then calls Boot and plays
 * through the screens by clicking and typing. Profile values go straight into the preference
 * store, bad saves come from damaging a live game before it is saved, and settings are written as
 * raw JSON before the only start. GameHandler.current, Prefs.Store and GameSettings.Current are
 * static, so what they hold depends on the latest Boot.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Well-formed files holding numbers the game never writes, as a player copying files between machines or editing
/// them by hand leaves them: the game starts, a new life starts and is lived, and no NaN or infinity gets into it.
/// </summary>
public sealed class OutOfRangeValuesAtStartTests : FlowFolder
{
    /// <summary>
    /// The whole numbers all fit an int, whose two ends are 2147483647 and -2147483648, so parsing
    /// alone does not turn them away. "NaN" and "-Infinity" are likewise texts that a double can be
    /// parsed from.
    /// </summary>
    public static TheoryData<string, string> ProfileValues => new()
    {
        // Levels no purchase reaches, on both sides of what a life's formulas can take.
        { ProfileKeys.StartingMoneyPrestige, "2000" },
        { ProfileKeys.StartingMoneyPrestige, "2147483647" },
        { ProfileKeys.StartingAgePrestige, "100000" },
        { ProfileKeys.StartingAgePrestige, "-2147483648" },
        { ProfileKeys.IntelligencePrestige, "2147483647" },
        { ProfileKeys.InnateMotivationPrestige, "1000000" },
        { ProfileKeys.GratitudePrestige, "-2147483648" },
        { ProfileKeys.PreviousAvatar, "2147483647" },
        { ProfileKeys.TotalMoneyEarned, "NaN" },
        { ProfileKeys.NetWorthTotal, "-Infinity" },
    };

    [Theory]
    [MemberData(nameof(ProfileValues))]
    public void A_profile_value_out_of_range_reads_as_its_default_and_a_life_starts_and_is_lived(string key, string stored)
    {
        // This first start puts the store in place that the next lines write to. The flush must
        // come before the second Boot, which is the start under test.
        Boot();
        // Key and value are encrypted as the game's own entries are, so that a lookup by the plain
        // key finds this one. Setting the text directly lets a case store what no typed save would
        // produce.
        Prefs.Store.Set(EncryptPrefs.EncryptKey(key), EncryptPrefs.EncryptData(stored));
        Prefs.Store.Flush();

        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(7);

        var life = GameHandler.current!;
        Assert.Null(LifeInvariants.Broken(life));
        // The tenth above the ceiling leaves room for money gained in the seven days played since
        // the start.
        Assert.InRange(life.user.money, 0, Player.StartingMoneyCeiling * 1.1);
        Assert.InRange(life.user.birthday.Year, 1, Player.LatestBirthYear);
        Assert.True(double.IsFinite(EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned)));
        Assert.True(double.IsFinite(EncryptPrefs.GetDouble(ProfileKeys.NetWorthTotal)));
        // The cloud's record is built from the profile and must still be written.
        MyCloudSaving.Instance!.SaveProfile();
    }

    /// <summary>
    /// The text labels the case in the test results, since the delegate beside it has no readable
    /// form. The delegates change a running life in memory, and those that go through Partner give
    /// it a relationship first.
    /// </summary>
    public static TheoryData<string, Action<Game>> SaveValues => new()
    {
        { "money NaN", life => life.user.money = double.NaN },
        { "happiness infinite", life => life.user.happiness = float.PositiveInfinity },
        { "willpower below every number", life => life.user.perseverance = float.NegativeInfinity },
        { "a partner's strength NaN", life => Partner(life).Strength = float.NaN },
        { "the player as their own partner", life => Partner(life).significantOther = life.user },
        { "a death step past the table", life => life.user.deathindex = 99 },
        { "an avatar past the pictures", life => life.user.AvatarIndex = -1 },
        { "a happiness record holding NaN", life => life.user.lifetimeHappiness[0] = float.NaN },
    };

    [Theory]
    [MemberData(nameof(SaveValues))]
    public void A_save_holding_a_value_the_game_never_keeps_is_told_kept_aside_and_a_new_life_is_lived(string what, Action<Game> damage)
    {
        _ = what;
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(2);
        // The damage comes after the days are played, so no daily step can overwrite it, and
        // before MenuButton, whose click writes the save that is read back as the damaged bytes.
        damage(GameHandler.current!);
        host.Click("MenuButton");
        var damaged = File.ReadAllBytes(SavePath);

        host = Boot();

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Contains(SaveLoad.FileName, host.Find<Text>("MessagePopupBody").Content);
        Assert.Null(GameHandler.current);
        host.Click("MessagePopupClose");
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(2);
        Assert.Null(LifeInvariants.Broken(GameHandler.current!));
        // Saves the new life where the damaged file was. Only after that does the byte comparison
        // below show that the file set aside outlives a later save.
        host.Click("MenuButton");
        var aside = Assert.Single(Folder.Names(), n => n.StartsWith(SaveLoad.FileName + ".unreadable-"));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.File(aside)));
    }

    [Theory]
    [InlineData("{ \"CommunityLink\": \"\\ud800\" }", true)]
    [InlineData("{ \"WindowWidth\": 65536, \"WindowHeight\": 2147483647 }", false)]
    public void Settings_the_game_cannot_use_leave_it_starting_with_the_defaults(string settings, bool keptAside)
    {
        File.WriteAllText(Folder.File(GameSettings.FileName), settings);

        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(2);

        Assert.Equal(GameSettings.DefaultWindowWidth, GameSettings.Current.WindowWidth);
        Assert.Equal(GameSettings.DefaultCommunityLink, GameSettings.Current.CommunityLink);
        Assert.Equal(keptAside, Folder.Names().Any(n => n.StartsWith(GameSettings.FileName + ".unreadable-")));
    }

    /// <summary>
    /// Finds a candidate and accepts it, in that order, so that myRelationship is set. Were it
    /// still null, the case's own assignment would throw before the save is damaged.
    /// </summary>
    private static Relationship Partner(Game life)
    {
        var user = life.user;
        user.FindRelationship();
        user.ChooseRelationship(true);
        return user.myRelationship!;
    }
}
