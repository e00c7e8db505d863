namespace RiRiziTycoon.Sim;

/// <summary>How a simulated life came to its end.</summary>
public enum LifeEnd
{
    Died,
    Retired,

    /// <summary>The years allowed ran out before the player could retire; the life was left unscored.</summary>
    YearsUp,
}
