using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Persistence.Golden;

/// <summary>
/// Writes this build's golden saves: lives played by the simulator's balanced player on the headless host and left
/// for the menu (or, with a question open, closed as a window is), with every file the game keeps beside them. Run
/// by hand with RIRIZI_WRITE_GOLDEN_SAVES set to an empty folder; it writes the lives of <see cref="GoldenLife.Family"/>
/// only. The saves kept in the tests were written so by the release named in their folder's name, and must never be
/// written again by a later one: the first release's were written by its own writer, commit 7d6d748.
/// </summary>
public sealed class GoldenSaveMaker
{
    private const string TargetVariable = "RIRIZI_WRITE_GOLDEN_SAVES";

    [SkippableFact]
    public void Writes_the_golden_saves()
    {
        var target = Environment.GetEnvironmentVariable(TargetVariable);
        Skip.If(string.IsNullOrEmpty(target), $"Writes the golden saves only when {TargetVariable} names a folder.");
        foreach (var life in GoldenLife.All.Where(l => l.Release == GoldenLife.Family))
        {
            var folder = Path.Combine(target, life.Name);
            Directory.CreateDirectory(folder);
            PlayHeir(folder, life);
            foreach (var log in Directory.GetFiles(folder, "log*.txt"))
            {
                File.Delete(log);
            }
        }
    }

    /// <summary>An heir's life: see <see cref="GoldenLife.Heir"/>.</summary>
    private static void PlayHeir(string folder, GoldenLife life)
    {
        try
        {
            var hands = new ScreenHands(HeadlessHost.Start(folder, life.Seed, lifeEvents: true));
            var policy = new BalancedPolicy();
            hands.ChooseLifeEvent = e => policy.ChooseLifeEvent(ScreenHands.Life, e);
            hands.StartNewLife();
            policy.LifeStarted(hands);
            // The first life stays until a child is grown, and is retired.
            LiveUntil(hands, policy, () => Household.Children(ScreenHands.Life).Any(c => c.AgeOn(ScreenHands.Life.date) >= HeirOffers.GrownAge));
            Assert.True(PlayCommands.Retire().Done);
            hands.Host.RunFrames(1);
            hands.Click("EndContinue");
            hands.Host.RunFrames(1);
            Assert.True(hands.StartHeir(), "The first life left no heir; choose another seed.");
            policy.LifeStarted(hands);
            var first = ScreenHands.Life.date;
            LiveUntil(hands, policy, () => (ScreenHands.Life.date - first).TotalDays >= life.Days
                && LifeEvents.OpenIn(ScreenHands.Life)?.Id == FamilyCards.ChildTalk && Household.Children(ScreenHands.Life).Count > 0);
            // The card holds the days and the bar; closing the window saves the life as it stands.
            hands.Host.Quit();
        }
        finally
        {
            GameStartup.Shutdown();
        }
    }

    /// <summary>Days and the player's turns, as the simulator takes them, until <paramref name="reached"/> after a day.</summary>
    private static void LiveUntil(ScreenHands hands, BalancedPolicy policy, Func<bool> reached)
    {
        var first = ScreenHands.Life.date;
        while (true)
        {
            hands.NextDay();
            Assert.False(ScreenHands.Life.user.dead, "The golden life died; choose another seed.");
            Assert.True((ScreenHands.Life.date - first).TotalDays < 60 * 365, "The golden life never came to its moment; choose another seed.");
            if (reached())
            {
                return;
            }
            hands.TryClick("KickedOutClose");
            hands.AnswerLifeEvent();
            policy.Day(hands);
        }
    }
}
