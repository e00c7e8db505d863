using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>Opens one in-game screen at a time from the tabs of the in-game bar.</summary>
public sealed class ScreenNavigator : Behaviour
{
    private const float TabWidth = 132;
    private const float TabGap = 8;

    public static ScreenNavigator? Instance;

    private readonly List<Node> screens = [];

    /// <summary>The strip of the bar that holds the tab buttons.</summary>
    public Node Tabs = null!;

    public Node? OpenScreen { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>Adds a screen (hidden) and a tab named <paramref name="tabName"/> that opens it.</summary>
    public Button AddTab(string tabName, string label, Node screen)
    {
        screens.Add(screen);
        screen.SetActive(false);
        var x = (Tabs.Children.Count) * (TabWidth + TabGap);
        var tab = Tabs.Add(new Button(tabName, new LayoutRect(x, 0, TabWidth, Tabs.Rect.Height), label) { Style = "secondary" });
        tab.Clicked += () => Toggle(screen);
        return tab;
    }

    /// <summary>Shows <paramref name="screen"/> and hides every other in-game screen.</summary>
    public void Open(Node screen)
    {
        foreach (var other in screens)
        {
            if (!ReferenceEquals(other, screen))
            {
                other.SetActive(false);
            }
        }
        screen.SetActive(true);
        OpenScreen = screen;
    }

    public void CloseAll()
    {
        foreach (var screen in screens)
        {
            screen.SetActive(false);
        }
        OpenScreen = null;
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
}
