using System.Runtime;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// Holds the garbage collector off while a large graph is decoded. Everything the decoder allocates stays alive until
/// the graph is mapped, so every collection in between only copies live records from one generation to the next:
/// most of a large load's time went there. Where the room cannot be had, the load simply runs as usual.
/// </summary>
internal readonly struct CollectionPause : IDisposable
{
    // Below this the first generation's own budget takes a whole load without a collection, and asking for room
    // would cost more than it saves.
    private const long SmallestHeld = 256 * 1024;

    // The decoder allocates some 7.5 times the file and our records about twice it; the rest is a margin.
    private const long AllocationPerByte = 12;

    private readonly bool held;

    private CollectionPause(bool held) => this.held = held;

    /// <summary>Pauses collections for reading <paramref name="bytes"/> bytes of a stream, when that is worth it and possible.</summary>
    public static CollectionPause ForReading(long bytes)
    {
        if (bytes < SmallestHeld || bytes > long.MaxValue / AllocationPerByte)
        {
            return default;
        }
        try
        {
            return new CollectionPause(GC.TryStartNoGCRegion(bytes * AllocationPerByte, disallowFullBlockingGC: true));
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than the collector can set aside at once: the load runs with collections.
            return default;
        }
        catch (InvalidOperationException)
        {
            // Another load on another thread holds the collector already.
            return default;
        }
    }

    public void Dispose()
    {
        if (!held)
        {
            return;
        }
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // The pause ended on its own (more was allocated than asked for, or another thread collected): nothing to end.
        }
    }
}
