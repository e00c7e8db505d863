using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the upgrade screen: a row per upgrade with its level and its two prices, then the pick and its buy button.</summary>
public static class UpgradesScreen
{
    private const float CardWidth = 1040;
    private const float CardHeight = 660;
    private const float Margin = 40;
    private const float RowTop = 128;
    private const float RowStep = 46;
    private const float RowHeight = 40;
    private const float LevelX = 320;
    private const float LevelWidth = 100;
    private const float StandardX = 480;
    private const float PremiumX = 700;
    private const float PickWidth = 200;

    /// <summary>The upgrades in the handler's order; node names drop the space.</summary>
    private static readonly string[] Names = ["Luck", "Intelligence", "Charisma", "Gratitude", "Motivation", "Talent", "Inheritence", "Starting Age"];

    public static Node Build()
    {
        var root = new Node(ScreenNames.Upgrades, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("UpgradesCard", ScreenLayout.Centered(CardWidth, CardHeight)) { Style = Styles.Panel });
        card.Add(new Text("UpgradesTitle", new LayoutRect(Margin, 24, 400, 52), "Upgrades") { Style = Styles.Title, FontSize = 40 });
        card.Add(new Text("UpgradesCreditsLabel", new LayoutRect(CardWidth - Margin - 300, 30, 160, 44), "Credits")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Right,
        });
        var handler = new UpgradesHandler
        {
            Credits = card.Add(new Text("UpgradesCredits", new LayoutRect(CardWidth - Margin - 130, 30, 130, 44))
            {
                Style = Styles.Money,
                FontSize = 30,
                Align = TextAlign.Right,
            }),
        };
        card.Add(Header("UpgradesHeaderName", Margin, "Upgrade"));
        card.Add(Header("UpgradesHeaderLevel", LevelX, "Level", LevelWidth, TextAlign.Center));
        card.Add(Header("UpgradesHeaderStandard", StandardX, "Standard list"));
        card.Add(Header("UpgradesHeaderPremium", PremiumX, "Premium list"));

        var buy = new Button("BuyUpgrade", default, "Buy") { Style = Styles.Primary, Interactable = false };
        var levels = new Text[Names.Length];
        handler.StandardPicks = new Button[Names.Length];
        handler.PremiumPicks = new Button[Names.Length];
        // A row per upgrade under the headers: its name, its level, and its two prices in their columns.
        var column = new ColumnStack(card, Margin, gap: RowStep - RowHeight);
        column.Gap(RowTop - Margin);
        for (var i = 0; i < Names.Length; i++)
        {
            var upgrade = i;
            var name = Names[i].Replace(" ", "", StringComparison.Ordinal);
            var row = column.Row(RowHeight, between: 0);
            row.Start(new Text(name + "UpgradeLabel", default, Names[i]) { FontSize = 22 }, LevelX - Margin);
            levels[i] = row.Start(new Text(name + "Level", default)
            {
                Style = Styles.Value,
                FontSize = 24,
                Align = TextAlign.Center,
            }, LevelWidth);
            row.Skip(StandardX - LevelX - LevelWidth);
            var standard = row.Start(new Button(name + "Standard", default, "Price") { Style = Styles.Secondary }, PickWidth, RowHeight - 4);
            row.Skip(PremiumX - StandardX - PickWidth);
            var premium = row.Start(new Button(name + "Premium", default, "Premium price") { Style = Styles.Secondary }, PickWidth, RowHeight - 4);
            (handler.StandardPicks[i], handler.PremiumPicks[i]) = (standard, premium);
            // Nothing can be bought before an upgrade and its list are picked.
            standard.Clicked += () =>
            {
                handler.GetCost(upgrade);
                buy.Interactable = true;
            };
            premium.Clicked += () =>
            {
                handler.GetPremiumCost(upgrade);
                buy.Interactable = true;
            };
        }
        column.Gap(16);
        var buyRect = new LayoutRect(CardWidth - Margin - 240, column.Y, 240, 56);
        buy.Rect = buyRect;
        (handler.LuckLevel, handler.IntelligenceLevel, handler.CharismaLevel, handler.GratitudeLevel) = (levels[0], levels[1], levels[2], levels[3]);
        (handler.MotivationLevel, handler.TalentLevel, handler.InheritenceLevel, handler.StartingAgeLevel) = (levels[4], levels[5], levels[6], levels[7]);

        var pickY = buyRect.Y + 6;
        handler.UpgradeName = card.Add(new Text("UpgradeName", new LayoutRect(Margin, pickY, 400, 44), "Pick an upgrade and a price")
        {
            Style = Styles.Heading,
            FontSize = 24,
        });
        handler.Cost = card.Add(new Text("UpgradeCost", new LayoutRect(Margin + 420, pickY, 300, 44)) { Style = Styles.Value, FontSize = 24 });
        card.Add(buy).Clicked += handler.Buy;
        handler.BuyButton = buy;

        var back = card.Add(new Button("UpgradesBack", new LayoutRect(Margin, CardHeight - 76, 180, 52), "Back") { Style = Styles.Secondary });
        handler.Message = card.Add(new Text("UpgradeMessage", new LayoutRect(Margin + 204, CardHeight - 76, 620, 52)) { Style = Styles.Value, FontSize = 18 });
        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    private static Text Header(string name, float x, string label, float width = PickWidth, TextAlign align = TextAlign.Left) =>
        new(name, new LayoutRect(x, RowTop - 40, width, 32), label) { Style = Styles.Muted, FontSize = 18, Align = align };
}
