using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// A family in the real window at every size, photographed: a baby's birth card in a household of a teenager and a
/// schoolchild, the household on Home and the profile with the children's faces once the baby is named, and the
/// teenager's card asking to be on the channel. The life is readied on the headless host first, fourteen years on.
/// </summary>
[Collection(WindowCollection.Name)]
public class FamilyWindowTests
{
    [SkippableTheory]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_birth_the_household_with_its_faces_and_a_teenagers_card_are_drawn_whole(int width, int height)
    {
        using var display = WindowTests.RequireDisplay();
        using var taken = new TempFolder();
        string Shot(string name) => taken.File($"{name}-{width}x{height}.png");

        Run(display, width, height, FamilyCards.Birth,
        [
            "expect-text A baby is born", "wait-frames 40", $"screenshot {Shot("birth")}",
            // Answered and paused by the pointer, so no card holds the keyboard's focus and shows its tip.
            "wait-seconds 1", "click LifeEventChoice0", "expect-text welcomed a baby", "click PauseButton", "wait-frames 40", $"screenshot {Shot("household")}",
            "click ProfileTab", "expect-text Children", "wait-frames 40", $"screenshot {Shot("profile")}",
        ]);
        Run(display, width, height, ChildCards.Id(ChildCards.TeenChannel, 0),
            ["expect-text wants to be on the channel", "wait-frames 40", $"screenshot {Shot("teen-channel")}"]);

        KeptShots.Keep("family", ["birth", "household", "profile", "teen-channel"], Shot, width, height);
    }

    private static void Run(VirtualDisplay display, int width, int height, string open, string[] steps)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Task.Run(() => Ready(data, open)).Wait();
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), $"{{ \"LifeEvents\": true, \"WindowWidth\": {width}, \"WindowHeight\": {height} }}");
        var script = folder.File("family.txt");
        File.WriteAllLines(script, ["life-events on", "click Resume", .. steps, "quit"]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
    }

    /// <summary>A life fourteen years on with a partner, a girl of fourteen and a boy of seven, and the card <paramref name="open"/> waiting.</summary>
    private static void Ready(string data, string open)
    {
        new World().Enter();
        try
        {
            var host = HeadlessHost.Start(data, 20211224, lifeEvents: true);
            host.Click("NewLife");
            host.Type("CharacterName", "Robin");
            host.Click("StartLife");
            host.RunFrames(2);
            host.Click("HintCardClose");
            host.Click("ProfileTab");
            host.Click("RelationshipButton");
            host.Click("FindRelationship");
            host.Click("DateThisPersonYes");
            host.Click("RelationshipClose");
            host.Click("ProfileTab");
            var life = GameHandler.current!;
            var first = life.date;
            var extras = LifeExtras.For(life);
            // Each child came by its birth card, so the baby's card counts on from them.
            Household.Welcome(life, "Mia").Female = true;
            extras.Past.Add(new PastLifeEvent(FamilyCards.Birth, life.date, 0));
            life.date = first.AddYears(7);
            Household.Welcome(life, "Leo").Female = false;
            extras.Past.Add(new PastLifeEvent(FamilyCards.Birth, life.date, 0));
            life.date = first.AddYears(14).AddDays(40);
            life.user.age += 14;
            life.RiRizi.VideoCount = 12;
            life.RiRizi.Subscribers = 2_400;
            life.user.money = 18_000;
            if (open == FamilyCards.Birth)
            {
                extras.Past.Add(new PastLifeEvent(FamilyCards.ChildTalk, life.date.AddDays(-FamilyCards.Pregnancy), 0));
            }
            extras.Open = LifeEventDeck.Find(open);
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
