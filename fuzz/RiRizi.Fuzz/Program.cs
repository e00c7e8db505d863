using RiRiziTycoon.Fuzz;
using SharpFuzz;

// Usage: RiRizi.Fuzz HARNESS [--afl | --replay FILE...]   or   RiRizi.Fuzz --seeds DIR | --smoke SECONDS | --list
// Runs under libFuzzer (libfuzzer-dotnet) by default, under AFL++ with --afl; --replay feeds saved inputs once, to
// retrace a finding; --seeds writes real files of every kind into DIR/HARNESS/, to start the corpora from; --smoke
// runs every harness over its real files and random damage to them for SECONDS each, without a fuzzer; --list
// names the harnesses.
if (args is ["--smoke", var smokeSeconds] && double.TryParse(smokeSeconds, System.Globalization.CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
{
    return Smoke.Run(seconds);
}
if (args is ["--seeds", var seedFolder])
{
    Seeds.Write(seedFolder);
    return 0;
}
if (args is ["--list"])
{
    Console.WriteLine(string.Join(' ', Harnesses.All.Select(h => h.Name)));
    return 0;
}
if (args.Length == 0 || Harnesses.Find(args[0]) is not { } harness)
{
    Console.Error.WriteLine("Usage: RiRizi.Fuzz " + string.Join("|", Harnesses.All.Select(h => h.Name)) + " [--afl | --replay FILE...]");
    Console.Error.WriteLine("       RiRizi.Fuzz --seeds DIR | --smoke SECONDS | --list");
    return 2;
}

// The game's code is instrumented: it may run only once the fuzzer's trace map is in place, inside the runner's
// callback. The out-of-process runner starts a server process that never calls back, so the folder is made lazily.
FuzzFolder? folder = null;
void RunOne(byte[] input) => (folder ??= FuzzFolder.Prepare()).Run(harness, input);

if (args is [_, "--replay", .. var inputs])
{
    TraceMap.Install();
    foreach (var input in inputs)
    {
        RunOne(File.ReadAllBytes(input));
        Console.WriteLine($"{input}: no finding");
    }
}
else if (args.Contains("--afl"))
{
    Fuzzer.OutOfProcess.Run(stream =>
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        RunOne(copy.ToArray());
    });
}
else
{
    Fuzzer.LibFuzzer.Run(span => RunOne(span.ToArray()));
}
return 0;
