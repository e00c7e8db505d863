namespace RiRiziTycoon.Engine;

/// <summary>Hands work from other threads to the frame loop, so game state is only touched on the main thread.</summary>
public static class MainThread
{
    private sealed class State
    {
        public readonly MainThreadQueue Queue = new();
    }

    /// <summary>
    /// The calling flow's world's queue, to be taken on the main thread and given to work started in the background:
    /// what the work posts to it runs at that game's next frame, whatever thread or world the work ends on.
    /// </summary>
    public static MainThreadQueue Here => World.Current.Get<State>().Queue;

    /// <summary>Queues <paramref name="action"/> for the next frame of the calling flow's world.</summary>
    public static void Post(Action action) => Here.Post(action);

    internal static void Drain()
    {
        var queue = Here;
        while (queue.TryTake(out var action))
        {
            UnhandledErrors.Run(action);
        }
    }

    internal static void Reset() => Here.Clear();
}
