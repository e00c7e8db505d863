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
