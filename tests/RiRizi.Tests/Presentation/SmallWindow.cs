using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// Checks on a screen laid out for a small window: every text and label is drawn at least about 10 pixels high once
/// the renderer has grown and fitted it, and what is shown stays on the page and apart.
/// </summary>
internal static class SmallWindow
{
    /// <summary>"About 10 pixels": a 15-unit text on the smallest page, which Auto cannot grow when its box is full, is 9.4.</summary>
    public const float LeastPixels = 9.3f;

    /// <summary>The page's scale and what the UI scale left over in a window of this size.</summary>
    public static PageFit Fit(int width, int height) => PageFit.For(width, height, GameSettings.Current.UiScale);

    /// <summary>Each shown text and label under <paramref name="root"/> that is drawn under <see cref="LeastPixels"/>, with its size.</summary>
    public static List<string> TooSmall(Node root, int width = 640, int height = 360)
    {
        var fit = Fit(width, height);
        return Layout.Readable(root)
            .Select(node => (node, pixels: DrawnPixels(node, fit)))
            .Where(t => t.pixels is > 0 and < LeastPixels)
            .Select(t => $"{t.node.Name} \"{Said(t.node)}\" at {t.pixels:0.#} px")
            .ToList();
    }

    /// <summary>Every text readable, on the page, and apart from the others, in a window of this size.</summary>
    public static void AssertLaidOut(Node root, int width = 640, int height = 360)
    {
        var small = TooSmall(root, width, height);
        Assert.True(small.Count == 0, $"Drawn too small at {width} × {height}:\n" + string.Join("\n", small));
        var readable = Layout.Readable(root);
        Layout.AssertInside(readable, ScreenLayout.Full);
        Layout.AssertApart(readable);
    }

    /// <summary>The pixel size the renderer draws a text or label at in the window, or 0 for one it draws otherwise.</summary>
    public static float DrawnPixels(Node node, PageFit fit)
    {
        var (content, size, bold, width, height) = node switch
        {
            Text { RasterSize: <= 0 } text => (text.Content, text.FontSize, text.Style is Styles.Heading or Styles.Title, text.Rect.Width, text.Rect.Height),
            Button { Label.Length: > 0 } button when button.Style is not (Styles.Card or Styles.Ghost) =>
                (button.Label, Button.LabelSize(button.Rect.Height), true, button.Rect.Width - (2 * Button.LabelInset), button.Rect.Height),
            _ => ("", 0f, false, 0f, 0f),
        };
        if (content.Length == 0 || node.Style == Styles.Toast)
        {
            return 0;
        }
        var scale = fit.Scale;
        var wanted = Math.Max(1, MathF.Round(size * scale));
        var grown = TextScale.For(GameSettings.Current.UiScale, fit.TextGrowth, size, scale);
        if (grown > 1)
        {
            wanted = Math.Max(wanted, Math.Min(MathF.Round(size * grown * scale), MathF.Floor(height * scale)));
        }
        var (fitted, _) = TextLayout.Fit(content, width * scale, height * scale, wanted, (line, px) => TextMetrics.Width(line, px, bold));
        return Math.Max(1, MathF.Floor(fitted));
    }

    private static string Said(Node node) => node switch
    {
        Text text => text.Content,
        Button button => button.Label,
        _ => "",
    };
}
