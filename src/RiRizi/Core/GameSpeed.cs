namespace RiRiziTycoon.Core;

/// <summary>
/// The pace the days pass at: the player's multiplier of game time, on top of the normal or fast-forward interval
/// (which stay as the game sets them), and whether the player has paused.
/// </summary>
public readonly record struct GameSpeed(int Step, bool FastForward, bool Paused)
{
    /// <summary>The multipliers the player can choose, slowest first; the first is the game's own pace.</summary>
    public static readonly int[] Multipliers = [1, 2, 4, 8];

    // Every label made once: the bar and the home view read it every frame.
    private static readonly string[] NormalLabels = Multipliers.Select(m => m == 1 ? "Normal" : $"Normal {m}×").ToArray();
    private static readonly string[] FastLabels = Multipliers.Select(m => m == 1 ? "Fast" : $"Fast {m}×").ToArray();
    private static readonly string[] MultiplierLabels = Multipliers.Select(m => $"{m}×").ToArray();

    // Fast forward's tick is a third of the normal one, so it runs three times the pace of its step.
    private static readonly string[] FastMultiplierLabels = Multipliers.Select(m => $"{3 * m}×").ToArray();

    public int Multiplier => Multipliers[Step];

    /// <summary>A short text of the pace: "Paused", "Normal", "Fast 4×" and so on.</summary>
    public string Label => Paused ? "Paused" : FastForward ? FastLabels[Step] : NormalLabels[Step];

    /// <summary>
    /// The pace against normal speed that is really running, as the bar's speed button shows it: "1×" to "8×", and
    /// "3×" to "24×" on fast forward.
    /// </summary>
    public string PaceLabel => FastForward ? FastMultiplierLabels[Step] : MultiplierLabels[Step];

    /// <summary>In-game days per real second at this pace, for a day interval of <paramref name="invokeTime"/> seconds.</summary>
    public double DaysPerSecond(float invokeTime) => Paused ? 0 : Multiplier / (double)invokeTime;
}
