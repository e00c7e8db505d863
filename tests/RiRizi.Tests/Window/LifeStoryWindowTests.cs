/*
 * Plays one whole life by script in the desktop program, then judges it by the files left behind:
 * screenshots, a dump of the texts on the end screen and the saved picture card. The child process
 * must have ended before any of them is read.
 */
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>A scripted life in the real window that ends on its timeline and saves the picture card of the life.</summary>
[Collection(WindowCollection.Name)]
public class LifeStoryWindowTests
{
    [SkippableFact]
    public void A_life_ends_on_its_timeline_and_its_picture_card_is_saved_into_the_pictures_folder()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        // With life events on, the surprises would hold the days that the script waits for.
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        var shots = PlayThroughTests.ArtifactFolder("life-story");
        var script = folder.File("story.txt");
        // The days run at time scale 30, split at day 150 to close the KickedOutClose window, and
        // the scale returns to 1 before retiring. The texts are dumped after the save and before
        // EndContinue, while the path is still on screen.
        File.WriteAllLines(script,
        [
            "click NewLife", "type CharacterName Ada", "click StartLife", "click HintCardClose",
            "click ProfileTab", "click DayJobButton", "click Job1", "click DayJobYes",
            "click ChannelTab", "click MakeVideo", "click autoCreate",
            "time-scale 30", "click FastForward", "wait-days 150", "click KickedOutClose", "wait-days 530", "time-scale 1",
            "click RetireTab", "click RetireButton", "click RetireYes",
            "expect-text The story of Ada", "expect-text Took a job: Janitor", "expect-text Posted the first video",
            $"screenshot {Path.Combine(shots, "01-end-screen.png")}",
            "click EndSavePicture", "expect-text Saved to",
            $"screenshot {Path.Combine(shots, "02-picture-saved.png")}",
            $"dump-texts {Path.Combine(shots, "end-screen.txt")}",
            "click EndContinue", "click AchievementsButton", "expect-text Well Earned Rest",
            $"screenshot {Path.Combine(shots, "03-achievements.png")}",
            "click AchievementsBack", "click StatisticsButton", "expect-text Past lives",
            $"screenshot {Path.Combine(shots, "04-past-lives.png")}",
            "quit",
        ]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        // Checked first, since a failed or hung script (exit code -1) may leave screenshots
        // missing.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        foreach (var shot in new[] { "01-end-screen", "02-picture-saved", "03-achievements", "04-past-lives" })
        {
            var screen = PngPicture.Read(File.ReadAllBytes(Path.Combine(shots, shot + ".png")));
            Assert.True(screen.ColoursIn(0, 0, screen.Width, screen.Height) > 20, $"The {shot} screenshot is nearly blank.");
        }
        // Fails on no card as well as on two, so one click must save exactly one.
        var card = Assert.Single(Directory.GetFiles(Path.Combine(data, LifePictures.FolderName), "life-*.png"));
        // The end screen must show the full path of the card.
        Assert.Contains(card, File.ReadAllText(Path.Combine(shots, "end-screen.txt")), StringComparison.Ordinal);
        var picture = PngPicture.Read(File.ReadAllBytes(card));
        Assert.Equal((1200, 630), (picture.Width, picture.Height));
        // The avatar's corner and the chart's half each hold a picture, not a flat fill.
        Assert.True(picture.ColoursIn(40, 40, 160, 160) > 20, "The card shows no avatar.");
        // A chart has few colours, so the bar is lower than for the avatar.
        Assert.True(picture.ColoursIn(620, 270, 540, 310) > 2, "The card shows no subscriber chart.");
        File.Copy(card, Path.Combine(shots, "05-card.png"), overwrite: true);
    }
}
