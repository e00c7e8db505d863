using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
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

    /// <summary>The longest id a record, its line or its parent has: the ids the game makes are 32 characters.</summary>
    public const int MaxId = 64;

    /// <summary>No life runs past a thousand years of play.</summary>
    private const int LatestYear = 3021;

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

    /// <summary>
    /// Takes in the lives of another copy that this one lacks, and a life's family where this copy holds it without: a
    /// game from before families passes over them, so a copy it wrote back has the life but not its line.
    /// </summary>
    /// <returns>Whether any life was new or fuller here.</returns>
    public static bool Merge(PastLivesFile other)
    {
        Ensure();
        var known = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lives.Count; i++)
        {
            known[lives[i].Id] = i;
        }
        var added = false;
        foreach (var life in other.Lives)
        {
            if (!known.TryGetValue(life.Id, out var at))
            {
                known[life.Id] = lives.Count;
                lives.Add(life);
                added = true;
            }
            else if (Fuller(life, lives[at]))
            {
                lives[at] = life;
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
            if (string.IsNullOrEmpty(life.Id) || life.Id.Length > MaxId || !seen.Add(life.Id))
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
            file.Lives[i] = life = Family(life, i);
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

    /// <summary>Whether <paramref name="copy"/> of a life tells of its family or its last year where <paramref name="held"/> does not.</summary>
    /// <remarks>Counted, so that of two copies only ever one is the fuller and every device keeps the same.</remarks>
    private static bool Fuller(PastLife copy, PastLife held) => Told(copy) > Told(held);

    private static int Told(PastLife life) => (life.HasFamily ? 2 : 0) + (life.Line.Length > 0 ? 1 : 0) + (life.LastYear > 0 ? 1 : 0);

    /// <summary>
    /// The life's place in its family and its children, checked: a first generation has no parent and is the root of its
    /// own line, a later one names a line and a parent other than itself, and no child is born outside the life's years.
    /// </summary>
    private static PastLife Family(PastLife life, int i)
    {
        // A member the file does not have reads as nothing at all: a life kept before families is a stranger without children.
        life = life with
        {
            Line = life.Line ?? "",
            ParentLife = life.ParentLife ?? "",
            Generation = life.Generation == 0 ? 1 : life.Generation,
            Children = life.Children ?? [],
        };
        Id(RecordCheck.Name(life.Line, $"life {i}'s line"), $"life {i}'s line");
        Id(RecordCheck.Name(life.ParentLife, $"life {i}'s parent"), $"life {i}'s parent");
        Whole(life.Generation, 1, Lineage.MostGenerations, $"life {i}'s generation");
        if (life.Generation == 1 ? life.ParentLife.Length > 0 || (life.Line.Length > 0 && life.Line != life.Id)
            : life.Line.Length == 0 || life.ParentLife.Length == 0 || life.ParentLife == life.Id || life.Line == life.Id)
        {
            throw new InvalidDataException($"life {i}'s place in its line (generation {life.Generation}, line \"{life.Line}\", parent \"{life.ParentLife}\") is none a life can have.");
        }
        if (life.LastYear != 0)
        {
            Whole(life.LastYear, Game.FirstDay.Year, LatestYear, $"life {i}'s last year");
        }
        var children = life.Children;
        RecordCheck.Count(children.Count, Household.MostChildren, $"children in life {i}");
        for (var c = 0; c < children.Count; c++)
        {
            var child = children[c] ?? throw new InvalidDataException($"life {i}'s child {c} is empty.");
            if (RecordCheck.Name(child.Name, $"life {i}'s child {c}'s name").Length == 0)
            {
                throw new InvalidDataException($"life {i}'s child {c} has no name.");
            }
            Whole(child.Born, Game.FirstDay.Year, life.LastYear != 0 ? life.LastYear : LatestYear, $"life {i}'s child {c}'s year of birth");
        }
        // Lives without children share the one empty list, so a record read back equals the one written.
        return children.Count == 0 ? life with { Children = [] } : life;
    }

    private static void Id(string id, string field)
    {
        if (id.Length > MaxId)
        {
            throw new InvalidDataException($"{field} is longer than {MaxId} characters.");
        }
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
