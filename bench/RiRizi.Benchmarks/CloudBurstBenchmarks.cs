using System.Text.Json;
using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// Loading the profile from the cloud: its 28 profile writes and the one flush of the profile file after them, in a
/// folder on the local disk beside the benchmark.
/// </summary>
public class CloudBurstBenchmarks
{
    private string folder = "";
    private MyCloudSaving saving = null!;

    [GlobalSetup]
    public void Setup()
    {
        new World().Enter();
        folder = Path.Combine(AppContext.BaseDirectory, "cloud-burst");
        Directory.CreateDirectory(folder);
        Prefs.Store = new FileKeyValueStore(Path.Combine(folder, FileKeyValueStore.FileName));
        var record = new MyCloudSaving { Store = new ProfileCloudStore("", "") }.createBaseData();
        record.Credits = 12;
        saving = new MyCloudSaving
        {
            Store = new ProfileCloudStore(MyCloudSaving.PROFILE_KEY, JsonSerializer.Serialize(record, CloudJsonContext.Default.MyCloudData)),
        };
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public void LoadProfile() => saving.LoadProfile();
}
