using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The list of keys (F1): each key beside what it does, in two columns as wide as their longest texts, centred on
/// the screen. Closed by its button, Escape, Enter or F1 again.
/// </summary>
public static class HelpOverlay
{
    private const float Pad = 28;
    private const float HeadingSize = 28;
    private const float RowSize = 18;
    private const float RowGap = 6;
    private const float ColumnGap = 28;
    private const float ButtonWidth = 160;
    private const float ButtonHeight = 48;

    public const string Heading = "Keys";

    public static Node Build()
    {
        var help = KeyCommands.Help;
        var keysWidth = help.Max(h => TextMetrics.Width(h.Keys, RowSize + 1, bold: true)) + 2;
        var doesWidth = help.Max(h => TextMetrics.Width(h.Does, RowSize + 1)) + 2;
        var width = Math.Max(Pad + keysWidth + ColumnGap + doesWidth + Pad, TextMetrics.Width(Heading, HeadingSize + 1, bold: true) + (2 * Pad));
        var line = TextMetrics.LineBox(RowSize);
        var rowsTop = Pad + TextMetrics.LineBox(HeadingSize) + 12;
        var height = rowsTop + (help.Length * (line + RowGap)) + 12 + ButtonHeight + Pad;

        var root = new Node(KeyCommands.HelpOverlayName, ScreenLayout.Centered(width, height)) { Style = Styles.Popup };
        root.Add(new Text("HelpHeading", new LayoutRect(Pad, Pad, width - (2 * Pad), TextMetrics.LineBox(HeadingSize)), Heading)
        {
            Style = Styles.Heading,
            FontSize = HeadingSize,
        });
        for (var i = 0; i < help.Length; i++)
        {
            var y = rowsTop + (i * (line + RowGap));
            root.Add(new Text($"HelpKeys{i}", new LayoutRect(Pad, y, keysWidth, line), help[i].Keys) { Style = Styles.Value, FontSize = RowSize });
            root.Add(new Text($"HelpDoes{i}", new LayoutRect(Pad + keysWidth + ColumnGap, y, doesWidth, line), help[i].Does) { Style = Styles.Body, FontSize = RowSize });
        }
        var close = root.Add(new Button("HelpClose", new LayoutRect((width - ButtonWidth) / 2, height - Pad - ButtonHeight, ButtonWidth, ButtonHeight), "Close")
        {
            Style = Styles.Primary,
        });
        close.Clicked += () => root.SetActive(false);
        root.Dismiss = close;
        root.Confirm = close;
        root.SetActive(false);
        return root;
    }
}
