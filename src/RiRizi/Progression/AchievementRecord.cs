namespace RiRiziTycoon.Progression;

/// <summary>How far the player has come with one achievement: earned or not, when (on the device's clock, UTC), and the best measure reached.</summary>
public sealed record AchievementRecord(string Id, bool Earned, DateTime EarnedOn, double Best);
