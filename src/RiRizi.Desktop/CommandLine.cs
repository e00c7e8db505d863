using System.CommandLine;
using System.CommandLine.Invocation;

namespace RiRiziTycoon.Desktop;

/// <summary>What the player asked for on the command line. Help, the version and errors are the parser's own.</summary>
internal sealed record CommandLine(string? DataDir, string? ScriptPath, string? IconFile = null)
{
    /// <summary>
    /// Runs the program's command on <paramref name="args"/>. A command line with an error is refused with exit code 1
    /// and one line, whatever else it asks for (help and the version included), so a typo never passes unseen.
    /// </summary>
    public static int Invoke(string[] args, Func<CommandLine, int> run, InvocationConfiguration? configuration = null)
    {
        if (args.Length == 0)
        {
            return RunUnread(run, configuration);
        }
        var parsed = Command(run).Parse(args);
        // Help and the version go on despite the rest of the line, as the library has them, but not past words they left unread.
        var problem = parsed.Errors.Count > 0 && parsed.Action is ParseErrorAction ? parsed.Errors[0].Message
            : parsed.UnmatchedTokens.Count > 0 ? $"Unrecognized command or argument '{parsed.UnmatchedTokens[0]}'."
            : null;
        if (problem is not null)
        {
            // Some of the library's messages list their choices a line each.
            var line = string.Join(' ', problem.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            (configuration?.Error ?? Console.Error).WriteLine($"{line} See --help for the options.");
            return 1;
        }
        return parsed.Invoke(configuration);
    }

    /// <summary>
    /// A player's start has nothing to read, and the parser's first use costs some 25 ms of compiling, so the game
    /// starts without it; a fault escaping the game is told and ends in exit code 1, as the parser's handler does.
    /// </summary>
    private static int RunUnread(Func<CommandLine, int> run, InvocationConfiguration? configuration)
    {
        if (configuration is { EnableDefaultExceptionHandler: false })
        {
            return run(new CommandLine(null, null));
        }
        try
        {
            return run(new CommandLine(null, null));
        }
        catch (Exception fault)
        {
            // A cancelled run is not told as a fault.
            if (fault is not OperationCanceledException)
            {
                (configuration?.Error ?? Console.Error).WriteLine($"Unhandled exception: {fault}");
            }
            return 1;
        }
    }

    /// <summary>The program's command: reads the options and hands them to <paramref name="run"/>, whose result is the exit code.</summary>
    public static RootCommand Command(Func<CommandLine, int> run)
    {
        var dataDir = PathOption(
            "--data-dir",
            "DIR",
            "Keep the save file, profile, settings and log in DIR (default: $RIRIZI_DATA_DIR, else RiRiziTycoon in "
                + "%APPDATA% on Windows, in ~/Library/Application Support on macOS, in $XDG_DATA_HOME or ~/.local/share elsewhere).");
        var script = PathOption(
            "--script",
            "FILE",
            "Replay the UI actions in FILE, one a frame (see the script table in README.md).");
        var icon = PathOption(
            "--write-icon",
            "FILE",
            "Write the game's icon to FILE and stop, opening no window: every size of a Windows or macOS icon when FILE ends "
                + "in .ico or .icns, else a 256 pixel PNG.");
        var command = new RootCommand("RiRizi Tycoon: live a life, grow a channel, become famous.") { dataDir, script, icon };
        command.SetAction(parsed => run(new CommandLine(parsed.GetValue(dataDir), parsed.GetValue(script), parsed.GetValue(icon))));
        return command;
    }

    private static Option<string> PathOption(string name, string valueName, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = valueName };
        // An empty path would silently mean the current folder, and an option in its place means the value was left out.
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is { } value && (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal)))
            {
                result.AddError($"{name} needs a value.");
            }
        });
        return option;
    }
}
