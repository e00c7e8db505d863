using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the staff and equipment screen below the top bar: five lists behind tabs (camera operators, editors,
/// cameras, computers, gimbals), one row per catalogue entry, and beside them the panels of the hired team.
/// </summary>
public static class TeamScreen
{
    public const int CameraMenRows = 7;
    public const int EditorRows = 11;
    public const int CameraRows = 19;
    public const int ComputerRows = 14;
    public const int GimbalRows = 7;

    private const float Margin = 40;
    private const float ListTop = 72;
    private const float ListWidth = 840;
    private static float ListHeight => ScreenLayout.ContentHeight - ListTop - 12;
    private const float RowHeight = 44;
    private const float RowGap = 4;
    private const float RowPad = 14;
    private const float ButtonWidth = 84;
    private const float PriceWidth = 124;
    private const float TeamX = 900;
    private static float TeamWidth => ScreenLayout.Width - Margin - TeamX;
    private const float PanelTop = 112;
    private const float PanelHeight = 100;
    private const float PanelPitch = 108;
    private const float GearTop = PanelTop + (3 * PanelPitch);

    public static Node Build()
    {
        var root = new Node("TeamScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var handler = new TeamAndEquipmentHandler();
        var rows = new CatalogueRows();
        root.Add(new Text("TeamHeading", new LayoutRect(Margin, 12, 240, 44), "Team & Gear") { Style = Styles.Heading, FontSize = 28 });

        var tabs = new List<(Button Tab, Node Page)>();
        var tabX = 290f;
        Node AddList(string tabName, string label, float tabWidth, string pageName, int columns)
        {
            var tab = root.Add(new Button(tabName, new LayoutRect(tabX, 12, tabWidth, 44), label));
            tabX += tabWidth + 10;
            var page = root.Add(new Node(pageName, new LayoutRect(Margin, ListTop, ListWidth, ListHeight)));
            page.AddBehaviour(new ColumnFlow { Columns = columns, RowHeight = RowHeight, Gap = RowGap });
            tabs.Add((tab, page));
            return page;
        }

        var cameraMen = AddList("CameraMenTab", "Camera operators", 190, "CameraMenPage", 1);
        var editors = AddList("EditorsTab", "Editors", 120, "EditorsPage", 2);
        var cameras = AddList("CamerasTab", "Cameras", 120, "CamerasPage", 2);
        var computers = AddList("ComputersTab", "Computers", 130, "ComputersPage", 2);
        var gimbals = AddList("GimbalsTab", "Gimbals", 120, "GimbalsPage", 1);

        var hiring = new HireQuestion();
        AddRows(cameraMen, CameraMenRows, "CameraMan", "HireCameraMan", "Hire", i => hiring.Ask(false, i, () => handler.HireCameraMan(i)), handler.CameraMen, rows.CameraMen);
        AddRows(editors, EditorRows, "Editor", "HireEditor", "Hire", i => hiring.Ask(true, i, () => handler.HireEditor(i)), handler.Editors, rows.Editors);
        AddRows(cameras, CameraRows, "Camera", "BuyCamera", "Buy", handler.PurchaseCamera, handler.Cams, rows.Cams);
        AddRows(computers, ComputerRows, "Computer", "BuyComputer", "Buy", handler.PurchaseComputer, handler.Computers, rows.Computers);
        AddRows(gimbals, GimbalRows, "Gimbal", "BuyGimbal", "Buy", handler.PurchaseGimbal, handler.Gimbals, rows.Gimbals);

        root.Add(new Text("YourTeamHeading", new LayoutRect(TeamX, ListTop, TeamWidth, 36), "Your team") { Style = Styles.Heading, FontSize = 24 });
        var firing = new FireQuestion();
        var cameraMan = AddTeamPanel(root, "cameraManInfo", 0, "Camera operator", "FireCameraMan", "No camera operator. Hire one to film twice as fast.");
        cameraMan.Fire.Clicked += () => firing.Ask(cameraMan.Name.Content, handler.FireCameraMan);
        handler.cameraManInfo = cameraMan.Panel;
        handler.cameraManInfoName = cameraMan.Name;
        handler.cameraManInfoSkill = cameraMan.Skill;
        handler.cameraManInfoCost = cameraMan.Cost;
        var editor1 = AddTeamPanel(root, "editor1Info", 1, "First editor", "FireEditor1", "No editor. Editors edit twelve hours every weekday.");
        editor1.Fire.Clicked += () => firing.Ask(editor1.Name.Content, handler.FireEditor1);
        handler.editor1Info = editor1.Panel;
        handler.editor1InfoName = editor1.Name;
        handler.editor1InfoSkill = editor1.Skill;
        handler.editor1InfoCost = editor1.Cost;
        var editor2 = AddTeamPanel(root, "editor2Info", 2, "Second editor", "FireEditor2", "Room for a second editor.");
        editor2.Fire.Clicked += () => firing.Ask(editor2.Name.Content, handler.FireEditor2);
        handler.editor2Info = editor2.Panel;
        handler.editor2InfoName = editor2.Name;
        handler.editor2InfoSkill = editor2.Skill;
        handler.editor2InfoCost = editor2.Cost;

        AddGearCard(root);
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
        return root;
    }

    /// <summary>One row per catalogue entry, named by its position: "CameraRow3" with its button "BuyCamera3".</summary>
    private static void AddRows(
        Node list, int count, string kind, string buttonKind, string buttonLabel, Action<int> act, List<Node> rowNodes, List<CatalogueRow> rows)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            var row = AddRow(list, $"{kind}Row{i}", $"{buttonKind}{i}", buttonLabel, () => act(index));
            rowNodes.Add(row.Row);
            rows.Add(row);
            if (buttonLabel == "Buy")
            {
                AddHold(list, row);
            }
        }
    }

    /// <summary>A row sized to its list's columns: the name, then the price over the detail, then the button.</summary>
    private static CatalogueRow AddRow(Node list, string name, string buttonName, string buttonLabel, Action act)
    {
        var width = list.FindBehaviour<ColumnFlow>()!.ColumnWidth;
        var row = list.Add(new Node(name, new LayoutRect(0, 0, width, RowHeight)) { Style = Styles.Panel });
        var half = RowHeight / 2;
        var staff = buttonLabel == "Hire";
        // Right to left: the button, then the price over what it gives, and the name with what remains.
        var line = new RowStack(row, new LayoutRect(RowPad, 0, width - (2 * RowPad), RowHeight), 12);
        var button = line.End(new Button(buttonName, default, buttonLabel) { Style = Styles.Primary }, ButtonWidth, RowHeight - 14);
        var figures = line.EndPlace(PriceWidth);
        var price = row.Add(new Text(name + "Price", figures with { Y = 2, Height = half - 2 }) { Style = Styles.Money, FontSize = 16, Align = TextAlign.Right });
        var detail = row.Add(new Text(name + "Detail", figures with { Y = half, Height = half - 2 }) { Style = Styles.Muted, FontSize = 14, Align = TextAlign.Right });
        // A hire's row says under its name what it costs a month.
        var names = line.FillPlace();
        var label = row.Add(new Text(name + "Name", staff ? names with { Y = 2, Height = half - 2 } : names) { FontSize = staff ? 16 : 17 });
        var monthly = staff ? row.Add(new Text(name + "Monthly", names with { Y = half, Height = half - 2 }) { Style = Styles.Muted, FontSize = 13 }) : null;
        button.Clicked += act;
        return new CatalogueRow(row, label, detail, price, button, monthly);
    }

    private static void AddHold(Node list, CatalogueRow row)
    {
        var hold = list.Add(new Node(row.Row.Name + "Bought", row.Row.Rect) { Style = Styles.Panel });
        hold.Add(new Text(row.Row.Name + "BoughtText", new LayoutRect(RowPad, 0, row.Row.Rect.Width - (2 * RowPad), RowHeight), "Bought")
        {
            Style = Styles.Muted,
            FontSize = 17,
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

    private static TeamPanel AddTeamPanel(
        Node root, string name, int place, string caption, string fireName, string empty)
    {
        var rect = new LayoutRect(TeamX, PanelTop + (place * PanelPitch), TeamWidth, PanelHeight);
        // The empty slot lies under the panel, so it shows only while nobody holds the place.
        var slot = root.Add(new Node(name + "Slot", rect) { Style = Styles.Panel });
        slot.Add(new Text(name + "SlotCaption", new LayoutRect(16, 8, TeamWidth - 32, 22), caption) { Style = Styles.Muted, FontSize = 15 });
        slot.Add(new Text(name + "SlotText", new LayoutRect(16, 32, TeamWidth - 32, PanelHeight - 40), empty) { Style = Styles.Muted, FontSize = 16 });

        var panel = root.Add(new Node(name, rect) { Style = Styles.Panel });
        panel.Add(new Text(name + "Caption", new LayoutRect(16, 8, TeamWidth - 130, 22), caption) { Style = Styles.Muted, FontSize = 15 });
        var fire = panel.Add(new Button(fireName, new LayoutRect(TeamWidth - 16 - 84, 8, 84, 30), "Fire") { Style = Styles.Danger });
        var person = panel.Add(new Text(name + "Name", new LayoutRect(16, 36, TeamWidth - 32, 28)) { Style = Styles.Heading, FontSize = 20 });
        // Skill and cost share the last line: label, value, label, value.
        panel.Add(new Text(name + "SkillLabel", new LayoutRect(16, 68, 40, 24), "Skill") { Style = Styles.Muted, FontSize = 15 });
        var skill = panel.Add(new Text(name + "Skill", new LayoutRect(60, 68, 70, 24)) { Style = Styles.Value, FontSize = 16 });
        panel.Add(new Text(name + "CostLabel", new LayoutRect(134, 68, 96, 24), "Cost per hour") { Style = Styles.Muted, FontSize = 15 });
        var cost = panel.Add(new Text(name + "Cost", new LayoutRect(232, 68, TeamWidth - 248, 24)) { Style = Styles.Money, FontSize = 16 });
        panel.SetActive(false);
        return new TeamPanel(panel, person, skill, cost, fire);
    }

    /// <summary>Under the team: what the channel has bought of each kind of gear.</summary>
    private static void AddGearCard(Node root)
    {
        var card = root.Add(new Node("YourGear", new LayoutRect(TeamX, GearTop, TeamWidth, ScreenLayout.ContentHeight - 12 - GearTop)) { Style = Styles.Panel });
        card.Add(new Text("YourGearCaption", new LayoutRect(16, 8, TeamWidth - 32, 22), "Your gear") { Style = Styles.Muted, FontSize = 15 });
        var lines = new Text[3];
        var pitch = (card.Rect.Height - 36) / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = card.Add(new Text("YourGear" + i, new LayoutRect(16, 32 + (i * pitch), TeamWidth - 32, pitch)) { FontSize = 15 });
        }
        card.AddBehaviour(new GearList { Lines = lines });
    }

    private sealed record TeamPanel(Node Panel, Text Name, Text Skill, Text Cost, Button Fire);
}
