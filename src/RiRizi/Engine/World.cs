namespace RiRiziTycoon.Engine;

/// <summary>
/// One game: its clock, scheduler, scenes, frame count, random source, stores, settings, sounds, log and the life in
/// play. A host creates one and enters it; the class-wide names the game uses (<c>GameTime</c>, <c>Scheduler</c>,
/// <c>GameHandler.current</c>, the <c>Instance</c> fields) reach the world of the calling flow, so two games run side by
/// side on two threads without touching each other.
/// </summary>
/// <remarks>
/// Each service keeps its state in a slot of its own here, made when first used. The world of a flow follows it into
/// the tasks it starts; background work still hands its results to the main thread through the queue it was given
/// (<see cref="MainThread.Here"/>), so a result reaches the game that asked whichever flow it comes back on.
/// </remarks>
public sealed class World
{
    // The flow's world, or the mark a test runner leaves that each flow makes its own on first use.
    private static readonly AsyncLocal<object?> current = new();
    private static readonly object MadeOnFirstUse = new();

    private object?[] slots = new object?[WorldSlots.Count + 8];

    /// <summary>The world of the calling flow.</summary>
    /// <exception cref="InvalidOperationException">The flow has entered no world.</exception>
    public static World Current => current.Value as World ?? FirstUse();

    /// <summary>The world of the calling flow, or null when it has entered none.</summary>
    public static World? Entered => current.Value as World;

    /// <summary>Makes this world the calling flow's, and that of every task the flow starts from now on.</summary>
    public void Enter() => current.Value = this;

    /// <summary>The calling flow leaves its world: from now on it, and what it starts, reach no game.</summary>
    public static void Leave() => current.Value = null;

    /// <summary>
    /// For a test runner, whose every test is a game of its own: from now on the calling flow and every flow it starts
    /// that reaches for a world without having entered one gets a new one, entered for it there and then.
    /// </summary>
    public static void MakeOnFirstUse() => current.Value = MadeOnFirstUse;

    private static World FirstUse()
    {
        if (!ReferenceEquals(current.Value, MadeOnFirstUse))
        {
            throw new InvalidOperationException(
                "No game world is entered on this thread or task. A host makes one and enters it (HeadlessHost.Start, the " +
                "window's program); a test or tool that wants a game of its own calls new World().Enter() first, and work in " +
                "the background hands its results to the game through the queue it was given (MainThread.Here).");
        }
        var world = new World();
        world.Enter();
        return world;
    }

    /// <summary>The world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        var index = WorldSlots.IndexOf<T>();
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        }
        return (T)(slots[index] ??= new T());
    }

    /// <summary>The <typeparamref name="T"/> put into this world, or null: a screen or service that may not exist yet.</summary>
    public T? Find<T>() where T : class
    {
        var index = WorldSlots.IndexOf<T>();
        return index < slots.Length ? (T?)slots[index] : null;
    }

    /// <summary>Puts <paramref name="value"/> in as the world's <typeparamref name="T"/>; null takes it out.</summary>
    public void Put<T>(T? value) where T : class
    {
        var index = WorldSlots.IndexOf<T>();
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        }
        slots[index] = value;
    }
}
