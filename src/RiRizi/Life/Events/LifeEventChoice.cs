using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life.Events;

/// <summary>One answer to a life event: its button, what it does to the life as it stands, and how the story tells it.</summary>
public sealed record LifeEventChoice(string Label, Func<Game, LifeEffect> Effect, string Outcome);
