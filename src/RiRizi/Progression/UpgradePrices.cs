namespace RiRiziTycoon.Progression;

/// <summary>What the next level of an upgrade costs in credits, under the standard list and the premium one.</summary>
public static class UpgradePrices
{
    private static readonly int[] StandardPrices = [1, 2, 4, 7, 12, 19, 27, 39, 53, 69, 88, 109, 133, 160, 200, 255, 314, 393, 481, 601, 725, 9000];
    private static readonly int[] PremiumPrices = [25, 88, 255, 601, 1048, 3496, 9000, 500000];

    /// <summary>Past the end of the list every level costs the last price, as does a level below 0.</summary>
    public static int Standard(int level) => PriceAt(StandardPrices, level);

    public static int Premium(int level) => PriceAt(PremiumPrices, level);

    private static int PriceAt(int[] prices, int level) => level >= 0 && level < prices.Length ? prices[level] : prices[^1];
}
