using System.Text.Json;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// What a life holds beyond its save: the event waiting for an answer and those met, the marriage, the children,
/// the videos' reviews and the headlines told. It is kept in a file of its own beside the save, so the save's format stays as it
/// is; the file names the life's seed, and one of another life is not taken.
/// </summary>
public sealed class LifeExtras
{
    public const string FileName = "saveGame.events";

    /// <summary>The most reviews kept: the Manage page shows the newest, the average needs ten.</summary>
    public const int KeptReviews = 200;

    /// <summary>The most events remembered: more than the longest life meets.</summary>
    public const int KeptPast = 1_500;

    private const long MaxBytes = 4L << 20;

    public const string UnreadableTitle = "Could not read your life's events";

    private sealed class State
    {
        public LifeExtras? Current;

        // A refused file that could not be set aside: told once, and set aside before any save.
        public string? Refused;
    }

    private LifeExtras(Game owner)
    {
        Owner = owner;
        Seed = LifeDice.SeedOf(owner.user);
    }

    public Game Owner { get; }

    public long Seed { get; }

    public LifeEvent? Open { get; set; }

    public DateTime LastEvent { get; set; }

    public List<PastLifeEvent> Past { get; } = [];

    /// <summary>The day the hired editors are back after an event kept them away.</summary>
    public DateTime EditorsAwayUntil { get; set; }

    /// <summary>The relationship that is a marriage, or null.</summary>
    public Relationship? Spouse { get; set; }

    public long SubscriberMark { get; set; }

    public bool MillionTold { get; set; }

    public List<VideoReview> Reviews { get; } = [];

    /// <summary>The life's children, oldest first.</summary>
    public List<Child> Children { get; } = [];

    /// <summary>The family line this life is an heir in, or null for a life begun as a stranger.</summary>
    public Lineage? Lineage { get; set; }

    /// <summary>The family channel an heir took over, by its name, or empty for a channel of the life's own.</summary>
    public string Channel { get; set; } = "";

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    /// <summary>The extras of <paramref name="game"/>; another game than the last starts them afresh.</summary>
    public static LifeExtras For(Game game)
    {
        var s = World.Current.Get<State>();
        if (s.Current is not { } extras || !ReferenceEquals(extras.Owner, game))
        {
            extras = new LifeExtras(game);
            extras.TakeIn();
            s.Current = extras;
        }
        return extras;
    }

    /// <summary>
    /// Reads the file beside the save just loaded. One that cannot be read, is another life's, or was written by a newer
    /// version of the game is set aside under a name of its own and the player told; the life goes on without it.
    /// </summary>
    public static void Load(Game game)
    {
        var extras = new LifeExtras(game);
        extras.TakeIn();
        var s = World.Current.Get<State>();
        s.Current = extras;
        var path = SaveSet.Current(FilePath);
        if (!BoundedFile.Exists(path))
        {
            return;
        }
        try
        {
            var file = Read(BoundedFile.Read(path, MaxBytes) ?? []);
            extras.Check(file);
            extras.Take(file);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Refuse(s, path, e);
        }
    }

    /// <summary>
    /// What writes the extras of <paramref name="game"/> into a file, or null when there is nothing to keep and no file
    /// to replace.
    /// </summary>
    /// <exception cref="IOException">A refused file is still in the way and cannot be set aside; it is never written over.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static Action<Stream>? Writer(Game game)
    {
        var extras = For(game);
        var s = World.Current.Get<State>();
        if (s.Refused is { } refused && BoundedFile.Exists(refused))
        {
            Log.Info($"The unreadable events file was kept as {AtomicFile.SetAside(refused)}");
        }
        s.Refused = null;
        if (!LifeEvents.On && !BoundedFile.Exists(FilePath))
        {
            return null;
        }
        var file = extras.ToFile();
        return stream => JsonSerializer.Serialize(stream, file, LifeExtrasJson.Default.LifeExtrasFile);
    }

    /// <summary>The stored extras in a file's bytes, every value checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole events file this version can read.</exception>
    public static LifeExtrasFile Read(byte[] bytes)
    {
        var json = bytes.AsMemory(bytes.Length - BoundedFile.WithoutByteOrderMark(bytes).Length);
        RefuseNewer(json);
        LifeExtrasFile? file;
        try
        {
            file = JsonSerializer.Deserialize(json.Span, LifeExtrasJson.Default.LifeExtrasFile);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"it is not an events file ({e.Message})", e);
        }
        if (file is null)
        {
            throw new InvalidDataException("it holds nothing.");
        }
        if (file.Version < LifeExtrasFile.FirstVersion)
        {
            throw new InvalidDataException($"its version is {file.Version}, not {LifeExtrasFile.FirstVersion} to {LifeExtrasFile.CurrentVersion}.");
        }
        RecordCheck.Name(file.WrittenBy, "the version of the game that wrote it");
        RecordCheck.Count(file.Past.Count, KeptPast, "past events");
        RecordCheck.Count(file.Reviews.Count, KeptReviews, "reviews");
        RecordCheck.Count(file.Children.Count, Household.MostChildren, "children");
        RecordCheck.Name(file.Open, "the open event");
        RecordCheck.Name(file.Spouse, "the spouse");
        RecordCheck.Name(file.Channel, "the family channel");
        if (file.Open.Length > 0 && LifeEventDeck.Find(file.Open) is null)
        {
            throw new InvalidDataException($"the open event \"{file.Open}\" is none this version of the game knows.");
        }
        if (file.LastEvent != default)
        {
            RecordCheck.GameDate(file.LastEvent, "the last event's date");
        }
        if (file.EditorsAwayUntil != default)
        {
            RecordCheck.GameDate(file.EditorsAwayUntil, "the editors' return");
        }
        RecordCheck.Number(file.SubscriberMark, "the subscriber mark", long.MaxValue);
        RecordCheck.Number(file.SpouseAvatar, "the spouse's picture", int.MaxValue);
        for (var i = 0; i < file.Past.Count; i++)
        {
            var past = file.Past[i] ?? throw new InvalidDataException($"past event {i} is empty.");
            RecordCheck.Name(past.Id, $"past event {i}'s id");
            RecordCheck.GameDate(past.Date, $"past event {i}'s date");
            if (past.Choice < -1 || past.Choice >= RiRiziTycoon.Ui.RandomEventHandler.MostChoices)
            {
                throw new InvalidDataException($"past event {i}'s choice is {past.Choice}.");
            }
        }
        for (var i = 0; i < file.Children.Count; i++)
        {
            var c = file.Children[i] ?? throw new InvalidDataException($"child {i} is empty.");
            RecordCheck.Name(c.Name, $"child {i}'s name");
            if (c.Name.Length == 0)
            {
                throw new InvalidDataException($"child {i} has no name.");
            }
            RecordCheck.GameDate(c.Born, $"child {i}'s birthday");
            RecordCheck.Count(c.Traits.Count, ChildTraits.All.Count, $"child {i}'s traits");
            if (c.Traits.Find(t => !ChildTraits.Known(t)) is { } unknown)
            {
                throw new InvalidDataException($"child {i}'s trait \"{unknown}\" is none this version of the game knows.");
            }
            RecordCheck.Number(c.LeavesAt, $"child {i}'s age of leaving home", 100);
            RecordCheck.Number(c.ParentPicture, $"child {i}'s parent's picture", int.MaxValue);
            RecordCheck.Number(c.PartnerPicture, $"child {i}'s other parent's picture", int.MaxValue);
        }
        if (file.Lineage is { } line)
        {
            RecordCheck.Name(line.Line, "the family line");
            RecordCheck.Name(line.ParentLife, "the parent's life");
            RecordCheck.Name(line.ParentName, "the parent's name");
            if (line.Line.Length == 0 || line.ParentLife.Length == 0)
            {
                throw new InvalidDataException("the family line names no line or no parent.");
            }
            if (line.Generation < 2 || line.Generation > Lineage.MostGenerations)
            {
                throw new InvalidDataException($"the heir's generation is {line.Generation}.");
            }
        }
        for (var i = 0; i < file.Reviews.Count; i++)
        {
            var r = file.Reviews[i] ?? throw new InvalidDataException($"review {i} is empty.");
            RecordCheck.Number(r.Number, $"review {i}'s number", int.MaxValue);
            RecordCheck.GameDate(r.Posted, $"review {i}'s posting date");
            RecordCheck.Number(r.Score, $"review {i}'s score", 10);
            RecordCheck.Number(r.WeekAverage, $"review {i}'s average");
            RecordCheck.Name(r.Strongest, $"review {i}'s strongest side");
            RecordCheck.Name(r.Weakest, $"review {i}'s weakest side");
            RecordCheck.Name(r.Advice, $"review {i}'s advice");
            RecordCheck.Name(r.Against, $"review {i}'s standing");
            RecordCheck.Name(r.Why, $"review {i}'s reasons");
            RecordCheck.Name(r.Lesson, $"review {i}'s lesson");
            RecordCheck.Number(r.Expected, $"review {i}'s expected views");
            RecordCheck.Number(r.Outlook, $"review {i}'s outlook");
            if (r.WeekViews < -1)
            {
                throw new InvalidDataException($"review {i}'s week views are {r.WeekViews}.");
            }
        }
        return file;
    }

    /// <summary>A file of a newer version is told by the version that wrote it, before its shape is looked at.</summary>
    private static void RefuseNewer(ReadOnlyMemory<byte> json)
    {
        int version;
        string? writtenBy;
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(nameof(LifeExtrasFile.Version), out var v)
                || !v.TryGetInt32(out version) || version <= LifeExtrasFile.CurrentVersion)
            {
                return;
            }
            writtenBy = root.TryGetProperty(nameof(LifeExtrasFile.WrittenBy), out var w) && w.ValueKind == JsonValueKind.String ? w.GetString() : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Not JSON at all: the full read says what is wrong with it.
            return;
        }
        throw new InvalidDataException(writtenBy is { Length: > 0 and <= 40 } && writtenBy != GameVersion.Text
            ? $"it was written by version {writtenBy} of the game, which is newer than this one ({GameVersion.Text})."
            : $"it was written by a newer version of the game (its format is {version}; this one reads up to {LifeExtrasFile.CurrentVersion}).");
    }

    /// <summary>What a file must hold to be this life's: its seed, and nothing dated after the day the life is at.</summary>
    /// <exception cref="InvalidDataException">The file is another life's, or runs ahead of the save.</exception>
    private void Check(LifeExtrasFile file)
    {
        if (file.Seed != Seed)
        {
            throw new InvalidDataException("it belongs to another life than the one saved beside it.");
        }
        var today = Owner.date;
        if (file.LastEvent > today)
        {
            throw new InvalidDataException($"the last event's date is {file.LastEvent:yyyy-MM-dd}, after the life's {today:yyyy-MM-dd}.");
        }
        for (var i = 0; i < file.Past.Count; i++)
        {
            if (file.Past[i].Date > today)
            {
                throw new InvalidDataException($"past event {i}'s date is {file.Past[i].Date:yyyy-MM-dd}, after the life's {today:yyyy-MM-dd}.");
            }
        }
        for (var i = 0; i < file.Children.Count; i++)
        {
            if (file.Children[i].Born > today)
            {
                throw new InvalidDataException($"child {i}'s birthday is {file.Children[i].Born:yyyy-MM-dd}, after the life's {today:yyyy-MM-dd}.");
            }
        }
        for (var i = 0; i < file.Reviews.Count; i++)
        {
            if (file.Reviews[i].Posted > today)
            {
                throw new InvalidDataException($"review {i}'s posting date is {file.Reviews[i].Posted:yyyy-MM-dd}, after the life's {today:yyyy-MM-dd}.");
            }
        }
    }

    /// <summary>Sets a file that was not taken aside and tells the player once; one that cannot be moved is never written over.</summary>
    private static void Refuse(State s, string path, Exception e)
    {
        if (s.Refused == path)
        {
            return;
        }
        var why = e.Message.EndsWith('.') ? e.Message : e.Message + ".";
        var message = $"The life's events in \"{path}\" could not be read: {why}";
        try
        {
            message += $" The file was kept as \"{AtomicFile.SetAside(path)}\"; the life goes on without the events, marriage and reviews it held.";
        }
        catch (Exception aside) when (aside is IOException or UnauthorizedAccessException)
        {
            s.Refused = path;
            message += $" It could not be set aside ({aside.Message}), so the life is not saved over it until it can be.";
        }
        DataErrorReport.Show(UnreadableTitle, new GameDataException(message, e));
    }

    /// <summary>A life seen without a file: what it already holds is not news.</summary>
    private void TakeIn()
    {
        SubscriberMark = ReviewDesk.FirstSubscriberMark;
        while (SubscriberMark > 0 && SubscriberMark <= Owner.RiRizi.Subscribers)
        {
            SubscriberMark = SubscriberMark > long.MaxValue / 10 ? 0 : SubscriberMark * 10;
        }
        var posted = Owner.RiRizi.GetVideos();
        for (var i = 0; i < posted.Count; i++)
        {
            MillionTold |= posted[i].GetViews() >= ReviewDesk.Million;
        }
    }

    private void Take(LifeExtrasFile file)
    {
        Open = file.Open.Length > 0 ? LifeEventDeck.Find(file.Open) : null;
        LastEvent = file.LastEvent;
        EditorsAwayUntil = file.EditorsAwayUntil;
        Past.AddRange(file.Past);
        var partner = Owner.user.myRelationship;
        if (file.Spouse.Length > 0 && partner is not null && partner.significantOther.name == file.Spouse
            && partner.significantOther.AvatarIndex == file.SpouseAvatar)
        {
            Spouse = partner;
        }
        SubscriberMark = file.SubscriberMark;
        MillionTold = file.MillionTold;
        Reviews.AddRange(file.Reviews);
        Children.AddRange(file.Children);
        Lineage = file.Lineage;
        Channel = file.Channel;
        var videos = Owner.RiRizi.GetVideos();
        foreach (var review in Reviews)
        {
            for (var i = 0; review.Number > 0 && i < videos.Count; i++)
            {
                if (videos[i].GetNumber() == review.Number)
                {
                    review.Video = videos[i];
                    break;
                }
            }
        }
    }

    private LifeExtrasFile ToFile() => new()
    {
        WrittenBy = GameVersion.Text,
        Seed = Seed,
        Open = Open?.Id ?? "",
        LastEvent = LastEvent,
        Past = Past,
        EditorsAwayUntil = EditorsAwayUntil,
        Spouse = Spouse?.significantOther.name ?? "",
        SpouseAvatar = Spouse?.significantOther.AvatarIndex ?? 0,
        SubscriberMark = SubscriberMark,
        MillionTold = MillionTold,
        Reviews = Reviews,
        Children = Children,
        Lineage = Lineage,
        Channel = Channel,
    };
}
