using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the retirement screen under the top bar, and the death popup's way to end the life.</summary>
public static class RetirementScreen
{
    private const float CardWidth = 960;
    private const float CardHeight = 500;
    private const float Pad = 40;
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 52;
    private const float PartSize = 18;
    private const float ReasonSize = 14;
    private const float ValueWidth = 120;

    /// <summary>The parts of the score, one row each, in the order the formula multiplies them.</summary>
    private static readonly string[] PartNames = ["Money", "Subscribers", "Happiness", "Age", "End"];

    public static Node Build()
    {
        var root = new Node("RetirementScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var card = root.Add(new Node("RetirementCard", ScreenLayout.Centered(CardWidth, CardHeight, ScreenLayout.Width, ScreenLayout.ContentHeight))
        {
            Style = Styles.Panel,
        });
        var rows = new CardRows(card, Pad);
        rows.Gap(-12);
        rows.Line("RetirementTitle", 34, Styles.Title, "Retirement");
        const string body = "End this life now and turn its money and subscribers into credits, which buy upgrades that every later "
            + "character starts with. This is how today's figures score:";
        rows.Add(new Text("RetirementBody", default, body) { Style = Styles.Body, FontSize = 18 }, WrappedText.Height(body, rows.Width, 18));
        rows.Gap(4);
        var captions = new Text[PartNames.Length];
        var reasons = new Text[PartNames.Length];
        var values = new Text[PartNames.Length];
        for (var i = 0; i < PartNames.Length; i++)
        {
            var name = "RetirementPart" + PartNames[i];
            // What the part reads on the left, what it gives on the right.
            var row = rows.Row(TextMetrics.LineBox(PartSize));
            values[i] = row.End(new Text(name, default) { Style = Styles.Value, FontSize = PartSize, Align = TextAlign.Right }, ValueWidth);
            captions[i] = row.Fill(new Text(name + "Caption", default) { Style = Styles.Body, FontSize = PartSize });
            rows.Gap(-3);
            reasons[i] = rows.Line(name + "Reason", ReasonSize, Styles.Muted);
        }
        rows.Gap(4);
        // What retiring would earn, read before the button is pressed.
        var credits = rows.Line("RetirementCredits", 22, Styles.Value);
        var retireRect = new LayoutRect(Pad, CardHeight - Pad - ButtonHeight, ButtonWidth, ButtonHeight);
        var retire = card.Add(new Button("RetireButton", retireRect, "Retire") { Style = Styles.Danger });
        // Drawn over the button, so it takes its clicks until two years have been played.
        var cover = card.Add(new Node("RetirementDisable", retireRect) { Style = Styles.Cover });
        // The reason sits beside the button and goes with the cover.
        cover.Add(new Text("RetirementLocked", new LayoutRect(ButtonWidth + 24, 0, CardWidth - (2 * Pad) - ButtonWidth - 24, ButtonHeight), "Opens after two years of play.")
        {
            Style = Styles.Muted,
        });
        // Retiring ends the life for good, so it asks first, with the credits it earns.
        var confirmation = ConfirmationPopup.Build(root, "RetireConfirmation", "Retire", "RetireYes", "RetireNo", yesLabel: "Retire", noLabel: "Keep living");
        confirmation.Yes.Style = Styles.Danger;
        confirmation.Answer(() => GameHandler.Instance!.Retire());
        var handler = root.AddBehaviour(new RetirementHandler
        {
            RetirementDisable = cover,
            Credits = credits,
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

    /// <summary>Gives the death popup a second button that ends the life; its own button only closes it until the next weekday.</summary>
    public static void AddDeathAction(PopupCard death, GameHandler driver)
    {
        var close = death.Close.Rect;
        const float gap = 24;
        var retireRect = close with { X = (death.Root.Rect.Width + gap) / 2, Width = 220 };
        death.Close.Rect = close with { X = ((death.Root.Rect.Width - gap) / 2) - close.Width };
        var retire = death.Root.Add(new Button("DeathPopupRetire", retireRect, "End this life") { Style = Styles.Primary });
        death.Close.Style = Styles.Secondary;
        retire.Clicked += driver.Retire;
    }
}
