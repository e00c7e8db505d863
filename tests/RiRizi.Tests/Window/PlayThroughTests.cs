using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// A whole cycle of the game in the real window, as a player plays it: every step is photographed into the
/// repository's artifacts folder and fails when the words it should bring are not on screen.
/// </summary>
[Collection(WindowCollection.Name)]
public class PlayThroughTests
{
    [SkippableFact]
    public void A_player_lives_a_life_from_the_loading_screen_to_retirement_and_starts_a_second_character()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        var shots = ArtifactFolder("playthrough");
        var play = new Script(shots);
        play.Step("loading", "Loading");
        play.Step("menu", "New Life");
        play.Do("click NewLife", "type CharacterName Ada", "click LuckIncrease");
        play.Step("creation", "Start Life");
        play.Do("click StartLife", "click HintCardClose", "click ProfileTab", "click DayJobButton", "click Job1", "click DayJobYes");
        play.Step("job", "Janitor");
        play.Do("click LifestyleButton", "slider WeekdaySleep 8", "slider WeekdayLeisure 2");
        play.Step("lifestyle", "Sleep (8 Hrs)", "Leisure (2 Hrs)");
        // The days are paused while the first video is looked at: a free day films all of its 3.9 hours, and on a busy
        // machine a tick could pass between the click and the picture, leaving nothing on the filming bar.
        play.Do("click LifestyleClose", "click ChannelTab", "key Space", "click MakeVideo");
        play.Step("first-video", "Filming progress");
        play.Do("key Space", "click autoCreate");
        play.Step("auto-create", "Auto-create the next video");
        // The janitor's first weeks pay for the gear; the game runs faster from here, fast forward on as a player sets it.
        play.Do("time-scale 30", "click FastForward", "wait-days 14", "click TeamTab", "click EditorsTab", "click HireEditor0");
        play.Step("editor", "Cost per hour");
        play.Do("click CamerasTab", "click BuyCamera0", "wait-frames 2");
        play.Step("camera", "Cheap Camera");
        // The dearest camera is far out of reach: its price is greyed, and the click is refused with the sum missing.
        play.Do("click BuyCamera18");
        play.Step("refused-purchase", "Not enough money for", "more.");
        // Being put out of the parents' home holds the days until it is read.
        play.Do("click ChannelTab", "click ChannelManageTab", "wait-days 150", "click KickedOutClose", "wait-days 550", "wait-frames 130");
        play.Step("two-years", "Over the life", "2023");
        play.Do("time-scale 1", "click RetireTab");
        play.Step("retirement", "Retiring now would earn");
        // Retiring cannot be undone, so it asks first, with what it earns.
        play.Do("click RetireButton");
        play.Step("retire-question", "Retire now? This life ends for good");
        play.Do("click RetireYes");
        play.Step("end-screen", "Credits earned");
        // A first life this short earns no credits, so the upgrade is chosen and priced; buying it waits for a richer life.
        play.Do("click EndContinue", "click UpgradesButton", "click LuckStandard", "click BuyUpgrade");
        play.Step("upgrade", "Costs 1 Credits", "Not enough credits for Luck: it costs 1, you have 0.");
        play.Do("click UpgradesBack", "click NewLife", "type CharacterName Grace");
        play.Step("second-creation", "Start Life");
        play.Do("click StartLife", "click ProfileTab", "wait-frames 40");
        play.Step("second-life", "Grace", "$500");
        play.Do("quit");
        var script = folder.File("playthrough.txt");
        File.WriteAllLines(script, play.Lines);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        // A glyph left out of its font atlas draws as nothing (the video icons' numbers were); the library says so.
        Assert.DoesNotContain("Failed to package", run.Output);
        foreach (var name in play.Shots)
        {
            var picture = PngPicture.Read(File.ReadAllBytes(Path.Combine(shots, name + ".png")));
            Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, $"The {name} screenshot is nearly blank.");
        }
        // The bought camera leaves the shop; the first life's money history filled its chart.
        Assert.DoesNotContain("Old Lphone Cam", File.ReadAllLines(Path.Combine(shots, "camera.txt")));
        Assert.True(File.Exists(Path.Combine(data, LifeHistory.FileName)), "No history was kept beside the save.");
    }

    /// <summary>A folder under the repository's artifacts, which CI keeps; each run writes the same names over the last.</summary>
    internal static string ArtifactFolder(string name)
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (repository is not null && !File.Exists(Path.Combine(repository.FullName, "RiRizi.slnx")))
        {
            repository = repository.Parent;
        }
        var folder = Path.Combine(repository?.FullName ?? Path.GetTempPath(), "artifacts", name);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>The script being written: actions, and steps that wait for their words, then photograph and list the screen.</summary>
    private sealed class Script(string shots)
    {
        private int number;

        public List<string> Lines { get; } = [];

        public List<string> Shots { get; } = [];

        public void Do(params string[] actions) => Lines.AddRange(actions);

        public void Step(string name, params string[] expected)
        {
            foreach (var text in expected)
            {
                Lines.Add($"expect-text {text}");
            }
            var file = $"{++number:00}-{name}";
            Shots.Add(file);
            Lines.Add($"screenshot {Path.Combine(shots, file + ".png")}");
            Lines.Add($"dump-texts {Path.Combine(shots, name + ".txt")}");
        }
    }
}
