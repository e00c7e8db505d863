namespace RiRiziTycoon.Engine;

/// <summary>The running frame number; screens refresh on every Nth frame.</summary>
public static class Frame
{
    public static long Count { get; private set; }

    internal static void Next() => Count++;

    internal static void Reset() => Count = 0;
}
