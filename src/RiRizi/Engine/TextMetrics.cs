namespace RiRiziTycoon.Engine;

/// <summary>
/// How wide a line of text is drawn, in layout units, so screens can be composed from their texts' sizes without the
/// window. The widths are those of the widest common sans fonts the renderer looks for, so a text that fits here fits
/// on screen; the renderer keeps its own exact measure for drawing.
/// </summary>
public static class TextMetrics
{
    /// <summary>How much taller than its font size a line is drawn.</summary>
    public const float LineHeight = 1.25f;

    // Advance widths of the printable ASCII characters in thousandths of the font size, space first.
    private static readonly short[] Regular =
    [
        317, 400, 459, 837, 636, 950, 779, 274, 390, 390, 500, 837, 317, 360, 317, 336,
        636, 636, 636, 636, 636, 636, 636, 636, 636, 636, 336, 336, 837, 837, 837, 530,
        1000, 684, 686, 698, 770, 631, 575, 774, 751, 294, 294, 655, 557, 862, 748, 787,
        603, 787, 694, 634, 610, 731, 684, 988, 685, 610, 685, 390, 336, 390, 837, 500,
        500, 612, 634, 549, 634, 615, 352, 634, 633, 277, 277, 579, 277, 974, 633, 611,
        634, 634, 411, 520, 392, 633, 591, 817, 591, 591, 524, 636, 336, 636, 837,
    ];

    private static readonly short[] Bold =
    [
        348, 456, 520, 837, 695, 1001, 872, 306, 457, 457, 522, 837, 379, 415, 379, 365,
        695, 695, 695, 695, 695, 695, 695, 695, 695, 695, 399, 399, 837, 837, 837, 580,
        1000, 773, 762, 733, 830, 683, 683, 820, 836, 372, 372, 774, 637, 995, 836, 850,
        732, 850, 770, 720, 682, 812, 773, 1103, 770, 724, 725, 457, 365, 457, 837, 500,
        500, 674, 715, 592, 715, 678, 435, 715, 711, 342, 342, 665, 342, 1041, 711, 687,
        715, 715, 493, 595, 478, 711, 651, 923, 645, 651, 582, 711, 365, 711, 837,
    ];

    // Anything outside ASCII (accents, dashes, symbols) is taken as wide as the widest of them.
    private const short Other = 1084;

    private const string Ellipsis = "\u2026";

    /// <summary>The width of <paramref name="text"/> on one line at <paramref name="size"/>.</summary>
    public static float Width(string text, float size, bool bold = false)
    {
        var widths = bold ? Bold : Regular;
        var thousandths = 0L;
        foreach (var c in text)
        {
            thousandths += c is >= ' ' and <= '~' ? widths[c - ' '] : Other;
        }
        return thousandths * size / 1000f;
    }

    /// <summary>The height of one line at <paramref name="size"/>.</summary>
    public static float Height(float size) => size * LineHeight;

    /// <summary>The height a line box needs at <paramref name="size"/> in any window, which may round the size up to whole pixels.</summary>
    public static float LineBox(float size) => Height(size + 1);

    /// <summary>
    /// The largest size from <paramref name="size"/> down to <paramref name="smallest"/> at which the text fits
    /// <paramref name="width"/> on one line, leaving room for a window that rounds the size up to whole pixels.
    /// </summary>
    public static float Fit(string text, float width, float size, float smallest, bool bold = false)
    {
        var fitted = size;
        while (fitted > smallest && Width(text, fitted + 1, bold) > width)
        {
            fitted -= 1;
        }
        return Math.Max(fitted, smallest);
    }

    /// <summary>
    /// <paramref name="text"/> as it fits <paramref name="width"/> on one line at <paramref name="size"/>: whole if it
    /// fits, else cut short with an ellipsis, so a long text keeps its size in place of shrinking.
    /// </summary>
    public static string Shorten(string text, float width, float size, bool bold = false)
    {
        if (Width(text, size + 1, bold) <= width)
        {
            return text;
        }
        var ellipsis = Width(Ellipsis, size + 1, bold);
        var end = text.Length;
        while (end > 0 && Width(text[..end], size + 1, bold) + ellipsis > width)
        {
            end--;
        }
        return text[..end].TrimEnd() + Ellipsis;
    }
}
