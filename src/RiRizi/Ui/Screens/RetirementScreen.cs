using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the retirement screen under the top bar, and the death popup's way to end the life.</summary>
public static class RetirementScreen
{
    private const float CardWidth = 760;
    private const float CardHeight = 380;
    private const float Margin = 48;
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 60;

    public static Node Build()
    {
        const float height = ScreenLayout.ContentHeight;
        var root = new Node("RetirementScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var card = root.Add(new Node("RetirementCard", ScreenLayout.Centered(CardWidth, CardHeight, ScreenLayout.Width, height))
        {
            Style = Styles.Panel,
        });
        card.Add(new Text("RetirementTitle", new LayoutRect(Margin, 36, CardWidth - (2 * Margin), 52), "Retirement")
        {
            Style = Styles.Title,
            FontSize = 40,
        });
        card.Add(new Text(
            "RetirementBody",
            new LayoutRect(Margin, 96, CardWidth - (2 * Margin), 120),
            "End this life now and turn its money and subscribers into credits. Retiring alive earns a fifth more "
            + "than dying, and credits buy upgrades that every later character starts with.")
        {
            Style = Styles.Body,
            FontSize = 22,
        });
        // What retiring would earn, read before the button is pressed.
        var credits = card.Add(new Text("RetirementCredits", new LayoutRect(Margin, 224, CardWidth - (2 * Margin), 40))
        {
            Style = Styles.Value,
            FontSize = 24,
        });
        var retireRect = new LayoutRect(Margin, CardHeight - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        var retire = card.Add(new Button("RetireButton", retireRect, "Retire") { Style = Styles.Danger });
        // Drawn over the button, so it takes its clicks until two years have been played.
        var cover = card.Add(new Node("RetirementDisable", retireRect) { Style = Styles.Cover });
        // The reason sits beside the button and goes with the cover.
        cover.Add(new Text("RetirementLocked", new LayoutRect(ButtonWidth + 24, 0, CardWidth - (2 * Margin) - ButtonWidth - 24, ButtonHeight), "Opens after two years of play.")
        {
            Style = Styles.Muted,
        });
        // Retiring ends the life for good, so it asks first, with the credits it earns.
        var confirmation = ConfirmationPopup.Build(root, "RetireConfirmation", "Retire", "RetireYes", "RetireNo", yesLabel: "Retire", noLabel: "Keep living");
        confirmation.Yes.Style = Styles.Danger;
        confirmation.Answer(() => GameHandler.Instance!.Retire());
        var handler = root.AddBehaviour(new RetirementHandler { RetirementDisable = cover, Credits = credits, Question = confirmation.Question });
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
