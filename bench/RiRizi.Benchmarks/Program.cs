using BenchmarkDotNet.Running;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// Runs the benchmarks the arguments pick (BenchmarkDotNet's own options, e.g. --filter '*Save*' --job short);
/// "sizes" prints the save file's size by our writer and by the reference instead; "big-life DIR" leaves in the data
/// folder DIR a saved life of 10,000 posted videos, for the idle benchmark to resume.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["sizes"])
        {
            new World().Enter();
            var game = BenchLife.Full(SaveFileBenchmarks.Videos);
            var (ours, reference) = (Sizes.Ours(game).Length, Sizes.Reference(game).Length);
            Console.WriteLine($"ours {ours} bytes, reference {reference} bytes, ours/reference {(double)ours / reference:F4}");
            return;
        }
        if (args is ["big-life", var folder])
        {
            BigLife.Save(folder, FrameBenchmarks.Videos);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
