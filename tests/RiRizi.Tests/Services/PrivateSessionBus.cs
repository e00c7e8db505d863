using System.Diagnostics;

namespace RiRiziTycoon.Tests.Services;

/// <summary>A session bus of the test's own, from the system's dbus-daemon, stopped when disposed.</summary>
public sealed class PrivateSessionBus : IDisposable
{
    private readonly Process daemon;

    private PrivateSessionBus(Process daemon, string address)
    {
        this.daemon = daemon;
        Address = address;
    }

    public string Address { get; }

    /// <summary>A new bus, or a skip when this machine has no dbus-daemon.</summary>
    public static PrivateSessionBus Start()
    {
        var program = new[] { "/usr/bin/dbus-daemon", "/bin/dbus-daemon" }.FirstOrDefault(File.Exists);
        Skip.If(program is null, "No dbus-daemon is installed (apt-get install dbus-daemon), so there is no bus to test on.");
        var start = new ProcessStartInfo(program!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "--session", "--nofork", "--nopidfile", "--print-address=1" })
        {
            start.ArgumentList.Add(argument);
        }
        var daemon = Process.Start(start)!;
        var address = daemon.StandardOutput.ReadLine();
        if (string.IsNullOrEmpty(address))
        {
            // It has stopped, so what it said can be read to the end.
            Assert.Fail("dbus-daemon printed no address: " + daemon.StandardError.ReadToEnd());
        }
        return new PrivateSessionBus(daemon, address);
    }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
    }
}
