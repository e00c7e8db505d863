using System.Collections.Concurrent;

namespace RiRiziTycoon.Engine;

/// <summary>Hands work from other threads to the frame loop, so game state is only touched on the main thread.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action action) => queue.Enqueue(action);

    internal static void Drain()
    {
        while (queue.TryDequeue(out var action))
        {
            UnhandledErrors.Run(action);
        }
    }

    internal static void Reset() => queue.Clear();
}
