using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The family's channel: its name is its founder's ("Ada's channel") and passes to an heir who takes it over, with a
/// share of its subscribers; an heir who starts a channel of their own starts it with none, as any life does.
/// </summary>
public static class FamilyChannel
{
    /// <summary>The share of the parent's subscribers that follow the channel to its new host.</summary>
    public const double Share = 0.25;

    /// <summary>
    /// The most subscribers that follow: a small channel's audience, short of the video model's first size step at a
    /// thousand. A stranger's channel passes it in its seventh year, when it starts to out-earn the day job; an heir
    /// given it at the start skips those years (docs/BALANCE.md, "Heirs and strangers").
    /// </summary>
    public const long MostSubscribers = 500;

    /// <summary>The subscribers an heir who takes the channel over starts with.</summary>
    public static long Following(long parentSubscribers) =>
        parentSubscribers <= 0 ? 0 : Math.Min(MostSubscribers, (long)Math.Floor(parentSubscribers * Share));

    /// <summary>The channel's name: the family's one an heir took over, else the player's own.</summary>
    public static string NameOf(Game life) => LifeExtras.For(life).Channel is { Length: > 0 } family ? family : Founded(life.user.name);

    /// <summary>The name of a channel founded by <paramref name="founder"/>.</summary>
    public static string Founded(string founder) => $"{founder}'s channel";

    /// <summary>The share in words, as the screens state it: "25 %, at most 500".</summary>
    public static string ShareText => $"{FixedPatternText.Grouped(Share * 100)} %, at most {FixedPatternText.Grouped(MostSubscribers)}";
}
