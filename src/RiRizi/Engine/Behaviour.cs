namespace RiRiziTycoon.Engine;

/// <summary>
/// A controller on a node, called by the engine through its lifecycle. An exception from a callback is reported
/// through <see cref="UnhandledErrors"/> and the engine carries on.
/// </summary>
public abstract class Behaviour
{
    private Node? node;
    private bool enabled;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Started { get; private set; }

    /// <summary>True while the node is shown in a scene on screen: between OnEnable and OnDisable.</summary>
    public bool IsEnabled => enabled;

    /// <summary>When the behaviour is added to its node, shown or not.</summary>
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

    /// <summary>Every frame while the node is shown.</summary>
    protected virtual void Update()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>
    /// After the page changed size and the built nodes took their new places: a behaviour that places nodes itself
    /// (rows it flows, a resting place it animates from) places them again here.
    /// </summary>
    protected internal virtual void OnPageResized()
    {
    }

    /// <summary>
    /// Asked before the application quits; false holds the quit, for what must be settled while the window is still
    /// there (a save that failed). The behaviour then asks to quit again itself.
    /// </summary>
    protected internal virtual bool OnApplicationWantsToQuit() => true;

    internal void Attach(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on node '{node.Name}'.");
        }
        node = owner;
        UnhandledErrors.Run(Awake);
    }

    internal void Enable()
    {
        if (enabled)
        {
            return;
        }
        enabled = true;
        UnhandledErrors.Run(OnEnable);
    }

    internal void Disable()
    {
        if (!enabled)
        {
            return;
        }
        enabled = false;
        UnhandledErrors.Run(OnDisable);
    }

    internal void Tick()
    {
        if (!Started)
        {
            // Marked first: a Start that fails is not tried again, and Update still follows.
            Started = true;
            UnhandledErrors.Run(Start);
            // Start may hide the node; then no Update this frame.
            if (!enabled)
            {
                return;
            }
        }
        // Called directly, not through a delegate: this runs for every shown behaviour every frame and must not allocate.
        try
        {
            Update();
        }
        catch (Exception e)
        {
            UnhandledErrors.Report(e);
        }
    }
}
