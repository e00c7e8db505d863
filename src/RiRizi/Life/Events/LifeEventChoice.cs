using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// One answer to a life event: its button, what it does to the life as it stands, and how the story tells it. An
/// answer left to chance does <see cref="Effect"/> at <see cref="Odds"/> and <see cref="Otherwise"/> the rest of the time.
/// </summary>
public sealed record LifeEventChoice(string Label, Func<Game, LifeEffect> Effect, string Outcome)
{
    /// <summary>The chance of <see cref="Effect"/>; 1 for an answer that is certain.</summary>
    public double Odds { get; init; } = 1;

    /// <summary>What happens when the odds go against the player.</summary>
    public Func<Game, LifeEffect>? Otherwise { get; init; }

    /// <summary>How the story tells the unlucky turn.</summary>
    public string OtherwiseOutcome { get; init; } = "";

    public bool Chancy => Otherwise is not null && Odds < 1;

    /// <summary>What the card says the answer does: its figures, and for a chancy one the odds and both turns.</summary>
    public string Describe(Game life)
    {
        var sure = Effect(life).Describe(life);
        if (!Chancy)
        {
            return sure;
        }
        return $"{Math.Round(Odds * 100)}% chance: {sure}; otherwise {Otherwise!(life).Describe(life)}";
    }
}
