/*
 * Checks that Items turns the saved item flags and revenue level into boosts. Each test writes to
 * the profile through EncryptPrefs first and only then creates an Items, whose values are compared
 * as a whole. Boosts and Flags flatten its members into arrays, so the expected values depend on
 * position: a change to the order in either must be made in the test data too.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Tests.Progression;

public sealed class ItemsTests
{
    /// <summary>
    /// The order must match Flags, since EachItemAddsItsOwnBonuses uses one index both to save an
    /// item and to find its flag.
    /// </summary>
    private static readonly string[] AllItems =
    [
        ProfileKeys.StylishBootsOfBarryV, ProfileKeys.VestOfAndersGommay, ProfileKeys.PavelsCrownOfDominance,
        ProfileKeys.ElongatedAmuletOfMusk, ProfileKeys.BuffetBlade, ProfileKeys.DiamondBayzoesRing,
    ];

    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with an empty store in
    /// memory and no item saved by another case can leak in.
    /// </summary>
    public ItemsTests()
    {
        new World().Enter();
        Prefs.Store = new MemoryKeyValueStore();
    }

    private static double[] Boosts(Items items) =>
    [
        items.inheritenceBoost, items.intelligenceBoost, items.naturalGiftsBoost, items.motivationBoost, items.charismaBoost,
        items.gratitudeBoost, items.luckBoost, items.revenueBoost, items.subGrowthBoost, items.happinessBoost,
    ];

    private static bool[] Flags(Items items) =>
    [
        items.OwnsStylishBootsOfBarryV, items.OwnsVestOfAndersGommay, items.OwnsPavelsCrownOfDominance,
        items.OwnsElongatedAmuletOfMusk, items.OwnsBuffetBlade, items.OwnsDiamondBayzoesRing,
    ];

    private static void AssertBoosts(double[] expected, Items items)
    {
        var actual = Boosts(items);
        for (var i = 0; i < expected.Length; i++)
        {
            // The boosts are sums of fractions that doubles cannot hold exactly, so they are
            // compared within a tiny tolerance.
            Assert.Equal(expected[i], actual[i], 1e-12);
        }
    }

    [Fact]
    public void AnEmptyProfileGivesNoBoosts()
    {
        var items = new Items();

        AssertBoosts([1, 1, 1, 1, 1, 1, 1, 1, 1, 1], items);
        Assert.All(Flags(items), Assert.False);
        Assert.Equal(0, items.RevenueBoostLevel);
    }

    [Fact]
    public void EveryItemAndTheTopRevenueLevelTogether()
    {
        foreach (var key in AllItems)
        {
            EncryptPrefs.SaveBool(key, true);
        }
        EncryptPrefs.SaveInt(ProfileKeys.RevenueBoost, 5);

        var items = new Items();

        // Bonuses add up and do not multiply. Revenue is 1 + 0.01 + 0.06 + 0.20 + 0.35 from four
        // items and 1.00 from level 5, which makes 2.62; happiness is 1 - 0.16 + 0.10 = 0.94.
        AssertBoosts([1.08, 1.40, 1.0, 1.38, 1.33, 1.14, 0.94, 2.62, 1.04, 0.94], items);
        Assert.All(Flags(items), Assert.True);
        Assert.Equal(5, items.RevenueBoostLevel);
    }

    [Theory]
    // item, then its boosts: inheritance, intelligence, gifts, motivation, charisma, gratitude, luck, revenue, subscribers, happiness
    [InlineData(0, new[] { 1, 1, 1, 1.18, 1, 1, 1, 1, 1.04, 1 })]
    [InlineData(1, new[] { 1, 1.14, 1, 1, 1, 1.14, 0.94, 1, 1, 1 })]
    [InlineData(2, new[] { 1, 1, 1, 1, 1.2, 1, 1, 1.01, 1, 1 })]
    [InlineData(3, new[] { 1, 1.26, 1, 1.1, 1, 1, 1, 1.06, 1, 0.84 })]
    [InlineData(4, new[] { 1, 1, 1, 1, 1.08, 1, 1, 1.2, 1, 1.1 })]
    [InlineData(5, new[] { 1.08, 1, 1, 1.1, 1.05, 1, 1, 1.35, 1, 1 })]
    public void EachItemAddsItsOwnBonuses(int item, double[] boosts)
    {
        EncryptPrefs.SaveBool(AllItems[item], true);

        var items = new Items();

        AssertBoosts(boosts, items);
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == item), Flags(items));
    }

    /// <summary>
    /// A level below zero is read as 0. One above five is kept as it is but has no boost of its
    /// own, so 7 gives 1.0 and not the 2.0 of level 5.
    /// </summary>
    [Theory]
    [InlineData(-2, 1.0, 0)]
    [InlineData(0, 1.0, 0)]
    [InlineData(1, 1.1, 1)]
    [InlineData(2, 1.25, 2)]
    // Only the level's own value counts, not the levels below it.
    [InlineData(3, 1.45, 3)]
    [InlineData(4, 1.7, 4)]
    [InlineData(5, 2.0, 5)]
    [InlineData(7, 1.0, 7)]
    public void TheRevenueLevelAddsItsOwnBoostAndIsKeptEvenAboveFive(int level, double revenueBoost, int kept)
    {
        EncryptPrefs.SaveInt(ProfileKeys.RevenueBoost, level);

        var items = new Items();

        Assert.Equal(revenueBoost, items.revenueBoost, 1e-12);
        Assert.Equal(kept, items.RevenueBoostLevel);
    }
}
