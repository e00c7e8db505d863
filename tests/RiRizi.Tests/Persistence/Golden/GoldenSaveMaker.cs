using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Persistence.Golden;

/// <summary>
/// Writes the golden saves: lives played by the simulator's balanced player on the headless host and left for the
/// menu, with every file the game keeps beside them. Run by hand with RIRIZI_WRITE_GOLDEN_SAVES set to an empty
/// folder; the saves kept in the tests were written so by the release named in their folder's name, and must never
/// be written again by a later one.
/// </summary>
public sealed class GoldenSaveMaker
{
    private const string TargetVariable = "RIRIZI_WRITE_GOLDEN_SAVES";

    [SkippableFact]
    public void Writes_the_golden_saves()
    {
        var target = Environment.GetEnvironmentVariable(TargetVariable);
        Skip.If(string.IsNullOrEmpty(target), $"Writes the golden saves only when {TargetVariable} names a folder.");
        foreach (var life in GoldenLife.All)
        {
            var folder = Path.Combine(target, life.Name);
            Directory.CreateDirectory(folder);
            Play(folder, life);
            foreach (var log in Directory.GetFiles(folder, "log*.txt"))
            {
                File.Delete(log);
            }
        }
    }

    private static void Play(string folder, GoldenLife life)
    {
        try
        {
            var hands = new ScreenHands(HeadlessHost.Start(folder, life.Seed));
            if (life.DaysBefore > 0)
            {
                // A life lived to its end first leaves credits, statistics, past lives and achievements behind.
                Live(hands, life.DaysBefore);
                hands.OpenScreen("RetireTab", "RetirementScreen");
                hands.Click("RetireButton");
                hands.Click("RetireYes");
                hands.Host.RunFrames(1);
                hands.Click("EndContinue");
                hands.Host.RunFrames(1);
            }
            Live(hands, life.Days);
            hands.Click("MenuButton");
            hands.Host.RunFrames(1);
        }
        finally
        {
            GameStartup.Shutdown();
        }
    }

    private static void Live(ScreenHands hands, int days)
    {
        var policy = Policies.Create("balanced", 1);
        hands.StartNewLife();
        policy.LifeStarted(hands);
        var first = ScreenHands.Life.date;
        while ((ScreenHands.Life.date - first).TotalDays < days)
        {
            hands.NextDay();
            Assert.False(ScreenHands.Life.user.dead, "The golden life died; choose another seed.");
            hands.TryClick("KickedOutClose");
            policy.Day(hands);
        }
    }
}
