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

    /// <summary>Below the heading and above the button.</summary>
    private const float SectionGap = 12;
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

        // Built at its width; its height is where the rows end.
        var root = new Node(KeyCommands.HelpOverlayName, ScreenLayout.Centered(width, 0)) { Style = Styles.Popup };
        var column = new ColumnStack(root, Pad, gap: RowGap);
        column.Line("HelpHeading", HeadingSize, Styles.Heading, Heading);
        column.Gap(SectionGap - RowGap);
        for (var i = 0; i < help.Length; i++)
        {
            var row = column.Row(line, ColumnGap);
            row.Start(new Text($"HelpKeys{i}", default, help[i].Keys) { Style = Styles.Value, FontSize = RowSize }, keysWidth);
            row.Start(new Text($"HelpDoes{i}", default, help[i].Does) { Style = Styles.Body, FontSize = RowSize }, doesWidth);
        }
        column.Gap(SectionGap);
        var close = root.Add(new Button("HelpClose", column.Row(ButtonHeight).MiddlePlaces(ButtonWidth)[0], "Close")
        {
            Style = Styles.Primary,
        });
        root.Rect = ScreenLayout.Centered(width, column.Y - RowGap + Pad);
        close.Clicked += () => root.SetActive(false);
        root.Dismiss = close;
        root.Confirm = close;
        root.SetActive(false);
        return root;
    }
}
