using RiRiziTycoon.Fuzz;
using SharpFuzz;

// Usage: RiRizi.Fuzz HARNESS [--afl | --replay FILE...]
// HARNESS: save, history, preffile, profile, settings, cloud-record, cloud-local, cloud-folder. Runs under libFuzzer
// (libfuzzer-dotnet) by default, under AFL++ with --afl; --replay feeds saved inputs once, to retrace a finding.
if (args.Length == 0 || !Harnesses.ByName.TryGetValue(args[0], out var harness))
{
    Console.Error.WriteLine("Usage: RiRizi.Fuzz " + string.Join("|", Harnesses.ByName.Keys) + " [--afl | --replay FILE...]");
    return 2;
}
var folder = Directory.CreateTempSubdirectory("ririzi-fuzz-").FullName;
Harnesses.Prepare(folder);
if (args.Length > 1 && args[1] == "--replay")
{
    foreach (var input in args[2..])
    {
        harness(folder, File.ReadAllBytes(input));
        Console.WriteLine($"{input}: no finding");
    }
}
else if (args.Contains("--afl"))
{
    Fuzzer.OutOfProcess.Run(stream =>
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        harness(folder, copy.ToArray());
    });
}
else
{
    Fuzzer.LibFuzzer.Run(span => harness(folder, span.ToArray()));
}
return 0;
