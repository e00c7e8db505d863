namespace RiRiziTycoon.Engine;

/// <summary>
/// Numbers the kinds of state a world holds, so a world finds its slot for a kind by index rather than by a dictionary
/// look-up on every use. The numbering is shared by all worlds; the slots themselves are each world's own.
/// </summary>
internal static class WorldSlots
{
    private static int count;

    public static int Count => Volatile.Read(ref count);

    public static int IndexOf<T>() => Slot<T>.Index;

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref count) - 1;
    }
}
