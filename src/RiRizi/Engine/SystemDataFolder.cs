using System.Runtime.InteropServices;

namespace RiRiziTycoon.Engine;

/// <summary>The folder each system's own games keep a player's files in, when nothing names another.</summary>
public static class SystemDataFolder
{
    public const string Name = "RiRiziTycoon";

    /// <summary>
    /// Windows' per-user application data or macOS's Application Support; null on Linux and the other systems, and
    /// where the system names no such folder, so that the XDG rule holds there and a folder in use never moves.
    /// </summary>
    public static string? For(OSPlatform system, Func<Environment.SpecialFolder, string> folderPath)
    {
        if (system == OSPlatform.Windows)
        {
            return Under(folderPath(Environment.SpecialFolder.ApplicationData));
        }
        if (system == OSPlatform.OSX)
        {
            // Spelled out: .NET's ApplicationData on macOS is ~/.config, which Mac games do not use.
            return Under(folderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
        }
        return null;
    }

    /// <summary>The folder for the system this game runs on.</summary>
    public static string? Current() => For(Running(), Environment.GetFolderPath);

    private static OSPlatform Running() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    private static string? Under(string root, params string[] folders) =>
        string.IsNullOrEmpty(root) ? null : Path.Combine([root, .. folders, Name]);
}
