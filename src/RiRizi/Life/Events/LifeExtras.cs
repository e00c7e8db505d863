using System.Text.Json;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// What a life holds beyond its save: the event waiting for an answer and those met, the marriage, the videos'
/// reviews and the headlines told. It is kept in a file of its own beside the save, so the save's format stays as it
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

    private sealed class State
    {
        public LifeExtras? Current;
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

    /// <summary>Reads the file beside the save just loaded; one that cannot be read, or is another life's, leaves them fresh.</summary>
    public static void Load(Game game)
    {
        var extras = new LifeExtras(game);
        extras.TakeIn();
        World.Current.Get<State>().Current = extras;
        var files = SideFile.Read<LifeExtrasFile>(FilePath, MaxBytes, bytes => [Read(bytes)], "events", "they start afresh");
        if (files.Count == 1 && files[0].Seed == extras.Seed)
        {
            extras.Take(files[0]);
        }
    }

    /// <summary>Writes the extras of <paramref name="game"/> when there is anything to keep, or a file to replace.</summary>
    /// <exception cref="IOException">The file could not be written; the previous one is kept.</exception>
    public static void Save(Game game)
    {
        var extras = For(game);
        if (!LifeEvents.On && !BoundedFile.Exists(FilePath))
        {
            return;
        }
        AtomicFile.Write(FilePath, stream => JsonSerializer.Serialize(stream, extras.ToFile(), LifeExtrasJson.Default.LifeExtrasFile));
    }

    /// <summary>The stored extras in a file's bytes, every value checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole events file.</exception>
    public static LifeExtrasFile Read(byte[] bytes)
    {
        LifeExtrasFile? file;
        try
        {
            file = JsonSerializer.Deserialize(BoundedFile.WithoutByteOrderMark(bytes), LifeExtrasJson.Default.LifeExtrasFile);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"it is not an events file ({e.Message})", e);
        }
        if (file is null)
        {
            throw new InvalidDataException("it holds nothing.");
        }
        if (file.Version != LifeExtrasFile.FirstVersion)
        {
            RecordCheck.Version(file.Version, LifeExtrasFile.CurrentVersion);
        }
        RecordCheck.Count(file.Past.Count, KeptPast, "past events");
        RecordCheck.Count(file.Reviews.Count, KeptReviews, "reviews");
        RecordCheck.Name(file.Open, "the open event");
        RecordCheck.Name(file.Spouse, "the spouse");
        if (file.LastEvent != default)
        {
            RecordCheck.GameDate(file.LastEvent, "the last event's date");
        }
        if (file.EditorsAwayUntil != default)
        {
            RecordCheck.GameDate(file.EditorsAwayUntil, "the editors' return");
        }
        RecordCheck.Number(file.SubscriberMark, "the subscriber mark", long.MaxValue);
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
        for (var i = 0; i < file.Reviews.Count; i++)
        {
            var r = file.Reviews[i] ?? throw new InvalidDataException($"review {i} is empty.");
            RecordCheck.Number(r.Number, $"review {i}'s number", int.MaxValue);
            RecordCheck.Number(r.Score, $"review {i}'s score", 10);
            RecordCheck.Number(r.WeekAverage, $"review {i}'s average");
            RecordCheck.Name(r.Strongest, $"review {i}'s strongest side");
            RecordCheck.Name(r.Weakest, $"review {i}'s weakest side");
            RecordCheck.Name(r.Advice, $"review {i}'s advice");
            RecordCheck.Name(r.Against, $"review {i}'s standing");
            RecordCheck.Name(r.Why, $"review {i}'s reasons");
            RecordCheck.Number(r.Expected, $"review {i}'s expected views");
            RecordCheck.Number(r.Outlook, $"review {i}'s outlook");
            if (r.WeekViews < -1)
            {
                throw new InvalidDataException($"review {i}'s week views are {r.WeekViews}.");
            }
        }
        return file;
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
    };
}
