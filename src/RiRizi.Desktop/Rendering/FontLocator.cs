using System.ComponentModel;
using System.Diagnostics;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// Finds a TTF font on the system: fontconfig first, then DejaVu or Noto where Linux and macOS keep them (installed by
/// the player, or with the system), then the system's own sans: Segoe UI on Windows, Arial on macOS.
/// </summary>
internal static class FontLocator
{
    private static readonly string[] Families = ["DejaVu Sans", "Noto Sans"];

    private static readonly (string Regular, string Bold, string[] Folders)[] Faces =
    [
        ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf", ["/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/TTF", "/usr/share/fonts/dejavu"]),
        ("NotoSans-Regular.ttf", "NotoSans-Bold.ttf", ["/usr/share/fonts/truetype/noto", "/usr/share/fonts/noto"]),
    ];

    private static readonly (string Regular, string Bold)[] SystemFaces =
    [
        (@"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\segoeuib.ttf"),
        ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"),
        ("/Library/Fonts/Arial.ttf", "/Library/Fonts/Arial Bold.ttf"),
    ];

    /// <summary>The file of the regular or bold face, or null when none is found.</summary>
    public static string? Find(bool bold)
    {
        foreach (var family in Families)
        {
            var file = FontConfigMatch(bold ? family + ":bold" : family);
            if (file is not null && file.Contains(family.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
            {
                return file;
            }
        }
        return Candidates(bold, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)).FirstOrDefault(File.Exists);
    }

    /// <summary>The files tried without fontconfig, best first; <paramref name="home"/> holds a Mac player's own fonts.</summary>
    public static IEnumerable<string> Candidates(bool bold, string home)
    {
        // A Mac keeps fonts the player installed in ~/Library/Fonts, or in /Library/Fonts for every user.
        string[] macFolders = string.IsNullOrEmpty(home) ? ["/Library/Fonts"] : [Path.Combine(home, "Library", "Fonts"), "/Library/Fonts"];
        foreach (var (regular, boldFace, folders) in Faces)
        {
            foreach (var folder in folders.Concat(macFolders))
            {
                yield return Path.Combine(folder, bold ? boldFace : regular);
            }
        }
        foreach (var (regular, boldFace) in SystemFaces)
        {
            yield return bold ? boldFace : regular;
        }
    }

    private static string? FontConfigMatch(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["--format=%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                return null;
            }
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000) || process.ExitCode != 0)
            {
                return null;
            }
            return IsTrueType(output) && File.Exists(output) ? output : null;
        }
        catch (Win32Exception)
        {
            // No fontconfig on this system; the standard paths are tried instead.
            return null;
        }
    }

    private static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
