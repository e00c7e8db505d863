namespace RiRiziTycoon.Engine;

/// <summary>
/// Game seconds: advanced by each frame's delta times the scale, and not at all while the player pauses or a shown
/// node holds time.
/// </summary>
public static class GameTime
{
    /// <summary>
    /// The player's pause: game time and scheduled calls wait, while frames, input, updates and drawing go on.
    /// </summary>
    public static bool Frozen { get; set; }

    /// <summary>True while a shown node holds time (a question the player must answer); the player's pause is apart.</summary>
    public static bool Held { get; private set; }

    /// <summary>How many game seconds pass in one real second while time runs.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>True while game time stands still, by the player's pause or a hold.</summary>
    public static bool Stopped => Frozen || Held;

    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    /// <summary>The frame's real seconds, neither scaled nor stopped: for what plays in real time, like a sponsor's video.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    internal static void Advance(float delta, bool held)
    {
        Held = held;
        UnscaledDeltaTime = delta;
        DeltaTime = Stopped ? 0 : delta * Scale;
        Time += DeltaTime;
    }

    internal static void Reset()
    {
        Time = 0;
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
        Frozen = false;
        Held = false;
        Scale = 1;
    }
}
