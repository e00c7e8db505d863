namespace RiRiziTycoon.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record CommandLine(string? DataDir, string? ScriptPath, bool ShowHelp)
{
    public const string Usage =
        """
        Usage: RiRizi.Desktop [--data-dir DIR] [--script FILE] [--help]

          --data-dir DIR   keep the save file and profile in DIR
                           (default: $RIRIZI_DATA_DIR, else $XDG_DATA_HOME/RiRiziTycoon,
                           else ~/.local/share/RiRiziTycoon)
          --script FILE    replay the UI actions in FILE (click, slider, type, wait-frames,
                           wait-days, wait-seconds, screenshot, quit), one per frame
          --help           show this text
        """;

    /// <exception cref="ArgumentException">An unknown option, or an option without its value.</exception>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string? dataDir = null;
        string? script = null;
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--data-dir":
                    dataDir = ValueAfter(args, ref i);
                    break;
                case "--script":
                    script = ValueAfter(args, ref i);
                    break;
                case "--help" or "-h":
                    help = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown option '{args[i]}'.");
            }
        }
        return new CommandLine(dataDir, script, help);
    }

    private static string ValueAfter(IReadOnlyList<string> args, ref int i)
    {
        var option = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            throw new ArgumentException($"{option} needs a value.");
        }
        i++;
        return args[i];
    }
}
