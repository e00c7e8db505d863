namespace RiRiziTycoon.Engine;

/// <summary>Application-wide state: pause, quit and the target frame rate.</summary>
public static class Application
{
    private sealed class State
    {
        public bool IsPaused;
        public bool QuitRequested;
        public int TargetFrameRate = 60;
    }

    private static State S => World.Current.Get<State>();

    public static bool IsPaused => S.IsPaused;

    public static bool QuitRequested => S.QuitRequested;

    public static int TargetFrameRate { get => S.TargetFrameRate; set => S.TargetFrameRate = value; }

    /// <summary>Pauses or resumes the application; shown behaviours hear of it and game time stops while paused.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }
        S.IsPaused = paused;
        foreach (var behaviour in ShownBehaviours())
        {
            UnhandledErrors.Run(() => behaviour.OnApplicationPause(paused));
        }
    }

    /// <summary>
    /// Tells every shown behaviour that the application quits, and the host then ends its loop; unless a shown
    /// behaviour holds the quit, when nothing is told and the host goes on until it is asked again.
    /// </summary>
    public static void Quit()
    {
        if (QuitRequested)
        {
            return;
        }
        foreach (var behaviour in ShownBehaviours())
        {
            var wants = true;
            UnhandledErrors.Run(() => wants = behaviour.OnApplicationWantsToQuit());
            if (!wants)
            {
                return;
            }
        }
        S.QuitRequested = true;
        foreach (var behaviour in ShownBehaviours())
        {
            UnhandledErrors.Run(behaviour.OnApplicationQuit);
        }
    }

    internal static void Reset() => World.Current.Put(new State());

    // Collected first: a handler may show or hide nodes while the others are told.
    private static List<Behaviour> ShownBehaviours()
    {
        var all = new List<Behaviour>();
        foreach (var root in SceneManager.Roots)
        {
            Collect(root, all);
        }
        return all;
    }

    private static void Collect(Node node, List<Behaviour> into)
    {
        into.AddRange(node.Behaviours.Where(b => b.IsEnabled));
        foreach (var child in node.Children)
        {
            Collect(child, into);
        }
    }
}
