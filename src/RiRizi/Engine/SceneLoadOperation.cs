namespace RiRiziTycoon.Engine;

/// <summary>
/// A scene being loaded: built in the frame after the request, then held until activation is allowed, so a loading
/// screen can finish its own animation first. The load is done as soon as the scene is built, so a loading screen
/// can tell a finished load from one still working while it holds activation back.
/// </summary>
public sealed class SceneLoadOperation
{
    // How far a built scene that waits for activation reports itself, as engines commonly do.
    public const float BuiltProgress = 0.9f;

    private readonly Func<Node> build;

    internal SceneLoadOperation(Func<Node> build) => this.build = build;

    /// <summary>0 before the build, <see cref="BuiltProgress"/> once built, 1 once the scene is active.</summary>
    public float Progress { get; private set; }

    /// <summary>While false, the built scene waits; set it true to let the next frame activate it.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene is built, whether or not it has been activated yet.</summary>
    public bool IsDone { get; private set; }

    /// <summary>True once the scene is the active scene.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>True when building the scene failed; the failure was reported and the load gave up.</summary>
    public bool Failed { get; private set; }

    public Node? Scene { get; private set; }

    /// <returns>true when the operation has finished, done or failed.</returns>
    internal bool Step()
    {
        if (Scene is null)
        {
            try
            {
                Scene = build();
            }
            catch (Exception e)
            {
                Failed = true;
                UnhandledErrors.Report(e);
                return true;
            }
            Progress = BuiltProgress;
            IsDone = true;
        }
        if (!AllowActivation)
        {
            return false;
        }
        SceneManager.Activate(Scene);
        Progress = 1;
        IsActivated = true;
        return true;
    }
}
