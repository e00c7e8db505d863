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
}
