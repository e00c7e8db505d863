using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>Opens one in-game screen at a time from the tabs of the in-game bar, the open screen's tab lit.</summary>
public sealed class ScreenNavigator : Behaviour
{
    private const float TabGap = 8;

    public static ScreenNavigator? Instance { get => World.Current.Find<ScreenNavigator>(); set => World.Current.Put(value); }

    private readonly List<(Button Tab, Node Screen)> tabs = [];

    /// <summary>The strip of the bar that holds the tab buttons.</summary>
    public Node Tabs = null!;

    public Node? OpenScreen { get; private set; }

    protected override void Awake() => Instance = this;

    // A screen may also close itself (a retirement, the menu), so the lit tab follows what is shown.
    protected override void Update() => LightOpenTab();

    /// <summary>Adds a screen (hidden) and a tab named <paramref name="tabName"/> that opens it.</summary>
    public Button AddTab(string tabName, string label, Node screen)
    {
        screen.SetActive(false);
        var tab = Tabs.Add(new Button(tabName, new LayoutRect(0, 0, 0, Tabs.Rect.Height), label) { Style = Styles.Secondary });
        tab.Clicked += () => Toggle(screen);
        tabs.Add((tab, screen));
        LayOutTabs();
        return tab;
    }

    /// <summary>
    /// Each tab as wide as its label on one line, the strip's room to spare shared out evenly, so a long label such
    /// as "Team &amp; Gear" never wraps while the short ones have room to spare.
    /// </summary>
    private void LayOutTabs()
    {
        var height = Tabs.Rect.Height;
        var size = Button.LabelSize(height);
        var widths = new float[tabs.Count];
        var spare = Tabs.Rect.Width - ((tabs.Count - 1) * TabGap);
        for (var i = 0; i < tabs.Count; i++)
        {
            // One size up leaves room for a window that rounds the label's size up to whole pixels.
            widths[i] = TextMetrics.Width(tabs[i].Tab.Label, size + 1, bold: true) + (2 * Button.LabelInset);
            spare -= widths[i];
        }
        var x = 0f;
        for (var i = 0; i < tabs.Count; i++)
        {
            var width = widths[i] + (spare / tabs.Count);
            tabs[i].Tab.Rect = new LayoutRect(x, 0, width, height);
            x += width + TabGap;
        }
    }

    /// <summary>Shows <paramref name="screen"/> and hides every other in-game screen.</summary>
    public void Open(Node screen)
    {
        foreach (var (_, other) in tabs)
        {
            if (!ReferenceEquals(other, screen))
            {
                other.SetActive(false);
            }
        }
        screen.SetActive(true);
        OpenScreen = screen;
        LightOpenTab();
    }

    public void CloseAll()
    {
        foreach (var (_, screen) in tabs)
        {
            screen.SetActive(false);
        }
        OpenScreen = null;
        LightOpenTab();
    }

    private void Toggle(Node screen)
    {
        if (ReferenceEquals(OpenScreen, screen) && screen.ActiveSelf)
        {
            CloseAll();
        }
        else
        {
            Open(screen);
        }
    }

    private void LightOpenTab()
    {
        if (OpenScreen is { ActiveSelf: false })
        {
            OpenScreen = null;
        }
        foreach (var (tab, screen) in tabs)
        {
            tab.Style = ReferenceEquals(screen, OpenScreen) ? Styles.Primary : Styles.Secondary;
        }
    }
}
