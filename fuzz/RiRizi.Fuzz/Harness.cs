namespace RiRiziTycoon.Fuzz;

/// <summary>One loader under the fuzzer.</summary>
/// <param name="Name">The name the command line and <c>fuzz/run</c> know it by.</param>
/// <param name="Load">Puts one input where the game looks for the file and loads it as the game does.</param>
/// <param name="RealFiles">Files of this kind written by the game itself, to start the corpus from.</param>
internal sealed record Harness(string Name, Action<FuzzFolder, byte[]> Load, Func<FuzzFolder, IEnumerable<byte[]>> RealFiles);
