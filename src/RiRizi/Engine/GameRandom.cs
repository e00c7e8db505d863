namespace RiRiziTycoon.Engine;

/// <summary>The engine's random service: every draw of the game goes through here so tests can script it.</summary>
public static class GameRandom
{
    private sealed class State
    {
        public IGameRandom Source = new SeededRandom(Environment.TickCount);
    }

    public static IGameRandom Source { get => World.Current.Get<State>().Source; set => World.Current.Get<State>().Source = value; }

    public static void Seed(int seed) => Source = new SeededRandom(seed);

    public static float U(float a, float b) => Source.U(a, b);

    public static int I(int a, int b) => Source.I(a, b);

    public static float R() => Source.R();
}
