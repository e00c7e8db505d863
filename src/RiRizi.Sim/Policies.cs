namespace RiRiziTycoon.Sim;

/// <summary>The policies by name.</summary>
public static class Policies
{
    public static readonly IReadOnlyList<string> Names = ["idle", "balanced", "random", "advised"];

    /// <summary>The name as given, when it is a policy.</summary>
    /// <exception cref="ArgumentException">No policy has this name.</exception>
    public static string Known(string name) => Names.Contains(name)
        ? name
        : throw new ArgumentException($"Unknown policy '{name}'; the policies are {string.Join(", ", Names)}.");

    /// <summary>A new policy; a policy that draws at random draws from its own generator seeded by <paramref name="seed"/>.</summary>
    public static ISimPolicy Create(string name, int seed) => Known(name) switch
    {
        "idle" => new IdlePolicy(),
        "balanced" => new BalancedPolicy(),
        "advised" => new AdvisedPolicy(),
        _ => new RandomPolicy(seed),
    };
}
