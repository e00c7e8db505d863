using System.Collections.Concurrent;

namespace RiRiziTycoon.Engine;

/// <summary>Hands work from other threads to the frame loop, so game state is only touched on the main thread.</summary>
public static class MainThread
{
    private sealed class State
    {
        public readonly ConcurrentQueue<Action> Queue = new();
    }

    /// <summary>Queues <paramref name="action"/> for the next frame of the calling flow's world (a task started by the game keeps its world).</summary>
    public static void Post(Action action) => World.Current.Get<State>().Queue.Enqueue(action);

    internal static void Drain()
    {
        var queue = World.Current.Get<State>().Queue;
        while (queue.TryDequeue(out var action))
        {
            UnhandledErrors.Run(action);
        }
    }

    internal static void Reset() => World.Current.Get<State>().Queue.Clear();
}
