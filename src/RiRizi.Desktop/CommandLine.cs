using System.CommandLine;

namespace RiRiziTycoon.Desktop;

/// <summary>What the player asked for on the command line. Help, the version and errors are the parser's own.</summary>
internal sealed record CommandLine(string? DataDir, string? ScriptPath, string? IconFile = null)
{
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
