using System.Globalization;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Scripting;

/// <summary>The words a player can read on screen, and the widgets that show them, taken from the widget tree rather than from pixels.</summary>
internal static class ScreenTexts
{
    /// <summary>Every shown, visible text and button or toggle label, in drawing order.</summary>
    public static List<string> Shown()
    {
        var texts = new List<string>();
        foreach (var root in SceneManager.Roots)
        {
            Collect(root, texts);
        }
        return texts;
    }

    /// <summary>
    /// Every shown widget in drawing order, one line each: its name, its kind and what it shows, a tab apart, and
    /// "unusable" after a control that a click would wait for. For a script author looking for a widget's name.
    /// </summary>
    public static List<string> Widgets()
    {
        var lines = new List<string>();
        foreach (var root in SceneManager.Roots)
        {
            CollectWidgets(root, lines);
        }
        return lines;
    }

    /// <summary>A text on one line: the line breaks of a wrapped text would split a report line.</summary>
    public static string OneLine(string text) => text.ReplaceLineEndings(" / ");

    private static void CollectWidgets(Node node, List<string> lines)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        var (kind, shows) = node switch
        {
            Text text => ("text", text.Content),
            Button button => ("button", button.Label),
            Toggle toggle => ("toggle", $"{toggle.Label} ({(toggle.IsOn ? "on" : "off")})"),
            Slider slider => ("slider", string.Create(CultureInfo.InvariantCulture, $"{slider.Value} of {slider.Min} to {slider.Max}")),
            InputField field => ("field", field.Text),
            Image image => ("image", image.Sprite?.Id ?? ""),
            LineChart => ("chart", ""),
            _ => ("", ""),
        };
        if (kind.Length > 0)
        {
            var usable = node is not (Button or Toggle or Slider or InputField) || HitTester.IsUsable(node);
            lines.Add($"{node.Name}\t{kind}\t{OneLine(shows)}{(usable ? "" : "\tunusable")}");
        }
        foreach (var child in node.Children)
        {
            CollectWidgets(child, lines);
        }
    }

    private static void Collect(Node node, List<string> texts)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        var words = node switch
        {
            Text { Opacity: > 0 } text => text.Content,
            Button button => button.Label,
            Toggle toggle => toggle.Label,
            _ => "",
        };
        if (words.Length > 0)
        {
            texts.Add(words);
        }
        foreach (var child in node.Children)
        {
            Collect(child, texts);
        }
    }
}
