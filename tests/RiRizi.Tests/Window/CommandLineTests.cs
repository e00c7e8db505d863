using RiRiziTycoon.Desktop;

namespace RiRiziTycoon.Tests.Window;

public class CommandLineTests
{
    [Theory]
    [InlineData(new string[0], null, null, false)]
    [InlineData(new[] { "--data-dir", "/tmp/life" }, "/tmp/life", null, false)]
    [InlineData(new[] { "--script", "run.txt", "--data-dir", "d" }, "d", "run.txt", false)]
    [InlineData(new[] { "--help" }, null, null, true)]
    [InlineData(new[] { "-h", "--script", "s" }, null, "s", true)]
    public void Reads_the_options(string[] args, string? dataDir, string? script, bool help)
    {
        Assert.Equal(new CommandLine(dataDir, script, help), CommandLine.Parse(args));
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "--script", "s")]
    [InlineData("--script", "")]
    [InlineData("--fullscreen")]
    [InlineData("save.quelmo")]
    public void Refuses_unknown_options_and_missing_values(params string[] args)
    {
        Assert.Throws<ArgumentException>(() => CommandLine.Parse(args));
    }

    [Theory]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    [InlineData("", "", true, false)]
    [InlineData(null, null, true, false)]
    [InlineData(null, null, false, true)]
    public void Needs_an_X11_or_Wayland_display_only_where_windows_live_on_one(string? display, string? wayland, bool unixDesktop, bool expected)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment[name], unixDesktop));
    }
}
