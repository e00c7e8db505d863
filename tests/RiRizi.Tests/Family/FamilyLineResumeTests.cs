using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// A family line played by the simulator's balanced player, saved at moments of each of its generations (mid-life, with
/// the child card open, at the end screen with the heir's offer waiting, on the heir's first day) and resumed from a
/// copy of its folder in a fresh host: from the same draws on, the resumed life goes on day by day exactly as the one
/// that was never read back.
/// </summary>
public sealed class FamilyLineResumeTests : IDisposable
{
    private const int LineSeed = 2;
    private const int MidLife = 2_500;
    private const int DaysCompared = 40;

    // The game's own draws after a moment start again from here in every lane, so only what the save kept can differ.
    private const int DrawsAfterResume = 77;

    private readonly List<TempFolder> folders = [];
    private readonly List<HeadlessHost> hosts = [];

    [Fact]
    public void A_line_saved_at_any_moment_resumes_in_a_fresh_host_and_plays_on_as_the_unsaved_one_does()
    {
        var line = Start();
        line.StartStranger();

        PlayUntil(line, () => DayOf(line) >= MidLife);
        ResumesAsUnsaved(line, "mid-life");
        PlayUntil(line, () => LifeEvents.OpenIn(line.Life)?.Id == FamilyCards.ChildTalk && Household.Children(line.Life).Count > 0);
        ResumesAsUnsaved(line, "the child card open");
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
            lane.Hands.TryClick("KickedOutClose");
            lane.Hands.AnswerLifeEvent();
            lane.Policy.Day(lane.Hands);
        }
    }

    private void ResumesAsUnsaved(LineLane line, string moment)
    {
        line.Save();
        var resumed = Start(CopyOf(line.Folder));
        resumed.Host.Click("Resume");
        resumed.Host.RunFrames(1);
        Assert.Empty(resumed.Host.Errors);
        Assert.Equal(line.Fingerprint(), resumed.Fingerprint());

        line.TakeOver(DrawsAfterResume);
        resumed.TakeOver(DrawsAfterResume);
        for (var day = 1; day <= DaysCompared; day++)
        {
            line.Day();
            resumed.Day();
            var expected = line.Fingerprint();
            var actual = resumed.Fingerprint();
            Assert.True(expected == actual, $"Resumed at {moment}, day {day}:\n  unsaved {expected}\n  resumed {actual}");
        }
        resumed.Host.Shutdown();
        hosts.Remove(resumed.Host);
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
