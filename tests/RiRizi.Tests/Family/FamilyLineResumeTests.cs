using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// A family line of three generations played by the simulator's balanced player, saved at moments of each generation
/// (with the child card open, mid-life, at the end screen with the heir's offer waiting, on the heir's first day) and
/// resumed from a copy of its folder in a fresh host: from the same draws on, the resumed life goes on day by day
/// exactly as the one that was never read back.
/// </summary>
public sealed class FamilyLineResumeTests : IDisposable
{
    private const int LineSeed = 2;
    private const int Generations = 3;
    private const int MidLife = 3_000;
    private const int DaysCompared = 40;

    // The game's own draws after a moment start again from here in every lane, so only what the save kept can differ.
    private const int DrawsAfterResume = 77;

    private readonly List<TempFolder> folders = [];
    private readonly List<HeadlessHost> hosts = [];

    [Fact]
    public void A_line_saved_at_any_moment_of_three_generations_resumes_in_a_fresh_host_and_plays_on_as_the_unsaved_one_does()
    {
        var line = Start();
        line.StartStranger();
        for (var generation = 1; generation <= Generations; generation++)
        {
            Assert.Equal(generation, LifeExtras.For(line.Life).Lineage?.Generation ?? 1);
            PlayUntil(line, () => LifeEvents.OpenIn(line.Life)?.Id == FamilyCards.ChildTalk);
            ResumesAsUnsaved($"generation {generation}, the child card open", line);
            PlayUntil(line, () => DayOf(line) >= MidLife);
            ResumesAsUnsaved($"generation {generation}, mid-life", line);
            if (generation == Generations)
            {
                break;
            }
            // This player stays until a child is grown, so the line goes on.
            PlayUntil(line, () => Household.Children(line.Life).Any(c => c.AgeOn(line.Life.date) >= HeirOffers.GrownAge));
            Assert.True(line.Retire());
            HeirResumesAsUnsaved(generation, line);
        }
    }

    /// <summary>
    /// Saved at the end screen with the offer waiting: the heir played from a fresh host is the heir played on from the
    /// end screen; and the heir's life, saved once its first day has passed, resumes in another.
    /// </summary>
    private void HeirResumesAsUnsaved(int generation, LineLane line)
    {
        Assert.NotNull(HeirOffersOf(line));
        line.Save();
        var fromMenu = Start(CopyOf(line.Folder));
        Assert.Equal(HeirOffersOf(line)!.Heirs[0].Name, HeirOffersOf(fromMenu)!.Heirs[0].Name);
        line.Host.Click("EndContinue");
        line.Host.RunFrames(1);
        foreach (var lane in new[] { line, fromMenu })
        {
            lane.TakeOver(DrawsAfterResume);
            Assert.True(lane.StartHeir());
        }
        AreAlike($"generation {generation + 1}'s start from the end screen and from the menu", 0, line, fromMenu);
        Assert.Equal(generation + 1, LifeExtras.For(line.Life).Lineage!.Generation);

        // A life saved before its first day has passed is, by the rules, no life to resume: the save is taken a day in.
        line.Day();
        fromMenu.Day();
        AreAlike($"generation {generation + 1}'s start from the end screen and from the menu", 1, line, fromMenu);
        line.Save();
        var firstDay = Resumed(line);
        foreach (var lane in new[] { line, fromMenu, firstDay })
        {
            lane.TakeOver(DrawsAfterResume);
        }
        AreAlike($"generation {generation + 1}'s first day", 1, line, fromMenu, firstDay);
        PlaysOnAlike($"generation {generation + 1}'s first day, from the end screen and from its save", line, fromMenu, firstDay);
    }

    private static HeirOffer? HeirOffersOf(LineLane lane)
    {
        lane.Host.World.Enter();
        return HeirOffers.Pending;
    }

    private static int DayOf(LineLane lane) => Calendar.DaysBetween(RiRiziTycoon.Core.Game.FirstDay, lane.Life.date);

    /// <summary>Plays on until <paramref name="reached"/>, checked after each day before the player's turn.</summary>
    private static void PlayUntil(LineLane lane, Func<bool> reached)
    {
        var first = lane.Life.date;
        while (true)
        {
            lane.Host.World.Enter();
            lane.Hands.NextDay();
            if (reached())
            {
                return;
            }
            Assert.True((lane.Life.date - first).TotalDays < 60 * 365, "The moment never came.");
            Assert.False(lane.Life.user.dead, "The line's player died.");
            lane.Hands.TryClick("KickedOutClose");
            lane.Hands.AnswerLifeEvent();
            lane.Policy.Day(lane.Hands);
        }
    }

    private void ResumesAsUnsaved(string moment, LineLane line)
    {
        line.Save();
        var resumed = Resumed(line);
        line.TakeOver(DrawsAfterResume);
        resumed.TakeOver(DrawsAfterResume);
        AreAlike(moment, 0, line, resumed);
        PlaysOnAlike(moment, line, resumed);
    }

    /// <summary>The life of <paramref name="line"/> as its save left it, resumed in a fresh host from a copy of its folder.</summary>
    private LineLane Resumed(LineLane line)
    {
        var resumed = Start(CopyOf(line.Folder));
        resumed.Host.Click("Resume");
        resumed.Host.RunFrames(1);
        Assert.Empty(resumed.Host.Errors);
        return resumed;
    }

    /// <summary>The lanes play on day by day alike; every lane but the first is let go afterwards.</summary>
    private void PlaysOnAlike(string moment, LineLane line, params LineLane[] others)
    {
        for (var day = 1; day <= DaysCompared; day++)
        {
            line.Day();
            foreach (var other in others)
            {
                other.Day();
            }
            AreAlike(moment, day, line, others);
        }
        foreach (var other in others)
        {
            other.Host.Shutdown();
            hosts.Remove(other.Host);
        }
    }

    private static void AreAlike(string moment, int day, LineLane line, params LineLane[] others)
    {
        var expected = line.Fingerprint();
        for (var i = 0; i < others.Length; i++)
        {
            var actual = others[i].Fingerprint();
            Assert.True(expected == actual, $"Resumed at {moment} (lane {i + 1}), day {day}:\n  unsaved {expected}\n  resumed {actual}");
        }
    }

    private LineLane Start(string? folder = null)
    {
        folder ??= NewFolder();
        var host = HeadlessHost.Start(folder, LineSeed, lifeEvents: true);
        hosts.Add(host);
        return new LineLane(host, folder);
    }

    private string NewFolder()
    {
        var folder = new TempFolder();
        folders.Add(folder);
        return folder.Path;
    }

    /// <summary>The data folder as the save left it, in a new folder: every file but the log and the running game's lock.</summary>
    private string CopyOf(string folder)
    {
        var copy = NewFolder();
        foreach (var file in Directory.GetFiles(folder))
        {
            var name = Path.GetFileName(file);
            if (!name.StartsWith("log", StringComparison.Ordinal) && name != FolderLock.DataFolderFileName)
            {
                File.Copy(file, Path.Combine(copy, name));
            }
        }
        return copy;
    }

    public void Dispose()
    {
        foreach (var host in hosts)
        {
            host.Shutdown();
        }
        foreach (var folder in folders)
        {
            folder.Dispose();
        }
    }
}
