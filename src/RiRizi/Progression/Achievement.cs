namespace RiRiziTycoon.Progression;

/// <summary>
/// A feat a player can reach in any life: a stable id (stored and merged by it), a name, a sentence, and how far the
/// facts go toward a target; reaching the target earns it.
/// </summary>
public sealed record Achievement(string Id, string Name, string Sentence, double Target, Func<LifeFacts, double> Measure)
{
    /// <summary>Picture id of the achievement's medal, painted by the renderer.</summary>
    public string Picture => "achievement/" + Id;

    /// <summary>The same medal in greys, for an achievement not yet earned.</summary>
    public string LockedPicture => "achievement/" + Id + "/locked";
}
