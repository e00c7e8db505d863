namespace RiRiziTycoon.Advice;

/// <summary>
/// One piece of advice as the screens show it: the step it suggests (with the catalogue row it names), the sentence
/// with the lab's figures, what taking it would cost the player, and the money it asks for: a price, or a year of a
/// wage (0 when it asks for none).
/// </summary>
public sealed record LabAdvice(AdviceStep Step, int Index, string Text, string GiveUp, double Cost = 0);
