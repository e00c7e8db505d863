namespace RiRiziTycoon.Engine;

/// <summary>
/// Seconds of frames run, whatever the game's speed or pause: what the player has had on screen, so a message lasts
/// a readable time however fast the days go.
/// </summary>
public static class RealTime
{
    private sealed class State
    {
        public double Seconds;
    }

    public static double Seconds => World.Current.Get<State>().Seconds;

    internal static void Advance(float delta) => World.Current.Get<State>().Seconds += delta;

    internal static void Reset() => World.Current.Get<State>().Seconds = 0;
}
