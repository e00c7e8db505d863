namespace RiRiziTycoon.Engine;

/// <summary>Game seconds: advanced by each frame's delta and frozen while the application or the player pauses.</summary>
public static class GameTime
{
    /// <summary>
    /// The player's pause: game time and scheduled calls wait, while frames, input, updates and drawing go on.
    /// </summary>
    public static bool Frozen { get; set; }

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
        Frozen = false;
    }
}
