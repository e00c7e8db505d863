/*
 * Checks the upgrade screen against stored levels and credits, using the small scene of LivesScene
 * instead of the whole game. A test writes the profile through EncryptPrefs, opens the screen so
 * that it reads those values, then picks a price and buys, and compares both the texts and the
 * stored numbers. Stored levels count from 0 and the screen shows one more, so a stored 4 reads as
 * 5. Each upgrade has one level but two prices, standard and premium, both looked up by that
 * level.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>The upgrade screen: levels, the two price lists, picking and buying.</summary>
public sealed class UpgradesTests
{
    /// <summary>
    /// Prefixes of the controls' names, completed with Level, Standard or Premium, so the spelling
    /// must match the screen's. They can differ from the title shown (StartingAge reads "Starting
    /// Age") and from the profile key (Talent is stored under NaturalGiftsPrestige).
    /// </summary>
    private static readonly string[] Rows = ["Luck", "Intelligence", "Charisma", "Gratitude", "Motivation", "Talent", "Inheritence", "StartingAge"];

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own scene and a
    /// clean profile.
    /// </summary>
    private readonly LivesScene scene = new();

    private UpgradesHandler Handler => scene.Upgrades.FindBehaviour<UpgradesHandler>()!;

    private void Open() => scene.Show(ScreenNames.Upgrades);

    [Fact]
    public void AFreshProfileShowsEveryLevelAtOneAndTheFirstLevelCostsOneCredit()
    {
        Open();

        Assert.All(Rows, row => Assert.Equal("1", scene.TextOf(row + "Level")));
        Assert.Equal("0", scene.TextOf("UpgradesCredits"));
        // Nothing is picked yet, so there is nothing to buy.
        Assert.False(scene.Find<Button>("BuyUpgrade").Interactable);
        foreach (var row in Rows)
        {
            scene.Click(row + "Standard");
            Assert.Equal("Costs 1 Credits", scene.TextOf("UpgradeCost"));
        }
        // The loop's last pick was StartingAge, whose title is still showing.
        Assert.Equal("Starting Age", scene.TextOf("UpgradeName"));
    }

    /// <summary>
    /// Buying from the standard list raises the one level both lists share, so the premium price
    /// moves as well: from level 4 to 5 the pair goes from 12 and 1,048 to 19 and 3,496.
    /// </summary>
    [Fact]
    public void EachPickButtonShowsItsListsNextPriceAndABoughtLevelMovesItOn()
    {
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, 4);
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 12);
        Open();
        Assert.Equal(("12 credits", "1,048 credits"), (scene.Find<Button>("LuckStandard").Label, scene.Find<Button>("LuckPremium").Label));
        Assert.Equal(("1 credit", "25 credits"), (scene.Find<Button>("TalentStandard").Label, scene.Find<Button>("TalentPremium").Label));

        scene.Click("LuckStandard");
        scene.Click("BuyUpgrade");

        Assert.Equal(("19 credits", "3,496 credits"), (scene.Find<Button>("LuckStandard").Label, scene.Find<Button>("LuckPremium").Label));
    }

    /// <summary>
    /// Holding exactly the price is enough: 12 credits make the 12 button usable and 25 the one for
    /// 25. A price out of reach can still be picked, and then the message tells how much is
    /// missing.
    /// </summary>
    [Theory]
    // credits held, then how the Luck (level 4: 12 or 1,048) and Talent (level 0: 1 or 25) price buttons look
    [InlineData(0, "unaffordable", "unaffordable", "unaffordable", "unaffordable")]
    [InlineData(12, "secondary", "unaffordable", "secondary", "unaffordable")]
    [InlineData(25, "secondary", "unaffordable", "secondary", "secondary")]
    public void APriceBeyondTheCreditsLooksUnusableAndSaysWhyWhenPicked(int credits, string luck, string luckPremium, string talent, string talentPremium)
    {
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, 4);
        EncryptPrefs.SaveInt(ProfileKeys.Credits, credits);
        Open();
        Assert.Equal(UpgradesHandler.ListsExplained, scene.TextOf("UpgradeMessage"));
        Assert.Equal(
            (luck, luckPremium, talent, talentPremium),
            (scene.Find<Button>("LuckStandard").Style, scene.Find<Button>("LuckPremium").Style,
                scene.Find<Button>("TalentStandard").Style, scene.Find<Button>("TalentPremium").Style));

        scene.Click("TalentPremium");

        Assert.Equal("Costs 25 Credits", scene.TextOf("UpgradeCost"));
        var message = scene.TextOf("UpgradeMessage");
        if (credits < 25)
        {
            // The text stops at "credit" so that it would match the singular and the plural alike;
            // with 12 credits held the number is 25 - 12 = 13.
            Assert.StartsWith($"You need {25 - credits} more credit", message);
        }
        else
        {
            Assert.Equal(UpgradesHandler.ListsExplained, message);
        }
    }

    /// <summary>
    /// One more than int.MaxValue does not fit an int and would wrap to -2147483648, so the shown
    /// level has to be worked out in a wider type.
    /// </summary>
    [Fact]
    public void TheHighestLevelShowsAsOneMoreNotAsANegativeNumber()
    {
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, int.MaxValue);
        Open();
        Assert.Equal("2147483648", scene.TextOf("LuckLevel"));
    }

    /// <summary>
    /// The two cases sit on either side of the price: 12 credits buy the level and leave 0, while
    /// 11 change neither the level nor the credits.
    /// </summary>
    [Theory]
    // credits held, then whether buying Luck at level 4 (shown 5) for 12 succeeds, and what the screen says of it
    [InlineData(12, true, "Bought a level of Luck for 12 credits.")]
    [InlineData(11, false, "Not enough credits for Luck: it costs 12, you have 11.")]
    public void BuyingLuckAtLevelFourTakesTwelveCreditsOrNothing(int credits, bool bought, string said)
    {
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, 4);
        EncryptPrefs.SaveInt(ProfileKeys.Credits, credits);
        Open();
        Assert.Equal("5", scene.TextOf("LuckLevel"));
        scene.Click("LuckStandard");
        Assert.Equal("Luck", scene.TextOf("UpgradeName"));
        Assert.Equal("Costs 12 Credits", scene.TextOf("UpgradeCost"));
        // A price out of reach stays readable but greyed, its tooltip telling what is missing.
        var cost = scene.Find<Text>("UpgradeCost");
        Assert.Equal(bought ? "value" : "muted", cost.Style);
        Assert.Equal(bought ? "" : "You need 1 more credit.", cost.Tooltip);

        // Click fails the test on a button that is not interactable, so with 11 credits the button
        // must still take the click; the refusal comes as a message.
        scene.Click("BuyUpgrade");

        Assert.Equal(said, scene.TextOf("UpgradeMessage"));

        Assert.Equal(bought ? 5 : 4, EncryptPrefs.GetInt(ProfileKeys.LuckyPrestige));
        Assert.Equal(bought ? 0 : 11, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal(bought ? "6" : "5", scene.TextOf("LuckLevel"));
        Assert.Equal(bought ? "0" : "11", scene.TextOf("UpgradesCredits"));
        // The price line moves on to the next level once one is bought, and stays on it when picked again.
        Assert.Equal(bought ? "Costs 19 Credits" : "Costs 12 Credits", scene.TextOf("UpgradeCost"));
        // Neither the next level nor the one refused is within reach: the button looks unusable.
        Assert.Equal("unaffordable", scene.Find<RiRiziTycoon.Engine.Button>("BuyUpgrade").Style);
        scene.Click("LuckStandard");
        Assert.Equal(bought ? "Costs 19 Credits" : "Costs 12 Credits", scene.TextOf("UpgradeCost"));
    }

    /// <summary>
    /// The numbers tell the lists apart: at level 1 the premium price is 88, so 100 credits become
    /// 12. The purchase adds one level, just as a standard one does, and the standard list then
    /// asks its level 2 price of 4.
    /// </summary>
    [Fact]
    public void ThePremiumListPricesAndChargesItsOwnPrice()
    {
        EncryptPrefs.SaveInt(ProfileKeys.NaturalGiftsPrestige, 1);
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 100);
        Open();

        scene.Click("TalentPremium");
        Assert.Equal("Talent", scene.TextOf("UpgradeName"));
        Assert.Equal("Costs 88 Credits", scene.TextOf("UpgradeCost"));
        scene.Click("BuyUpgrade");

        Assert.Equal(12, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal(2, EncryptPrefs.GetInt(ProfileKeys.NaturalGiftsPrestige));
        Assert.Equal("3", scene.TextOf("TalentLevel"));
        scene.Click("TalentStandard");
        Assert.Equal("Costs 4 Credits", scene.TextOf("UpgradeCost"));
    }

    /// <summary>
    /// The screen was already opened once, so this fails if it reads the profile only the first
    /// time it is shown.
    /// </summary>
    [Fact]
    public void CreditsEarnedWhileTheScreenWasHiddenAreShownWhenItOpensAgain()
    {
        Open();
        scene.Show(ScreenNames.MainMenu);
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 40);
        EncryptPrefs.SaveInt(ProfileKeys.StartingAgePrestige, 2);

        Open();

        Assert.Equal("40", scene.TextOf("UpgradesCredits"));
        Assert.Equal("3", scene.TextOf("StartingAgeLevel"));
    }

    /// <summary>
    /// The last price begins at level 21 and holds for every higher level tried. A negative level
    /// gets that last price too, not the first one and not an exception.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 12)]
    [InlineData(13, 160)]
    [InlineData(20, 725)]
    [InlineData(21, 9000)]
    [InlineData(60, 9000)]
    [InlineData(-1, 9000)]
    public void TheStandardListEndsAt9000(int level, int price) => Assert.Equal(price, Handler.CalcCost(level));

    /// <summary>
    /// The premium list reaches its last price much sooner, at level 7. The 9000 at level 6 is an
    /// ordinary step here, although it is the final price of the standard list.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(4, 1048)]
    [InlineData(6, 9000)]
    [InlineData(7, 500000)]
    [InlineData(30, 500000)]
    [InlineData(-3, 500000)]
    public void ThePremiumListEndsAt500000(int level, int price) => Assert.Equal(price, Handler.CalcCostPremium(level));
}
