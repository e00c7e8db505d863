namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// Everything a frame would draw, written down value by value and compared with the last frame's as it is written: a
/// frame that matches the one on screen need not be drawn. Exact, not a hash, so no change can slip through a
/// collision; the two sets of buffers are swapped, not reallocated, so a frame writes it without allocating.
/// </summary>
internal sealed class FrameSignature
{
    private List<long> numbers = [];
    private List<long> lastNumbers = [];
    private List<object?> things = [];
    private List<object?> lastThings = [];
    private bool differs = true;

    /// <summary>Starts writing a new frame down; the one written before becomes the one compared with.</summary>
    public void Begin()
    {
        (numbers, lastNumbers) = (lastNumbers, numbers);
        (things, lastThings) = (lastThings, things);
        numbers.Clear();
        things.Clear();
        // A frame that was never finished, or forgotten, matches nothing.
        differs = lastNumbers.Count == 0 && lastThings.Count == 0;
    }

    public void Add(long value)
    {
        var at = numbers.Count;
        numbers.Add(value);
        if (!differs && (at >= lastNumbers.Count || lastNumbers[at] != value))
        {
            differs = true;
        }
    }

    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public void Add(double value) => Add(BitConverter.DoubleToInt64Bits(value));

    public void Add(bool value) => Add(value ? 1L : 0L);

    /// <summary>A text is compared by its characters, so the same words formatted again are no change; anything else by identity.</summary>
    public void Add(object? thing)
    {
        var at = things.Count;
        things.Add(thing);
        if (!differs && (at >= lastThings.Count || !Same(lastThings[at], thing)))
        {
            differs = true;
        }
    }

    /// <summary>Whether the frame written since <see cref="Begin"/> differs from the one before it.</summary>
    public bool End()
    {
        differs |= numbers.Count != lastNumbers.Count || things.Count != lastThings.Count;
        return differs;
    }

    /// <summary>Makes the next frame differ whatever it holds, as when what is on screen can no longer be trusted.</summary>
    public void Forget()
    {
        numbers.Clear();
        things.Clear();
    }

    private static bool Same(object? a, object? b) =>
        ReferenceEquals(a, b) || (a is string x && b is string y && string.Equals(x, y, StringComparison.Ordinal));
}
