using System.Runtime.CompilerServices;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Tests.Life;

/// <summary>Relationships for tests that need one but not the draws of its constructor.</summary>
public static class RelationshipFixture
{
    /// <summary>A relationship with the start values of its public numbers and no partner or date marks.</summary>
    public static Relationship WithoutDraws(float strength = 400, float compatability = 0)
    {
        var relationship = (Relationship)RuntimeHelpers.GetUninitializedObject(typeof(Relationship));
        relationship.Strength = strength;
        relationship.StrengthCap = 1000;
        relationship.Compatability = compatability;
        relationship.Neediness = 0.5f;
        relationship.happinessThreshold = 333;
        return relationship;
    }
}
