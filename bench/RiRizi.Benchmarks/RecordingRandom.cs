using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>Passes draws through and notes which kind each was, so a baseline can make the very same draws.</summary>
internal sealed class RecordingRandom(IGameRandom inner) : IGameRandom
{
    public List<char> Kinds { get; } = [];

    public float R()
    {
        Kinds.Add('R');
        return inner.R();
    }

    public float U(float a, float b)
    {
        Kinds.Add('U');
        return inner.U(a, b);
    }

    public int I(int a, int b)
    {
        Kinds.Add('I');
        return inner.I(a, b);
    }
}
