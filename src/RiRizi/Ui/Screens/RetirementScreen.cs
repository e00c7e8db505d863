using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the retirement screen under the top bar, and the death popup's way to end the life.</summary>
public static class RetirementScreen
{
    private const float ButtonWidth = 280;
    private const float ValueWidth = 120;

    /// <summary>
    /// The card's sizes: the design's on its page; on a smaller one, where every text needs more room for its size,
    /// tighter padding and a size less for each line, so the whole score still fits above the button.
    /// </summary>
    private sealed record Sizes(float Width, float Height, float Pad, float Title, float Body, float Part, float Reason, float Credits, float Button)
    {
        public static Sizes ForPage() => ScreenLayout.Width < ScreenLayout.DesignWidth
            ? new(Math.Min(960, ScreenLayout.Width - 32), Math.Min(500, ScreenLayout.ContentHeight - 16), 20, 28, 16, 16, 13, 20, 44)
            : new(960, 500, 40, 34, 18, 18, 14, 22, 52);
    }

    /// <summary>The parts of the score, one row each, in the order the formula multiplies them.</summary>
    private static readonly string[] PartNames = ["Money", "Subscribers", "Happiness", "Age", "End"];

    public static Node Build()
    {
        var root = new Node("RetirementScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var size = Sizes.ForPage();
        var card = root.Add(new Node("RetirementCard", ScreenLayout.Centered(size.Width, size.Height, ScreenLayout.Width, ScreenLayout.ContentHeight))
        {
            Style = Styles.Panel,
        });
        var rows = new CardRows(card, size.Pad);
        rows.Gap(-size.Pad * 0.3f);
        rows.Line("RetirementTitle", size.Title, Styles.Title, "Retirement");
        const string body = "End this life now and turn its money and subscribers into credits, which buy upgrades that every later "
            + "character starts with. This is how today's figures score:";
        rows.Add(new Text("RetirementBody", default, body) { Style = Styles.Body, FontSize = size.Body }, WrappedText.Height(body, rows.Width, size.Body));
        rows.Gap(4);
        var captions = new Text[PartNames.Length];
        var reasons = new Text[PartNames.Length];
        var values = new Text[PartNames.Length];
        for (var i = 0; i < PartNames.Length; i++)
        {
            var name = "RetirementPart" + PartNames[i];
            // What the part reads on the left, what it gives on the right.
            var row = rows.Row(TextMetrics.LineBox(size.Part));
            values[i] = row.End(new Text(name, default) { Style = Styles.Value, FontSize = size.Part, Align = TextAlign.Right }, ValueWidth);
            captions[i] = row.Fill(new Text(name + "Caption", default) { Style = Styles.Body, FontSize = size.Part });
            rows.Gap(-3);
            reasons[i] = rows.Line(name + "Reason", size.Reason, Styles.Muted);
        }
        rows.Gap(4);
        // What retiring would earn, read before the button is pressed.
        var credits = rows.Line("RetirementCredits", size.Credits, Styles.Value);
        var retireRect = new LayoutRect(size.Pad, size.Height - size.Pad - size.Button, ButtonWidth, size.Button);
        var retire = card.Add(new Button("RetireButton", retireRect, "Retire") { Style = Styles.Danger });
        // Drawn over the button, so it takes its clicks until two years have been played.
        var cover = card.Add(new Node("RetirementDisable", retireRect) { Style = Styles.Cover });
        // The reason sits beside the button and goes with the cover.
        cover.Add(new Text("RetirementLocked", new LayoutRect(ButtonWidth + 24, 0, size.Width - (2 * size.Pad) - ButtonWidth - 24, size.Button), "Opens after two years of play.")
        {
            Style = Styles.Muted,
        });
        // What going on would earn, from the lab, beside the button once it can be pressed; the lock's reason takes its place before.
        var outlook = card.Add(new Text("RetirementOutlook", new LayoutRect(retireRect.X + ButtonWidth + 24, retireRect.Y, size.Width - (2 * size.Pad) - ButtonWidth - 24, size.Button))
        {
            Style = Styles.Body,
            FontSize = size.Reason,
        });
        // Retiring ends the life for good, so it asks first, with the credits it earns.
        var confirmation = ConfirmationPopup.Build(root, "RetireConfirmation", "Retire", "RetireYes", "RetireNo", yesLabel: "Retire", noLabel: "Keep living");
        confirmation.Yes.Style = Styles.Danger;
        confirmation.Answer(() => PlayCommands.Retire());
        var handler = root.AddBehaviour(new RetirementHandler
        {
            RetirementDisable = cover,
            Credits = credits,
            Outlook = outlook,
            Question = confirmation.Question,
            PartCaptions = captions,
            PartReasons = reasons,
            PartValues = values,
        });
        retire.Clicked += () =>
        {
            handler.AskToRetire();
            confirmation.Open();
        };
        return root;
    }

    /// <summary>
    /// Gives the death popup its first answer, ending the life (Enter), before its own button, which only lets the
    /// player look around the life that was: the days stay held until the life is ended.
    /// </summary>
    public static void AddDeathAction(PopupCard death)
    {
        var close = death.Close.Rect;
        const float gap = 24;
        var retireRect = close with { X = ((death.Root.Rect.Width - gap) / 2) - 220, Width = 220 };
        death.Close.Rect = close with { X = (death.Root.Rect.Width + gap) / 2 };
        var retire = death.Root.Add(new Button("DeathPopupRetire", retireRect, "End this life") { Style = Styles.Primary });
        death.Close.Style = Styles.Secondary;
        death.Root.Confirm = retire;
        death.Root.HoldsTime = true;
        retire.Clicked += () => PlayCommands.EndAfterDeath();
    }
}
