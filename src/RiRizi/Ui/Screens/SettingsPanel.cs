using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The settings popup: the cloud folder with its Apply button, the reminders and life events switches, a line of feedback and the sound.</summary>
public static class SettingsPanel
{
    public const string Name = "SettingsPanel";

    private const float Width = 680;

    /// <summary>The popup's height on the design's page, the sound rows under the others; a shorter page sets them side by side.</summary>
    private const float OneColumnHeight = 720;

    private const float TwoColumnWidth = 960;
    private const float ColumnGap = 32;

    /// <summary>The least room kept around the popup on a small page.</summary>
    private const float Outer = 16;

    private const float Margin = 36;
    private const float HeadingTop = 28;
    private const float HeadingHeight = 44;
    private const float LabelHeight = 30;
    private const float HintHeight = 48;
    private const float RowHeight = 40;
    private const float ApplyWidth = 120;
    private const float ApplyGap = 12;
    private const float FieldHeight = 48;
    private const float CloseWidth = 180;
    private const float CloseHeight = 52;

    /// <summary>Between the lines of one setting.</summary>
    private const float LineGap = 6;

    /// <summary>Added between one setting and the next.</summary>
    private const float SectionGap = 10;

    /// <summary>Above the close button.</summary>
    private const float CloseGap = 8;

    /// <summary>The status says why a folder or the reminders cannot be used in up to this many lines of a narrow column.</summary>
    private const int StatusLines = 3;

    public static Node Build()
    {
        var twoColumns = ScreenLayout.Height < OneColumnHeight;
        var width = twoColumns ? Math.Min(TwoColumnWidth, ScreenLayout.Width - (2 * Outer)) : Width;
        var root = new Node(Name, ScreenLayout.Centered(width, OneColumnHeight)) { Style = Styles.Popup };
        var column = new ColumnStack(root, Margin, gap: LineGap, top: HeadingTop);
        column.Add(new Text("SettingsHeading", default, "Settings")
        {
            Style = Styles.Heading,
            FontSize = 30,
            Align = TextAlign.Center,
        }, HeadingHeight);
        column.Gap(SectionGap);
        var sideWidth = twoColumns ? (column.Width - ColumnGap) / 2 : column.Width;
        var left = twoColumns ? new ColumnStack(root, Margin, gap: LineGap, width: sideWidth, top: column.Y) : column;
        left.Add(new Text("CloudFolderLabel", default, "Cloud folder") { Style = Styles.Body, FontSize = 22 }, LabelHeight);
        var folder = left.Row(FieldHeight, ApplyGap);
        var apply = new Button("ApplyCloudFolder", default, "Apply") { Style = Styles.Primary };
        var applyPlace = folder.EndPlace(ApplyWidth);
        var field = folder.Fill(new InputField("CloudFolderField", default)
        {
            CharacterLimit = 260,
            Placeholder = "/home/you/Sync/RiRizi",
        });
        apply.Rect = applyPlace;
        root.Add(apply);
        const string hint = "A folder on a synced drive or a network share keeps your profile in the cloud. Leave it empty to stop.";
        left.Add(new Text("CloudFolderHint", default, hint)
        {
            Style = Styles.Muted,
            FontSize = 17,
        }, Math.Max(HintHeight, WrappedText.Height(hint, left.Width, 17)));
        left.Gap(SectionGap);
        var switches = left.Row(RowHeight, 0);
        var reminders = switches.Start(new Toggle("AllowReminders", default, "Allow reminders"), left.Width / 2);
        // Each click takes the next step: Auto, then fixed sizes, then Auto again.
        var textSize = switches.Fill(new Button("UiScaleButton", default)
        {
            Style = Styles.Secondary,
            Tooltip = "How large the text is drawn. Auto makes it larger in small windows, where there is room for it; the percents make it so in every window.",
        });
        var lifeEvents = left.Add(new Toggle("LifeEventsToggle", default, "Life events, video reviews and headlines"), RowHeight);
        var advice = left.Add(new Toggle("AdviceToggle", default, "Advice from the lab's lives"), RowHeight);
        left.Gap(SectionGap);
        var statusHeight = twoColumns ? StatusLines * TextMetrics.LineBox(15) : RowHeight;
        var status = left.Add(new Text("SettingsStatus", default) { Style = Styles.Value, FontSize = 18 }, statusHeight);
        var soundBottom = twoColumns
            ? SoundSettings.Add(root, left.X + sideWidth + ColumnGap, column.Y, sideWidth)
            : SoundSettings.Add(root, left.X, left.Y, sideWidth);
        // The popup ends under the close button, below the taller of its columns.
        var closeTop = Math.Max(left.Y, soundBottom) + CloseGap;
        var height = closeTop + CloseHeight + Margin;
        root.Rect = ScreenLayout.Centered(width, height);
        var closeRow = new ColumnStack(root, Margin, top: closeTop).Row(CloseHeight);
        var close = root.Add(new Button("SettingsPanelClose", closeRow.MiddlePlaces(CloseWidth)[0], "Close")
        {
            Style = Styles.Secondary,
        });

        var handler = new SettingsPanelHandler { CloudFolderField = field, AllowReminders = reminders, Status = status, UiScale = textSize, LifeEvents = lifeEvents, Advice = advice };
        textSize.Clicked += handler.NextUiScale;
        lifeEvents.ValueChanged += handler.SetLifeEvents;
        advice.ValueChanged += handler.SetAdvice;
        apply.Clicked += handler.ApplyCloudFolder;
        reminders.ValueChanged += handler.SetReminders;
        close.Clicked += handler.Close;
        root.Dismiss = close;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }
}
