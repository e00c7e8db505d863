using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>How many lines a text takes when wrapped at word breaks to a width, measured as the renderer draws it.</summary>
public static class WrappedText
{
    public static int Lines(string text, float width, float size)
    {
        var lines = 0;
        var space = TextMetrics.Width(" ", size + 1);
        // The renderer starts a new line at each of the text's own breaks too.
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            lines++;
            var line = 0f;
            foreach (var word in paragraph.Split(' '))
            {
                var wide = TextMetrics.Width(word, size + 1);
                if (line > 0 && line + space + wide > width)
                {
                    lines++;
                    line = wide;
                }
                else
                {
                    line += (line > 0 ? space : 0) + wide;
                }
            }
        }
        return lines;
    }

    /// <summary>The height of <paramref name="text"/> wrapped to <paramref name="width"/>.</summary>
    public static float Height(string text, float width, float size) => Lines(text, width, size) * TextMetrics.LineBox(size);

    /// <summary>The width of the text's longest word: the narrowest box that wraps it without breaking one.</summary>
    public static float LongestWord(string text, float size) =>
        text.Split([' ', '\n', '\r']).Max(word => TextMetrics.Width(word, size + 1));
}
