using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life;

/// <summary>One relationship: the partner, its strength and drifting traits, and the marks of the last dates.</summary>
[Serializable]
public sealed class Relationship
{
    public float Strength = 400;
    public float StrengthCap = 1000;
    public float Compatability;
    public float Neediness = 0.5f;
    public float HappinessMod;
    public float RelationshipAge;
    public float happinessThreshold = 333;
    public Player significantOther = null!;
    private DateTime LastChocolate = new(2020, 1, 1);
    private DateTime LastChill = new(2020, 1, 1);
    private DateTime LastVacation = new(2020, 1, 1);
    private DateTime LastDinner = new(2020, 1, 1);
    private DateTime LastFancyGift = new(2020, 1, 1);
    private DateTime LastMassage = new(2020, 1, 1);
}
