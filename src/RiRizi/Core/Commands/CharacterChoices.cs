namespace RiRiziTycoon.Core.Commands;

/// <summary>What character creation chose for a new life: the name, the sex and the level of each attribute.</summary>
public sealed record CharacterChoices(
    string Name,
    bool Male,
    int StartingMoney,
    int Intelligence,
    int NaturalGifts,
    int InnateMotivation,
    int Charisma,
    int Gratitude,
    int Lucky);
