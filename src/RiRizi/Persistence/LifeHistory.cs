using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// The daily figures of the life in progress, kept in a file of their own beside the save so the save's format never
/// changes. The history belongs to one game: a day recorded or a save written for another game starts it afresh.
/// A history file that is missing or cannot be read is an empty history, never an error.
/// </summary>
public static class LifeHistory
{
    public const string FileName = "saveGame.history";

    /// <summary>More days than this are thinned to every second one, so a long life keeps a small file and a quick chart.</summary>
    public const int MaxDays = 4096;

    // "RRH1": tells a history file from any other file given its name.
    private const int Magic = 0x31485252;
    private const int DayBytes = sizeof(long) * 3 + sizeof(double);
    private const long MaxBytes = (sizeof(int) * 2) + ((long)MaxDays * DayBytes);

    private sealed class State
    {
        // Room for the most days from the start, so a life's history never grows its list again.
        public readonly List<HistoryDay> Days = new(MaxDays + 1);
        public Game? Owner;
    }

    private static State S => World.Current.Get<State>();

    private static List<HistoryDay> days => S.Days;

    public static IReadOnlyList<HistoryDay> Days => days;

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    /// <summary>Adds the day just lived by <paramref name="game"/>.</summary>
    public static void Record(Game game)
    {
        BelongTo(game);
        days.Add(Now(game));
        if (days.Count > MaxDays)
        {
            Thin();
        }
    }

    /// <summary>
    /// The days of <paramref name="game"/> so far, the last one holding the figures of this moment, so a chart of them
    /// ends where the figures shown beside it stand: money spent since the day's tick, for one.
    /// </summary>
    public static List<HistoryDay> Through(Game game)
    {
        // Days kept for another game are none of this one's.
        var own = ReferenceEquals(S.Owner, game) ? days : [];
        var through = new List<HistoryDay>(own.Count + 1);
        through.AddRange(own.Where(d => d.Date < game.date));
        through.Add(Now(game));
        return through;
    }

    private static HistoryDay Now(Game game)
    {
        var channel = game.RiRizi;
        long views = 0;
        // Index loop: every day, over every video, with no enumerator to box.
        var videos = channel.GetVideos();
        for (var i = 0; i < videos.Count; i++)
        {
            views += videos[i].GetViews();
        }
        return new HistoryDay(game.date, channel.Subscribers, views, game.user.money);
    }

    /// <summary>Writes the history of <paramref name="game"/> whole, replacing the file; an empty one for a game without days.</summary>
    /// <exception cref="IOException">The file could not be written; the previous one is kept.</exception>
    public static void Save(Game game) => AtomicFile.Write(FilePath, Writer(game));

    /// <summary>What writes the history of <paramref name="game"/> into a file.</summary>
    public static Action<Stream> Writer(Game game)
    {
        BelongTo(game);
        return Write;
    }

    /// <summary>Reads the history of the game just loaded from the save; what cannot be read is logged and leaves it empty.</summary>
    public static void Load(Game game)
    {
        S.Owner = game;
        days.Clear();
        days.AddRange(SideFile.Read(SaveSet.Current(FilePath), MaxBytes, Read, "history", "its charts start empty"));
    }

    /// <summary>The days stored in a history file's bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole history file.</exception>
    public static List<HistoryDay> Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        if (bytes.Length < sizeof(int) * 2 || reader.ReadInt32() != Magic)
        {
            throw new InvalidDataException("it is not a history file.");
        }
        var count = reader.ReadInt32();
        if (count < 0 || count > MaxDays || bytes.Length != (sizeof(int) * 2) + ((long)count * DayBytes))
        {
            throw new InvalidDataException($"it claims {count} days in {bytes.Length} bytes.");
        }
        var read = new List<HistoryDay>(count);
        for (var i = 0; i < count; i++)
        {
            var ticks = reader.ReadInt64();
            if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            {
                throw new InvalidDataException($"day {i} has no valid date.");
            }
            var day = new HistoryDay(new DateTime(ticks), reader.ReadInt64(), reader.ReadInt64(), reader.ReadDouble());
            // As in the save: counts are never negative and money is a finite sum, in debt or not.
            if (day.Subscribers < 0 || day.Views < 0 || !double.IsFinite(day.Money))
            {
                throw new InvalidDataException(FormattableString.Invariant(
                    $"day {i} holds {day.Subscribers} subscribers, {day.Views} views and {day.Money} money, which no life has."));
            }
            read.Add(day);
        }
        return read;
    }

    private static void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(days.Count);
        foreach (var day in days)
        {
            writer.Write(day.Date.Ticks);
            writer.Write(day.Subscribers);
            writer.Write(day.Views);
            writer.Write(day.Money);
        }
    }

    private static void BelongTo(Game game)
    {
        if (!ReferenceEquals(S.Owner, game))
        {
            S.Owner = game;
            days.Clear();
        }
    }

    /// <summary>Keeps every second day, the last one always, so the chart still ends today.</summary>
    private static void Thin()
    {
        // In place: a long life thins its days every few years, and its list keeps its room for the next ones.
        var last = days[^1];
        var kept = 0;
        for (var i = 0; i < days.Count - 1; i += 2)
        {
            days[kept++] = days[i];
        }
        days[kept++] = last;
        days.RemoveRange(kept, days.Count - kept);
    }
}
