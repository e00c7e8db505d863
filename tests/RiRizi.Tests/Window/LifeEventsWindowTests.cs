using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui.Screens;
using RiRiziTycoon.Tests.Events;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// Life events, a review, a headline and a proposal in the real window, photographed. The life is readied on the
/// headless host first: a video about to be posted, a channel five subscribers short of 100, and a fan's letter
/// waiting for its answer, which brings those five.
/// </summary>
[Collection(WindowCollection.Name)]
public class LifeEventsWindowTests
{
    [SkippableFact]
    public void An_event_a_review_a_headline_and_a_proposal_are_shown_in_the_window()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = folder.File("data");
        Task.Run(() => Ready(data)).Wait();
        var shots = PlayThroughTests.ArtifactFolder("events");
        string Shot(string name) => $"screenshot {Path.Combine(shots, name + ".png")}";
        var script = folder.File("events.txt");
        File.WriteAllLines(script,
        [
            // A script plays the rules' game unless it asks for the surprises.
            "life-events on",
            "click Resume",
            $"expect-text {LifeEventCard.Hint}", Shot("01-life-event"),
            "click LifeEventChoice0",
            "expect-text /10", Shot("02-review"),
            "expect-text 100 subscribers!", Shot("03-headline"),
            "click ProfileTab", "click RelationshipButton", "click FindRelationship", "click DateThisPersonYes",
            "click VacationGetaway", "slider VacationDuration 30", "click VacationGo",
            "click Propose", "click ProposeYes", "expect-text said yes!", Shot("04-proposal"),
            "click ProposalAnswerClose", "expect-text Married to", Shot("05-married"),
            "click RelationshipClose", "click ChannelTab", "click ChannelManageTab", "expect-text weakest", Shot("06-manage-reviews"),
            "click MenuButton", "click SettingsButton", "expect-text Life events, video reviews and headlines", Shot("07-settings"),
            "quit",
        ]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        foreach (var name in new[] { "01-life-event", "02-review", "03-headline", "04-proposal", "05-married", "06-manage-reviews", "07-settings" })
        {
            var picture = PngPicture.Read(File.ReadAllBytes(Path.Combine(shots, name + ".png")));
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, $"The {name} screenshot is nearly blank.");
        }
    }

    [SkippableTheory]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_follow_up_card_is_drawn_whole_at_every_window_size(int width, int height)
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = folder.File("data");
        Task.Run(() => ReadyFollowUp(data)).Wait();
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), $"{{ \"LifeEvents\": true, \"WindowWidth\": {width}, \"WindowHeight\": {height} }}");
        var shot = Path.Combine(PlayThroughTests.ArtifactFolder(Path.Combine("screens", "life")), $"follow-up-{width}x{height}.png");
        var script = folder.File("follow-up.txt");
        File.WriteAllLines(script,
        [
            "life-events on",
            "click Resume",
            "expect-text The cat you took in",
            "wait-frames 40",
            $"screenshot {shot}",
            "key Enter",
            "expect-text paid to fix what the cat broke",
            "quit",
        ]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var picture = PngPicture.Read(File.ReadAllBytes(shot));
        // A display smaller than the window asked for fits the window to itself.
        Assert.True(picture.Width <= width && picture.Height <= height, $"The window is {picture.Width} x {picture.Height}.");
        Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, "The follow-up screenshot is nearly blank.");
    }

    /// <summary>A life that took in a stray cat two months ago, its camera knocked over by it and the card waiting.</summary>
    private static void ReadyFollowUp(string data)
    {
        new World().Enter();
        try
        {
            var host = FilmingLife.Begin(HeadlessHost.Start(data, 20211224, lifeEvents: true));
            var life = GameHandler.current!;
            while (life.RiRizi.VideoCount < 1 || Calendar.DaysBetween(Game.FirstDay, life.date) < 90)
            {
                host.LiveDays(1);
            }
            var extras = LifeExtras.For(life);
            extras.Past.Add(new PastLifeEvent("stray_cat", life.date.AddDays(-60), 0));
            extras.Open = LifeEventDeck.Find("cat_camera");
            extras.LastEvent = life.date;
            host.Click("MenuButton");
            host.RunFrames(1);
        }
        finally
        {
            GameStartup.Shutdown();
        }
    }

    /// <summary>Plays a life on the headless host, in a world of its own, to the moment the pictures need, and saves it.</summary>
    private static void Ready(string data)
    {
        new World().Enter();
        try
        {
            var host = FilmingLife.Begin(HeadlessHost.Start(data, 20211224, lifeEvents: true));
            var life = GameHandler.current!;
            // Past the first video, to one that a few hours more will post.
            while (life.RiRizi.VideoCount < 2 || !Array.Exists(life.RiRizi.Editing, v => v is not null && v.PostProductionTimeRemaining() is > 0 and < 4))
            {
                host.LiveDays(1);
            }
            life.RiRizi.Subscribers = 95;
            var extras = LifeExtras.For(life);
            extras.SubscriberMark = 100;
            extras.Open = LifeEventDeck.Find("fan_letter");
            extras.LastEvent = life.date;
            host.Click("MenuButton");
            host.RunFrames(1);
        }
        finally
        {
            GameStartup.Shutdown();
        }
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), """{ "LifeEvents": true }""");
    }
}
