namespace RiRiziTycoon.Engine;

/// <summary>A screen object: a name, a rectangle, children, behaviours and an active flag.</summary>
public class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];

    public Node(string name, LayoutRect rect = default)
    {
        Name = name;
        Rect = rect;
    }

    public string Name { get; }

    public LayoutRect Rect { get; set; }

    /// <summary>A style name the renderer looks up (panel, popup, bar, heading...); the game only names it.</summary>
    public string Style { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => ActiveSelf && (Parent is null || Parent.ActiveInHierarchy);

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

    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Attach(this);
        if (ActiveInHierarchy)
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
        var wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            PropagateActivation(isActive);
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

    private void PropagateActivation(bool active)
    {
        foreach (var b in behaviours)
        {
            if (active)
            {
                b.Enable();
            }
            else
            {
                b.Disable();
            }
        }
        foreach (var child in children)
        {
            if (child.ActiveSelf)
            {
                child.PropagateActivation(active);
            }
        }
    }
}
