/*
 * Plays lives through the booted game's own buttons, from character creation to the end screen and
 * back to the menu. Tests reach past the buttons only for what would take long to earn, writing
 * money, death or work experience into GameHandler.current, or calling Retire directly. That
 * object belongs to one life and is null once the life has ended, while credits, levels and games
 * played outlast it and are read back through EncryptPrefs. Boot has to come first and CreateAda
 * second, because the rest of each test needs a running life.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>Whole lives on the real game: created, lived, ended by retirement or death, scored, and built upon.</summary>
public sealed class LifeCycleFlowTests : FlowFolder
{
    /// <summary>
    /// Starts the life each test builds on. On a fresh profile Luck stands at 1, so the one point
    /// spent makes it 2, and six clicks lead to avatar index 6. The closing frame lets the top bar
    /// with its tabs appear before a test clicks them.
    /// </summary>
    private static void CreateAda(HeadlessHost host)
    {
        host.Click("NewLife");
        Assert.True(host.IsShown(ScreenNames.CharacterCreation));
        host.Type("CharacterName", "Ada");
        for (var i = 0; i < 6; i++)
        {
            host.Click("NextAvatar");
        }
        host.Click("LuckIncrease");
        host.Click("StartLife");
        host.RunFrames(1);
    }

    /// <summary>
    /// Follows credits round the whole loop in one run: a life earns 5, two upgrades take 2 of
    /// them, and the next character starts stronger. Every stage uses what the stage before it left
    /// in the profile, so the order of the steps matters.
    /// </summary>
    [Fact]
    public void A_retired_life_earns_credits_that_buy_an_upgrade_the_next_character_starts_with()
    {
        var host = Boot();
        CreateAda(host);
        Assert.True(host.IsShown("TopBar"));
        Assert.False(host.IsShown(ScreenNames.CharacterCreation));
        var first = GameHandler.current!.user;
        Assert.Equal(("Ada", true, 6, 2, 1), (first.name, first.Male, first.AvatarIndex, first.Lucky, first.Intelligence));

        host.Click("FastForward");
        host.Click("RetireTab");
        Assert.True(host.IsShown("RetirementDisable"));
        // Two years of play lift the cover that blocks retiring. Money, subscribers and happiness
        // are set only after these days, so nothing that happens during them can shift the score.
        host.LiveDays(730);
        // The tab closes the screen and opens it again, which judges the cover anew.
        host.Click("RetireTab");
        host.Click("RetireTab");
        Assert.False(host.IsShown("RetirementDisable"));

        // The life ends rich and fairly happy: 2^0.25 + 5^0.45 base credits, x1.5 for happiness, x1.2 for retiring.
        first.money = 2_000_000;
        GameHandler.current.RiRizi.Subscribers = 5_400_000;
        // A total and its count: 600 * 104 over 104 gives an average of 600, which earns the x1.5.
        first.lifetimeHappiness = [600 * 104, 104];
        host.Click("RetireButton");
        // Asked first, with what the life will earn: the same score the end of the life gives.
        var question = host.Find<Text>("RetireConfirmationQuestion").Content;
        Assert.StartsWith("Retire now? This life ends for good and earns 5 credits", question);
        host.Click("RetireYes");
        host.RunFrames(1);

        // About 1.19 + 2.06 is 3.25 base credits; times 1.5 and 1.2 that is roughly 5.85, and the
        // fraction is dropped to leave 5. The two base parts are shown without their fractions
        // too, as +1 and +2.
        Assert.Equal(5, GameHandler.Instance!.credits);
        Assert.Null(GameHandler.current);
        Assert.False(host.IsShown("TopBar"));
        Assert.True(host.IsShown(ScreenNames.EndScreen));
        Assert.True(host.IsShown("EndRetirementHeading"));
        Assert.False(host.IsShown("EndDeathHeading"));
        Assert.Equal(
            ["+1", "+2", "x1.5", "x1", "x1", "x1.2", "+5"],
            new[]
            {
                "EndFinancialCredits", "EndSubCredits", "EndHappinessModifier", "EndAgeModifier", "EndDeathModifier",
                "EndRetirementModifier", "EndTotalCredits",
            }.Select(name => host.Find<Text>(name).Content));
        // The credits are in the profile while the end screen is still up, before EndContinue is
        // clicked.
        Assert.Equal(5, EncryptPrefs.GetInt(ProfileKeys.Credits));

        host.Click("EndContinue");
        Assert.True(host.IsShown(ScreenNames.MainMenu));
        host.RunFrames(1);
        Assert.False(host.Find<Button>("Resume").Interactable);

        host.Click("UpgradesButton");
        host.RunFrames(1);
        Assert.Equal("5", host.Find<Text>("UpgradesCredits").Content);
        host.Click("LuckStandard");
        host.Click("BuyUpgrade");
        host.Click("IntelligenceStandard");
        host.Click("BuyUpgrade");
        // A first level costs 1 credit, so two of them leave 5 - 1 - 1 = 3.
        Assert.Equal(("2", "2", "3"), (host.Find<Text>("LuckLevel").Content, host.Find<Text>("IntelligenceLevel").Content, host.Find<Text>("UpgradesCredits").Content));
        host.Click("UpgradesBack");

        host.Click("StatisticsButton");
        Assert.Equal("1", host.Find<Text>("StatsGamesPlayed").Content);
        // With a single game played, the average is that life's own money.
        Assert.Equal(StringFormater.CalcWithDecimal(2_000_000), host.Find<Text>("StatsAverageNetWorth").Content);
        host.Click("StatisticsBack");

        host.Click("NewLife");
        Assert.Equal("2", host.Find<Text>("LuckValue").Content);
        Assert.Equal("2", host.Find<Text>("IntelligenceValue").Content);
        Assert.Equal("1", host.Find<Text>("CharismaValue").Content);
        // Name and picture come back from the last creation without being typed or picked again.
        Assert.Equal("Ada", host.Find<InputField>("CharacterName").Text);
        Assert.Equal("avatar/6", host.Find<Image>("CreationAvatar").Sprite!.Id);
        host.Click("StartLife");
        host.RunFrames(1);

        // Each level bought counts at creation and once more in the new character.
        var second = GameHandler.current!.user;
        Assert.Equal(("Ada", true, 6, 3, 3, 1), (second.name, second.Male, second.AvatarIndex, second.Lucky, second.Intelligence, second.Charisma));
        Assert.Equal(new DateTime(2021, 1, 1), GameHandler.current.date);
        Assert.True(host.IsShown("TopBar"));
    }

    /// <summary>
    /// Closing the popup only postpones the end: the life goes on existing and the profile screen
    /// opens. Nothing but DeathPopupRetire ends it here.
    /// </summary>
    [Fact]
    public void A_dead_player_can_look_around_until_back_home_then_end_the_life_at_half_credits()
    {
        var host = Boot();
        CreateAda(host);
        var user = GameHandler.current!.user;
        user.dead = true;
        user.money = 2_000_000;

        AdvanceToDeathPopup(host);
        host.Click("DeathPopupClose");
        host.RunFrames(1);
        Assert.False(host.IsShown("DeathPopup"));
        Assert.True(host.IsShown("ProfileScreen"));
        Assert.NotNull(GameHandler.current);
        // The profile screen is open, so its tab closes it and brings back the home view, where
        // the popup asks again.
        host.Click("ProfileTab");
        AdvanceToDeathPopup(host);
        host.Click("DeathPopupRetire");
        host.RunFrames(1);

        Assert.Null(GameHandler.current);
        Assert.False(host.IsShown("DeathPopup"));
        Assert.True(host.IsShown("EndDeathHeading"));
        Assert.False(host.IsShown("EndRetirementHeading"));
        Assert.Equal("x0.5", host.Find<Text>("EndDeathModifier").Content);
        // Ending a dead life through a button named for retiring still earns no retirement bonus.
        Assert.Equal("x1", host.Find<Text>("EndRetirementModifier").Content);
        // The money gives 2^0.25, about 1.19, and dying halves it to about 0.59; without a whole
        // credit the total shows +0.
        Assert.Equal("+0", host.Find<Text>("EndTotalCredits").Content);
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
    }

    /// <summary>
    /// Retire is called directly because three days are too few to rely on the retire screen. The
    /// second Boot must then find no life to load, which leaves Resume unusable.
    /// </summary>
    [Fact]
    public void After_a_restart_the_ended_life_is_not_offered_again()
    {
        var host = Boot();
        CreateAda(host);
        host.AdvanceDays(3);
        GameHandler.Instance!.Retire();
        host.Click("EndContinue");

        host = Boot();

        Assert.Null(GameHandler.current);
        Assert.True(host.IsShown(ScreenNames.MainMenu));
        Assert.False(host.Find<Button>("Resume").Interactable);
    }

    /// <summary>
    /// Both lives run on one host with no restart between them, so the same day job window serves
    /// both. It has to judge the jobs by the new character's experience and not keep what the first
    /// life had unlocked.
    /// </summary>
    [Fact]
    public void Leaving_the_end_screen_locks_the_jobs_the_last_life_had_earned()
    {
        var host = Boot();
        CreateAda(host);
        GameHandler.current!.user.WorkExperience = 1e9;
        host.Click("ProfileTab");
        host.Click("DayJobButton");
        host.RunFrames(1);
        Assert.False(host.IsShown("ComputerProgrammerUnavailable"));
        host.Click("DayJobClose");

        GameHandler.Instance!.Retire();
        host.Click("EndContinue");
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.Click("ProfileTab");
        host.Click("DayJobButton");
        host.RunFrames(1);

        Assert.True(host.IsShown("ComputerProgrammerUnavailable"));
    }

    /// <summary>
    /// Returns without running a frame if the popup is already up, and otherwise allows three
    /// frames before failing the test.
    /// </summary>
    private static void AdvanceToDeathPopup(HeadlessHost host)
    {
        // A dead character lives no more days: the popup asks again as soon as the home view shows.
        for (var frame = 0; frame < 3 && !host.IsShown("DeathPopup"); frame++)
        {
            host.RunFrames(1);
        }
        Assert.True(host.IsShown("DeathPopup"));
    }
}
