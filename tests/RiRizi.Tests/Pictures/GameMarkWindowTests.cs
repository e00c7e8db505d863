using RiRiziTycoon.Desktop.Audio;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Services;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Pictures;

/// <summary>The real program: the game's mark where the player meets it, and a run that goes on without sound.</summary>
[Collection(WindowCollection.Name)]
public class GameMarkWindowTests
{
    [SkippableFact]
    public void The_mark_shows_on_the_loading_screen_the_menu_and_the_sponsor_banner_and_no_sound_fails_nothing()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        string Shot(string name) => folder.File(name + ".png");
        var script = folder.File("mark.txt");
        File.WriteAllLines(script,
        [
            "wait-frames 25",
            $"screenshot {Shot("loading")}",
            // The menu's subtitle comes on with the menu.
            "expect-text Become famous",
            "wait-frames 2",
            $"screenshot {Shot("menu")}",
            "click NewLife",
            "type CharacterName Ada", "click StartLife",
            "click HintCardClose",
            "wait-days 2",
            $"screenshot {Shot("banner")}",
            "quit",
        ]);
        var environment = WindowTests.ForWindow(display);
        // The test's hook makes a sponsor offer as soon as the life runs.
        environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], environment);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var loading = PngPicture.Read(File.ReadAllBytes(Shot("loading")));
        var menu = PngPicture.Read(File.ReadAllBytes(Shot("menu")));
        var banner = PngPicture.Read(File.ReadAllBytes(Shot("banner")));
        // The amber ring is the mark's alone on these screens; a missing picture would be a grey tile.
        Assert.True(Amber(loading, 0, 0, loading.Width, loading.Height / 2) > 500, "No mark on the loading screen.");
        Assert.True(Amber(menu, 0, 0, menu.Width / 2, menu.Height / 2) > 500, "No mark on the menu.");
        // The offer sits at the right of the foot lane, its mark smaller than on the menu.
        var onBanner = Amber(banner, banner.Width / 2, banner.Height - 90, banner.Width / 2, 90);
        Assert.True(onBanner > 60, $"No mark on the sponsor banner ({onBanner} amber pixels).");
        // Said once at most, and once wherever the machine has nothing to play sound on.
        var silent = File.ReadLines(Path.Combine(data, "log.txt")).Count(line => line.EndsWith(DesktopAudio.NoDevice, StringComparison.Ordinal));
        Assert.Equal(AudioDeviceProbe.Likely() ? silent : 1, silent);
        Assert.InRange(silent, 0, 1);
    }

    private static int Amber(PngPicture picture, int x, int y, int width, int height)
    {
        var count = 0;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var (r, g, b, _) = picture.Pixel(column, row);
                count += r > 220 && g is > 160 and < 215 && b < 90 ? 1 : 0;
            }
        }
        return count;
    }
}
