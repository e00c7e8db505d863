using System.Globalization;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// The values a stored number may take, both ends included. A number outside it was not written by the game, and
/// NaN lies outside every range but <see cref="Any"/>.
/// </summary>
internal readonly record struct ValueRange(double Min, double Max)
{
    /// <summary>Every finite number: what a floating-point field holds unless a narrower range is given.</summary>
    public static readonly ValueRange Finite = new(double.MinValue, double.MaxValue);

    /// <summary>Any value at all, NaN included: whole numbers and every other kind without a range of their own.</summary>
    public static readonly ValueRange Any = new(double.NegativeInfinity, double.PositiveInfinity);

    public bool IsAny => double.IsNegativeInfinity(Min) && double.IsPositiveInfinity(Max);

    /// <summary>The default range of a field of <paramref name="type"/>; for an array of numbers, that of each element.</summary>
    public static ValueRange For(Type type) =>
        type == typeof(double) || type == typeof(float) || type == typeof(double[]) || type == typeof(float[]) ? Finite : Any;

    /// <summary>Whether a decoded primitive lies in the range; kinds other than numbers always do.</summary>
    public bool Admits(object value) => IsAny || value switch
    {
        double d => d >= Min && d <= Max,
        float f => f >= Min && f <= Max,
        int i => i >= Min && i <= Max,
        long l => l >= Min && l <= Max,
        _ => true,
    };

    public override string ToString() => this == Finite
        ? "a finite number"
        : string.Create(CultureInfo.InvariantCulture, $"a number from {Min} to {Max}");
}
