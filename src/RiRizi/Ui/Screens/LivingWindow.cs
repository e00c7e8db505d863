using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the housing window: where the player lives, the eleven homes with rent and effects, and the confirmation.</summary>
public static class LivingWindow
{
    private const float RowHeight = 34;
    private const float RowGap = 3;
    private const float ButtonWidth = 340;
    private const float RentGap = 20;
    private const float RentWidth = 200;
    private const float EffectsGap = 16;

    /// <summary>Adds the window and, after it, its confirmation popup to <paramref name="parent"/>; both start hidden.</summary>
    public static (Node Window, Node Confirmation) Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "LivingWindow", "Housing", "LivingClose");
        var confirmation = ConfirmationPopup.Build(parent, "Living_ConfirmationPopup", "Move Home", "LivingYes", "LivingNo");
        // Down the window: where the player lives, the columns' headers, then a row per home.
        var column = new ColumnStack(window, ProfileWindowFrame.Margin, gap: RowGap);
        column.Gap(ProfileWindowFrame.Top - ProfileWindowFrame.Margin);
        var handler = new LivingHandler
        {
            CurrentResidence = column.Add(new Text("CurrentResidence", default) { Style = Styles.Value, FontSize = 22 }, 32),
            ConfirmationQuestion = confirmation.Question,
        };
        column.Gap(1);
        var headers = column.Row(24, between: 0);
        headers.Start(Header("LivingHomeHeader", "Home"), ButtonWidth);
        headers.Skip(RentGap);
        headers.Start(Header("LivingRentHeader", "Rent"), RentWidth);
        headers.Skip(EffectsGap);
        headers.Fill(Header("LivingEffectsHeader", "Effects"));
        column.Gap(1);

        var homes = HousingCatalogue.Create();
        for (var i = 0; i < homes.Count; i++)
        {
            var index = i;
            AddRow(column.Row(RowHeight, between: 0), handler, homes[i], i, () =>
            {
                handler.NewResidence(index);
                confirmation.Open();
            });
        }
        confirmation.Answer(handler.ConfirmNewResidence);
        window.AddBehaviour(handler);
        return (window, confirmation.Root);
    }

    private static Text Header(string name, string label) => new(name, default, label) { Style = Styles.Muted, FontSize = 16 };

    private static void AddRow(RowStack row, LivingHandler handler, Housing home, int i, Action pick)
    {
        var button = row.Start(new Button("Residence" + i, default, home.GetName()) { Style = Styles.Secondary }, ButtonWidth);
        button.Clicked += pick;
        handler.Homes.Add(button);
        row.Skip(RentGap);
        row.Start(new Text("Residence" + i + "Rent", default, "$" + StringFormater.AddCommas(home.GetCost()) + " / month")
        {
            Style = Styles.Money,
            FontSize = 18,
        }, RentWidth);
        row.Skip(EffectsGap);
        row.Fill(new Text("Residence" + i + "Effects", default, Effects(home)) { FontSize = 17 });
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
