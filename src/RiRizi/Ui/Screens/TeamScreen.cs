using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the staff and equipment screen below the top bar: five lists behind tabs (camera operators, editors,
/// cameras, computers, gimbals), one row per catalogue entry, and beside them the panels of the hired team over the
/// gear bought. On a page smaller than the design's, where every text needs more room for its size, a row's figures go
/// under its name, a list takes as many columns as its rows need, and the team and the gear share the side column,
/// each beside the lists it belongs to.
/// </summary>
public static class TeamScreen
{
    public const int CameraMenRows = 7;
    public const int EditorRows = 11;
    public const int CameraRows = 19;
    public const int ComputerRows = 14;
    public const int GimbalRows = 7;

    public static Node Build()
    {
        var room = new TeamRoom();
        var root = new Node("TeamScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var handler = new TeamAndEquipmentHandler();
        var rows = new CatalogueRows();
        var head = new RowStack(root, room.Head, room.TabGap);
        head.Start(new Text("TeamHeading", default, "Team & Gear") { Style = Styles.Heading, FontSize = room.HeadingSize }, room.HeadingWidth);
        head.Skip(room.HeadingGap);

        var tabs = new List<(Button Tab, Node Page)>();
        Node AddList(string tabName, string label, float designTabWidth, string pageName, int count)
        {
            tabs.Add((head.Start(new Button(tabName, default, label), room.TabWidth(label, designTabWidth)), root.Add(new Node(pageName, room.ListPlace(count)))));
            var page = tabs[^1].Page;
            page.AddBehaviour(new ColumnFlow { Columns = room.Columns(count), RowHeight = room.RowHeight(count), Gap = TeamRoom.RowGap });
            return page;
        }

        var cameraMen = AddList("CameraMenTab", "Camera operators", 190, "CameraMenPage", CameraMenRows);
        var editors = AddList("EditorsTab", "Editors", 120, "EditorsPage", EditorRows);
        var cameras = AddList("CamerasTab", "Cameras", 120, "CamerasPage", CameraRows);
        var computers = AddList("ComputersTab", "Computers", 130, "ComputersPage", ComputerRows);
        var gimbals = AddList("GimbalsTab", "Gimbals", 120, "GimbalsPage", GimbalRows);

        var hiring = new HireQuestion();
        AddRows(room, cameraMen, CameraMenRows, "CameraMan", "HireCameraMan", "Hire", i => hiring.Ask(false, i, () => handler.HireCameraMan(i)), handler.CameraMen, rows.CameraMen);
        AddRows(room, editors, EditorRows, "Editor", "HireEditor", "Hire", i => hiring.Ask(true, i, () => handler.HireEditor(i)), handler.Editors, rows.Editors);
        AddRows(room, cameras, CameraRows, "Camera", "BuyCamera", "Buy", handler.PurchaseCamera, handler.Cams, rows.Cams);
        AddRows(room, computers, ComputerRows, "Computer", "BuyComputer", "Buy", handler.PurchaseComputer, handler.Computers, rows.Computers);
        AddRows(room, gimbals, GimbalRows, "Gimbal", "BuyGimbal", "Buy", handler.PurchaseGimbal, handler.Gimbals, rows.Gimbals);

        var team = root.Add(new Node("YourTeam", room.TeamPlace));
        var side = new TeamSide { Team = team, StaffPages = [cameraMen, editors], GearPages = [cameras, computers, gimbals] };
        var column = new ColumnStack(team, 0, gap: room.PanelGap);
        column.Add(new Text("YourTeamHeading", default, "Your team") { Style = Styles.Heading, FontSize = room.TeamHeadingSize }, room.TeamHeadingHeight);
        var panelHeight = Math.Min(TeamRoom.PanelHeight, (column.Left - (2 * room.PanelGap)) / 3);
        var firing = new FireQuestion();
        var cameraMan = AddTeamPanel(column, panelHeight, side, "cameraManInfo", "Camera operator", "FireCameraMan", "No camera operator. Hire one to film twice as fast.");
        cameraMan.Fire.Clicked += () => firing.Ask(cameraMan.Name.Content, handler.FireCameraMan);
        handler.cameraManInfo = cameraMan.Panel;
        handler.cameraManInfoName = cameraMan.Name;
        handler.cameraManInfoSkill = cameraMan.Skill;
        handler.cameraManInfoCost = cameraMan.Cost;
        var editor1 = AddTeamPanel(column, panelHeight, side, "editor1Info", "First editor", "FireEditor1", "No editor. Editors edit twelve hours every weekday.");
        editor1.Fire.Clicked += () => firing.Ask(editor1.Name.Content, handler.FireEditor1);
        handler.editor1Info = editor1.Panel;
        handler.editor1InfoName = editor1.Name;
        handler.editor1InfoSkill = editor1.Skill;
        handler.editor1InfoCost = editor1.Cost;
        var editor2 = AddTeamPanel(column, panelHeight, side, "editor2Info", "Second editor", "FireEditor2", "Room for a second editor.");
        editor2.Fire.Clicked += () => firing.Ask(editor2.Name.Content, handler.FireEditor2);
        handler.editor2Info = editor2.Panel;
        handler.editor2InfoName = editor2.Name;
        handler.editor2InfoSkill = editor2.Skill;
        handler.editor2InfoCost = editor2.Cost;

        side.Gear = AddGearCard(root, room.GearPlace);
        // Last, so it covers the whole screen while it asks.
        firing.Popup = ConfirmationPopup.Build(root, "FireConfirmation", "Fire", "FireYes", "FireNo", yesLabel: "Fire", noLabel: "Keep");
        firing.Popup.Yes.Style = Styles.Danger;
        firing.Popup.Answer(firing.Confirm);
        hiring.Popup = ConfirmationPopup.Build(root, "HireConfirmation", "Hire", "HireYes", "HireNo", yesLabel: "Hire", noLabel: "Don't hire");
        hiring.Popup.Answer(hiring.Confirm);

        root.AddBehaviour(handler);
        root.AddBehaviour(rows);
        var pages = root.AddBehaviour(new PageTabs());
        foreach (var (tab, page) in tabs)
        {
            pages.Add(tab, page);
        }
        root.AddBehaviour(side);
        return root;
    }

    /// <summary>One row per catalogue entry, named by its position: "CameraRow3" with its button "BuyCamera3".</summary>
    private static void AddRows(
        TeamRoom room, Node list, int count, string kind, string buttonKind, string buttonLabel, Action<int> act, List<Node> rowNodes, List<CatalogueRow> rows)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            var row = AddRow(room, list, $"{kind}Row{i}", $"{buttonKind}{i}", buttonLabel, () => act(index));
            rowNodes.Add(row.Row);
            rows.Add(row);
            if (buttonLabel == "Buy")
            {
                AddHold(room, list, row);
            }
        }
    }

    /// <summary>A row sized to its list's columns, its button at the right end and its texts in what is left.</summary>
    private static CatalogueRow AddRow(TeamRoom room, Node list, string name, string buttonName, string buttonLabel, Action act)
    {
        var flow = list.FindBehaviour<ColumnFlow>()!;
        var (width, height) = (flow.ColumnWidth, flow.RowHeight);
        var row = list.Add(new Node(name, new LayoutRect(0, 0, width, height)) { Style = Styles.Panel });
        var staff = buttonLabel == "Hire";
        var line = new RowStack(row, new LayoutRect(room.RowPad, 0, width - (2 * room.RowPad), height), room.RowInnerGap);
        var button = line.End(new Button(buttonName, default, buttonLabel) { Style = Styles.Primary }, room.ButtonWidth(staff), TeamRoom.ButtonHeight);
        button.Clicked += act;
        var text = line.FillPlace();
        return room.Compact ? CompactRow(row, name, text, staff, button) : DesignRow(row, name, text, staff, button);
    }

    /// <summary>The name on the left (a hire's monthly cost under it), the price over the detail at its right.</summary>
    private static CatalogueRow DesignRow(Node row, string name, LayoutRect text, bool staff, Button button)
    {
        const float priceWidth = 124;
        var half = text.Height / 2;
        var figures = text with { X = text.X + text.Width - priceWidth, Width = priceWidth };
        var names = text with { Width = text.Width - priceWidth - 12 };
        var price = row.Add(new Text(name + "Price", figures with { Y = 2, Height = half - 2 }) { Style = Styles.Money, FontSize = 16, Align = TextAlign.Right });
        var detail = row.Add(new Text(name + "Detail", figures with { Y = half, Height = half - 2 }) { Style = Styles.Muted, FontSize = 14, Align = TextAlign.Right });
        // A hire's row says under its name what it costs a month.
        var label = row.Add(new Text(name + "Name", staff ? names with { Y = 2, Height = half - 2 } : names) { FontSize = staff ? 16 : 17 });
        var monthly = staff ? row.Add(new Text(name + "Monthly", names with { Y = half, Height = half - 2 }) { Style = Styles.Muted, FontSize = 13 }) : null;
        return new CatalogueRow(row, label, detail, price, button, monthly);
    }

    /// <summary>
    /// Line by line down the row, the figures right-aligned toward the button: the name, then the detail and the price.
    /// A hire's row says its monthly cost on a line of its own when it is tall enough for three; else the name shares
    /// the first line with the price, and the monthly cost the second with the skill.
    /// </summary>
    private static CatalogueRow CompactRow(Node row, string name, LayoutRect text, bool staff, Button button)
    {
        var lines = staff && text.Height >= (3 * TextMetrics.LineBox(13)) + 4 ? 3 : 2;
        var box = Math.Min(TextMetrics.LineBox(15), (text.Height - 4) / lines);
        var y = text.Y + ((text.Height - (lines * box)) / 2);
        RowStack Line(int i) => new(row, new LayoutRect(text.X, y + (i * box), text.Width, box), 6);
        var priceWidth = TextMetrics.Width(staff ? "$0,000.00 / hr" : "$000,000", 16) + 2;
        var skillWidth = TextMetrics.Width("Skill 999.9", 16) + 4;
        Text Price() => new(name + "Price", default) { Style = Styles.Money, FontSize = 15, Align = TextAlign.Right };
        Text Detail() => new(name + "Detail", default) { Style = Styles.Muted, FontSize = 14, Align = TextAlign.Right };
        Text Monthly() => new(name + "Monthly", default) { Style = Styles.Muted, FontSize = 14 };
        var first = Line(0);
        if (staff && lines == 2)
        {
            var beside = first.End(Price(), priceWidth);
            var label = first.Fill(new Text(name + "Name", default) { FontSize = 16 });
            var second = Line(1);
            var skill = second.End(Detail(), skillWidth);
            return new CatalogueRow(row, label, skill, beside, button, second.Fill(Monthly()));
        }
        var named = first.Fill(new Text(name + "Name", default) { FontSize = 16 });
        var monthly = staff ? Line(1).Fill(Monthly()) : null;
        var figures = Line(lines - 1);
        var price = figures.End(Price(), priceWidth);
        return new CatalogueRow(row, named, figures.Fill(Detail()), price, button, monthly);
    }

    private static void AddHold(TeamRoom room, Node list, CatalogueRow row)
    {
        var rect = row.Row.Rect;
        var hold = list.Add(new Node(row.Row.Name + "Bought", rect) { Style = Styles.Panel });
        hold.Add(new Text(row.Row.Name + "BoughtText", new LayoutRect(room.RowPad, 0, rect.Width - (2 * room.RowPad), rect.Height), "Bought")
        {
            Style = Styles.Muted,
            FontSize = room.Compact ? 16 : 17,
        });
        var holding = hold.AddBehaviour(new RowHold());
        hold.SetActive(false);
        row.Action.Clicked += () =>
        {
            if (!row.Row.ActiveSelf)
            {
                holding.Hold(row.Name.Content);
            }
        };
    }

    /// <summary>A hired person's panel over the slot that says the place is free; the slot shows only while nobody holds it.</summary>
    private static TeamPanel AddTeamPanel(ColumnStack column, float height, TeamSide side, string name, string caption, string fireName, string empty)
    {
        const float pad = 16;
        var slot = column.Add(new Node(name + "Slot") { Style = Styles.Panel }, height);
        var rect = slot.Rect;
        var team = slot.Parent!;
        var inner = rect.Width - (2 * pad);
        slot.Add(new Text(name + "SlotCaption", new LayoutRect(pad, 8, inner, 22), caption) { Style = Styles.Muted, FontSize = 15 });
        slot.Add(new Text(name + "SlotText", new LayoutRect(pad, 32, inner, height - 40), empty) { Style = Styles.Muted, FontSize = 16 });

        var panel = team.Add(new Node(name, rect) { Style = Styles.Panel });
        var top = new RowStack(panel, new LayoutRect(pad, 8, inner, 30), 12);
        var fire = top.End(new Button(fireName, default, "Fire") { Style = Styles.Danger }, 84);
        top.Fill(new Text(name + "Caption", default, caption) { Style = Styles.Muted, FontSize = 15 }, 22);
        var person = panel.Add(new Text(name + "Name", new LayoutRect(pad, 40, inner, 26)) { Style = Styles.Heading, FontSize = 20 });
        // Skill and cost share the last line: label, value, label, value, each as wide as its widest text.
        var figures = new RowStack(panel, new LayoutRect(pad, height - 32, inner, 24), 4);
        figures.Start(new Text(name + "SkillLabel", default, "Skill") { Style = Styles.Muted, FontSize = 15 }, TextMetrics.Width("Skill", 16) + 4);
        var skill = figures.Start(new Text(name + "Skill", default) { Style = Styles.Value, FontSize = 16 }, TextMetrics.Width("999.9", 16) + 8);
        figures.Start(new Text(name + "CostLabel", default, "Cost per hour") { Style = Styles.Muted, FontSize = 15 }, TextMetrics.Width("Cost per hour", 16) + 4);
        var cost = figures.Fill(new Text(name + "Cost", default) { Style = Styles.Money, FontSize = 16 });
        panel.SetActive(false);
        side.Slots.Add((slot, panel));
        return new TeamPanel(panel, person, skill, cost, fire);
    }

    /// <summary>Under the team, or in its place: what the channel has bought of each kind of gear.</summary>
    private static Node AddGearCard(Node root, LayoutRect place)
    {
        var card = root.Add(new Node("YourGear", place) { Style = Styles.Panel });
        var column = new ColumnStack(card, 16, gap: 0, top: 8);
        column.Add(new Text("YourGearCaption", default, "Your gear") { Style = Styles.Muted, FontSize = 15 }, 24);
        var lines = new Text[3];
        // Room for each line to wrap once; a tall card keeps them together at its top.
        var pitch = Math.Min((card.Rect.Height - 36) / lines.Length, (2 * TextMetrics.LineBox(15)) + 8);
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = column.Add(new Text("YourGear" + i, default) { FontSize = 15 }, pitch);
        }
        card.AddBehaviour(new GearList { Lines = lines });
        return card;
    }

    private sealed record TeamPanel(Node Panel, Text Name, Text Skill, Text Cost, Button Fire);
}
