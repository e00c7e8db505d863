using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Scripting;

/// <summary>The words a player can read on screen, taken from the widget tree rather than from pixels.</summary>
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
