namespace RiRiziTycoon.Engine;

/// <summary>
/// A slider with a range. The value always stays within [Min, Max]; a new limit that moves the value,
/// or setting a different value, fires <see cref="ValueChanged"/> just as a drag by the player does.
/// </summary>
public class Slider(string name, LayoutRect rect) : Node(name, rect)
{
    private float min;
    private float max = 1;
    private float value;
    private bool wholeNumbers;

    /// <summary>Switching whole numbers on rounds the value at once, firing the handler when that changes it.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Value = this.value;
        }
    }

    public bool Interactable { get; set; } = true;

    /// <summary>A value marked on the bar, such as a goal to reach; none when null.</summary>
    public float? Mark { get; set; }

    /// <summary>The mark as a fraction of the range, for drawing; null without a mark.</summary>
    public float? NormalizedMark => Mark is { } mark && max > min ? Math.Clamp((mark - min) / (max - min), 0, 1) : null;

    public event Action<float>? ValueChanged;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            if (max < min)
            {
                max = min;
            }
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            if (min > max)
            {
                min = max;
            }
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == this.value)
            {
                return;
            }
            this.value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The value as a fraction of the range, for drawing.</summary>
    public float NormalizedValue => max > min ? (value - min) / (max - min) : 0;

    /// <summary>The player's drag to a fraction of the range; a handler that throws is reported.</summary>
    public void SetNormalized(float fraction) =>
        UnhandledErrors.Run(() => Value = min + (max - min) * Math.Clamp(fraction, 0, 1));

    public void SetValueWithoutNotify(float newValue) => value = Clamp(newValue);

    private float Clamp(float v)
    {
        if (float.IsNaN(v))
        {
            v = min;
        }
        v = Math.Clamp(v, min, max);
        return wholeNumbers ? Math.Clamp(MathF.Round(v), min, max) : v;
    }
}
