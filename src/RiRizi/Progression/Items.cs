/*
 * Builds a set of multipliers from the profile once, in the constructor, and writes nothing back.
 * Each starts at a neutral 1.0, and owned items add to it or take from it, so bonuses sum rather
 * than compound. A profile change made later shows only in a newly built instance.
 */
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Progression;

/// <summary>The boost items and revenue-boost level of the profile, turned into multipliers for a new character.</summary>
[Serializable]
public sealed class Items
{
    public double inheritenceBoost = 1.0;
    public double intelligenceBoost = 1.0;
    public double naturalGiftsBoost = 1.0;
    public double motivationBoost = 1.0;
    public double charismaBoost = 1.0;
    public double gratitudeBoost = 1.0;
    public double luckBoost = 1.0;
    public double revenueBoost = 1.0;
    public double subGrowthBoost = 1.0;
    public double happinessBoost = 1.0;
    public bool OwnsStylishBootsOfBarryV;
    public bool OwnsVestOfAndersGommay;
    public bool OwnsPavelsCrownOfDominance;
    public bool OwnsElongatedAmuletOfMusk;
    public bool OwnsBuffetBlade;
    public bool OwnsDiamondBayzoesRing;
    public int RevenueBoostLevel;

    /// <summary>The revenue boost of each level, 1 to 5; a level gives its own value, not the sum of those below.</summary>
    private static readonly double[] RevenueBoostByLevel = [0.1, 0.25, 0.45, 0.7, 1.0];

    /// <summary>Reads the owned items and the revenue-boost level from the profile; the additions keep this order.</summary>
    public Items()
    {
        // Each double addition rounds, so moving these blocks could change the last digits of a
        // total.
        if (EncryptPrefs.GetBool(ProfileKeys.StylishBootsOfBarryV))
        {
            OwnsStylishBootsOfBarryV = true;
            motivationBoost += 0.18;
            subGrowthBoost += 0.04;
        }
        if (EncryptPrefs.GetBool(ProfileKeys.VestOfAndersGommay))
        {
            OwnsVestOfAndersGommay = true;
            intelligenceBoost += 0.14;
            gratitudeBoost += 0.14;
            // A drawback: luck falls to 0.94, below neutral.
            luckBoost -= 0.06;
        }
        if (EncryptPrefs.GetBool(ProfileKeys.PavelsCrownOfDominance))
        {
            OwnsPavelsCrownOfDominance = true;
            charismaBoost += 0.2;
            revenueBoost += 0.01;
        }
        if (EncryptPrefs.GetBool(ProfileKeys.ElongatedAmuletOfMusk))
        {
            OwnsElongatedAmuletOfMusk = true;
            intelligenceBoost += 0.26;
            motivationBoost += 0.1;
            revenueBoost += 0.06;
            // Happiness is 0.84 with this item alone, and 0.94 once the 0.1 of BuffetBlade is
            // added.
            happinessBoost -= 0.16;
        }
        if (EncryptPrefs.GetBool(ProfileKeys.BuffetBlade))
        {
            OwnsBuffetBlade = true;
            happinessBoost += 0.1;
            revenueBoost += 0.2;
            charismaBoost += 0.08;
        }
        if (EncryptPrefs.GetBool(ProfileKeys.DiamondBayzoesRing))
        {
            OwnsDiamondBayzoesRing = true;
            // With all the items, revenue comes to 1 + 0.01 + 0.06 + 0.2 + 0.35 = 1.62 before the
            // level is added.
            revenueBoost += 0.35;
            motivationBoost += 0.1;
            charismaBoost += 0.05;
            inheritenceBoost += 0.08;
        }

        var level = EncryptPrefs.GetInt(ProfileKeys.RevenueBoost);
        // Level 0 or below adds nothing and leaves RevenueBoostLevel at 0.
        if (level >= 1)
        {
            // Keeps a level above 5 from indexing past the table; it adds no revenue but is still
            // recorded below.
            if (level <= RevenueBoostByLevel.Length)
            {
                // Levels count from 1 and the table from 0: level 3 reads index 2 and adds 0.45.
                revenueBoost += RevenueBoostByLevel[level - 1];
            }
            RevenueBoostLevel = level;
        }
    }
}
