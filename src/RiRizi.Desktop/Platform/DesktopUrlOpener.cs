using System.ComponentModel;
using System.Diagnostics;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Desktop.Platform;

/// <summary>
/// Opens web links with the desktop's own opener. The address goes as one argument to xdg-open, never through a
/// shell, so nothing in it can be read as a command.
/// </summary>
internal sealed class DesktopUrlOpener : IUrlOpener
{
    public const string Program = "xdg-open";

    public void Open(Uri address)
    {
        if (!WebAddress.IsWebAddress(address))
        {
            Log.Error($"Not opening \"{address.OriginalString}\": only http and https links are opened.");
            return;
        }
        var start = new ProcessStartInfo(Program) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            // Not waited for: the browser may stay open for as long as the player likes.
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open {address.AbsoluteUri} with {Program}: {e.Message}");
        }
    }
}
