using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Events;

/// <summary>A new life in a world of its own, with a seeded game random and a profile in memory, for the deck's rules.</summary>
internal static class DeckLife
{
    public static Game Start()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        GameRandom.Source = new SeededRandom(5);
        GameHandler.Instance = null;
        var life = new Game();
        GameHandler.current = life;
        return life;
    }
}
