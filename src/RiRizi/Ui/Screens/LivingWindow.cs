using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the housing window: where the player lives, the eleven homes with rent and effects, and the confirmation.</summary>
public static class LivingWindow
{
    private const float RowsTop = 128;
    private const float RowHeight = 34;
    private const float RowGap = 3;
    private const float ButtonWidth = 340;
    private const float RentX = ProfileWindowFrame.Margin + ButtonWidth + 20;
    private const float RentWidth = 200;
    private const float EffectsX = RentX + RentWidth + 16;
    private const float EffectsWidth = ProfileWindowFrame.Width - ProfileWindowFrame.Margin - EffectsX;

    /// <summary>Adds the window and, after it, its confirmation popup to <paramref name="parent"/>; both start hidden.</summary>
    public static (Node Window, Node Confirmation) Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "LivingWindow", "Housing", "LivingClose");
        var confirmation = ConfirmationPopup.Build(parent, "Living_ConfirmationPopup", "Move Home", "LivingYes", "LivingNo");
        var handler = new LivingHandler
        {
            CurrentResidence = window.Add(new Text("CurrentResidence", new LayoutRect(ProfileWindowFrame.Margin, ProfileWindowFrame.Top, ProfileWindowFrame.InnerWidth, 32))
            {
                Style = Styles.Value,
                FontSize = 22,
            }),
            ConfirmationQuestion = confirmation.Question,
        };
        AddHeader(window, "LivingHomeHeader", "Home", ProfileWindowFrame.Margin, ButtonWidth);
        AddHeader(window, "LivingRentHeader", "Rent", RentX, RentWidth);
        AddHeader(window, "LivingEffectsHeader", "Effects", EffectsX, EffectsWidth);

        var homes = HousingCatalogue.Create();
        for (var i = 0; i < homes.Count; i++)
        {
            var index = i;
            AddRow(window, handler, homes[i], i, () =>
            {
                handler.NewResidence(index);
                confirmation.Open();
            });
        }
        confirmation.Answer(handler.ConfirmNewResidence);
        window.AddBehaviour(handler);
        return (window, confirmation.Root);
    }

    private static void AddHeader(Node window, string name, string label, float x, float width) =>
        window.Add(new Text(name, new LayoutRect(x, 100, width, 24), label) { Style = Styles.Muted, FontSize = 16 });

    private static void AddRow(Node window, LivingHandler handler, Housing home, int i, Action pick)
    {
        var y = RowsTop + (i * (RowHeight + RowGap));
        var button = window.Add(new Button("Residence" + i, new LayoutRect(ProfileWindowFrame.Margin, y, ButtonWidth, RowHeight), home.GetName())
        {
            Style = Styles.Secondary,
        });
        button.Clicked += pick;
        handler.Homes.Add(button);
        window.Add(new Text("Residence" + i + "Rent", new LayoutRect(RentX, y, RentWidth, RowHeight), "$" + StringFormater.AddCommas(home.GetCost()) + " / month")
        {
            Style = Styles.Money,
            FontSize = 18,
        });
        window.Add(new Text("Residence" + i + "Effects", new LayoutRect(EffectsX, y, EffectsWidth, RowHeight), Effects(home)) { FontSize = 17 });
    }

    /// <summary>"Happiness -1 · Charisma +4 ×1.15": the weekly happiness term and what the home does to charisma.</summary>
    private static string Effects(Housing home)
    {
        var text = "Happiness " + Signed(home.GetHappinessEffect()) + " · Charisma " + Signed(home.GetCharismaEffect());
        var multiplier = home.GetCharismaPercentageEffect();
        return multiplier == 1 ? text : text + " ×" + StringFormater.DefaultText(multiplier);
    }

    private static string Signed(double x) => x > 0 ? "+" + StringFormater.DefaultText(x) : StringFormater.DefaultText(x);
}
