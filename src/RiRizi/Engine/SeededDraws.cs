namespace RiRiziTycoon.Engine;

/// <summary>
/// The seeded generator as a value: a loop generic over its random source, given this, calls the sealed generator
/// directly (and can inline it) where the interface would dispatch every draw.
/// </summary>
internal readonly struct SeededDraws(SeededRandom random) : IGameRandom
{
    public float R() => random.R();

    public float U(float a, float b) => random.U(a, b);

    public int I(int a, int b) => random.I(a, b);
}
