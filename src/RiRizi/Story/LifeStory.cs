using System.Text.Json;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Story;

/// <summary>
/// The milestones of the life in progress, kept in a file of their own beside the save so the save's format never
/// changes. The story belongs to one game: a look or a save for another game starts it afresh. A story file that is
/// missing or cannot be read is an empty story, never an error.
/// </summary>
public static class LifeStory
{
    public const string FileName = "saveGame.story";

    /// <summary>A life tells no more than this; past it only its end is still written down.</summary>
    public const int MaxMilestones = 4096;

    // Every milestone at its longest name, written out in escapes, stays well under this.
    private const long MaxBytes = 16L << 20;

    private sealed class State
    {
        public readonly List<Milestone> Milestones = [];
        public readonly StoryRecorder Recorder = new();
        public Game? Owner;
    }

    private static State S => World.Current.Get<State>();

    private static List<Milestone> milestones => S.Milestones;
    private static StoryRecorder recorder => S.Recorder;

    public static IReadOnlyList<Milestone> Milestones => milestones;

    /// <summary>What the recorder saw of the life at its last look: how many videos went viral, the most views of one.</summary>
    public static StoryRecorder Recorder => recorder;

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    /// <summary>Writes down what <paramref name="game"/> has reached since the last look.</summary>
    public static void Record(Game game)
    {
        BelongTo(game);
        if (milestones.Count < MaxMilestones)
        {
            recorder.Look(game, milestones);
        }
    }

    /// <summary>Writes down something the player did that leaves no trace in the life, such as a proposal.</summary>
    public static void Note(Game game, MilestoneKind kind, string name)
    {
        Record(game);
        if (milestones.Count < MaxMilestones)
        {
            milestones.Add(new Milestone(game.date, kind, 0, RecordName(name)));
        }
    }

    /// <summary>The last words of a life: its most viewed video, on the day it was posted, and how it ended.</summary>
    public static void End(Game game)
    {
        Record(game);
        var posted = game.RiRizi.GetVideos();
        RiRiziTycoon.Channel.RiRiziVideos? best = null;
        for (var i = 0; i < posted.Count; i++)
        {
            if (best is null || posted[i].GetViews() > best.GetViews())
            {
                best = posted[i];
            }
        }
        if (best is not null && best.GetViews() > 0)
        {
            var at = best.GetPostDate();
            var place = milestones.FindLastIndex(m => m.Date <= at) + 1;
            milestones.Insert(place, new Milestone(at, MilestoneKind.MostViewedVideo, best.GetViews(), ""));
        }
        milestones.Add(new Milestone(game.date, game.user.dead ? MilestoneKind.Died : MilestoneKind.Retired, Math.Max(0, game.user.age), ""));
    }

    /// <summary>Writes the story of <paramref name="game"/> whole, replacing the file.</summary>
    /// <exception cref="IOException">The file could not be written; the previous one is kept.</exception>
    public static void Save(Game game) => AtomicFile.Write(FilePath, Writer(game));

    /// <summary>What writes the story of <paramref name="game"/> into a file.</summary>
    public static Action<Stream> Writer(Game game)
    {
        BelongTo(game);
        var file = new StoryFile { Milestones = milestones };
        return stream => JsonSerializer.Serialize(stream, file, StoryJsonContext.Default.StoryFile);
    }

    /// <summary>Reads the story of the game just loaded from the save; what cannot be read is logged and leaves it empty.</summary>
    public static void Load(Game game)
    {
        S.Owner = game;
        milestones.Clear();
        recorder.TakeIn(game);
        milestones.AddRange(SideFile.Read(SaveSet.Current(FilePath), MaxBytes, Read, "story", "it starts empty"));
    }

    /// <summary>The milestones stored in a story file's bytes, every value checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole story file of this game.</exception>
    public static List<Milestone> Read(byte[] bytes)
    {
        StoryFile? file;
        try
        {
            file = JsonSerializer.Deserialize(BoundedFile.WithoutByteOrderMark(bytes), StoryJsonContext.Default.StoryFile);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"it is not a story file ({e.Message})", e);
        }
        if (file?.Milestones is null)
        {
            throw new InvalidDataException("it holds no milestones.");
        }
        RecordCheck.Version(file.Version, StoryFile.CurrentVersion);
        RecordCheck.Count(file.Milestones.Count, MaxMilestones + 2, "milestones");
        for (var i = 0; i < file.Milestones.Count; i++)
        {
            var m = file.Milestones[i] ?? throw new InvalidDataException($"milestone {i} is empty.");
            if (!Enum.IsDefined(m.Kind))
            {
                throw new InvalidDataException($"milestone {i} is of no known kind ({(int)m.Kind}).");
            }
            RecordCheck.GameDate(m.Date, $"milestone {i}'s date");
            RecordCheck.Number(m.Value, $"milestone {i}'s value");
            RecordCheck.Name(m.Name, $"milestone {i}'s name");
        }
        return file.Milestones;
    }

    private static void BelongTo(Game game)
    {
        if (!ReferenceEquals(S.Owner, game))
        {
            S.Owner = game;
            milestones.Clear();
            recorder.TakeIn(game);
        }
    }

    private static string RecordName(string name) => name.Length > RecordCheck.MaxName ? name[..RecordCheck.MaxName] : name;
}
