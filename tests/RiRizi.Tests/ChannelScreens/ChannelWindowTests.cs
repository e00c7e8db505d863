using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.ChannelScreens;

/// <summary>The channel and team screens in the real window, on a life that has posted videos and hired staff.</summary>
[Collection(WindowCollection.Name)]
public sealed class ChannelWindowTests : ChannelFlow
{
    private const float LayoutWidth = 1280;

    [SkippableFact]
    public void A_channel_with_posted_videos_and_a_hired_team_is_drawn_on_both_screens()
    {
        using var display = WindowTests.RequireDisplay();
        LiveTwoMonthsWithATeam();
        var manage = Folder.File("manage.png");
        var editing = Folder.File("editing.png");
        var team = Folder.File("team.png");
        var cameras = Folder.File("cameras.png");
        var script = Folder.File("look.txt");
        File.WriteAllLines(script,
        [
            "click Resume",
            "click HintCardClose",
            "click ChannelTab",
            "click ChannelManageTab",
            // The best videos are refreshed every 120th frame.
            "wait-frames 130",
            $"screenshot {manage}",
            "click ChannelEditTab",
            "wait-frames 12",
            $"screenshot {editing}",
            "click TeamTab",
            "wait-frames 2",
            $"screenshot {team}",
            "click CamerasTab",
            "wait-frames 2",
            $"screenshot {cameras}",
            "quit",
        ]);

        var run = DesktopRun.Start(["--data-dir", Folder.Path, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        // The first place's icon, the labels of the editing bars, the team's first panel and the first camera row,
        // in layout units.
        AssertDrawn(manage, 102, 288, 200, 200, "the most viewed video's icon");
        AssertDrawn(editing, 64, 236, 130, 424, "the editing bars' labels");
        AssertDrawn(team, 900, 180, 340, 150, "the camera operator's panel");
        AssertDrawn(cameras, 40, 136, 418, 50, "the first camera row");
    }

    /// <summary>A life in the data folder: staff hired, a laptop bought, videos made on auto-create and posted.</summary>
    private void LiveTwoMonthsWithATeam()
    {
        var host = StartLife();
        Life.user.money = 5000;
        Open(host, "ChannelTab");
        host.SetSlider("productionQuality", 20);
        host.SetSlider("contentQuality", 40);
        host.SetSlider("duration", 90);
        host.SetSlider("postProductionQuality", 20);
        host.Click("autoCreate");
        host.Click("MakeVideo");
        Open(host, "TeamTab");
        host.Click("CameraMenTab");
        host.Click("HireCameraMan1");
        host.Click("HireYes");
        host.Click("EditorsTab");
        host.Click("HireEditor2");
        host.Click("HireYes");
        host.Click("HireEditor0");
        host.Click("HireYes");
        host.Click("ComputersTab");
        host.Click("BuyComputer0");
        host.AdvanceDays(60);
        Assert.True(Channel.VideoCount >= 4, $"Only {Channel.VideoCount} videos were posted.");
        host.Quit();
        // The window opens the game's log file itself.
        GameStartup.Shutdown();
    }

    private static void AssertDrawn(string shot, float x, float y, float width, float height, string what)
    {
        var picture = PngPicture.Read(File.ReadAllBytes(shot));
        var scale = picture.Width / LayoutWidth;
        var colours = picture.ColoursIn((int)(x * scale), (int)(y * scale), (int)(width * scale), (int)(height * scale));
        Assert.True(colours > 12, $"{what} is nearly blank in {Path.GetFileName(shot)} ({colours} colours).");
    }
}
