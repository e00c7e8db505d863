using System.Collections.Concurrent;

namespace RiRiziTycoon.Engine;

/// <summary>One game's queue of work for its main thread; any thread may post to it.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> actions = new();

    /// <summary>Queues <paramref name="action"/> for the next frame of the game this queue belongs to.</summary>
    public void Post(Action action) => actions.Enqueue(action);

    internal bool TryTake(out Action action) => actions.TryDequeue(out action!);

    internal void Clear() => actions.Clear();
}
