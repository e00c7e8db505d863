using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// The life at a glance in the real window: it fills the main area once the hint card is read, its cards lead to the
/// screens they sum up, and closing a screen comes back to it. Every step is photographed into artifacts/home.
/// </summary>
[Collection(WindowCollection.Name)]
public class HomeViewWindowTests
{
    [SkippableFact]
    public void A_player_reads_the_life_at_a_glance_opens_its_cards_and_comes_back()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        var shots = PlayThroughTests.ArtifactFolder("home");
        string Shot(string name) => "screenshot " + Path.Combine(shots, name + ".png");
        string[] lines =
        [
            "click NewLife", "type CharacterName Bartholomew Featherstone", "click StartLife", "click HintCardClose",
            "expect-text What to aim for next", "expect-text Opens in 730 days", Shot("01-first-day"),
            // The job goal leads to the day-job window, the channel card to the channel.
            "click HomeNextJobButton", "expect-text Day Job", Shot("02-job-from-home"),
            "click Job1", "click DayJobYes", "click ProfileTab",
            "expect-text Age 18 · Janitor", "click HomeChannelCard", "click MakeVideo", "click autoCreate", Shot("03-channel-from-home"),
            "click ChannelTab", "time-scale 30", "click FastForward", "wait-days 75", "time-scale 1", "wait-frames 30",
            "expect-text Speed: Fast, 2.5 days a second", Shot("04-home-after-weeks"),
            "click HomeChannelCard", "click ChannelManageTab", "wait-frames 130", "expect-text Money: $", Shot("05-charts"),
            "click ChannelTab", "wait-frames 2", "expect-text Recent events", Shot("06-back-home"),
            "dump-texts " + Path.Combine(shots, "home.txt"),
            "quit",
        ];
        var script = folder.File("home.txt");
        File.WriteAllLines(script, lines);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        foreach (var name in new[] { "01-first-day", "02-job-from-home", "03-channel-from-home", "04-home-after-weeks", "05-charts", "06-back-home" })
        {
            var picture = PngPicture.Read(File.ReadAllBytes(Path.Combine(shots, name + ".png")));
            Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, $"The {name} screenshot is nearly blank.");
        }
        var texts = File.ReadAllText(Path.Combine(shots, "home.txt"));
        Assert.Contains("Bartholomew Featherstone", texts);
        Assert.Contains("Next job", texts);
    }
}
