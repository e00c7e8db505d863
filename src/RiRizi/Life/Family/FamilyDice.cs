using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The family's own random stream: the life's event seed turned into another, so a child's name, traits and look
/// never move a draw of the game's or of the events' deck.
/// </summary>
public static class FamilyDice
{
    // Any odd constant: it only has to make a seed the events never use.
    private const long Salt = 0x5F3A_91C7_2D4B_E681;

    public static double Roll(long seed, int day, int purpose) => LifeDice.Roll(seed ^ Salt, day, purpose);

    public static int Pick(long seed, int day, int purpose, int count) => LifeDice.Pick(seed ^ Salt, day, purpose, count);
}
