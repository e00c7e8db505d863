using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// A life begun as an heir: the command names the heir, and the driver's new life, right after it has built the player
/// from the creation's choices, gives it the heir's picture, inheritance, skill, channel and family line. Every new life
/// takes the offer, whoever it is played as; its file goes once that life has lived its first day and been saved.
/// </summary>
public static class HeirStart
{
    private sealed record Armed(HeirOffer Offer, Child Heir, bool TakeChannel);

    private sealed class State
    {
        public Armed? Next;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The next new life is <paramref name="heir"/>'s, of <paramref name="offer"/>.</summary>
    public static void Arm(HeirOffer offer, Child heir, bool takeChannel) => S.Next = new Armed(offer, heir, takeChannel);

    /// <summary>
    /// Runs as the driver's new life has built its player, before anything has read the life's events: the events'
    /// seed is taken from the player as it then stands, so the heir's picture is set first and the attributes already
    /// hold the traits' points.
    /// </summary>
    public static void Shape(Game life)
    {
        var armed = S.Next;
        S.Next = null;
        HeirOffers.Take();
        if (armed is null)
        {
            return;
        }
        var (offer, heir, takeChannel) = armed;
        var user = life.user;
        user.AvatarIndex = HeirLook.Avatar(heir);
        user.Male = user.AvatarIndex >= HeirLook.FirstMale;
        var inherited = offer.Inheritance;
        user.money += inherited;
        user.RiRiziSkillLevel += HeirBoosts.SkillLevels(heir.Traits);
        if (takeChannel)
        {
            // Before the events are first made, so the subscribers already there are no news.
            life.RiRizi.Subscribers = offer.Following;
        }
        var extras = LifeExtras.For(life);
        extras.Lineage = new Lineage(offer.Line, offer.Generation, offer.ParentLife, offer.ParentName);
        extras.Channel = takeChannel ? offer.Channel : "";
        if (inherited > 0)
        {
            LifeStory.Note(life, MilestoneKind.LifeEvent, $"inherited ${FixedPatternText.Grouped(inherited)} from {offer.ParentName}");
        }
        if (takeChannel)
        {
            LifeStory.Note(life, MilestoneKind.LifeEvent, $"took over {offer.Channel}");
        }
    }
}
