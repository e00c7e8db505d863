namespace RiRiziTycoon.Engine;

/// <summary>The running frame number; screens refresh on every Nth frame.</summary>
public static class Frame
{
    private sealed class State
    {
        public long Count;
    }

    public static long Count => World.Current.Get<State>().Count;

    internal static void Next() => World.Current.Get<State>().Count++;

    internal static void Reset() => World.Current.Get<State>().Count = 0;
}
