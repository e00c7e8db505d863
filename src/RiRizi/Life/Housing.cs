/*
 * Holds a home's cost and its happiness and charisma figures, which the constructor takes
 * unchecked and the getters return; negative effects are valid, as in the −6 happiness of "Under A
 * Bridge".
 */
namespace RiRiziTycoon.Life;

/// <summary>One residence; fixed after construction.</summary>
[Serializable]
public sealed class Housing
{
    private string Name;
    private double Cost;
    private double HappinessEffect;
    private int CharismaEffect;
    private double CharismaPercentageEffect;

    /// <param name="charismaPercentage">The extra fraction: 0 gives the neutral multiplier 1.0.</param>
    public Housing(string name, double cost, double happiness, int charisma, double charismaPercentage)
    {
        Name = name;
        Cost = cost;
        HappinessEffect = happiness;
        CharismaEffect = charisma;
        // Stored as the full multiplier, not the fraction passed in: 0.15 for the Penthouse
        // becomes 1.15, so callers must not add 1 again.
        CharismaPercentageEffect = charismaPercentage + 1;
    }

    public string GetName() => Name;

    public double GetCost() => Cost;

    public double GetHappinessEffect() => HappinessEffect;

    public int GetCharismaEffect() => CharismaEffect;

    public double GetCharismaPercentageEffect() => CharismaPercentageEffect;
}
