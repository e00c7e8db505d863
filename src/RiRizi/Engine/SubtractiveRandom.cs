using System.Runtime.CompilerServices;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Knuth's subtractive generator, seeded the way a seeded <see cref="Random"/> is, so it gives the very same draws:
/// every life ever played replays from its seed. A class of our own because the framework's reaches the algorithm
/// through a compatibility layer of virtual calls, and the day tick draws several times for every posted video.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int Seed = 161_803_398;
    private const int Size = 55;
    private const int Lag = 21;
    private const double Scale = 1.0 / int.MaxValue;

    // Entries 1 to 55 are the lagged table; entry 0 is never read, so the indices run as the algorithm counts them.
    // The draws are compiled optimized from the first call (AggressiveOptimization): the framework's generator comes
    // precompiled, and a simulated life spent its first seconds drawing through unoptimized first-tier code of ours.
    private readonly int[] table = new int[Size + 1];
    private int next;
    private int nextLagged = Lag;

    public SubtractiveRandom(int seed)
    {
        var start = Seed - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        table[Size] = start;
        var previous = start;
        var value = 1;
        var at = 0;
        // Spread the seed over the table in the order 21, 42, 8, 29, ... (steps of 21 modulo 55).
        for (var i = 1; i < Size; i++)
        {
            at += Lag;
            if (at >= Size)
            {
                at -= Size;
            }
            table[at] = value;
            value = previous - value;
            if (value < 0)
            {
                value += int.MaxValue;
            }
            previous = table[at];
        }
        // Four rounds of stirring: each entry less the one 31 places on (wrapping within 1 to 55).
        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= Size; i++)
            {
                var other = i + 30;
                if (other >= Size)
                {
                    other -= Size;
                }
                var stirred = table[i] - table[1 + other];
                table[i] = stirred < 0 ? stirred + int.MaxValue : stirred;
            }
        }
    }

    /// <summary>A number from 0 to int.MaxValue − 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int NextSample()
    {
        var i = next + 1;
        if (i > Size)
        {
            i = 1;
        }
        var j = nextLagged + 1;
        if (j > Size)
        {
            j = 1;
        }
        var value = table[i] - table[j];
        if (value == int.MaxValue)
        {
            value--;
        }
        if (value < 0)
        {
            value += int.MaxValue;
        }
        table[i] = value;
        next = i;
        nextLagged = j;
        return value;
    }

    /// <summary>A double in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Sample() => NextSample() * Scale;

    /// <summary>An integer from min to max − 1 (min when they are equal), one draw for a range up to int.MaxValue, two beyond.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Next(int min, int max)
    {
        if (min > max)
        {
            throw new ArgumentOutOfRangeException(nameof(min), min, "The lower end is above the upper end.");
        }
        var range = (long)max - min;
        return range <= int.MaxValue ? (int)(Sample() * range) + min : (int)((long)(WideSample() * range) + min);
    }

    // A range wider than one draw's: a signed draw, its sign from a second draw, spread over [0, 1).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private double WideSample()
    {
        var value = NextSample();
        if (NextSample() % 2 == 0)
        {
            value = -value;
        }
        return (value + (int.MaxValue - 1.0)) / (2.0 * int.MaxValue - 1);
    }
}
