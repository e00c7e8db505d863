using System.Diagnostics;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// A short run of every harness without a fuzzer, as CI makes it: each real file of its kind, then seeded random
/// damage to them for a few seconds. It proves each harness still starts, loads and refuses as the game does; the
/// long hunt is AFL++'s. A finding is kept in a file and named, and makes the run fail.
/// </summary>
internal static class Smoke
{
    private static readonly byte[] EdgeBytes = [0x00, 0x01, 0x7F, 0x80, 0xFF, (byte)'"', (byte)'{', (byte)'[', (byte)'-', (byte)'9'];

    /// <summary>Runs each harness for <paramref name="seconds"/>; returns the process's exit code, 0 without a finding.</summary>
    public static int Run(double seconds)
    {
        var work = Directory.CreateTempSubdirectory("ririzi-fuzz-smoke-").FullName;
        Seeds.Write(Path.Combine(work, "seeds"));
        TraceMap.Install();
        var folder = FuzzFolder.Prepare();
        var findings = 0;
        foreach (var harness in Harnesses.All)
        {
            var real = Directory.GetFiles(Path.Combine(work, "seeds", harness.Name)).Order(StringComparer.Ordinal).Select(File.ReadAllBytes).ToList();
            var random = new Random(harness.Name.Length * 7919);
            var clock = Stopwatch.StartNew();
            var inputs = 0;
            string? finding = null;
            for (var i = 0; finding is null && (i < real.Count || clock.Elapsed.TotalSeconds < seconds); i++, inputs++)
            {
                var input = i < real.Count ? real[i] : Damaged(real[random.Next(real.Count)], real, random);
                try
                {
                    folder.Run(harness, input);
                }
                catch (Exception e)
                {
                    finding = Path.Combine(work, $"{harness.Name}-finding");
                    File.WriteAllBytes(finding, input);
                    Console.WriteLine($"{harness.Name}: finding after {inputs} inputs, kept as {finding}: {e}");
                }
            }
            if (finding is null)
            {
                Console.WriteLine($"{harness.Name}: {inputs} inputs ({real.Count} real), no finding");
            }
            findings += finding is null ? 0 : 1;
        }
        return findings == 0 ? 0 : 1;
    }

    /// <summary>A copy of <paramref name="original"/> with a few random cuts, flips, repeats or a splice from another real file.</summary>
    private static byte[] Damaged(byte[] original, List<byte[]> real, Random random)
    {
        var bytes = new List<byte>(original);
        for (var step = 1 + random.Next(4); step > 0; step--)
        {
            if (bytes.Count == 0)
            {
                bytes.Add(EdgeBytes[random.Next(EdgeBytes.Length)]);
                continue;
            }
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = EdgeBytes[random.Next(EdgeBytes.Length)];
                    break;
                case 2:
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(32)));
                    break;
                case 3:
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, Math.Min(bytes.Count - at, 1 + random.Next(32))));
                    break;
                case 4:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                default:
                    var other = real[random.Next(real.Count)];
                    var from = random.Next(other.Length + 1);
                    bytes.InsertRange(at, other.AsSpan(from, Math.Min(other.Length - from, 1 + random.Next(64))).ToArray());
                    break;
            }
        }
        return [.. bytes];
    }
}
