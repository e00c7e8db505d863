using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The heir's offer waiting beside the profile: made when a life with a grown child ends, read once per data folder, set
/// aside and told when damaged, taken by the next life that starts, whoever it is played as, and removed only once that
/// life has lived its first day and been saved: a save on the first day is no life, so a quit before then must find the
/// offer again. Only with life events on.
/// </summary>
public static class HeirOffers
{
    public const string FileName = "heirOffer.json";
    public const string What = "offer to play on as an heir";

    /// <summary>A child counts as grown, and may play on, from this birthday.</summary>
    public const int GrownAge = 18;

    // A handful of children with long names stays far below this.
    private const long MaxBytes = 64L << 10;

    private sealed class State
    {
        public HeirOffer? Offer;
        // A life of this run has started from the offer (or past it, as a stranger): it is not offered again meanwhile.
        public bool Taken;
        public readonly FolderMark ReadFrom = new();
    }

    private static State S => World.Current.Get<State>();

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    /// <summary>
    /// The offer waiting, or null; with events off none is offered, though a kept one waits for them; nor is one a life
    /// of this run has already started from.
    /// </summary>
    public static HeirOffer? Pending
    {
        get
        {
            if (!LifeEvents.On)
            {
                return null;
            }
            Ensure();
            return S.Taken ? null : S.Offer;
        }
    }

    /// <summary>Reads the file of the data folder in use, once per folder.</summary>
    public static void Ensure()
    {
        var s = S;
        if (s.ReadFrom.IsNewFolder())
        {
            s.Offer = KeptFile.Load(FilePath, What, MaxBytes, Read);
            s.Taken = false;
        }
    }

    /// <summary>
    /// At the end of <paramref name="life"/>, recorded among the past lives as <paramref name="pastLife"/>: its grown
    /// children are offered and the offer kept. A life without one, or with events off, leaves none.
    /// </summary>
    public static HeirOffer? AtLifeEnd(Game life, string pastLife)
    {
        if (!LifeEvents.On)
        {
            return null;
        }
        var heirs = Household.Children(life).Where(c => c.AgeOn(life.date) >= GrownAge).OrderBy(c => c.Born).ToList();
        if (heirs.Count == 0)
        {
            Remove();
            return null;
        }
        var extras = LifeExtras.For(life);
        var line = extras.Lineage;
        var offer = new HeirOffer
        {
            WrittenBy = GameVersion.Text,
            Line = line?.Line ?? pastLife,
            Generation = Math.Min(Lineage.MostGenerations, (line?.Generation ?? 1) + 1),
            ParentLife = pastLife,
            ParentName = life.user.name,
            EndedOn = life.date,
            Estate = life.user.money,
            Children = Household.Children(life).Count,
            Channel = FamilyChannel.NameOf(life),
            Subscribers = life.RiRizi.Subscribers,
            Heirs = heirs,
        };
        Keep(offer);
        return offer;
    }

    /// <summary>Holds <paramref name="offer"/> and writes it; a failed write is told and the offer still stands in this run.</summary>
    public static void Keep(HeirOffer offer)
    {
        Ensure();
        S.Offer = offer;
        S.Taken = false;
        KeptFile.Save(FilePath, What, offer, HeirOfferJson.Default.HeirOffer);
    }

    /// <summary>
    /// A new life has started, as the heir or as a stranger: the offer is not made again in this run, so one offer
    /// starts one life and pays its inheritance once; its file stays until <see cref="LifeOnDisk"/>.
    /// </summary>
    public static void Take() => S.Taken = true;

    /// <summary>
    /// <paramref name="life"/> has been saved, or found in the save at start-up: once it has lived its first day it is a
    /// life to resume, and the offer, whoever the life is played as, is over. A save of the first day is no life (the
    /// blank game an ended life leaves is one), so it leaves the offer as it is.
    /// </summary>
    public static void LifeOnDisk(Game life)
    {
        if (life.date != Game.FirstDay)
        {
            Remove();
        }
    }

    /// <summary>The offer is over. A file that cannot be removed is logged.</summary>
    public static void Remove()
    {
        // Whatever the folder holds is over now: it need not be read first.
        S.ReadFrom.IsNewFolder();
        S.Offer = null;
        S.Taken = false;
        try
        {
            if (File.Exists(FilePath))
            {
                File.Delete(FilePath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The offer to play on as an heir in \"{FilePath}\" could not be removed: {e.Message}");
        }
    }

    /// <summary>An offer file's bytes, every value checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not an offer this version of the game wrote.</exception>
    public static HeirOffer Read(byte[] bytes)
    {
        var offer = KeptFile.Parse(bytes, HeirOfferJson.Default.HeirOffer);
        RecordCheck.Version(offer.Version, HeirOffer.CurrentVersion);
        RecordCheck.Name(offer.WrittenBy, "the version of the game that wrote it");
        RecordCheck.Name(offer.Line, "the family line");
        RecordCheck.Name(offer.ParentLife, "the parent's life");
        RecordCheck.Name(offer.ParentName, "the parent's name");
        RecordCheck.Name(offer.Channel, "the channel's name");
        if (offer.Line.Length == 0 || offer.ParentLife.Length == 0)
        {
            throw new InvalidDataException("it names no family line or no parent.");
        }
        if (offer.Generation < 2 || offer.Generation > Lineage.MostGenerations)
        {
            throw new InvalidDataException($"the heir's generation is {offer.Generation}.");
        }
        RecordCheck.GameDate(offer.EndedOn, "the day the life ended");
        if (!double.IsFinite(offer.Estate) || Math.Abs(offer.Estate) > 1e300)
        {
            throw new InvalidDataException($"the estate is {offer.Estate}.");
        }
        RecordCheck.Number(offer.Subscribers, "the channel's subscribers", long.MaxValue);
        if (offer.Children < 1 || offer.Children > Household.MostChildren)
        {
            throw new InvalidDataException($"it counts {offer.Children} children.");
        }
        if (offer.Heirs.Count == 0 || offer.Heirs.Count > offer.Children)
        {
            throw new InvalidDataException($"it offers {offer.Heirs.Count} heirs of {offer.Children} children.");
        }
        for (var i = 0; i < offer.Heirs.Count; i++)
        {
            var c = offer.Heirs[i] ?? throw new InvalidDataException($"heir {i} is empty.");
            RecordCheck.Name(c.Name, $"heir {i}'s name");
            if (c.Name.Length == 0)
            {
                throw new InvalidDataException($"heir {i} has no name.");
            }
            if (c.Born > offer.EndedOn || offer.AgeOf(c) < GrownAge)
            {
                throw new InvalidDataException($"heir {i} was born {c.Born:yyyy-MM-dd}, not grown by {offer.EndedOn:yyyy-MM-dd}.");
            }
            RecordCheck.Count(c.Traits.Count, ChildTraits.All.Count, $"traits of heir {i}");
            if (c.Traits.Find(t => !ChildTraits.Known(t)) is { } unknown)
            {
                throw new InvalidDataException($"heir {i}'s trait \"{unknown}\" is none this version of the game knows.");
            }
            RecordCheck.Number(c.ParentPicture, $"heir {i}'s parent's picture", int.MaxValue);
            RecordCheck.Number(c.PartnerPicture, $"heir {i}'s other parent's picture", int.MaxValue);
        }
        return offer;
    }
}
