using RiRiziTycoon.Core.Commands;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// What an heir's traits give at the start of the life: each one point more of the attribute it speaks of, or, for a
/// love of cameras, a level of channel skill. Small on purpose: a head start, not a different game.
/// </summary>
public static class HeirBoosts
{
    /// <summary>What one trait adds to its attribute or to the channel skill.</summary>
    public const int Step = 1;

    /// <summary>What a trait gives, as the creation screen states it: "+1 Talent".</summary>
    public static string Of(string trait) => trait switch
    {
        "creative" => $"+{Step} Talent",
        "money" => $"+{Step} Intelligence",
        "cameras" => $"+{Step} channel skill level",
        "words" => $"+{Step} Charisma",
        "energy" => $"+{Step} Motivation",
        _ => "nothing",
    };

    /// <summary>The creation's choices with the traits' attribute points added, before the new-life constructor takes them.</summary>
    public static CharacterChoices Apply(CharacterChoices choices, IEnumerable<string> traits)
    {
        foreach (var trait in traits)
        {
            choices = trait switch
            {
                "creative" => choices with { NaturalGifts = choices.NaturalGifts + Step },
                "money" => choices with { Intelligence = choices.Intelligence + Step },
                "words" => choices with { Charisma = choices.Charisma + Step },
                "energy" => choices with { InnateMotivation = choices.InnateMotivation + Step },
                _ => choices,
            };
        }
        return choices;
    }

    /// <summary>The channel skill levels the traits add to the new life's.</summary>
    public static int SkillLevels(IEnumerable<string> traits) => traits.Count(t => t == "cameras") * Step;
}
