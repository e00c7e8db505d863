using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Progression;

/// <summary>
/// The achievements earned in every life so far, and the best reached toward the others, kept in their own file in the
/// data folder. Copies from other devices merge in by union: earned anywhere is earned.
/// </summary>
public static class Trophies
{
    public const string FileName = "achievements.json";
    public const string What = "achievements";

    /// <summary>More records than this is no file the game wrote.</summary>
    public const int MaxRecords = 1000;

    private const long MaxBytes = 4L << 20;

    private const int MaxId = 64;

    private sealed class State
    {
        public readonly Dictionary<string, AchievementRecord> Records = [];
        public readonly List<Achievement> EarnedNow = [];
        public readonly FolderMark ReadFrom = new();
    }

    private static State S => World.Current.Get<State>();

    private static Dictionary<string, AchievementRecord> records => S.Records;
    private static List<Achievement> earnedNow => S.EarnedNow;
    private static FolderMark readFrom => S.ReadFrom;
    // Filled anew by each check: the day tick checks, and a day that earns nothing must not allocate.

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    /// <summary>Reads the file of the data folder in use, once per folder; a damaged one is set aside and the player told.</summary>
    public static void Ensure()
    {
        if (!readFrom.IsNewFolder())
        {
            return;
        }
        records.Clear();
        if (KeptFile.Load(FilePath, What, MaxBytes, Read) is { } file)
        {
            Merge(file);
        }
    }

    public static bool IsEarned(string id)
    {
        Ensure();
        return records.TryGetValue(id, out var record) && record.Earned;
    }

    /// <summary>How far toward <paramref name="achievement"/>, from 0 to 1.</summary>
    public static double Progress(Achievement achievement)
    {
        Ensure();
        if (!records.TryGetValue(achievement.Id, out var record))
        {
            return 0;
        }
        return record.Earned ? 1 : Math.Clamp(record.Best / achievement.Target, 0, 1);
    }

    /// <summary>Measures every achievement against <paramref name="facts"/> and returns those earned just now; the list is reused.</summary>
    public static IReadOnlyList<Achievement> Check(in LifeFacts facts)
    {
        Ensure();
        earnedNow.Clear();
        var all = AchievementCatalogue.All;
        for (var i = 0; i < all.Count; i++)
        {
            var achievement = all[i];
            var measure = achievement.Measure(facts);
            records.TryGetValue(achievement.Id, out var record);
            if (record is { Earned: true } || (record is not null && measure <= record.Best) || (record is null && measure <= 0))
            {
                continue;
            }
            var earned = measure >= achievement.Target;
            records[achievement.Id] = new AchievementRecord(achievement.Id, earned, earned ? DateTime.UtcNow : default, measure);
            if (earned)
            {
                earnedNow.Add(achievement);
            }
        }
        return earnedNow;
    }

    /// <summary>Takes in another copy: earned on either side is earned, at the earlier time; the better progress is kept.</summary>
    /// <returns>Whether anything here changed.</returns>
    public static bool Merge(AchievementsFile other)
    {
        Ensure();
        var changed = false;
        foreach (var theirs in other.Achievements)
        {
            if (!records.TryGetValue(theirs.Id, out var mine))
            {
                records[theirs.Id] = theirs;
                changed = true;
                continue;
            }
            var earned = mine.Earned || theirs.Earned;
            var on = (mine.Earned, theirs.Earned) switch
            {
                (true, true) => mine.EarnedOn <= theirs.EarnedOn ? mine.EarnedOn : theirs.EarnedOn,
                (true, false) => mine.EarnedOn,
                (false, true) => theirs.EarnedOn,
                _ => default,
            };
            var merged = new AchievementRecord(mine.Id, earned, on, Math.Max(mine.Best, theirs.Best));
            if (merged != mine)
            {
                records[mine.Id] = merged;
                changed = true;
            }
        }
        return changed;
    }

    /// <summary>The records as the file holds them, in a steady order so equal contents are equal texts.</summary>
    public static AchievementsFile Snapshot()
    {
        Ensure();
        return new AchievementsFile { Achievements = [.. records.Values.OrderBy(r => r.Id, StringComparer.Ordinal)] };
    }

    public static void Save() => KeptFile.Save(FilePath, What, Snapshot(), StoryJsonContext.Default.AchievementsFile);

    /// <summary>An achievements file's bytes, every value checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not an achievements file of this game.</exception>
    public static AchievementsFile Read(byte[] bytes)
    {
        var file = KeptFile.Parse(bytes, StoryJsonContext.Default.AchievementsFile);
        RecordCheck.Version(file.Version, AchievementsFile.CurrentVersion);
        RecordCheck.Count(file.Achievements.Count, MaxRecords, "achievements");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < file.Achievements.Count; i++)
        {
            var record = file.Achievements[i] ?? throw new InvalidDataException($"achievement {i} is empty.");
            if (string.IsNullOrEmpty(record.Id) || record.Id.Length > MaxId || !seen.Add(record.Id))
            {
                throw new InvalidDataException($"achievement {i} has no id of its own.");
            }
            RecordCheck.Number(record.Best, $"the progress of \"{record.Id}\"");
        }
        return file;
    }

    /// <summary>Forgets what is held, so the next use reads the data folder again.</summary>
    public static void Forget()
    {
        records.Clear();
        readFrom.Forget();
    }
}
