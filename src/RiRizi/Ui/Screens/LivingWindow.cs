using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the housing window: where the player lives, the eleven homes with rent and effects, and the confirmation.</summary>
public static class LivingWindow
{
    private const float RentGap = 20;
    private const float RentWidth = 200;
    private const float EffectsGap = 16;

    /// <summary>The tallest a home's row grows where the window has room.</summary>
    private const float TallestRow = 34;

    /// <summary>The window's sizes: the design's, and a tighter set for a small page, where every text still reads at 10 pixels.</summary>
    private sealed record Sizes(float RowGap, float ButtonWidth, float TitleSize, float TitleHeight, float HeaderSize, float HeaderHeight, float RentSize, float EffectsSize);

    private static readonly Sizes Design = new(RowGap: 3, ButtonWidth: 340, TitleSize: 22, TitleHeight: 32, HeaderSize: 16, HeaderHeight: 24, RentSize: 18, EffectsSize: 17);

    // A wider button, since its label cannot shrink below readable there; the rows share what height the page has.
    private static readonly Sizes CompactSizes = new(RowGap: 2, ButtonWidth: 350, TitleSize: 18, TitleHeight: 26, HeaderSize: 14, HeaderHeight: 20, RentSize: 15, EffectsSize: 15);

    /// <summary>Adds the window and, after it, its confirmation popup to <paramref name="parent"/>; both start hidden.</summary>
    public static (Node Window, Node Confirmation) Build(Node parent)
    {
        var size = ProfileWindowFrame.Compact ? CompactSizes : Design;
        var window = ProfileWindowFrame.Build(parent, "LivingWindow", "Housing", "LivingClose");
        var confirmation = ConfirmationPopup.Build(parent, "Living_ConfirmationPopup", "Move Home", "LivingYes", "LivingNo");
        // Down the window: where the player lives, the columns' headers, then a row per home.
        var column = new ColumnStack(window, ProfileWindowFrame.Margin, gap: size.RowGap, top: ProfileWindowFrame.Top);
        var handler = new LivingHandler
        {
            CurrentResidence = column.Add(new Text("CurrentResidence", default) { Style = Styles.Value, FontSize = size.TitleSize }, size.TitleHeight),
            ConfirmationQuestion = confirmation.Question,
        };
        column.Gap(1);
        var headers = column.Row(size.HeaderHeight, between: 0);
        headers.Start(Header("LivingHomeHeader", "Home", size), size.ButtonWidth);
        headers.Skip(RentGap);
        headers.Start(Header("LivingRentHeader", "Rent", size), RentWidth);
        headers.Skip(EffectsGap);
        headers.Fill(Header("LivingEffectsHeader", "Effects", size));
        column.Gap(1);

        var homes = HousingCatalogue.Create();
        var rowHeight = Math.Min(TallestRow, (ProfileWindowFrame.Bottom - column.Y - ((homes.Count - 1) * size.RowGap)) / homes.Count);
        for (var i = 0; i < homes.Count; i++)
        {
            var index = i;
            AddRow(column.Row(rowHeight, between: 0), handler, homes[i], i, size, () =>
            {
                handler.NewResidence(index);
                confirmation.Open();
            });
        }
        confirmation.Answer(handler.ConfirmNewResidence);
        window.AddBehaviour(handler);
        return (window, confirmation.Root);
    }

    private static Text Header(string name, string label, Sizes size) => new(name, default, label) { Style = Styles.Muted, FontSize = size.HeaderSize };

    private static void AddRow(RowStack row, LivingHandler handler, Housing home, int i, Sizes size, Action pick)
    {
        var button = row.Start(new Button("Residence" + i, default, home.GetName()) { Style = Styles.Secondary }, size.ButtonWidth);
        button.Clicked += pick;
        handler.Homes.Add(button);
        row.Skip(RentGap);
        row.Start(new Text("Residence" + i + "Rent", default, "$" + StringFormater.AddCommas(home.GetCost()) + " / month")
        {
            Style = Styles.Money,
            FontSize = size.RentSize,
        }, RentWidth);
        row.Skip(EffectsGap);
        row.Fill(new Text("Residence" + i + "Effects", default, Effects(home)) { FontSize = size.EffectsSize });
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
