using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The main scene's holder for random events; it has no events of its own to run.</summary>
public sealed class RandomEventHandler : Behaviour;
