using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// The heir in the real window at every size, photographed: a life retired with three grown children and a fortune
/// shows the heir choice on the end screen with the inheritance rule and its cap (the smallest window's next page too), and playing on as the eldest opens
/// her creation screen. The life is readied on the headless host first, twenty-five years on.
/// </summary>
[Collection(WindowCollection.Name)]
public class HeirWindowTests
{
    [SkippableTheory]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_heir_choice_and_the_heirs_creation_are_drawn_whole_with_the_rule_as_it_stands(int width, int height)
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        string Shot(string name) => folder.File($"{name}-{width}x{height}.png");
        var data = folder.File("data");
        Task.Run(() => Ready(data)).Wait();
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), $"{{ \"LifeEvents\": true, \"WindowWidth\": {width}, \"WindowHeight\": {height} }}");
        var script = folder.File("heir.txt");
        var most = FixedPatternText.Grouped(Inheritance.Most);
        // The smallest window holds two heirs' rows: its next page shows the third.
        var shots = width == 640 ? new[] { "heir-choice", "heir-choice-more", "heir-creation" } : ["heir-choice", "heir-creation"];
        string[] more = width == 640 ? ["click HeirMore", "expect-text Play on as Ivy", "wait-frames 40", $"screenshot {Shot("heir-choice-more")}", "click HeirEarlier"] : [];
        File.WriteAllLines(script,
        [
            "life-events on", "click Resume", "click PauseButton",
            "click RetireTab", "click RetireButton", "click RetireYes",
            $"expect-text Each heir inherits ${most}", $"expect-text at most {FixedPatternText.Grouped(FamilyChannel.MostSubscribers)}",
            "wait-frames 40", $"screenshot {Shot("heir-choice")}",
            .. more,
            "click PlayOnAs0", "expect-text Play On as Mia", $"expect-text Inherits ${most}",
            "wait-frames 40", $"screenshot {Shot("heir-creation")}",
            "quit",
        ]);

        // The display's pointer rests at its centre, on a control of a window that fills it, which would show lit or with
        // its tip: it goes to the corner, off every control; without xdotool the pictures are taken as they come.
        if (VirtualDisplay.FindOnPath("xdotool") is { } xdotool)
        {
            new RealInput(xdotool, display).Run("mousemove", "0", "0");
        }
        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        KeptShots.Keep("family", shots, Shot, width, height);
    }

    /// <summary>Ada's life twenty-five years on with $1,250,000, 2,400,000 subscribers and three grown children, left for the menu.</summary>
    private static void Ready(string data)
    {
        new World().Enter();
        try
        {
            var host = HeadlessHost.Start(data, 20211224, lifeEvents: true);
            host.Click("NewLife");
            host.Type("CharacterName", "Ada");
            host.Click("StartLife");
            host.RunFrames(2);
            host.Click("HintCardClose");
            var life = GameHandler.current!;
            life.date = life.date.AddYears(25);
            life.user.age += 25;
            (string Name, bool Female, int Age, string[] Traits)[] children =
            [
                ("Mia", true, 23, ["creative", "money"]),
                ("Leo", false, 21, ["money", "cameras", "words"]),
                ("Ivy", true, 19, ["cameras", "words"]),
            ];
            var extras = LifeExtras.For(life);
            foreach (var (name, female, age, traits) in children)
            {
                extras.Children.Add(new Child
                {
                    Name = name, Female = female, Born = life.date.AddYears(-age).AddDays(-30), LeavesAt = 22,
                    Traits = [.. traits], ParentPicture = 2, PartnerPicture = 7,
                });
            }
            life.user.money = 1_250_000;
            life.RiRizi.Subscribers = 2_400_000;
            // A card would hold the days; none comes for three weeks after one.
            extras.LastEvent = life.date;
            host.Click("MenuButton");
            host.RunFrames(1);
        }
        finally
        {
            GameStartup.Shutdown();
        }
    }
}
