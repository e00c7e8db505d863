/*
 * Checks how web links are handed to the desktop's opener program, and how failures get back to
 * the player. InstallRecordingOpener writes a shell script under the opener's name and puts its
 * folder first on the PATH; the script saves its arguments and ends with a chosen exit code.
 * WaitForArguments polls for that saved file. A refusal or a missing program is reported during
 * Open itself, while a bad exit code arrives later through GameLoop.RunFrame, so the tests that
 * concern it must run frames.
 */
using RiRiziTycoon.Desktop.Platform;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>The desktop opener, with a stand-in xdg-open first on the PATH that writes down its arguments.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class DesktopUrlOpenerTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Read before a test changes the PATH, so Dispose can restore it and InstallRecordingOpener
    /// can append it.
    /// </summary>
    private readonly string? path = Environment.GetEnvironmentVariable("PATH");
    private readonly MemoryLogSink log = new();
    private readonly List<string> failures = [];

    public DesktopUrlOpenerTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Log.AddSink(log);
    }

    private string ArgumentsFile => folder.File("arguments");

    /// <summary>
    /// The PATH is restored before the folder it may point to is deleted.
    /// </summary>
    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", path);
        Log.RemoveSink(log);
        folder.Dispose();
    }

    /// <summary>
    /// The addresses are full of characters a shell would act on. They must arrive as a single line
    /// holding the escaped form of the address, in which a space is %20.
    /// </summary>
    [SkippableTheory]
    [InlineData("https://chat.example.org/invite?a=1&b=2")]
    [InlineData("https://example.com/$(touch pwned);rm -rf ~ `id` 'quoted' \"double\"")]
    [InlineData("http://example.com/a b|c>d")]
    public void A_web_link_goes_to_xdg_open_as_one_argument_never_through_a_shell(string address)
    {
        InstallRecordingOpener();
        var uri = new Uri(address);

        new DesktopUrlOpener().Open(uri, failures.Add);

        var arguments = WaitForArguments();
        Assert.Equal([uri.AbsoluteUri], arguments);
        Assert.False(File.Exists(folder.File("pwned")));
        // A failure would be delivered by a frame, so the empty list means something only after
        // the program has had time to end and a frame has run.
        Thread.Sleep(100);
        GameLoop.RunFrame(0);
        Assert.Empty(failures);
    }

    [SkippableTheory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:someone@example.com")]
    public void Any_other_address_is_refused_and_logged(string address)
    {
        InstallRecordingOpener();

        new DesktopUrlOpener().Open(new Uri(address), failures.Add);

        Assert.False(File.Exists(ArgumentsFile));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(address));
        Assert.Single(failures);
    }

    [Fact]
    public void A_desktop_without_xdg_open_is_logged_and_told_not_a_crash()
    {
        // The PATH now holds only the empty temporary folder, so the program cannot be found.
        Environment.SetEnvironmentVariable("PATH", folder.Path);

        new DesktopUrlOpener().Open(new Uri("https://example.com/"), failures.Add);

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(DesktopUrlOpener.Program));
        Assert.Contains(DesktopUrlOpener.Program, Assert.Single(failures));
    }

    [SkippableFact]
    public void An_opener_that_finds_no_browser_is_told_on_the_main_thread()
    {
        InstallRecordingOpener(exitCode: 3);

        new DesktopUrlOpener().Open(new Uri("https://example.com/"), failures.Add);

        WaitForArguments();
        // Up to 200 tries of 50 ms, about ten seconds. Each runs a frame on this thread, which is
        // where the failure is handed over.
        for (var tries = 0; tries < 200 && failures.Count == 0; tries++)
        {
            Thread.Sleep(50);
            GameLoop.RunFrame(0);
        }
        Assert.Contains("exit code 3", Assert.Single(failures));
    }

    private void InstallRecordingOpener(int exitCode = 0)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            throw new SkipException("xdg-open is the opener of X11 and Wayland desktops.");
        }
        var script = folder.File(DesktopUrlOpener.Program);
        // Each argument on its own line, written whole before the file gets its final name.
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{ArgumentsFile}.part'\nmv '{ArgumentsFile}.part' '{ArgumentsFile}'\nexit {exitCode}\n");
        // Without the execute permission the script could not be started as a program.
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Environment.SetEnvironmentVariable("PATH", folder.Path + Path.PathSeparator + path);
    }

    private string[] WaitForArguments()
    {
        // The opener does not wait for the program it starts; give the stand-in a generous while to run.
        for (var tries = 0; tries < 200 && !File.Exists(ArgumentsFile); tries++)
        {
            Thread.Sleep(50);
        }
        // If the file never came, this throws and the test fails here.
        return File.ReadAllLines(ArgumentsFile);
    }
}
