namespace RiRiziTycoon.Life.Events;

/// <summary>
/// The life events' own random stream, apart from the game's draws so that those stay exactly as they are. A draw is
/// a function of the life's seed, the day and what is drawn for, so a resumed life draws as it would have gone on.
/// </summary>
public static class LifeDice
{
    /// <summary>A number in [0, 1) for <paramref name="day"/> of the life and the draw's <paramref name="purpose"/>.</summary>
    public static double Roll(long seed, int day, int purpose)
    {
        var x = Mix(Mix((ulong)seed ^ 0x9E3779B97F4A7C15UL) ^ ((ulong)(uint)day << 8) ^ (uint)purpose);
        return (x >> 11) * (1.0 / (1UL << 53));
    }

    /// <summary>An index from 0 to <paramref name="count"/> − 1.</summary>
    public static int Pick(long seed, int day, int purpose, int count) => Math.Min(count - 1, (int)(Roll(seed, day, purpose) * count));

    /// <summary>A seed of the life itself: its birthday and the person it was created as, never a draw of the game.</summary>
    public static long SeedOf(RiRiziTycoon.Core.Player user)
    {
        var h = (ulong)user.birthday.Ticks;
        foreach (var part in new long[] { user.AvatarIndex, user.Intelligence, user.NaturalGifts, user.InnateMotivation, user.Charisma, user.Gratitude, user.Lucky, user.StartingAge })
        {
            h = Mix(h ^ (ulong)part);
        }
        foreach (var c in user.name)
        {
            h = Mix(h ^ c);
        }
        // Zero marks "no seed" in the file.
        return (long)(h | 1);
    }

    // SplitMix64's finaliser: every bit of the input reaches every bit of the output.
    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
