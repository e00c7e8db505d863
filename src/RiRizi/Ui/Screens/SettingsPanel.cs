using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The settings popup: the cloud folder with its Apply button, the reminders and life events switches, a line of feedback and the sound.</summary>
public static class SettingsPanel
{
    public const string Name = "SettingsPanel";

    private const float Width = 680;
    private const float Height = 486 + SoundSettings.Height;
    private const float Margin = 36;
    private const float ApplyWidth = 120;
    private const float FieldHeight = 48;

    public static Node Build()
    {
        var root = new Node(Name, ScreenLayout.Centered(Width, Height)) { Style = Styles.Popup };
        var inner = Width - (2 * Margin);
        root.Add(new Text("SettingsHeading", new LayoutRect(Margin, 28, inner, 44), "Settings")
        {
            Style = Styles.Heading,
            FontSize = 30,
            Align = TextAlign.Center,
        });
        root.Add(new Text("CloudFolderLabel", new LayoutRect(Margin, 88, inner, 30), "Cloud folder") { Style = Styles.Body, FontSize = 22 });
        var field = root.Add(new InputField("CloudFolderField", new LayoutRect(Margin, 124, inner - ApplyWidth - 12, FieldHeight))
        {
            CharacterLimit = 260,
            Placeholder = "/home/you/Sync/RiRizi",
        });
        var apply = root.Add(new Button("ApplyCloudFolder", new LayoutRect(Width - Margin - ApplyWidth, 124, ApplyWidth, FieldHeight), "Apply")
        {
            Style = Styles.Primary,
        });
        root.Add(new Text("CloudFolderHint", new LayoutRect(Margin, 178, inner, 48),
            "A folder on a synced drive or a network share keeps your profile in the cloud. Leave it empty to stop.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        });
        var reminders = root.Add(new Toggle("AllowReminders", new LayoutRect(Margin, 246, inner / 2, 40), "Allow reminders"));
        // Each click takes the next step: Auto, then fixed sizes, then Auto again.
        var textSize = root.Add(new Button("UiScaleButton", new LayoutRect(Margin + (inner / 2), 246, inner / 2, 40))
        {
            Style = Styles.Secondary,
            Tooltip = "How large the text is drawn. Auto makes it larger in small windows, where there is room for it; the percents make it so in every window.",
        });
        var lifeEvents = root.Add(new Toggle("LifeEventsToggle", new LayoutRect(Margin, 292, inner, 40), "Life events, video reviews and headlines"));
        var status = root.Add(new Text("SettingsStatus", new LayoutRect(Margin, 346, inner, 40)) { Style = Styles.Value, FontSize = 18 });
        SoundSettings.Add(root, Margin, 396, inner);
        var close = root.Add(new Button("SettingsPanelClose", new LayoutRect((Width - 180) / 2, Height - Margin - 52, 180, 52), "Close")
        {
            Style = Styles.Secondary,
        });

        var handler = new SettingsPanelHandler { CloudFolderField = field, AllowReminders = reminders, Status = status, UiScale = textSize, LifeEvents = lifeEvents };
        textSize.Clicked += handler.NextUiScale;
        lifeEvents.ValueChanged += handler.SetLifeEvents;
        apply.Clicked += handler.ApplyCloudFolder;
        reminders.ValueChanged += handler.SetReminders;
        close.Clicked += handler.Close;
        root.Dismiss = close;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }
}
