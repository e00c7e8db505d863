namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>Breaks a text into lines that fit a width, at spaces and at the text's own line breaks.</summary>
internal static class TextLayout
{
    /// <param name="measure">The drawn width of a piece of text.</param>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// The size a text is drawn at in a box, and its lines: its own size when it fits, else smaller in steps, down to
    /// three fifths of it, until no line is wider than the box and the lines are no taller than it. A single line is
    /// never shrunk for height, so a box drawn a little short of its font stays as it was.
    /// </summary>
    /// <param name="measure">The drawn width of a piece of text at a pixel size.</param>
    public static (float Pixels, List<string> Lines) Fit(string text, float width, float height, float pixels, Func<string, float, float> measure)
    {
        var floor = pixels * 0.6f;
        var size = pixels;
        var lines = Wrap(text, width, line => measure(line, size));
        while (size > floor && !Fits(lines, width, height, size, measure))
        {
            size = Math.Max(floor, size * 0.92f);
            lines = Wrap(text, width, line => measure(line, size));
        }
        return (size, lines);
    }

    private static bool Fits(List<string> lines, float width, float height, float pixels, Func<string, float, float> measure)
    {
        if (lines.Count > 1 && lines.Count * pixels * LineSpacing > height + 0.5f)
        {
            return false;
        }
        foreach (var line in lines)
        {
            if (measure(line, pixels) > width + 0.5f)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>A line's height as a share of the font's pixel size.</summary>
    public const float LineSpacing = 1.25f;
}
