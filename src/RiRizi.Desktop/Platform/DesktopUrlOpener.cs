using System.ComponentModel;
using System.Diagnostics;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Desktop.Platform;

/// <summary>
/// Opens web links with the desktop's own opener. The address goes as one argument to it, never through a shell, so
/// nothing in it can be read as a command. An opener that ends with a failure, as xdg-open does when it finds no
/// browser, is told to the caller.
/// </summary>
internal sealed class DesktopUrlOpener : IUrlOpener
{
    public static string Program { get; } = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(Uri address, Action<string> failed)
    {
        if (!WebAddress.IsWebAddress(address))
        {
            Log.Error($"Not opening \"{address.OriginalString}\": only http and https links are opened.");
            failed("only http and https links are opened");
            return;
        }
        var start = new ProcessStartInfo(Program) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open {address.AbsoluteUri} with {Program}: {e.Message}");
            failed($"{Program} could not be started ({e.Message})");
            return;
        }
        if (process is not null)
        {
            _ = Watch(process, MainThread.Here, failed);
        }
    }

    // Not waited for by the game: the opener may stay until the browser closes. The explorer of Windows ends with 1
    // even when it opened the link, so only the other openers' exit codes are taken as failures.
    private static async Task Watch(Process process, MainThreadQueue main, Action<string> failed)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode != 0 && !OperatingSystem.IsWindows())
            {
                var code = process.ExitCode;
                main.Post(() => failed($"{Program} found no browser to open it with (exit code {code})"));
            }
        }
    }
}
