namespace RiRiziTycoon.Engine;

/// <summary>The three uniform draws the game makes; the order of draws is part of the game's behaviour.</summary>
public interface IGameRandom
{
    /// <summary>A single-precision number between a and b, both ends possible.</summary>
    float U(float a, float b);

    /// <summary>An integer from a to b − 1; a when a equals b.</summary>
    int I(int a, int b);

    /// <summary>A single-precision number in [0, 1], both ends possible.</summary>
    float R();
}
