using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>Batches of seeds: one after another, and side by side on threads, each seed in a game of its own.</summary>
public sealed class BatchTests : IDisposable
{
    private readonly string report = Directory.CreateTempSubdirectory("ririzi-batch-").FullName;

    public void Dispose() => Directory.Delete(report, recursive: true);

    [Fact]
    public void Seeds_played_at_the_same_moment_on_two_threads_end_exactly_as_when_played_one_after_another()
    {
        var options = new SimOptions { Seed = 21, Seeds = 2, Lives = 1, Years = 2, KeepWeeks = true };

        var serial = Batch.Play(options with { Parallel = 1 });
        var parallel = Batch.Play(options with { Parallel = 2 });

        Assert.Equal([21, 22], serial.Select(l => l.Seed));
        Assert.All(serial, l => Assert.Equal(3, l.Summary.Years.Count));
        Assert.All(serial, l => Assert.Equal(104, l.Summary.Weeks.Count));
        // Every figure of every day read, weeks and years included: neither game touched the other.
        Assert.Equal(serial, parallel);
        Assert.NotEqual(serial[0].Summary, serial[1].Summary with { Life = serial[0].Summary.Life });
    }

    [Fact]
    public void A_seed_that_fails_stops_the_batch_with_its_seed_and_its_error()
    {
        // A data folder that is a file: no seed's folder can be made inside it.
        var file = Path.Combine(report, "not-a-folder");
        File.WriteAllText(file, "");

        var error = Assert.Throws<InvalidOperationException>(
            () => Batch.Play(new SimOptions { Seed = 3, Seeds = 2, Years = 1, Parallel = 2, DataDir = file }));

        Assert.Matches("^Seed [34] failed: ", error.Message);
        Assert.Contains("not-a-folder", error.Message);
    }

    [Fact]
    public void The_report_writes_each_life_as_a_row_the_bands_behind_the_plots_and_every_plot_as_a_picture()
    {
        var lives = Enumerable.Range(1, 40).Select(seed => new BatchLife(seed, new LifeSummary(
            1, seed % 4 == 0 ? LifeEnd.Died : LifeEnd.Retired, Reading(seed * 1000.0, seed * 10), seed % 7)
        {
            Years = [.. Enumerable.Range(0, (seed % 5) + 1).Select(y => Reading(y * 100.0, y))],
        })).ToList();

        var files = ReportFiles.Write(report, "balanced", lives);

        var rows = File.ReadAllLines(Path.Combine(report, "balanced-lives.csv"));
        Assert.Equal(ReportFiles.LivesHeader, rows[0]);
        Assert.Equal("4,1,Died,30,4,4000,40,4,4", rows[4]);
        Assert.Equal(41, rows.Length);
        // Every fifth life reaches year 4: 8 lives, more than the 3 a band needs at least.
        var years = File.ReadAllLines(Path.Combine(report, "balanced-years.csv"));
        Assert.Equal(3 * 5, years.Length - 1);
        Assert.Contains("money,4,8,400,400,400", years);
        var pictures = files.Where(f => f.EndsWith(".png", StringComparison.Ordinal)).ToList();
        Assert.Equal(BatchMetric.All.Count + 3, pictures.Count);
        Assert.All(pictures, p => Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(p).Take(4)));
    }

    private static LifeReading Reading(double money, long subscribers) =>
        new(new DateTime(2040, 6, 1), 30, money, 100, 50, subscribers, subscribers * 10, (int)(subscribers / 10));
}
