namespace RiRiziTycoon.Engine;

/// <summary>The roots that make up what is on screen: the active scene and the objects kept across scene changes.</summary>
public static class SceneManager
{
    private static readonly List<Node> kept = [];

    public static Node? ActiveScene { get; private set; }

    /// <summary>Every root the frame loop visits: kept objects first, then the active scene.</summary>
    public static IEnumerable<Node> Roots
    {
        get
        {
            foreach (var node in kept)
            {
                yield return node;
            }
            if (ActiveScene is not null)
            {
                yield return ActiveScene;
            }
        }
    }

    /// <summary>Makes <paramref name="root"/> the active scene; the previous scene's behaviours are disabled.</summary>
    public static void Activate(Node root)
    {
        ActiveScene?.SetActive(false);
        ActiveScene = root;
        root.SetActive(true);
    }

    /// <summary>Keeps a node alive across scene changes.</summary>
    public static void DontDestroyOnLoad(Node node)
    {
        if (!kept.Contains(node))
        {
            kept.Add(node);
        }
    }

    internal static void Reset()
    {
        kept.Clear();
        ActiveScene = null;
    }
}
