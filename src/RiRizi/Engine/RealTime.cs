namespace RiRiziTycoon.Engine;

/// <summary>
/// Seconds of frames run, whatever the game's speed or pause: what the player has had on screen, so a message lasts
/// a readable time however fast the days go.
/// </summary>
public static class RealTime
{
    public static double Seconds { get; private set; }

    internal static void Advance(float delta) => Seconds += delta;

    internal static void Reset() => Seconds = 0;
}
