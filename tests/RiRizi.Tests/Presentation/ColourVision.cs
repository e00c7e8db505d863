using Raylib_cs;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// How a colour looks with full red, green or blue colour blindness (the simulation of Machado, Oliveira and
/// Fernandes, 2009, at full severity), and CIE L*a*b* to say how far apart two colours look.
/// </summary>
internal static class ColourVision
{
    public enum Kind
    {
        Typical,
        Protanopia,
        Deuteranopia,
        Tritanopia,
    }

    private static readonly Dictionary<Kind, float[,]> Simulations = new()
    {
        [Kind.Typical] = new float[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } },
        [Kind.Protanopia] = new[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        [Kind.Deuteranopia] = new[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        [Kind.Tritanopia] = new[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
    };

    /// <summary>L*, a*, b* of the colour as seen with <paramref name="kind"/> of vision.</summary>
    public static (double L, double A, double B) Lab(Color color, Kind kind)
    {
        var m = Simulations[kind];
        ReadOnlySpan<double> linear = [Linear(color.R), Linear(color.G), Linear(color.B)];
        var rgb = new double[3];
        for (var i = 0; i < 3; i++)
        {
            rgb[i] = Math.Clamp((m[i, 0] * linear[0]) + (m[i, 1] * linear[1]) + (m[i, 2] * linear[2]), 0, 1);
        }
        var x = ((0.4124 * rgb[0]) + (0.3576 * rgb[1]) + (0.1805 * rgb[2])) / 0.95047;
        var y = (0.2126 * rgb[0]) + (0.7152 * rgb[1]) + (0.0722 * rgb[2]);
        var z = ((0.0193 * rgb[0]) + (0.1192 * rgb[1]) + (0.9505 * rgb[2])) / 1.08883;
        return ((116 * F(y)) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    /// <summary>How different two colours look (CIE 1976 ΔE) with <paramref name="kind"/> of vision.</summary>
    public static double Difference(Color a, Color b, Kind kind)
    {
        var (l1, a1, b1) = Lab(a, kind);
        var (l2, a2, b2) = Lab(b, kind);
        return Math.Sqrt(((l1 - l2) * (l1 - l2)) + ((a1 - a2) * (a1 - a2)) + ((b1 - b2) * (b1 - b2)));
    }

    public static double LightnessGap(Color a, Color b) => Math.Abs(Lab(a, Kind.Typical).L - Lab(b, Kind.Typical).L);

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    private static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : (7.787 * t) + (16.0 / 116);
}
