using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Sim;
using Xunit.Abstractions;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Whole lives of random play on every screen, the life checked at the end of every day. A few lives here; the full
/// soak sets RIRIZI_SOAK_LIVES (and RIRIZI_SOAK_YEARS, RIRIZI_SOAK_SEED) and runs this test alone.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_over_whole_lives_keeps_every_rule_every_day()
    {
        var options = new SimOptions
        {
            Policy = "random",
            Lives = Setting("RIRIZI_SOAK_LIVES", 3),
            Years = Setting("RIRIZI_SOAK_YEARS", 10),
            Seed = Setting("RIRIZI_SOAK_SEED", 424242),
        };
        var days = 0;
        var lives = SimRun.Play(options, everyDay: life =>
        {
            days++;
            if (LifeInvariants.Broken(life) is { } broken)
            {
                Assert.Fail($"Seed {options.Seed}, {life.date:yyyy-MM-dd}, day {days} of the run: {broken}.");
            }
        });

        Assert.Equal(options.Lives, lives.Count);
        output.WriteLine($"{lives.Count} lives, {days} days soaked (seed {options.Seed}): "
            + string.Join(", ", lives.GroupBy(l => l.End).Select(g => $"{g.Count()} {g.Key}")));
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
