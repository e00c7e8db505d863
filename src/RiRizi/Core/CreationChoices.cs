using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>
/// The character-creation choices the next new life is built from. The world holds them; the driver's fields of the
/// same names read and write them, and a new driver starts from the first ones: male, no points.
/// </summary>
public sealed class CreationChoices
{
    public bool Male = true;
    public int StartingMoneyPrestige;
    public int IntelligencePrestige;
    public int NaturalGiftsPrestige;
    public int InnateMotivationPrestige;
    public int CharismaPrestige;
    public int GratitudePrestige;
    public int LuckyPrestige;

    /// <summary>The choices of the calling flow's world.</summary>
    public static CreationChoices Current => World.Current.Get<CreationChoices>();

    internal static void Clear() => World.Current.Put(new CreationChoices());
}
