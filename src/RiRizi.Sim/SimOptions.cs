using System.Globalization;

namespace RiRiziTycoon.Sim;

/// <summary>What a simulator run plays: how many lives, how long at most, by which policy, and where it writes.</summary>
public sealed record SimOptions
{
    public const string Usage =
        "Usage: RiRizi.Sim [--seed N] [--lives N] [--years N] [--policy idle|balanced|random] [--csv FILE] [--data-dir DIR]";

    public int Seed { get; init; } = 1;

    public int Lives { get; init; } = 1;

    /// <summary>The most in-game years a life is played before the simulator ends it.</summary>
    public int Years { get; init; } = 100;

    public string Policy { get; init; } = "balanced";

    public string? CsvPath { get; init; }

    /// <summary>The game's data folder; without one, a fresh temporary folder that is removed afterwards.</summary>
    public string? DataDir { get; init; }

    /// <exception cref="ArgumentException">An unknown option, a missing or malformed value, or an unknown policy.</exception>
    public static SimOptions Parse(IReadOnlyList<string> args)
    {
        var options = new SimOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (i + 1 >= args.Count)
            {
                throw new ArgumentException($"{name} needs a value.");
            }
            var value = args[++i];
            options = name switch
            {
                "--seed" => options with { Seed = Number(name, value, int.MinValue) },
                "--lives" => options with { Lives = Number(name, value, 1) },
                "--years" => options with { Years = Number(name, value, 1) },
                "--policy" => options with { Policy = Policies.Known(value) },
                "--csv" => options with { CsvPath = value },
                "--data-dir" => options with { DataDir = value },
                _ => throw new ArgumentException($"Unknown option {name}."),
            };
        }
        return options;
    }

    private static int Number(string name, string value, int least)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || n < least)
        {
            throw new ArgumentException($"{name} takes a whole number of at least {least}, not '{value}'.");
        }
        return n;
    }
}
