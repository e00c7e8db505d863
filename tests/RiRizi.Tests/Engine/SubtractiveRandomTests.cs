using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>
/// Our generator must draw exactly as a seeded System.Random does: every seed of every life, test and simulator run
/// replays only if not one draw changes.
/// </summary>
public sealed class SubtractiveRandomTests
{
    /// <summary>
    /// Draws compared for each seed in each theory. A long run also shows differences that appear
    /// only after the generator's state has been reused many times.
    /// </summary>
    private const int Calls = 300_000;

    public static TheoryData<int> Seeds()
    {
        // Zero, both signs and both ends of int are listed by hand. int.MinValue matters because
        // it has no positive counterpart in an int.
        var seeds = new TheoryData<int> { 0, 1, -1, 2, 21, 55, int.MaxValue, int.MinValue, int.MinValue + 1, int.MaxValue - 1, 161_803_398, -161_803_398, 161_803_399 };
        // The picker's seed is fixed, so the eight added seeds are the same on each run and a
        // failure can be repeated.
        var picker = new Random(20_270_104);
        for (var i = 0; i < 8; i++)
        {
            seeds.Add(picker.Next(int.MinValue, int.MaxValue));
        }
        return seeds;
    }

    // Ranges as the game and its edges ask: small ones, a range of exactly int.MaxValue (the last one-draw range),
    // wider ones (two draws each), empty and negative ones.
    private static readonly (int Min, int Max)[] Ranges =
    [
        (0, 10), (0, 1 << 24 | 1), (5_000_000, 20_000_000), (0, 125_000), (-7, 3), (3, 3), (0, 1), (-1, 0),
        (0, int.MaxValue), (int.MinValue, -1), (-1, int.MaxValue), (int.MinValue, int.MaxValue), (int.MinValue, 0),
        (int.MaxValue, int.MaxValue), (int.MinValue, int.MinValue), (-1_000_000_000, 1_500_000_000),
    ];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_draw_equals_a_seeded_System_Random(int seed)
    {
        var ours = new SubtractiveRandom(seed);
        var theirs = new Random(seed);
        // Choices come from a generator of their own, so picking a kind or a range takes nothing
        // from the two streams under comparison.
        var order = new Random(seed ^ 0x5EED);
        for (var call = 0; call < Calls; call++)
        {
            // With 16 ranges, kinds 0 to 15 index the table, 16 compares a fraction and 17 draws a
            // range.
            var kind = order.Next(Ranges.Length + 2);
            // A double holds every int exactly, so one pair of variables serves both integers and
            // fractions without rounding hiding a difference.
            double expected, actual;
            if (kind == Ranges.Length)
            {
                (expected, actual) = (theirs.NextDouble(), ours.Sample());
            }
            else if (kind == Ranges.Length + 1)
            {
                // Any range, wide or not, with its ends drawn.
                var a = order.Next(int.MinValue, int.MaxValue);
                // Drawing b from a upwards keeps the ends in order. They may be equal, which gives
                // an empty range, but never reversed.
                var b = order.Next(a, int.MaxValue);
                (expected, actual) = (theirs.Next(a, b), ours.Next(a, b));
            }
            else
            {
                var (min, max) = Ranges[kind];
                (expected, actual) = (theirs.Next(min, max), ours.Next(min, max));
            }
            if (expected != actual)
            {
                Assert.Fail($"Seed {seed}, call {call} (kind {kind}): System.Random gave {expected}, ours {actual}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_games_draws_equal_those_made_on_a_seeded_System_Random(int seed)
    {
        var ours = new SeededRandom(seed);
        var theirs = new Random(seed);
        var order = new Random(~seed);
        for (var call = 0; call < Calls; call++)
        {
            float expected, actual;
            switch (order.Next(5))
            {
                case 0:
                    (expected, actual) = (R(theirs), ours.R());
                    break;
                case 1:
                    var (lo, hi) = (order.Next(-1000, 1000) / 7f, order.Next(-1000, 100_000) / 3f);
                    (expected, actual) = (lo + (hi - lo) * R(theirs), ours.U(lo, hi));
                    break;
                case 2:
                    // Reversed ranges draw from (b, a], as the game's generator does.
                    var (a, b) = (order.Next(-50_000, 50_000), order.Next(-50_000, 50_000));
                    (expected, actual) = (I(theirs, a, b), ours.I(a, b));
                    break;
                case 3:
                    (expected, actual) = (I(theirs, 0, 10), ours.I(0, 10));
                    break;
                default:
                    // The upper end is about twice the lower: a size of 1000 asks for 2 to 4.
                    // Below 250 both ends are 0, so no draw is made.
                    var size = order.Next(0, int.MaxValue);
                    (expected, actual) = (I(theirs, size / 500, size / 250), ours.I(size / 500, size / 250));
                    break;
            }
            // Comparing bits tells 0 from -0, which == would not. The integer cases stay exact as
            // floats, since their largest end, int.MaxValue / 250, is 8,589,934 and lies below
            // 2^24.
            if (BitConverter.SingleToInt32Bits(expected) != BitConverter.SingleToInt32Bits(actual))
            {
                Assert.Fail($"Seed {seed}, call {call}: System.Random gave {expected:R}, ours {actual:R}.");
            }
        }
    }

    [Fact]
    public void A_lower_end_above_the_upper_one_is_refused_as_System_Random_refuses_it()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Random(1).Next(2, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new SubtractiveRandom(1).Next(2, 1));
    }

    // The game's draws as they were made on System.Random itself.
    private static float R(Random random) => (float)(random.Next(0, (1 << 24) + 1) / (double)(1 << 24));

    /// <summary>
    /// Equal ends return without a draw, so the stream does not move. Reversed ends shift by one: a
    /// = 10, b = 5 asks for Next(6, 11), which gives 6 to 10.
    /// </summary>
    private static int I(Random random, int a, int b) => a == b ? a : a < b ? random.Next(a, b) : random.Next(b + 1, a + 1);
}
