using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// What an heir inherits: the estate (the money the parent ended with; a debt leaves nothing and is not passed on) is
/// split evenly between all the children, and each share is taxed by bands, ever more steeply, so that a fortune does not
/// pass whole: above the last band everything goes in tax. The most any heir can inherit stays below the money a life
/// needs to score credits for it, so an inheritance alone never earns credits, and is a few years of a first job's pay:
/// with more, the heir buys staff and gear at once and the channel out-earns the day job within the first year
/// (docs/BALANCE.md, "Heirs and strangers").
/// </summary>
public static class Inheritance
{
    /// <summary>The bands of a share: each rate is taken from the part of the share up to its limit and above the band before.</summary>
    public static IReadOnlyList<(double UpTo, double Rate)> Bands { get; } =
    [
        (10_000, 0),
        (90_000, 0.75),
    ];

    /// <summary>The rate above the last band: all of it.</summary>
    public const double TopRate = 1;

    /// <summary>One child's share of the estate; nothing from a debt.</summary>
    public static double Share(double estate, int children) =>
        !double.IsFinite(estate) || estate <= 0 ? 0 : estate / Math.Max(1, children);

    /// <summary>What one of <paramref name="children"/> inherits of <paramref name="estate"/>, in whole dollars after the tax.</summary>
    public static double Of(double estate, int children) => Math.Floor(AfterTax(Share(estate, children)));

    /// <summary>The most any heir can inherit, however large the estate.</summary>
    public static double Most => Math.Floor(AfterTax(double.MaxValue));

    /// <summary>The tax taken from a share.</summary>
    public static double Tax(double estate, int children)
    {
        var share = Share(estate, children);
        return share - AfterTax(share);
    }

    /// <summary>The rule in words, as the end screen states it before the choice.</summary>
    public static string Rule
    {
        get
        {
            var parts = new List<string>();
            var below = 0.0;
            foreach (var (upTo, rate) in Bands)
            {
                parts.Add(rate == 0
                    ? $"none on the first {Money(upTo)}"
                    : $"{Percent(rate)} from {Money(below)} to {Money(upTo)}");
                below = upTo;
            }
            var top = TopRate >= 1 ? $"all above {Money(below)}" : $"{Percent(TopRate)} above {Money(below)}";
            return "The estate is split evenly between the children; debts are not passed on. "
                + $"Estate tax on each share: {string.Join(", ", parts)}, {top}.";
        }
    }

    /// <summary>What this heir gets and how: "Mia inherits $58,000: a half of the $150,000 estate, less $17,000 estate tax."</summary>
    public static string Told(string heir, double estate, int children)
    {
        if (!double.IsFinite(estate) || estate <= 0)
        {
            return estate < 0
                ? $"{heir} inherits nothing: the estate is {Money(-estate)} in debt, which is not passed on."
                : $"{heir} inherits nothing: the estate is empty.";
        }
        var share = children <= 1 ? "all" : children == 2 ? "a half" : $"a {Ordinal(children)}";
        return $"{heir} inherits {Money(Of(estate, children))}: {share} of the {Money(Math.Floor(estate))} estate, "
            + $"less {Money(Math.Ceiling(Tax(estate, children)))} estate tax.";
    }

    private static double AfterTax(double share)
    {
        var kept = 0.0;
        var below = 0.0;
        foreach (var (upTo, rate) in Bands)
        {
            kept += Math.Max(0, Math.Min(share, upTo) - below) * (1 - rate);
            below = upTo;
        }
        return kept + (Math.Max(0, share - below) * (1 - TopRate));
    }

    private static string Ordinal(int n) => n switch { 3 => "third", 4 => "quarter", _ => $"{n}th" };

    private static string Money(double amount) => "$" + FixedPatternText.Grouped(amount);

    private static string Percent(double rate) => FixedPatternText.Grouped(Math.Round(rate * 100)) + " %";
}
