namespace RiRiziTycoon.Core.Commands;

/// <summary>
/// What character creation chose for a life played as an heir: which heir of the offer, whether the heir takes the family
/// channel over, and the attribute points as for any life; the name and sex are the heir's own.
/// </summary>
public sealed record HeirChoices(int Heir, bool TakeChannel, CharacterChoices Attributes);
