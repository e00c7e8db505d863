namespace RiRiziTycoon.Engine;

/// <summary>Player actions by widget name, for scripts and tests that drive the real screens.</summary>
public static class UiActions
{
    /// <summary>The shown node with this name that is drawn topmost among the roots on screen, or null.</summary>
    public static Node? FindActive(string name)
    {
        // The roots in the frame loop's order, walked by index: a simulated player looks for its buttons every day.
        Node? found = null;
        var kept = SceneManager.KeptRoots;
        for (var i = 0; i < kept.Count; i++)
        {
            found = FindActiveIn(kept[i], name) ?? found;
        }
        if (SceneManager.ActiveScene is { } scene)
        {
            found = FindActiveIn(scene, name) ?? found;
        }
        return found;
    }

    public static T Require<T>(string name) where T : Node =>
        FindActive(name) as T ?? throw new InvalidOperationException($"No active {typeof(T).Name} named '{name}' on screen.");

    /// <summary>Clicks a button or flips a toggle; false when it is not interactable.</summary>
    public static bool Click(string name)
    {
        switch (FindActive(name))
        {
            case Button { Interactable: true } button:
                button.Click();
                return true;
            case Toggle { Interactable: true } toggle:
                toggle.Click();
                return true;
            case Button or Toggle:
                return false;
            default:
                throw new InvalidOperationException($"No active button or toggle named '{name}' on screen.");
        }
    }

    /// <summary>Moves a slider as the player's drag would; false when it is not interactable.</summary>
    public static bool SetSlider(string name, float value)
    {
        var slider = Require<Slider>(name);
        if (!slider.Interactable)
        {
            return false;
        }
        UnhandledErrors.Run(() => slider.Value = value);
        return true;
    }

    /// <summary>Replaces an input field's text as typing would; false when it is not interactable.</summary>
    public static bool Type(string name, string text)
    {
        var field = Require<InputField>(name);
        if (!field.Interactable)
        {
            return false;
        }
        UnhandledErrors.Run(() => field.Text = text);
        return true;
    }

    private static Node? FindActiveIn(Node root, string name) => root.ActiveInHierarchy ? FindShownIn(root, name) : null;

    /// <summary>The search below a node shown on screen, where a child is shown exactly when it is active itself.</summary>
    private static Node? FindShownIn(Node node, string name)
    {
        // Later children draw on top, so they win.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && FindShownIn(child, name) is { } found)
            {
                return found;
            }
        }
        return node.Name == name ? node : null;
    }
}
