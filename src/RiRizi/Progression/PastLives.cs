using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Progression;

/// <summary>
/// Every ended life, oldest first, kept in its own file in the data folder. Copies from other devices merge in by the
/// lives' ids, so a life is listed once however many devices hold it.
/// </summary>
public static class PastLives
{
    public const string FileName = "pastLives.json";
    public const string What = "past lives";

    /// <summary>More lives than this is no file the game wrote: a life takes years of play.</summary>
    public const int MaxLives = 100_000;

    // Each past life takes a few hundred bytes; the most lives kept, with long names, stay under this.
    private const long MaxBytes = 64L << 20;

    private sealed class State
    {
        public readonly List<PastLife> Lives = [];
        public readonly FolderMark ReadFrom = new();
    }

    private static State S => World.Current.Get<State>();

    private static List<PastLife> lives => S.Lives;
    private static FolderMark readFrom => S.ReadFrom;

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    public static IReadOnlyList<PastLife> Lives
    {
        get
        {
            Ensure();
            return lives;
        }
    }

    /// <summary>Reads the file of the data folder in use, once per folder; a damaged one is set aside and the player told.</summary>
    public static void Ensure()
    {
        if (!readFrom.IsNewFolder())
        {
            return;
        }
        lives.Clear();
        if (KeptFile.Load(FilePath, What, MaxBytes, Read) is { } file)
        {
            Merge(file);
        }
    }

    public static void Add(PastLife life)
    {
        Ensure();
        lives.Add(life);
        Order();
    }

    /// <summary>Takes in the lives of another copy that this one lacks.</summary>
    /// <returns>Whether any life was new here.</returns>
    public static bool Merge(PastLivesFile other)
    {
        Ensure();
        var known = new HashSet<string>(lives.Select(l => l.Id), StringComparer.Ordinal);
        var added = false;
        foreach (var life in other.Lives)
        {
            if (known.Add(life.Id))
            {
                lives.Add(life);
                added = true;
            }
        }
        if (added)
        {
            Order();
        }
        return added;
    }

    public static PastLivesFile Snapshot()
    {
        Ensure();
        return new PastLivesFile { Lives = [.. lives] };
    }

    public static void Save() => KeptFile.Save(FilePath, What, Snapshot(), StoryJsonContext.Default.PastLivesFile);

    /// <summary>A past-lives file's bytes, every value checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a past-lives file of this game.</exception>
    public static PastLivesFile Read(byte[] bytes)
    {
        var file = KeptFile.Parse(bytes, StoryJsonContext.Default.PastLivesFile);
        RecordCheck.Version(file.Version, PastLivesFile.CurrentVersion);
        RecordCheck.Count(file.Lives.Count, MaxLives, "lives");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < file.Lives.Count; i++)
        {
            var life = file.Lives[i] ?? throw new InvalidDataException($"life {i} is empty.");
            if (string.IsNullOrEmpty(life.Id) || life.Id.Length > 64 || !seen.Add(life.Id))
            {
                throw new InvalidDataException($"life {i} has no id of its own.");
            }
            RecordCheck.Name(life.Name, $"life {i}'s name");
            // A life kept before lives had titles reads without one.
            if (life.Title is null)
            {
                file.Lives[i] = life = life with { Title = "" };
            }
            RecordCheck.Name(life.Title, $"life {i}'s title");
            Whole(life.Avatar, 0, 1_000, $"life {i}'s avatar");
            Whole(life.YearsLived, 0, 1_000, $"life {i}'s years");
            Whole(life.Age, -1_000, 1_200, $"life {i}'s age");
            Whole(life.Videos, 0, int.MaxValue, $"life {i}'s videos");
            if (!double.IsFinite(life.Money))
            {
                throw new InvalidDataException($"life {i}'s money is {life.Money}.");
            }
            RecordCheck.Number(life.Subscribers, $"life {i}'s subscribers", long.MaxValue);
            RecordCheck.Number(life.Credits, $"life {i}'s credits", int.MaxValue);
        }
        return file;
    }

    /// <summary>Forgets what is held, so the next use reads the data folder again.</summary>
    public static void Forget()
    {
        lives.Clear();
        readFrom.Forget();
    }

    // Lives from several devices interleave by when they ended; the id breaks ties the same way everywhere.
    private static void Order() => lives.Sort((a, b) =>
    {
        var by = a.EndedOn.CompareTo(b.EndedOn);
        return by != 0 ? by : string.CompareOrdinal(a.Id, b.Id);
    });

    private static void Whole(int value, int min, int max, string field)
    {
        if (value < min || value > max)
        {
            throw new InvalidDataException($"{field} is {value}, outside {min} to {max}.");
        }
    }
}
