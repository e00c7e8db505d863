namespace RiRiziTycoon.Engine;

/// <summary>The application's persistent data folder.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "RIRIZI_DATA_DIR";

    /// <summary>What the player is told when no folder is named and there is no home folder to keep the data in.</summary>
    public const string Unknown = "RiRizi Tycoon keeps its data in $XDG_DATA_HOME/RiRiziTycoon or ~/.local/share/RiRiziTycoon, "
        + "but neither XDG_DATA_HOME nor HOME names a folder: set HOME, or give the folder with --data-dir DIR or " + EnvironmentVariable + ".";

    private sealed class State
    {
        public string Path = SystemDataFolder.Current() ?? Default() ?? "";
    }

    /// <summary>The data folder of the calling flow's game.</summary>
    public static string Path { get => World.Current.Get<State>().Path; set => World.Current.Get<State>().Path = value; }

    /// <summary>
    /// --data-dir DIR, else RIRIZI_DATA_DIR, else the system's own folder on Windows and macOS, else
    /// $XDG_DATA_HOME/RiRiziTycoon, else ~/.local/share/RiRiziTycoon; null when none of them names a folder (see
    /// <see cref="Unknown"/>).
    /// </summary>
    public static string? Resolve(string? commandLineDir)
    {
        if (!string.IsNullOrEmpty(commandLineDir))
        {
            return System.IO.Path.GetFullPath(commandLineDir);
        }
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        return string.IsNullOrEmpty(fromEnvironment) ? SystemDataFolder.Current() ?? Default() : System.IO.Path.GetFullPath(fromEnvironment);
    }

    private static string? Default()
    {
        // A relative XDG_DATA_HOME is to be ignored, as the XDG rules say; so is a home that is no absolute folder,
        // which would put the data wherever the game happened to be started.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathFullyQualified(xdg))
        {
            return System.IO.Path.Combine(xdg, "RiRiziTycoon");
        }
        // Without HOME there is no guessing from the account: a player who cleared it names the folder instead.
        var home = Environment.GetEnvironmentVariable("HOME");
        return !string.IsNullOrEmpty(home) && System.IO.Path.IsPathFullyQualified(home) ? System.IO.Path.Combine(home, ".local", "share", "RiRiziTycoon") : null;
    }
}
