namespace RiRiziTycoon.Core.Commands;

/// <summary>Why a command changed nothing; <see cref="None"/> when it was carried out.</summary>
public enum Refusal
{
    None,

    /// <summary>No life is being played.</summary>
    NoLife,

    /// <summary>The money is not above the price.</summary>
    NotEnoughMoney,

    /// <summary>Not yet within the player's reach (a job's experience) or already had (a piece of gear bought).</summary>
    Locked,

    /// <summary>The place it needs is empty or out of the list (nobody to fire, no such row).</summary>
    NoSlot,

    /// <summary>The place it needs is taken: a video is being filmed.</summary>
    Busy,

    /// <summary>What no control can give: hours below none or past a day, a setting past its slider's ends, a blank name.</summary>
    OutOfRange,
}
