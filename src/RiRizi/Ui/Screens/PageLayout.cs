using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Fits the page to the window and lays the screens out again when it changes size. A screen says how it is built,
/// not where each thing goes at each size, so laying it out again is building it again: on a world of its own, so that
/// nothing of the game runs or changes, and then the live nodes take the places of their fresh twins.
/// </summary>
public static class PageLayout
{
    private sealed class State
    {
        public readonly List<(Node Root, Func<Node> Build)> Tracked = [];
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Lays <paramref name="root"/> out again by <paramref name="build"/> whenever the page changes size; it replaces a root of the same name.</summary>
    public static void Track(Node root, Func<Node> build)
    {
        var tracked = S.Tracked;
        tracked.RemoveAll(t => t.Root.Name == root.Name);
        tracked.Add((root, build));
    }

    /// <summary>Fits the page to a window of this size under the UI scale in Settings; true when the screens moved.</summary>
    public static bool FitWindow(float windowWidth, float windowHeight)
    {
        var fit = PageFit.For(windowWidth, windowHeight, GameSettings.Current.UiScale);
        return UsePage(fit.Width, fit.Height);
    }

    /// <summary>Makes the page this size and lays every tracked root out for it; true when it changed.</summary>
    public static bool UsePage(float width, float height)
    {
        if (width == ScreenLayout.Width && height == ScreenLayout.Height)
        {
            return false;
        }
        ScreenLayout.UsePage(width, height);
        var tracked = S.Tracked;
        // A scene that has gone for good (the loading screen, once the game is on) is not laid out again.
        tracked.RemoveAll(t => !t.Root.IsLive && !ReferenceEquals(t.Root, SceneManager.WaitingScene));
        foreach (var (root, build) in tracked.ToList())
        {
            LayoutCopy.Apply(BuildApart(build), root);
            Tell(root);
        }
        return true;
    }

    /// <summary>Builds a fresh tree on a scratch world with this page, its own settings and an empty profile store.</summary>
    private static Node BuildApart(Func<Node> build)
    {
        var live = World.Current;
        var (width, height) = (ScreenLayout.Width, ScreenLayout.Height);
        var uiScale = GameSettings.Current.UiScale;
        var folder = DataFolder.Path;
        new World().Enter();
        try
        {
            ScreenLayout.UsePage(width, height);
            GameSettings.Current.UiScale = uiScale;
            DataFolder.Path = folder;
            return build();
        }
        finally
        {
            live.Enter();
        }
    }

    private static void Tell(Node node)
    {
        foreach (var behaviour in node.Behaviours)
        {
            UnhandledErrors.Run(behaviour.OnPageResized);
        }
        foreach (var child in node.Children)
        {
            Tell(child);
        }
    }
}
