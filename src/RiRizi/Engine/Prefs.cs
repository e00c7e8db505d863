/*
 * Reads and swaps the key-value store through state held by the current world.
 */
namespace RiRiziTycoon.Engine;

/// <summary>The engine's persistent key-value store service.</summary>
public static class Prefs
{
    private sealed class State
    {
        /// <summary>
        /// Serves until a caller assigns another store.
        /// </summary>
        public IKeyValueStore Store = new MemoryKeyValueStore();
    }

    public static IKeyValueStore Store { get => World.Current.Get<State>().Store; set => World.Current.Get<State>().Store = value; }
}
