using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The top bar of a running life: avatar, money, date, the fast-forward switch and the way back to the menu.</summary>
public sealed class InGameBar
{
    private const float Pad = 12;

    private InGameBar(Node root, Image profileIcon, Text money, Node tabs, Text date, Toggle fastForward, Button menu)
    {
        Root = root;
        Tabs = tabs;
        ProfileIcon = profileIcon;
        Money = money;
        Date = date;
        FastForward = fastForward;
        Menu = menu;
    }

    public Node Root { get; }

    public Image ProfileIcon { get; }

    public Text Money { get; }

    /// <summary>The strip that holds a tab for each in-game screen.</summary>
    public Node Tabs { get; }

    public Text Date { get; }

    public Toggle FastForward { get; }

    public Button Menu { get; }

    /// <summary>Builds the bar hidden: it shows only while a life runs.</summary>
    public static InGameBar Build()
    {
        const float height = ScreenLayout.TopBarHeight;
        var root = new Node("TopBar", new LayoutRect(0, 0, ScreenLayout.Width, height)) { Style = Styles.Bar };
        var icon = root.Add(new Image("ProfileIcon", new LayoutRect(Pad, 8, 48, 48)) { Style = Styles.Avatar });
        var money = root.Add(new Text("CurrentMoney", new LayoutRect(76, 8, 190, 48), "$0") { Style = Styles.Money, FontSize = 28 });
        var tabs = root.Add(new Node("Tabs", new LayoutRect(274, 10, 552, 44)));
        var date = root.Add(new Text("CurrentDate", new LayoutRect(832, 8, 134, 48))
        {
            Style = Styles.Value,
            FontSize = 22,
            Align = TextAlign.Center,
        });
        var fastForward = root.Add(new Toggle("FastForward", new LayoutRect(972, 12, 168, 40), "Fast forward"));
        var menu = root.Add(new Button("MenuButton", new LayoutRect(ScreenLayout.Width - Pad - 116, 10, 116, 44), "Menu")
        {
            Style = Styles.Secondary,
        });
        root.SetActive(false);
        return new InGameBar(root, icon, money, tabs, date, fastForward, menu);
    }
}
