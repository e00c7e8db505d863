using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Support;

/// <summary>
/// A random source that hands out queued values, so a test fixes every draw and can check the order they were made in.
/// Each kind (U, I, R) has its own queue; a draw with an empty queue fails at once, naming the draw.
/// </summary>
public sealed class ScriptedRandom : IGameRandom
{
    private readonly Queue<float> u = new();
    private readonly Queue<int> i = new();
    private readonly Queue<float> r = new();
    private readonly List<string> draws = [];

    /// <summary>Every draw made so far, as "U(a, b)", "I(a, b)" or "R()", in order.</summary>
    public IReadOnlyList<string> Draws => draws;

    public int PendingU => u.Count;

    public int PendingI => i.Count;

    public int PendingR => r.Count;

    /// <summary>True when every queued value has been drawn.</summary>
    public bool Exhausted => u.Count == 0 && i.Count == 0 && r.Count == 0;

    public ScriptedRandom QueueU(params float[] values)
    {
        foreach (var v in values)
        {
            u.Enqueue(v);
        }
        return this;
    }

    public ScriptedRandom QueueI(params int[] values)
    {
        foreach (var v in values)
        {
            i.Enqueue(v);
        }
        return this;
    }

    public ScriptedRandom QueueR(params float[] values)
    {
        foreach (var v in values)
        {
            r.Enqueue(v);
        }
        return this;
    }

    public float U(float a, float b)
    {
        var draw = FormattableString.Invariant($"U({a}, {b})");
        draws.Add(draw);
        return Next(u, draw);
    }

    public int I(int a, int b)
    {
        var draw = FormattableString.Invariant($"I({a}, {b})");
        draws.Add(draw);
        return Next(i, draw);
    }

    public float R()
    {
        draws.Add("R()");
        return Next(r, "R()");
    }

    private T Next<T>(Queue<T> queue, string draw)
    {
        if (queue.Count == 0)
        {
            throw new InvalidOperationException(
                $"The script has no value left for draw {draws.Count}: {draw}. Draws so far: {string.Join(", ", draws)}");
        }
        return queue.Dequeue();
    }
}
