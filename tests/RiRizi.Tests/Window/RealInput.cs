using System.Diagnostics;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Window;

/// <summary>Keys and pointer presses sent through the X server, so they reach the game as a player's would.</summary>
internal sealed class RealInput(string xdotool, VirtualDisplay display)
{
    /// <summary>
    /// The xdotool program, or a skip (a failure under RIRIZI_REQUIRE_DISPLAY=1) with the reason; looked for before a
    /// display is started, so a missing tool costs no server.
    /// </summary>
    public static string RequireTool(string reason) =>
        VirtualDisplay.FindOnPath("xdotool") ?? throw WindowTests.Unavailable(reason);

    /// <summary>
    /// Starts the program on the display in the background and waits until its script has written
    /// <paramref name="ready"/>, so input sent from now on meets <paramref name="screen"/>.
    /// </summary>
    public Task<DesktopRun> StartGame(IEnumerable<string> arguments, string ready, string screen)
    {
        var game = Task.Run(() => DesktopRun.Start(arguments, WindowTests.ForWindow(display)));
        var shown = SpinWait.SpinUntil(() => File.Exists(ready) || game.IsCompleted, TimeSpan.FromMinutes(2));
        Assert.True(shown && !game.IsCompleted, $"{screen} never came on screen.\n{(game.IsCompleted ? game.Result.Output : "")}");
        return game;
    }

    /// <summary>
    /// Presses and releases the left button over a point of the game's window, holding it down a while, or with no
    /// hold at all, as a touchpad's tap sends both at once.
    /// </summary>
    public void PressAt((int X, int Y) point, bool tap = false)
    {
        var window = Run("search", "--sync", "--name", "RiRizi Tycoon").Split('\n')[0];
        Run("mousemove", "--window", window, $"{point.X}", $"{point.Y}");
        if (tap)
        {
            Run("click", "1");
            return;
        }
        Run("mousedown", "1");
        Thread.Sleep(150);
        Run("mouseup", "1");
    }

    public string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(xdotool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), $"xdotool {string.Join(' ', arguments)} did not finish.");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed: {errors}");
        return output.Trim();
    }

    /// <summary>Where a named widget's centre lies in the window, which opens at the layout's own size.</summary>
    public static (int X, int Y) Centre(Node screen, string name)
    {
        var rect = Find(screen, name)!.ScreenRect;
        return ((int)(rect.X + (rect.Width / 2)), (int)(rect.Y + (rect.Height / 2)));
    }

    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);
}
