using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>
/// The plain text of a number: 15 significant digits for a double, 7 for a single, exponent form
/// outside the fixed range, invariant culture. Writes into a caller's buffer so that the formatting
/// routines built on it allocate only their result.
/// </summary>
internal static class DefaultNumberText
{
    /// <summary>Enough for "-1.23456789012346E+308" and a single's longest text.</summary>
    internal const int MaxLength = 32;

    // "G" switches to exponent form when the rounded exponent is at least the precision or below -4,
    // which is exactly the fixed range wanted here (1e-4 up to 1e15, or 1e7 for a single).
    private const string DoubleFormat = "G15";
    private const string SingleFormat = "G7";

    internal static int Write(Span<char> dest, double x)
    {
        // Zero (either sign) and the values no game rule produces all read as a plain 0.
        if (x == 0 || !double.IsFinite(x))
        {
            dest[0] = '0';
            return 1;
        }
        x.TryFormat(dest, out int written, DoubleFormat, CultureInfo.InvariantCulture);
        return written;
    }

    internal static int Write(Span<char> dest, float x)
    {
        if (x == 0 || !float.IsFinite(x))
        {
            dest[0] = '0';
            return 1;
        }
        x.TryFormat(dest, out int written, SingleFormat, CultureInfo.InvariantCulture);
        return written;
    }
}
