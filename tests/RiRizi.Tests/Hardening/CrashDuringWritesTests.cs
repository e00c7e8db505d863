/*
 * Starts a child process that keeps writing, kills it after a random delay and reads the files it
 * left, again and again over the same folders. Each test runs several lanes in parallel, a lane
 * being one folder with its own random delays and its own record of the last state seen.
 * RunAndKill handles the process; ReadSteps, ReadProfileSteps and ReadSet then load the files
 * through the game's own code, holding gate so that lanes take turns. The results must agree with
 * one another and must not fall behind the previous kill's.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using RiRiziTycoon.CrashChild;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Persistence;
using Xunit.Abstractions;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// A game that saves step after step is killed at random moments. After every kill each file reads back whole, at
/// the step it held before or the one being written, and the files are at most one step apart in the order they
/// are written: the profile, the preference file, the save, the local cloud copy, the cloud folder's file.
/// </summary>
public sealed class CrashDuringWritesTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 200;
    private const int Lanes = 8;
    /// <summary>
    /// The lane's number is added to this, so each lane draws its own sequence of delays and draws
    /// the same one in the next run. Where a kill lands still depends on the machine's speed.
    /// </summary>
    private const int Seed = 9090;
    private const int LongestRunMilliseconds = 150;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// Held while a lane points the profile store and data folder at its files and reads them; the
    /// children themselves run outside it.
    /// </summary>
    private readonly Lock gate = new();

    public void Dispose()
    {
        Log.RemoveSink(log);
        GameHandler.path = "";
        folder.Dispose();
    }

    [Fact]
    public void A_game_killed_while_saving_leaves_every_file_at_its_old_or_new_step()
    {
        Log.AddSink(log);
        var midWrite = 0;
        var written = 0;
        // Installations of their own, side by side: the kills are many and each child needs a moment to start.
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
        {
            var data = folder.File($"data{lane}");
            var cloud = folder.File($"cloud{lane}");
            Directory.CreateDirectory(data);
            Directory.CreateDirectory(cloud);
            var random = new Random(Seed + lane);
            // One step for each file, in the order ReadSteps returns them. Zeros let the first
            // kill come before anything was written.
            var last = new int[5];
            // 200 kills over 8 lanes make 25 for each, all on the same folders, so a child starts
            // from what the killed one before it left.
            for (var kill = 0; kill < Kills / Lanes; kill++)
            {
                var name = $"kill {kill} of lane {lane}";
                RunAndKill(data, cloud, random.Next(LongestRunMilliseconds), random.Next(), name);
                var steps = ReadSteps(data, cloud, name, out var halfWritten);
                Interlocked.Add(ref midWrite, halfWritten ? 1 : 0);
                for (var i = 0; i < steps.Length; i++)
                {
                    Assert.True(steps[i] >= last[i], $"After {name} file {i} went back from step {last[i]} to {steps[i]}.");
                    // Files are written in index order, so a later one may lag but not lead, and
                    // by one step at most. Steps 7, 7, 6, 6, 6 pass; 7, 6, 7, 6, 6 fail because
                    // file 2 is ahead of file 1, and 7, 5, 5, 5, 5 fail because 5 is below 7 - 1.
                    Assert.True(
                        i == 0 || (steps[i] >= steps[0] - 1 && steps[i] <= steps[i - 1]),
                        $"After {name} the files are at steps {string.Join(", ", steps)}: file {i} is more than a step apart.");
                }
                last = steps;
            }
            Interlocked.Add(ref written, last[0]);
        });
        // The predicate accepts any name, so this demands an empty list and shows the offending
        // paths when it fails. A file set aside as unreadable means a kill left it damaged.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, "*.unreadable-*", SearchOption.AllDirectories), _ => true);
        output.WriteLine($"{Kills} kills, {midWrite} of them in the middle of a write, {written} steps written.");
    }

    [Fact]
    public void A_cloud_load_killed_part_way_leaves_the_profile_wholly_at_the_old_record_or_wholly_at_the_new()
    {
        const int loadKills = 40;
        const int loadLanes = 4;
        var loaded = 0;
        Log.AddSink(log);
        Parallel.For(0, loadLanes, new ParallelOptions { MaxDegreeOfParallelism = loadLanes }, lane =>
        {
            var data = folder.File($"loads{lane}");
            Directory.CreateDirectory(data);
            var random = new Random(Seed + lane);
            var last = 0;
            for (var kill = 0; kill < loadKills / loadLanes; kill++)
            {
                var name = $"kill {kill} of cloud-load lane {lane}";
                RunAndKill(data, data, random.Next(LongestRunMilliseconds), 0, name, "cloud-loads");
                var steps = ReadProfileSteps(data);
                // The keys are all expected to hold the same record number, so two distinct values
                // mean the kill let only part of a load through.
                Assert.True(steps.Distinct().Count() == 1, $"After {name} the profile mixes records: {string.Join(", ", steps)}.");
                Assert.True(steps[0] >= last, $"After {name} the profile went back from record {last} to {steps[0]}.");
                last = (int)steps[0];
            }
            Interlocked.Add(ref loaded, last);
        });
        // A profile that was never loaded reads as the same number throughout and would pass the
        // checks above, so at least one lane must have got beyond record 0.
        Assert.True(loaded > 0, "No cloud load was ever completed before a kill.");
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, "*.unreadable-*", SearchOption.AllDirectories), _ => true);
    }

    [Fact]
    public void A_game_killed_while_saving_leaves_its_four_files_all_of_one_save()
    {
        const int setKills = 40;
        const int setLanes = 4;
        // A child's first save, in a process just started, takes longer than the other kills' runs.
        const int setLongestRun = 3 * LongestRunMilliseconds;
        var days = 0;
        Log.AddSink(log);
        Parallel.For(0, setLanes, new ParallelOptions { MaxDegreeOfParallelism = setLanes }, lane =>
        {
            var data = folder.File($"sets{lane}");
            Directory.CreateDirectory(data);
            var random = new Random(Seed + lane);
            // Stands for no save yet, and is also what ReadSet returns when there is nothing to
            // load.
            var last = DateTime.MinValue;
            for (var kill = 0; kill < setKills / setLanes; kill++)
            {
                var name = $"kill {kill} of save-set lane {lane}";
                RunAndKill(data, data, random.Next(setLongestRun), 0, name, "save-sets");
                var set = ReadSet(data, name);
                Assert.True(set.Distinct().Count() == 1, $"After {name} the save's files are of days {string.Join(", ", set)}.");
                Assert.True(set[0] >= last, $"After {name} the save went back from {last} to {set[0]}.");
                last = set[0];
            }
            // A lane that never saved still holds DateTime.MinValue, far before FirstDate, and its
            // negative count would cancel the days of other lanes.
            Interlocked.Add(ref days, Math.Max(0, (int)(last - CrashSteps.FirstDate).TotalDays));
        });
        Assert.True(days > 0, "No save was ever completed before a kill.");
        output.WriteLine($"{setKills} kills, {days} days saved.");
    }

    /// <summary>The day each file of the save holds: the game's date, the history's last day, the story's last milestone, the last event.</summary>
    private DateTime[] ReadSet(string data, string name)
    {
        lock (gate)
        {
            GameLoop.ResetEngine();
            DataFolder.Path = data;
            GameHandler.path = data;
            Prefs.Store = new FileKeyValueStore(Path.Combine(data, FileKeyValueStore.FileName));
            var game = SaveLoad.LoadGame();
            if (game is null)
            {
                // A single entry counts as a consistent set, which is right before the first save.
                // Once a save has been seen, this date is earlier than last and the caller's check
                // fails.
                return [DateTime.MinValue];
            }
            // A file missing beside the save holds no day at all.
            DateTime[] set =
            [
                game.date, LifeHistory.Days.LastOrDefault().Date, LifeStory.Milestones.LastOrDefault()?.Date ?? default,
                LifeExtras.For(game).LastEvent,
            ];
            Assert.False(log.Lines.Any(l => l.Level == LogLevel.Error), $"After {name}: {string.Join("; ", log.Lines)}");
            return set;
        }
    }

    /// <summary>The record step each number key of the profile holds.</summary>
    private double[] ReadProfileSteps(string data)
    {
        lock (gate)
        {
            Prefs.Store = new FileKeyValueStore(Path.Combine(data, FileKeyValueStore.FileName));
            // Whole numbers are widened to double so that both kinds of key can be compared in one
            // array.
            return
            [
                .. CloudLoads.WholeNumberKeys.Select(key => (double)EncryptPrefs.GetInt(key)),
                .. CloudLoads.NumberKeys.Select(EncryptPrefs.GetDouble),
            ];
        }
    }

    private static void RunAndKill(string data, string cloud, int runMilliseconds, int seed, string name, string? mode = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var child = Path.Combine(AppContext.BaseDirectory, "RiRizi.CrashChild.dll");
        foreach (var argument in new[] { child, data, cloud, seed.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }
        // Left out for the plain stepwise run, so the child then gets three arguments after its
        // own path instead of four.
        if (mode is not null)
        {
            start.ArgumentList.Add(mode);
        }
        using var process = Process.Start(start)!;
        var ready = process.StandardOutput.ReadLineAsync();
        // The delay starts only once the child reports ready, so the runtime's start-up does not
        // use it up. A child that exits early closes its output, the line read is null, and that
        // fails here too.
        if (!ready.Wait(Patience) || ready.Result != "ready")
        {
            // Killed before its error output is read, because ReadToEnd returns only when the
            // stream closes and would hang on a living child.
            process.Kill();
            Assert.Fail($"The child of {name} did not start: {process.StandardError.ReadToEnd()}");
        }
        Thread.Sleep(runMilliseconds);
        process.Kill();
        // Kill only asks for the end. The files may be read, and the next child started on them,
        // only after the process is gone.
        Assert.True(process.WaitForExit(Patience), "A killed child never ended.");
        // Taking the lock proves that it does not outlive its killed owner. It is released again
        // on return, so the next child can take it.
        using var free = FolderLock.TryTake(Path.Combine(data, FolderLock.DataFolderFileName));
        Assert.True(free is not null, $"After {name} the data folder stayed locked.");
    }

    /// <summary>The step of each file, in the order they are written; 0 for a file not written yet.</summary>
    private int[] ReadSteps(string data, string cloud, string name, out bool halfWritten)
    {
        // Read as the game reads, through the class-wide profile store and data folder, so one lane at a time.
        lock (gate)
        {
            // A leftover temporary file shows that the kill fell within a write. This is only
            // counted for the report, as it is an expected result.
            halfWritten = Directory.GetFiles(data, "*.tmp").Length + Directory.GetFiles(cloud, "*.tmp").Length > 0;
            GameLoop.ResetEngine();
            DataFolder.Path = data;
            GameHandler.path = data;
            Prefs.Store = new FileKeyValueStore(Path.Combine(data, FileKeyValueStore.FileName));
            var profile = CrashSteps.Read();
            // A missing array counts as step 0, the state before the first write.
            var list = EncryptPrefs.GetIntArray(CrashSteps.Key) ?? [0];
            Assert.All(list, step => Assert.Equal(list[0], step));
            if (list[0] > 0)
            {
                // The length changes with the step, so a cut or mixed array is noticed: step 7 has
                // 8 entries, step 499 has 500 and step 500 has 1.
                Assert.Equal(1 + (list[0] % 500), list.Length);
            }
            var game = SaveLoad.LoadGame();
            // The save has no step number of its own; its date is that many days after FirstDate.
            // Step 12 is dated 12 days later and must also carry the name "Step 12", which ties
            // two parts of the file together.
            var save = game is null ? 0 : (game.date - CrashSteps.FirstDate).Days;
            if (game is not null)
            {
                Assert.Equal("Step " + save.ToString(CultureInfo.InvariantCulture), game.user.name);
            }
            var local = Step(new FolderCloudStore(data, "").GetString(CrashSteps.Key));
            var cloudFile = Path.Combine(cloud, FolderCloudStore.CloudFileName);
            // Parsed directly as JSON, so a half-written shared file throws here instead of being
            // passed over. A missing file or key counts as step 0.
            var shared = File.Exists(cloudFile)
                ? Step(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(cloudFile))!.GetValueOrDefault(CrashSteps.Key))
                : 0;
            Assert.False(log.Lines.Any(l => l.Level == LogLevel.Error), $"After {name}: {string.Join("; ", log.Lines)}");
            // The order matters: the caller compares each entry with the one before it and with
            // the first.
            return [profile, list[0], save, local, shared];
        }
    }

    private static int Step(string? text) => text is null ? 0 : int.Parse(text, CultureInfo.InvariantCulture);
}
