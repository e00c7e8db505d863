using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The full-window screens outside a running life (start panel or main menu, character creation, upgrades,
/// statistics, the end of a life): one shows at a time, by name.
/// </summary>
public sealed class MenuScreens : Behaviour, IMenuScreens
{
    public static MenuScreens? Instance { get => World.Current.Find<MenuScreens>(); set => World.Current.Put(value); }

    private readonly Dictionary<string, Node> screens = new(StringComparer.Ordinal);

    public string? Shown { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        World.Current.Put<IMenuScreens>(this);
    }

    bool IMenuScreens.TryShow(string name)
    {
        if (!Has(name))
        {
            return false;
        }
        Show(name);
        return true;
    }

    /// <summary>Adds a screen under its node name; it stays as it is until shown or hidden through here.</summary>
    public void Register(Node screen) => screens[screen.Name] = screen;

    public bool Has(string name) => screens.ContainsKey(name);

    /// <summary>Shows the named screen over everything in-game and hides the other menu screens.</summary>
    public void Show(string name)
    {
        var target = screens[name];
        ScreenNavigator.Instance?.CloseAll();
        foreach (var screen in screens.Values)
        {
            if (!ReferenceEquals(screen, target))
            {
                screen.SetActive(false);
            }
        }
        target.SetActive(true);
        Shown = name;
    }

    public void HideAll()
    {
        foreach (var screen in screens.Values)
        {
            screen.SetActive(false);
        }
        Shown = null;
    }
}
