using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>Opens one in-game screen at a time from the tabs of the in-game bar, the open screen's tab lit.</summary>
public sealed class ScreenNavigator : Behaviour
{
    private const float TabGap = 8;

    public static ScreenNavigator? Instance;

    private readonly List<(Button Tab, Node Screen)> tabs = [];

    /// <summary>The strip of the bar that holds the tab buttons.</summary>
    public Node Tabs = null!;

    /// <summary>How many tabs the strip is divided into; the tabs share its width.</summary>
    public int TabCount = 4;

    public Node? OpenScreen { get; private set; }

    protected override void Awake() => Instance = this;

    // A screen may also close itself (a retirement, the menu), so the lit tab follows what is shown.
    protected override void Update() => LightOpenTab();

    /// <summary>Adds a screen (hidden) and a tab named <paramref name="tabName"/> that opens it.</summary>
    public Button AddTab(string tabName, string label, Node screen)
    {
        screen.SetActive(false);
        var width = (Tabs.Rect.Width - ((TabCount - 1) * TabGap)) / TabCount;
        var x = tabs.Count * (width + TabGap);
        var tab = Tabs.Add(new Button(tabName, new LayoutRect(x, 0, width, Tabs.Rect.Height), label) { Style = Styles.Secondary });
        tab.Clicked += () => Toggle(screen);
        tabs.Add((tab, screen));
        return tab;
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
