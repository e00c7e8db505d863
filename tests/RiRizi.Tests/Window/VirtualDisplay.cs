using System.Diagnostics;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// The X display the window tests draw on: the session's own when there is one, else a private Xvfb server that
/// lives as long as this object.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    /// <summary>The value of DISPLAY for the window, e.g. ":0".</summary>
    public string Name { get; }

    /// <summary>A display to draw on, or null with the reason when there is none.</summary>
    public static VirtualDisplay? Find(out string reason)
    {
        var session = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(session))
        {
            reason = "";
            return new VirtualDisplay(session, null);
        }
        if (!OperatingSystem.IsLinux())
        {
            reason = "The window tests run on Linux under X11.";
            return null;
        }
        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            reason = "There is no DISPLAY and no Xvfb to start one (apt-get install xvfb).";
            return null;
        }
        return StartXvfb(xvfb, out reason);
    }

    public void Dispose()
    {
        if (server is null)
        {
            return;
        }
        if (!server.HasExited)
        {
            server.Kill(entireProcessTree: true);
            server.WaitForExit();
        }
        server.Dispose();
    }

    private static VirtualDisplay? StartXvfb(string xvfb, out string reason)
    {
        // -displayfd makes Xvfb pick a free display number itself and print it once it accepts clients.
        var server = Process.Start(new ProcessStartInfo(xvfb, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(30)) && int.TryParse(line.Result, out var number))
        {
            reason = "";
            return new VirtualDisplay($":{number}", server);
        }
        if (!server.HasExited)
        {
            server.Kill(entireProcessTree: true);
        }
        server.Dispose();
        reason = "Xvfb did not start.";
        return null;
    }

    internal static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
