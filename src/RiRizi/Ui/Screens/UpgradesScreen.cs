/*
 * Builds the whole upgrade shop as one card of nodes and hands its texts and buttons to an
 * UpgradesHandler, which gets the clicks. Sizes are settled first, since each place follows from
 * the card's size and how far a short page squeezes it. A click on a price tells the handler which
 * row and list were picked and unlocks the one buy button, whose own click goes to the handler's
 * Buy. Rows, arrays and click arguments share one index, the position in Names.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the upgrade screen: a row per upgrade with its level and its two prices, then the pick and its buy button.</summary>
public static class UpgradesScreen
{
    private const float CardWidth = 1040;
    private const float CardHeight = 660;

    /// <summary>The least room kept around the card on a page too short for it.</summary>
    private const float Outer = 16;

    private const float Margin = 40;
    private const float PriceGap = 4;
    /// <summary>
    /// Column starts count from the card's left edge, but the row stacks begin at Margin, so the
    /// name column is LevelX - Margin = 280 wide and each skip is the next start less the previous
    /// start and width, as in 480 - 320 - 100 = 60.
    /// </summary>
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
        // A page narrower than 1072 narrows the card, but the columns keep their fixed places: the
        // premium prices still end at 900.
        var width = Math.Min(CardWidth, ScreenLayout.Width - (2 * Outer));
        var height = Math.Min(CardHeight, ScreenLayout.Height - (2 * Outer));
        // A short page closes up the rows and the room around them, down to what their texts need.
        var t = (CardHeight - height) / (CardHeight - (ScreenLayout.SmallestHeight - (2 * Outer)));
        // Blends linearly by t, which is 0 on a card of full height and 1 on the smallest page:
        // halfway, Tight(46, 40) gives 43.
        float Tight(float roomy, float tight) => roomy - ((roomy - tight) * t);
        var rowTop = Tight(128, 92);
        var rowStep = Tight(46, 40);
        var rowHeight = Tight(40, 36);
        var card = root.Add(new Node("UpgradesCard", ScreenLayout.Centered(width, height)) { Style = Styles.Panel });
        var top = new RowStack(card, new LayoutRect(Margin, Tight(24, 14), width - (2 * Margin), Tight(52, 44)));
        top.Start(new Text("UpgradesTitle", default, "Upgrades") { Style = Styles.Title, FontSize = 40 }, 400);
        var handler = new UpgradesHandler
        {
            Credits = top.End(new Text("UpgradesCredits", default)
            {
                Style = Styles.Money,
                FontSize = 30,
                Align = TextAlign.Right,
            }, 130, 44),
        };
        // Placed from the right after the amount, so the label lands on its left.
        top.End(new Text("UpgradesCreditsLabel", default, "Credits")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Right,
        }, 160, 44);
        // Ends 8 above the first row on a roomy page (88 + 32 = 120 against 128) and 4 above on
        // the tightest. The gap of 0 keeps the headers over the rows' columns, which add up the
        // same widths.
        var headers = new RowStack(card, new LayoutRect(Margin, rowTop - Tight(40, 28), width - (2 * Margin), Tight(32, 24)), 0);
        card.Add(Header("UpgradesHeaderName", headers.StartPlace(LevelX - Margin), "Upgrade"));
        card.Add(Header("UpgradesHeaderLevel", headers.StartPlace(LevelWidth), "Level", TextAlign.Center));
        headers.Skip(StandardX - LevelX - LevelWidth);
        card.Add(Header("UpgradesHeaderStandard", headers.StartPlace(PickWidth), "Standard list"));
        headers.Skip(PremiumX - StandardX - PickWidth);
        card.Add(Header("UpgradesHeaderPremium", headers.StartPlace(PickWidth), "Premium list"));

        // Created before the rows because their click handlers capture it; it gets its place and
        // joins the card after them.
        var buy = new Button("BuyUpgrade", default, "Buy") { Style = Styles.Primary, Interactable = false };
        // Filled in the order of Names and then handed over by fixed index, so reordering Names
        // would put levels in the wrong handler fields.
        var levels = new Text[Names.Length];
        handler.StandardPicks = new Button[Names.Length];
        handler.PremiumPicks = new Button[Names.Length];
        // A row per upgrade under the headers: its name, its level, and its two prices in their columns.
        var column = new ColumnStack(card, Margin, gap: rowStep - rowHeight, top: rowTop);
        for (var i = 0; i < Names.Length; i++)
        {
            // The click handlers need a copy per pass: they would all share the loop's i and pass
            // 8 once it has ended.
            var upgrade = i;
            var name = Names[i].Replace(" ", "", StringComparison.Ordinal);
            var row = column.Row(rowHeight, between: 0);
            row.Start(new Text(name + "UpgradeLabel", default, Names[i]) { FontSize = 22 }, LevelX - Margin);
            levels[i] = row.Start(new Text(name + "Level", default)
            {
                Style = Styles.Value,
                FontSize = 24,
                Align = TextAlign.Center,
            }, LevelWidth);
            row.Skip(StandardX - LevelX - LevelWidth);
            var standard = row.Start(new Button(name + "Standard", default, "Price") { Style = Styles.Secondary }, PickWidth, rowHeight - PriceGap);
            row.Skip(PremiumX - StandardX - PickWidth);
            var premium = row.Start(new Button(name + "Premium", default, "Premium price") { Style = Styles.Secondary }, PickWidth, rowHeight - PriceGap);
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
        (handler.LuckLevel, handler.IntelligenceLevel, handler.CharismaLevel, handler.GratitudeLevel) = (levels[0], levels[1], levels[2], levels[3]);
        (handler.MotivationLevel, handler.TalentLevel, handler.InheritenceLevel, handler.StartingAgeLevel) = (levels[4], levels[5], levels[6], levels[7]);

        // The pick and its price beside the buy button, then the way back with what the last purchase did.
        column.Gap(Tight(16, 8));
        var pick = column.Row(Tight(56, 48), 20);
        // The button takes its end of the row first, so that the cost can fill what is left.
        buy.Rect = pick.EndPlace(240);
        handler.UpgradeName = pick.Start(new Text("UpgradeName", default, "Pick an upgrade and a price")
        {
            Style = Styles.Heading,
            FontSize = 24,
        }, 400, 44);
        handler.Cost = pick.Fill(new Text("UpgradeCost", default) { Style = Styles.Value, FontSize = 24 }, 44);
        card.Add(buy).Clicked += handler.Buy;
        handler.BuyButton = buy;

        // Measured up from the card's bottom, not down from the rows: 76 - 52 leaves 24 beneath
        // it, or 16 at the tightest.
        var foot = new RowStack(card, new LayoutRect(Margin, height - Tight(76, 64), width - (2 * Margin), Tight(52, 48)), 24);
        var back = foot.Start(new Button("UpgradesBack", default, "Back") { Style = Styles.Secondary }, 180);
        handler.Message = foot.Fill(new Text("UpgradeMessage", default) { Style = Styles.Value, FontSize = 18 });
        back.Clicked += MenuReturn.Show;
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    private static Text Header(string name, LayoutRect place, string label, TextAlign align = TextAlign.Left) =>
        new(name, place, label) { Style = Styles.Muted, FontSize = 18, Align = align };
}
