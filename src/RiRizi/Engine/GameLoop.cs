namespace RiRiziTycoon.Engine;

/// <summary>The frame function that every host runs, headless or in the window.</summary>
public static class GameLoop
{
    private sealed class State
    {
        // Reused every frame, so a frame allocates nothing for its list of roots.
        public readonly List<Node> Roots = [];
    }

    /// <summary>
    /// One frame: main-thread work, then (unless paused) game time and due scheduled calls (both held while game time
    /// is frozen or a shown node holds it), scene loads, and Start/Update of every shown behaviour.
    /// </summary>
    public static void RunFrame(float deltaSeconds)
    {
        MainThread.Drain();
        if (Application.IsPaused)
        {
            return;
        }
        RealTime.Advance(deltaSeconds);
        var roots = World.Current.Get<State>().Roots;
        roots.Clear();
        SceneManager.CopyRoots(roots);
        GameTime.Advance(deltaSeconds, AnyHoldsTime(roots));
        if (!GameTime.Stopped)
        {
            Scheduler.RunDue(GameTime.Time);
        }
        SceneManager.StepLoads();
        // A copy: a behaviour may switch scenes or keep a root while the frame runs.
        roots.Clear();
        SceneManager.CopyRoots(roots);
        foreach (var root in roots)
        {
            if (root.ActiveInHierarchy && root.IsLive)
            {
                UpdateTree(root);
            }
        }
        Frame.Next();
    }

    /// <summary>Clears every engine service, so a test or a new host starts from nothing. Log sinks stay.</summary>
    public static void ResetEngine()
    {
        Scheduler.Reset();
        MainThread.Reset();
        SceneManager.Reset();
        Application.Reset();
        GameTime.Reset();
        RealTime.Reset();
        Frame.Reset();
        UnhandledErrors.Reset();
        Sounds.Output = null;
    }

    // Looked for before time moves, so a popup shown by a click between frames holds this very frame.
    private static bool AnyHoldsTime(List<Node> trees)
    {
        for (var i = 0; i < trees.Count; i++)
        {
            if (trees[i].ActiveInHierarchy && trees[i].IsLive && HoldsTime(trees[i]))
            {
                return true;
            }
        }
        return false;
    }

    // Index loops over shown nodes only: this runs every frame and must not allocate.
    private static bool HoldsTime(Node node)
    {
        if (node.HoldsTime)
        {
            return true;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && HoldsTime(children[i]))
            {
                return true;
            }
        }
        return false;
    }

    private static void UpdateTree(Node node)
    {
        // Index loops: a behaviour may add nodes while it updates.
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsEnabled)
            {
                behaviours[i].Tick();
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy && children[i].IsLive)
            {
                UpdateTree(children[i]);
            }
        }
    }
}
