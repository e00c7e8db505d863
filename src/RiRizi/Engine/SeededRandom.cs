using System.Runtime.CompilerServices;

namespace RiRiziTycoon.Engine;

/// <summary>The game's own uniform generator: seedable, so a seed replays a whole life.</summary>
public sealed class SeededRandom : IGameRandom
{
    // 2^24 steps make every representable float of [0, 1] reachable at the ends.
    private const int Steps = 1 << 24;
    // Our own copy of a seeded System.Random's algorithm, draw for draw, without its layers of virtual calls.
    private readonly SubtractiveRandom random;

    public SeededRandom(int seed) => random = new SubtractiveRandom(seed);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float R() => (float)(random.Next(0, Steps + 1) / (double)Steps);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float U(float a, float b) => a + (b - a) * R();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int I(int a, int b)
    {
        if (a == b)
        {
            return a;
        }
        // A reversed range draws from (b, a], as the engine the game was written for does.
        return a < b ? random.Next(a, b) : random.Next(b + 1, a + 1);
    }
}
