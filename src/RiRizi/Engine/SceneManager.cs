namespace RiRiziTycoon.Engine;

/// <summary>The roots that make up what is on screen: the active scene and the objects kept across scene changes.</summary>
public static class SceneManager
{
    private sealed class State
    {
        public readonly List<Node> Kept = [];
        public readonly List<SceneLoadOperation> Loading = [];
        public Node? ActiveScene;
    }

    private static State S => World.Current.Get<State>();

    public static Node? ActiveScene => S.ActiveScene;

    /// <summary>Every root the frame loop visits: kept objects first, then the active scene.</summary>
    public static IEnumerable<Node> Roots
    {
        get
        {
            var s = S;
            foreach (var node in s.Kept)
            {
                yield return node;
            }
            if (s.ActiveScene is not null)
            {
                yield return s.ActiveScene;
            }
        }
    }

    /// <summary>The kept objects alone, the roots <see cref="Roots"/> gives before the active scene: to be walked without an iterator.</summary>
    public static IReadOnlyList<Node> KeptRoots => S.Kept;

    /// <summary>The same roots as <see cref="Roots"/>, put into <paramref name="into"/> without an iterator: the loop does it every frame.</summary>
    public static void CopyRoots(List<Node> into)
    {
        var s = S;
        into.AddRange(s.Kept);
        if (s.ActiveScene is not null)
        {
            into.Add(s.ActiveScene);
        }
    }

    /// <summary>Makes <paramref name="root"/> the active scene; the previous scene goes off screen and is disabled.</summary>
    public static void Activate(Node root)
    {
        if (root.Parent is not null)
        {
            throw new ArgumentException($"Node '{root.Name}' is not a root and cannot be a scene.", nameof(root));
        }
        var s = S;
        if (ReferenceEquals(root, s.ActiveScene))
        {
            return;
        }
        var previous = s.ActiveScene;
        s.ActiveScene = root;
        previous?.SetLive(false);
        root.SetLive(true);
    }

    /// <summary>
    /// Builds a scene during the next frame, in the background of whatever is on screen, and activates it once
    /// <see cref="SceneLoadOperation.AllowActivation"/> is true.
    /// </summary>
    public static SceneLoadOperation LoadAsync(Func<Node> build)
    {
        var operation = new SceneLoadOperation(build);
        S.Loading.Add(operation);
        return operation;
    }

    /// <summary>A scene a load has built and holds back from coming on, or null: the host may get ready to show it.</summary>
    public static Node? WaitingScene
    {
        get
        {
            foreach (var load in S.Loading)
            {
                if (load.IsDone && !load.IsActivated)
                {
                    return load.Scene;
                }
            }
            return null;
        }
    }

    /// <summary>Keeps a root node alive across scene changes.</summary>
    public static void DontDestroyOnLoad(Node node)
    {
        if (node.Parent is not null)
        {
            throw new ArgumentException($"Only a root can be kept across scenes; '{node.Name}' has a parent.", nameof(node));
        }
        var s = S;
        if (s.Kept.Contains(node))
        {
            return;
        }
        if (ReferenceEquals(node, s.ActiveScene))
        {
            s.ActiveScene = null;
        }
        s.Kept.Add(node);
        node.SetLive(true);
    }

    /// <summary>Moves each pending load one step on; a load that has activated its scene is done.</summary>
    internal static void StepLoads()
    {
        var loading = S.Loading;
        for (var i = 0; i < loading.Count; i++)
        {
            if (loading[i].Step())
            {
                loading.RemoveAt(i--);
            }
        }
    }

    internal static void Reset() => World.Current.Put(new State());
}
