using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>The player's speed for long lives: a multiplier of game time while a life runs.</summary>
public sealed partial class GameHandler
{
    private int speedStep;

    /// <summary>The pace the days pass at now, with a short label for the bar and the home view.</summary>
    public GameSpeed Speed => new(speedStep, current is { } game && game.invokeTime == game.fastInvokeTime, GameTime.Frozen);

    /// <summary>Chooses a multiplier by its place in <see cref="GameSpeed.Multipliers"/>; out-of-range steps are kept in range.</summary>
    public void SetSpeed(int step)
    {
        speedStep = Math.Clamp(step, 0, GameSpeed.Multipliers.Length - 1);
        ApplySpeed();
    }

    public void FasterSpeed() => SetSpeed(speedStep + 1);

    public void SlowerSpeed() => SetSpeed(speedStep - 1);

    /// <summary>The bar's speed button: the next multiplier, round to the first after the last.</summary>
    public void CycleSpeed() => SetSpeed((speedStep + 1) % GameSpeed.Multipliers.Length);

    // Only a running life is sped up: the menus between lives keep real time.
    private void ApplySpeed() => GameTime.Scale = start ? GameSpeed.Multipliers[speedStep] : 1;
}
