using RiRiziTycoon.Core;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Services;

/// <summary>The real program: an offer's banner, and the sponsor video played to the end from it.</summary>
[Collection(WindowCollection.Name)]
public class SponsorVideoWindowTests
{
    [SkippableFact]
    public void A_banner_in_the_window_plays_the_sponsor_video_and_watching_it_out_pays_the_offer()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        string Shot(string name) => folder.File(name + ".png");
        var script = folder.File("watch.txt");
        File.WriteAllLines(script,
        [
            "click NewLife",
            "type CharacterName Ada", "click StartLife",
            "click HintCardClose",
            "wait-days 2",
            $"screenshot {Shot("banner")}",
            "click AdBannerWatch",
            "wait-seconds 3",
            $"screenshot {Shot("video")}",
            "wait-seconds 13",
            $"screenshot {Shot("watched")}",
            "click SponsorVideoClose",
            "wait-frames 2",
            $"screenshot {Shot("after")}",
            "quit",
        ]);
        var environment = WindowTests.ForWindow(display);
        environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], environment);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var banner = PngPicture.Read(File.ReadAllBytes(Shot("banner")));
        var video = PngPicture.Read(File.ReadAllBytes(Shot("video")));
        var after = PngPicture.Read(File.ReadAllBytes(Shot("after")));
        // The banner sits at the foot of the screen, over the empty space under the home view's cards.
        Assert.True(banner.ColoursIn(260, 640, 760, 70) > 20, "No banner at the foot of the screen.");
        Assert.True(after.ColoursIn(260, 640, 760, 70) < 5, "The banner is still shown after the offer was taken.");
        // The film: its tiles and the sponsor's name in the middle of the screen.
        Assert.True(video.ColoursIn(290, 160, 700, 300) > 50, "The sponsor video's film is not on screen.");
        GameHandler.path = data;
        Assert.True(SaveLoad.LoadGame()!.RiRizi.ViralNextVideo, "Watching the video to the end did not pay the viral offer.");
    }
}
