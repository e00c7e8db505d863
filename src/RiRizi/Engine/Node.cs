namespace RiRiziTycoon.Engine;

/// <summary>
/// A screen object: a name, a rectangle, children, behaviours and an active flag. Behaviours are enabled only while
/// their node is active in a tree that is on screen (the active scene or a kept root), so building a tree off screen
/// calls nothing but Awake.
/// </summary>
public class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool isLiveRoot;

    public Node(string name, LayoutRect rect = default)
    {
        Name = name;
        Rect = rect;
    }

    public string Name { get; }

    public LayoutRect Rect { get; set; }

    /// <summary>A style name the renderer looks up (panel, popup, bar, heading...); the game only names it.</summary>
    public string Style { get; set; } = "";

    /// <summary>What the node does in the game's terms, shown when the pointer rests on it; empty for none.</summary>
    public string Tooltip { get; set; } = "";

    /// <summary>The button that closes this node when the player presses Escape, or null when Escape passes it by.</summary>
    public Button? Dismiss { get; set; }

    /// <summary>The button Enter presses while this node is the topmost that has one (a popup's yes or OK), or null.</summary>
    public Button? Confirm { get; set; }

    /// <summary>While shown, game time waits: a question the player must answer before the days go on.</summary>
    public bool HoldsTime { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => ActiveSelf && (Parent is null || Parent.ActiveInHierarchy);

    /// <summary>True while the node belongs to a tree on screen, shown or hidden.</summary>
    public bool IsLive => Root.isLiveRoot;

    public Node Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
            {
                node = node.Parent;
            }
            return node;
        }
    }

    /// <summary>The rectangle in screen layout units.</summary>
    public LayoutRect ScreenRect
    {
        get
        {
            if (Parent is null)
            {
                return Rect;
            }
            var p = Parent.ScreenRect;
            return Rect with { X = p.X + Rect.X, Y = p.Y + Rect.Y };
        }
    }

    private bool ShownOnScreen => ActiveInHierarchy && IsLive;

    public T Add<T>(T child) where T : Node
    {
        var wasShown = child.ShownOnScreen;
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        var isShown = child.ShownOnScreen;
        if (wasShown != isShown)
        {
            child.PropagateActivation(isShown);
        }
        return child;
    }

    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Attach(this);
        if (ShownOnScreen)
        {
            behaviour.Enable();
        }
        return behaviour;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
        {
            return;
        }
        var wasShown = ShownOnScreen;
        ActiveSelf = active;
        var isShown = ShownOnScreen;
        if (wasShown != isShown)
        {
            PropagateActivation(isShown);
        }
    }

    /// <summary>The first descendant (or this node) with the given name, depth first.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
        {
            return this;
        }
        foreach (var child in children)
        {
            var found = child.Find(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T? FindBehaviour<T>() where T : Behaviour
    {
        foreach (var b in behaviours)
        {
            if (b is T t)
            {
                return t;
            }
        }
        foreach (var child in children)
        {
            var found = child.FindBehaviour<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Puts this root on screen or takes it off; its shown behaviours hear of it.</summary>
    internal void SetLive(bool live)
    {
        if (live == isLiveRoot)
        {
            return;
        }
        isLiveRoot = live;
        if (ActiveSelf)
        {
            PropagateActivation(live);
        }
    }

    private void PropagateActivation(bool shown)
    {
        // Index loops and re-checks: a callback may add nodes, or show or hide this very node, whose own change
        // then propagates by itself.
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (ShownOnScreen != shown)
            {
                return;
            }
            if (shown)
            {
                behaviours[i].Enable();
            }
            else
            {
                behaviours[i].Disable();
            }
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (ShownOnScreen != shown)
            {
                return;
            }
            // Hiding visits hidden children too: one hidden by a callback of this very hide still has enabled behaviours.
            if (children[i].ActiveSelf || !shown)
            {
                children[i].PropagateActivation(shown);
            }
        }
    }
}
