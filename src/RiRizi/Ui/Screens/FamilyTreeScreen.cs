using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the family tree: the title, a tab for each family line (newest first, a few at a time), a note on the ages,
/// then the line's generations as cards one under the other, each joined to its heir's by a line, and at the foot the
/// way back and the turning of a long line's pages.
/// </summary>
public static class FamilyTreeScreen
{
    private const float Outer = 32;
    private const float Gap = 10;
    private const float TitleHeight = 52;
    private const float TabsHeight = 42;
    /// <summary>As many tabs on every page, so the tree built for one page has its twin in the build for another.</summary>
    private const int Tabs = 3;

    /// <summary>The card places built; the tree uses those its room holds on the page it is laid out for.</summary>
    public const int CardPlaces = 5;
    private const float ArrowWidth = 56;
    private const float FootHeight = 52;
    private const float BackWidth = 180;
    private const float PageButtonWidth = 200;
    private const float PageTextWidth = 220;
    private const float CardPad = 12;
    private const float CardMaxWidth = 900;
    private const float JoinWidth = 6;
    private const float NameSize = 22;
    private const float LineSize = 16;

    /// <summary>On a narrow page, where every unit is drawn smaller: less room around, fewer tabs, texts at the readable size.</summary>
    private const float NarrowOuter = 16;

    private const float NarrowGap = 8;
    private const float NarrowTitleHeight = 44;
    private const float NarrowTabsHeight = 38;
    private const float NarrowFootHeight = 44;
    private const float NarrowCardPad = 8;
    private const float NarrowNameSize = 19;

    /// <summary>The widest credits a card commonly shows, which the name gives room to.</summary>
    private const string WidestCredits = "+8,888,888 credits";

    public const string Note = "Every life starts in 2021, so the cards tell ages; a child's is at its parent's end.";

    public static Node Build()
    {
        var narrow = ScreenLayout.Width < ScreenLayout.DesignWidth;
        var outer = narrow ? NarrowOuter : Outer;
        var gap = narrow ? NarrowGap : Gap;
        var root = new Node(ScreenNames.FamilyTree, ScreenLayout.Full) { Style = Styles.Screen };
        var column = new ColumnStack(root, outer, gap: gap, top: outer);
        var handler = new FamilyTreeHandler();

        var top = column.Row(narrow ? NarrowTitleHeight : TitleHeight, 0);
        var title = new Text("FamilyTreeTitle", default, "Family tree") { Style = Styles.Title, FontSize = narrow ? 34 : 40 };
        top.Start(title, TextMetrics.Width(title.Content, title.FontSize + 1, bold: true));
        handler.Summary = top.Fill(new Text("FamilyTreeSummary", default) { Style = Styles.Value, Align = TextAlign.Right, FontSize = LineSize }, TextMetrics.LineBox(LineSize));

        // The lines' tabs, with arrows to the newer and older lines when there are more than tabs.
        var tabs = column.Row(narrow ? NarrowTabsHeight : TabsHeight, gap);
        handler.Newer = tabs.Start(new Button("FamilyTreeNewer", default, "<") { Style = Styles.Secondary }, ArrowWidth);
        handler.Older = tabs.End(new Button("FamilyTreeOlder", default, ">") { Style = Styles.Secondary }, ArrowWidth);
        var tabWidth = (tabs.Free - (gap * (Tabs - 1))) / Tabs;
        for (var i = 0; i < Tabs; i++)
        {
            var tab = tabs.Start(new Button($"FamilyTreeLine{i}", default) { Style = Styles.Secondary }, tabWidth);
            var at = i;
            tab.Clicked += () => handler.OpenTab(at);
            handler.Tabs.Add(tab);
        }
        handler.Newer.Clicked += handler.NewerLine;
        handler.Older.Clicked += handler.OlderLine;
        column.Line("FamilyTreeNote", LineSize, Styles.Muted, Note);

        var foot = column.EndRow(narrow ? NarrowFootHeight : FootHeight, gap);
        var back = foot.Start(new Button("FamilyTreeBack", default, "Back") { Style = Styles.Secondary }, BackWidth);
        back.Clicked += handler.Back;
        handler.Later = foot.End(new Button("FamilyTreeLater", default, "Later generations") { Style = Styles.Secondary }, PageButtonWidth);
        handler.Earlier = foot.End(new Button("FamilyTreeEarlier", default, "Earlier generations") { Style = Styles.Secondary }, PageButtonWidth);
        handler.Page = foot.End(new Text("FamilyTreePage", default) { Style = Styles.Muted, Align = TextAlign.Right, FontSize = LineSize }, PageTextWidth, TextMetrics.LineBox(LineSize));
        handler.Later.Clicked += handler.LaterPage;
        handler.Earlier.Clicked += handler.EarlierPage;

        AddCards(column, handler, narrow);
        root.Dismiss = back;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    /// <summary>The card places down the room left, each over the line that joins it to the next, centred in the column; those below the room stay hidden.</summary>
    private static void AddCards(ColumnStack column, FamilyTreeHandler handler, bool narrow)
    {
        var pad = narrow ? NarrowCardPad : CardPad;
        var nameSize = narrow ? NarrowNameSize : NameSize;
        var nameLine = TextMetrics.LineBox(nameSize);
        var line = TextMetrics.LineBox(LineSize);
        var cardHeight = (2 * pad) + nameLine + (2 * line) + 4;
        var joinHeight = line + 4;
        var room = column.Left;
        var area = column.Add(new Node("FamilyTreeCards"), room);
        var width = Math.Min(column.Width, CardMaxWidth);
        var x = (column.Width - width) / 2;
        var avatar = cardHeight - (2 * pad);
        var creditsWidth = TextMetrics.Width(WidestCredits, LineSize + 1, bold: true);
        for (var i = 0; i < CardPlaces; i++)
        {
            var y = i * (cardHeight + joinHeight);
            var card = new FamilyTreeCard
            {
                Root = area.Add(new Node($"FamilyTreeCard{i}", new LayoutRect(x, y, width, cardHeight)) { Style = Styles.Panel }),
            };
            card.Avatar = card.Root.Add(new Image($"FamilyTreeCard{i}Avatar", new LayoutRect(pad, pad, avatar, avatar)) { Style = Styles.Avatar });
            var lines = new ColumnStack(card.Root, pad, avatar + pad, gap: 0, top: pad);
            var first = lines.Row(nameLine, 8);
            card.Credits = first.End(new Text($"FamilyTreeCard{i}Credits", default) { Style = Styles.Money, FontSize = LineSize, Align = TextAlign.Right }, creditsWidth, line);
            card.Name = first.Fill(new Text($"FamilyTreeCard{i}Name", default) { Style = Styles.Heading, FontSize = nameSize });
            lines.Gap(4);
            card.Details = lines.Line($"FamilyTreeCard{i}Details", LineSize, Styles.Body);
            card.Children = lines.Line($"FamilyTreeCard{i}Children", LineSize, Styles.Muted);
            // The join hangs from the card's middle; its label sits to its right.
            var middle = x + (width / 2);
            card.Join = area.Add(new Node($"FamilyTreeJoin{i}", new LayoutRect(middle - (JoinWidth / 2), y + cardHeight, JoinWidth, joinHeight)) { Style = Styles.Ribbon });
            card.JoinLabel = area.Add(new Text($"FamilyTreeJoin{i}Label", new LayoutRect(middle + (2 * JoinWidth), y + cardHeight + 2, (width / 2) - (2 * JoinWidth), line))
            {
                Style = Styles.Muted,
                FontSize = LineSize,
            });
            handler.Cards.Add(card);
        }
    }
}
