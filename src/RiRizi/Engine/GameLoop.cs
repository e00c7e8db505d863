namespace RiRiziTycoon.Engine;

/// <summary>The frame function that every host runs, headless or in the window.</summary>
public static class GameLoop
{
    /// <summary>One frame: main-thread work, due scheduled calls, then Start/Update of every active behaviour.</summary>
    public static void RunFrame(float deltaSeconds)
    {
        MainThread.Drain();
        if (Application.IsPaused)
        {
            return;
        }
        GameTime.Advance(deltaSeconds);
        Scheduler.RunDue(GameTime.Time);
        foreach (var root in SceneManager.Roots)
        {
            if (root.ActiveInHierarchy)
            {
                UpdateTree(root);
            }
        }
        Frame.Next();
    }

    /// <summary>Clears every engine service, so a test or a new host starts from nothing.</summary>
    public static void ResetEngine()
    {
        Scheduler.Reset();
        MainThread.Reset();
        SceneManager.Reset();
        Application.Reset();
        GameTime.Reset();
        Frame.Reset();
    }

    private static void UpdateTree(Node node)
    {
        // Index loops: a behaviour may add nodes while it updates.
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsEnabled && node.ActiveInHierarchy)
            {
                behaviours[i].Tick();
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
            {
                UpdateTree(children[i]);
            }
        }
    }
}
