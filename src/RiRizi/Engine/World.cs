namespace RiRiziTycoon.Engine;

/// <summary>
/// One game: its clock, scheduler, scenes, frame count, random source, stores, settings, sounds, log and the life in
/// play. A host creates one and enters it; the class-wide names the game uses (<c>GameTime</c>, <c>Scheduler</c>,
/// <c>GameHandler.current</c>, the <c>Instance</c> fields) reach the world of the calling flow, so two games run side by
/// side on two threads without touching each other.
/// </summary>
/// <remarks>
/// Each service keeps its state in a slot of its own here, made when first used. The world of a flow follows it into
/// the tasks it starts, so a callback that a background task posts to the main thread reaches the game that asked.
/// </remarks>
public sealed class World
{
    private static readonly AsyncLocal<World?> current = new();

    private object?[] slots = new object?[WorldSlots.Count + 8];

    /// <summary>
    /// The world of the calling flow. A flow that has entered none (a unit test, a tool) gets a fresh one of its own,
    /// so nothing it does can reach another flow's game.
    /// </summary>
    public static World Current
    {
        get
        {
            var world = current.Value;
            if (world is null)
            {
                world = new World();
                current.Value = world;
            }
            return world;
        }
    }

    /// <summary>Makes this world the calling flow's, and that of every task the flow starts from now on.</summary>
    public void Enter() => current.Value = this;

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
