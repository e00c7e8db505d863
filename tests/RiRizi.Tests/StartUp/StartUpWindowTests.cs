using RiRiziTycoon.Desktop.Platform;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>
/// The real program from its first frame, in the window size of its settings: the loading screen zooming out, the main
/// menu, a link, the settings.
/// </summary>
[Collection(WindowCollection.Name)]
public class StartUpWindowTests
{
    [SkippableFact]
    public void The_game_opens_on_the_loading_screen_then_the_menu_whose_link_goes_to_the_desktop_opener()
    {
        using var display = WindowTests.RequireDisplay();
        if (OperatingSystem.IsWindows())
        {
            throw new SkipException("The stand-in opener is a shell script.");
        }
        using var folder = new TempFolder();
        var opened = folder.File("opened");
        var opener = folder.File(DesktopUrlOpener.Program);
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{opened}.part'\nmv '{opened}.part' '{opened}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string Shot(string name) => folder.File(name + ".png");
        var script = folder.File("start.txt");
        File.WriteAllLines(script,
        [
            $"screenshot {Shot("loading-first")}",
            // Well into the zoom-out, and some ten frames before the bar lets the menu come on.
            "wait-frames 30",
            $"screenshot {Shot("loading-later")}",
            // A click waits for its button: here, for the menu to come on.
            "click CommunityButton",
            "wait-frames 2",
            $"screenshot {Shot("menu")}",
            "click SettingsButton",
            "wait-frames 2",
            $"screenshot {Shot("settings")}",
            "quit",
        ]);
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), """{ "WindowWidth": 1120, "WindowHeight": 630 }""");
        var environment = WindowTests.ForWindow(display);
        environment["PATH"] = folder.Path + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], environment);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var first = PngPicture.Read(File.ReadAllBytes(Shot("loading-first")));
        var later = PngPicture.Read(File.ReadAllBytes(Shot("loading-later")));
        var menu = PngPicture.Read(File.ReadAllBytes(Shot("menu")));
        var settings = PngPicture.Read(File.ReadAllBytes(Shot("settings")));
        Assert.Equal((1120, 630), (menu.Width, menu.Height));
        // Zoomed in at first, the logo reaches the top of the window; zoomed out, the top is empty.
        Assert.True(first.ColoursIn(0, 0, first.Width, first.Height / 8) > 10, "The first frame is not zoomed in.");
        Assert.True(later.ColoursIn(0, 0, later.Width, later.Height / 8) <= 2, "The loading screen has not zoomed out.");
        Assert.True(later.ColoursIn(0, later.Height / 3, later.Width, later.Height / 3) > 20, "The loading screen is nearly blank.");
        // The links sit at the bottom left of the menu only.
        var links = (X: menu.Width / 10, Y: menu.Height * 5 / 6, W: menu.Width / 3, H: menu.Height / 10);
        Assert.True(later.ColoursIn(links.X, links.Y, links.W, links.H) <= 2, "The menu's links are on the loading screen.");
        Assert.True(menu.ColoursIn(links.X, links.Y, links.W, links.H) > 10, "The menu's links are not on screen.");
        // The settings popup is on top.
        Assert.True(settings.ColoursIn(settings.Width / 3, settings.Height / 3, settings.Width / 3, settings.Height / 3) > 10);
        // The opener is not waited for by the game; give it a generous while.
        for (var tries = 0; tries < 200 && !File.Exists(opened); tries++)
        {
            Thread.Sleep(50);
        }
        Assert.Equal([GameSettings.DefaultCommunityLink], File.ReadAllLines(opened));
    }
}
