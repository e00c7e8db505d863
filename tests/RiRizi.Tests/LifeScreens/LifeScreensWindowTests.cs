/*
 * Writes a script of clicks, waits and screenshots, runs the desktop program with it and compares
 * the resulting pictures. The first screenshot, of the profile with no window open, is the
 * baseline that each later one must exceed in number of colours. The steps share one life, so
 * their order matters: a question must be raised before it is answered, and a partner accepted
 * before the vacation is opened.
 */
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.LifeScreens;

/// <summary>The profile screen and its windows in the real program, each drawn and photographed.</summary>
[Collection(WindowCollection.Name)]
public class LifeScreensWindowTests
{
    /// <summary>
    /// SkippableFact allows a test to be reported as skipped from within its body instead of
    /// failing.
    /// </summary>
    [SkippableFact]
    public void Every_window_of_the_profile_opens_in_the_real_window_and_draws_its_contents()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var script = folder.File("profile.txt");
        (string Click, string Shot)[] steps =
        [
            ("DayJobButton", "jobs"),
            ("Job1", "job-question"),
            ("DayJobYes", "job-taken"),
            ("LifestyleButton", "lifestyle"),
            ("HealthButton", "health"),
            ("LivingButton", "housing"),
            ("Residence1", "housing-question"),
            ("LivingYes", "moved"),
            ("RelationshipButton", "relationship"),
            ("FindRelationship", "candidate"),
            ("DateThisPersonYes", "partner"),
            ("VacationGetaway", "vacation"),
        ];
        // Waiting 31 frames spans a whole 30-frame refresh of the profile, so the picture shows
        // current texts.
        var lines = new List<string> { "click NewLife", "type CharacterName Ada", "click StartLife", "click HintCardClose", "click ProfileTab", "wait-frames 31", $"screenshot {folder.File("profile.png")}" };
        foreach (var (click, shot) in steps)
        {
            lines.Add($"click {click}");
            lines.Add("wait-frames 31");
            lines.Add($"screenshot {folder.File(shot + ".png")}");
        }
        // The script has to end the program itself, as the exit code is checked next.
        lines.Add("quit");
        File.WriteAllLines(script, lines);

        var run = DesktopRun.Start(["--data-dir", folder.File("data"), "--script", script], WindowTests.ForWindow(display));

        // Checked before any picture is read, so that a failed run is reported with its output and
        // not as a missing file.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var blank = PngPicture.Read(File.ReadAllBytes(folder.File("profile.png")));
        foreach (var shot in steps.Select(s => s.Shot))
        {
            var picture = PngPicture.Read(File.ReadAllBytes(folder.File(shot + ".png")));
            // The windows fill the right of the screen, where the bare profile shows a one-line hint.
            var colours = picture.ColoursIn(picture.Width * 27 / 100, picture.Height / 8, picture.Width * 70 / 100, picture.Height * 3 / 4);
            // The same fractions are applied to both pictures, so the two counts cover the same
            // region.
            var bare = blank.ColoursIn(blank.Width * 27 / 100, blank.Height / 8, blank.Width * 70 / 100, blank.Height * 3 / 4);
            Assert.True(colours > bare, $"The {shot} screenshot shows no more on the right than the bare profile ({colours} colours).");
        }
    }
}
