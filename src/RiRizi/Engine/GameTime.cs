namespace RiRiziTycoon.Engine;

/// <summary>
/// Game seconds: advanced by each frame's delta times the scale, and not at all while the player pauses or a shown
/// node holds time.
/// </summary>
public static class GameTime
{
    private sealed class State
    {
        public bool Frozen;
        public bool Held;
        public float Scale = 1;
        public double Time;
        public float DeltaTime;
        public float UnscaledDeltaTime;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>
    /// The player's pause: game time and scheduled calls wait, while frames, input, updates and drawing go on.
    /// </summary>
    public static bool Frozen { get => S.Frozen; set => S.Frozen = value; }

    /// <summary>True while a shown node holds time (a question the player must answer); the player's pause is apart.</summary>
    public static bool Held => S.Held;

    /// <summary>How many game seconds pass in one real second while time runs.</summary>
    public static float Scale { get => S.Scale; set => S.Scale = value; }

    /// <summary>True while game time stands still, by the player's pause or a hold.</summary>
    public static bool Stopped => S.Frozen || S.Held;

    public static double Time => S.Time;

    public static float DeltaTime => S.DeltaTime;

    /// <summary>The frame's real seconds, neither scaled nor stopped: for what plays in real time, like a sponsor's video.</summary>
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;

    internal static void Advance(float delta, bool held)
    {
        var s = S;
        s.Held = held;
        s.UnscaledDeltaTime = delta;
        s.DeltaTime = s.Frozen || s.Held ? 0 : delta * s.Scale;
        s.Time += s.DeltaTime;
    }

    internal static void Reset() => World.Current.Put(new State());
}
