namespace RiRiziTycoon.Engine;

/// <summary>
/// A bar divided into parts side by side, each as wide as its share of the whole: a day's hours, or a value against
/// its cap (the value's part, then an empty one). It shows; it is not a control.
/// </summary>
public class SplitBar(string name, LayoutRect rect, params BarTone[] tones) : Node(name, rect)
{
    private readonly float[] shares = new float[tones.Length];

    public IReadOnlyList<BarTone> Tones { get; } = tones;

    public IReadOnlyList<float> Shares => shares;

    /// <summary>Sets part <paramref name="index"/>; what is negative or not a number counts as nothing.</summary>
    public void SetShare(int index, float share) => shares[index] = float.IsFinite(share) && share > 0 ? share : 0;

    /// <summary>Fills the first part to <paramref name="value"/> of <paramref name="cap"/> and leaves the second for the rest.</summary>
    public void SetMeter(float value, float cap)
    {
        var shown = Math.Clamp(float.IsFinite(value) ? value : 0, 0, Math.Max(0, cap));
        SetShare(0, shown);
        SetShare(1, cap - shown);
    }

    /// <summary>Part <paramref name="index"/>'s start and width as fractions of the bar; all zero leaves the bar empty.</summary>
    public (float Start, float Width) Span(int index)
    {
        var total = 0f;
        var before = 0f;
        for (var i = 0; i < shares.Length; i++)
        {
            total += shares[i];
            before += i < index ? shares[i] : 0;
        }
        return total > 0 ? (before / total, shares[index] / total) : (0, 0);
    }
}
