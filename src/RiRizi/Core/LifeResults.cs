using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>
/// The score of the last life that ended, part by part: the end screen shows it and it stays until the next life
/// ends. The world holds it; the driver's fields of the same names read and write it.
/// </summary>
public sealed class LifeResults
{
    public double credits;
    public double financialCredits;
    public double subCredits;
    public double happinessMulitplier = 1;
    public double ageMulitplier = 1;
    public double deathMulitplier = 1;
    public double retirementMulitplier = 1;

    /// <summary>The results of the calling flow's world.</summary>
    public static LifeResults Current => World.Current.Get<LifeResults>();

    /// <summary>No life has ended yet: a new driver starts from these.</summary>
    internal static void Clear() => World.Current.Put(new LifeResults());
}
