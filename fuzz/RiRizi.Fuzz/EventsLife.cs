using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// The life the events harness loads its inputs against, the same in every process: a file must name its life's seed
/// to be read further, so the corpus is written for this one life and its mutations reach every check after the seed.
/// </summary>
internal static class EventsLife
{
    /// <summary>
    /// A new game a decade into its life, so a file's dates fit it, made in a world of its own from a seeded draw and an
    /// empty profile: whatever the calling world has done, the person and so the seed are always the same.
    /// </summary>
    public static Game Make()
    {
        var caller = World.Current;
        new World().Enter();
        try
        {
            GameRandom.Seed(1);
            Prefs.Store = new MemoryKeyValueStore();
            return new Game { date = new DateTime(2031, 1, 1) };
        }
        finally
        {
            caller.Enter();
        }
    }
}
