namespace RiRiziTycoon.Engine;

/// <summary>A controller on a node, called by the engine through its lifecycle.</summary>
public abstract class Behaviour
{
    private bool awoken;
    private bool enabled;

    public Node Node { get; private set; } = null!;

    public bool Started { get; private set; }

    public bool IsEnabled => enabled;

    /// <summary>When the behaviour is created on its node.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Once, before the first Update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Every frame while the node is active.</summary>
    protected virtual void Update()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void Attach(Node node)
    {
        Node = node;
        if (!awoken)
        {
            awoken = true;
            Awake();
        }
    }

    internal void Enable()
    {
        if (enabled)
        {
            return;
        }
        enabled = true;
        OnEnable();
    }

    internal void Disable()
    {
        if (!enabled)
        {
            return;
        }
        enabled = false;
        OnDisable();
    }

    internal void Tick()
    {
        if (!Started)
        {
            Started = true;
            Start();
            // Start may hide the node; then no Update this frame.
            if (!enabled)
            {
                return;
            }
        }
        Update();
    }
}
