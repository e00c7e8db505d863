using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>What the game's keys do, for every host: the space bar pauses a life, M mutes, Escape closes what is on top.</summary>
public static class KeyCommands
{
    /// <summary>Stops or restarts game time while a life runs; between lives there is nothing to pause.</summary>
    public static void TogglePause()
    {
        if (GameHandler.start)
        {
            GameTime.Frozen = !GameTime.Frozen;
        }
    }

    /// <summary>The keys and what they do, as the help overlay lists them; every host binds the same.</summary>
    public static readonly (string Keys, string Does)[] Help =
    [
        ("F1", "Show or hide this list of keys"),
        ("Space", "Pause the days, or go on"),
        ("1  2  3  4", "Speed: 1, 2, 4 or 8 times"),
        ("+  -", "A faster or a slower speed"),
        ("F", "Fast forward on or off"),
        ("C  T  P  R", "Open the Channel, Team & Gear, Profile or Retire screen"),
        ("H", "Close the open screen, back to the home view"),
        ("Enter", "Answer the popup on top: yes, or OK"),
        ("Escape", "Close the popup, window or screen on top"),
        ("M", "Sound off or on"),
        ("Arrows", "Move a slider you clicked, or the cursor in a text field"),
        ("F11", "Full screen or a window"),
    ];

    /// <summary>The in-game screens' tabs, in the order of the keys C, T, P and R.</summary>
    public static readonly string[] Tabs = ["ChannelTab", "TeamTab", "ProfileTab", "RetireTab"];

    /// <summary>Chooses a speed multiplier by its place, while a life runs.</summary>
    public static void ChooseSpeed(int step)
    {
        if (GameHandler.start)
        {
            GameHandler.Instance?.SetSpeed(step);
        }
    }

    public static void FasterSpeed()
    {
        if (GameHandler.start)
        {
            GameHandler.Instance?.FasterSpeed();
        }
    }

    public static void SlowerSpeed()
    {
        if (GameHandler.start)
        {
            GameHandler.Instance?.SlowerSpeed();
        }
    }

    /// <summary>Flips the bar's fast-forward switch, as a click on it does.</summary>
    public static bool ToggleFastForward() => GameHandler.start && UiActions.Click("FastForward");

    /// <summary>
    /// Opens (or, when open, closes) an in-game screen from its tab, as a click on the tab does. Not while a popup is
    /// shown: a popup takes every click, and so every key that stands for one.
    /// </summary>
    public static bool OpenTab(string tab) => GameHandler.start && !AnyPopupShown() && UiActions.Click(tab);

    /// <summary>Closes the open in-game screen, so the home view shows.</summary>
    public static bool Home()
    {
        if (!GameHandler.start || AnyPopupShown() || ScreenNavigator.Instance is not { OpenScreen: not null } navigator)
        {
            return false;
        }
        navigator.CloseAll();
        return true;
    }

    /// <summary>Presses the confirming button (yes, OK) of the topmost shown popup that has one. False when none.</summary>
    public static bool Confirm()
    {
        Node? top = null;
        foreach (var root in SceneManager.Roots)
        {
            if (root.ActiveInHierarchy && root.IsLive)
            {
                top = Topmost(root, n => n.Confirm is { Interactable: true } yes && yes.ActiveInHierarchy) ?? top;
            }
        }
        top?.Confirm!.Click();
        return top is not null;
    }

    /// <summary>Shows or hides the help overlay of keys.</summary>
    public static bool ToggleHelp()
    {
        if (UiActions.FindActive(HelpOverlayName) is { } shown)
        {
            shown.SetActive(false);
            return true;
        }
        foreach (var root in SceneManager.Roots)
        {
            if (root.IsLive && root.Find(HelpOverlayName) is { } overlay)
            {
                overlay.SetActive(true);
                return true;
            }
        }
        return false;
    }

    /// <summary>The help overlay's node name, as its builder gives it.</summary>
    public const string HelpOverlayName = "HelpOverlay";

    private static bool AnyPopupShown()
    {
        foreach (var root in SceneManager.Roots)
        {
            if (root.ActiveInHierarchy && root.IsLive && Topmost(root, n => n.Style == Screens.Styles.Popup) is not null)
            {
                return true;
            }
        }
        return false;
    }

    // Draw order: a node before its children, children in turn, so the last match is drawn on top.
    private static Node? Topmost(Node node, Func<Node, bool> matches)
    {
        var top = matches(node) ? node : null;
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                top = Topmost(child, matches) ?? top;
            }
        }
        return top;
    }

    /// <summary>Silences the game or gives it its sound back, and keeps the choice for the next start.</summary>
    public static void ToggleMute()
    {
        var settings = GameSettings.Current;
        settings.Muted = !settings.Muted;
        settings.Save();
    }

    /// <summary>
    /// Closes the topmost shown popup or window through its own close button (the last one drawn, so a popup over a
    /// window goes first), else the open in-game screen. False when there was nothing to close.
    /// </summary>
    public static bool Escape()
    {
        Node? top = null;
        foreach (var root in SceneManager.Roots)
        {
            if (root.ActiveInHierarchy && root.IsLive)
            {
                top = TopDismissable(root) ?? top;
            }
        }
        if (top is not null)
        {
            top.Dismiss!.Click();
            return true;
        }
        if (ScreenNavigator.Instance is { OpenScreen: { } screen } navigator && screen.ActiveInHierarchy && screen.IsLive)
        {
            navigator.CloseAll();
            return true;
        }
        return false;
    }

    // Draw order: a node before its children, children in turn, so the last match is drawn on top.
    private static Node? TopDismissable(Node node)
    {
        Node? top = node.Dismiss is { Interactable: true } dismiss && dismiss.ActiveInHierarchy ? node : null;
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                top = TopDismissable(child) ?? top;
            }
        }
        return top;
    }
}
