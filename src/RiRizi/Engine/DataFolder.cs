namespace RiRiziTycoon.Engine;

/// <summary>The application's persistent data folder.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "RIRIZI_DATA_DIR";

    public static string Path { get; set; } = SystemDataFolder.Current() ?? Default();

    /// <summary>
    /// --data-dir DIR, else RIRIZI_DATA_DIR, else the system's own folder on Windows and macOS, else
    /// $XDG_DATA_HOME/RiRiziTycoon, else ~/.local/share/RiRiziTycoon.
    /// </summary>
    public static string Resolve(string? commandLineDir)
    {
        if (!string.IsNullOrEmpty(commandLineDir))
        {
            return System.IO.Path.GetFullPath(commandLineDir);
        }
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        return string.IsNullOrEmpty(fromEnvironment) ? SystemDataFolder.Current() ?? Default() : System.IO.Path.GetFullPath(fromEnvironment);
    }

    private static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return System.IO.Path.Combine(root, "RiRiziTycoon");
    }
}
