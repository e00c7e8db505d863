using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// Writing and reading a life with staff, a partner and 1,000 to 50,000 videos, ours against the reference formatter,
/// in memory: the sizes show whether the time grows with the file alone.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveFileBenchmarks
{
    /// <summary>The size the save figures are quoted at.</summary>
    public const int Videos = 10_000;

    private Game game = null!;
    private byte[] ours = [];
    private byte[] reference = [];
    private MemoryStream output = null!;

    [Params(1_000, Videos, 20_000, 50_000)]
    public int VideoCount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        new World().Enter();
        game = BenchLife.Full(VideoCount);
        ours = Sizes.Ours(game);
        reference = Sizes.Reference(game);
        output = new MemoryStream(ours.Length * 2);
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Write")]
    public long WriteReference()
    {
        output.SetLength(0);
#pragma warning disable SYSLIB0011 // The reference the game's own writer is measured against.
        new BinaryFormatter().Serialize(output, game);
#pragma warning restore SYSLIB0011
        return output.Length;
    }

    [Benchmark]
    [BenchmarkCategory("Write")]
    public long WriteOurs()
    {
        output.SetLength(0);
        NrbfWriter.Write(output, game);
        return output.Length;
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Read")]
    public object ReadReference()
    {
#pragma warning disable SYSLIB0011
        return new BinaryFormatter().Deserialize(new MemoryStream(reference, writable: false));
#pragma warning restore SYSLIB0011
    }

    /// <summary>The platform's decoder alone, without our mapping onto the records: the floor of our reader.</summary>
    [Benchmark]
    [BenchmarkCategory("Read")]
    public object DecodeOnly() => NrbfDecoder.Decode(new MemoryStream(ours, writable: false));

    [Benchmark]
    [BenchmarkCategory("Read")]
    public object? ReadOurs() =>
        NrbfReader.Read(new MemoryStream(ours, writable: false), StoredTypes.AllowList, "The benchmark's save");
}
