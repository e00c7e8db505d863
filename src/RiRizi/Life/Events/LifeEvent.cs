using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// Something that happens to a life and asks for a choice: when it can happen (the life as it is), what the player
/// reads, and two or three answers.
/// </summary>
public sealed record LifeEvent(string Id, string Title, Func<Game, string> Text, Func<Game, bool> When, IReadOnlyList<LifeEventChoice> Choices);
