using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>How many lines a text takes when wrapped at word breaks to a width, measured as the renderer draws it.</summary>
public static class WrappedText
{
    public static int Lines(string text, float width, float size)
    {
        var lines = 1;
        var line = 0f;
        var space = TextMetrics.Width(" ", size + 1);
        foreach (var word in text.Split(' '))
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
        return lines;
    }

    /// <summary>The height of <paramref name="text"/> wrapped to <paramref name="width"/>.</summary>
    public static float Height(string text, float width, float size) => Lines(text, width, size) * TextMetrics.LineBox(size);
}
