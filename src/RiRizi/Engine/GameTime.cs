namespace RiRiziTycoon.Engine;

/// <summary>Game seconds: advanced by each frame's delta and frozen while the application is paused.</summary>
public static class GameTime
{
    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    internal static void Advance(float delta)
    {
        DeltaTime = delta;
        Time += delta;
    }

    internal static void Reset()
    {
        Time = 0;
        DeltaTime = 0;
    }
}
