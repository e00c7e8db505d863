namespace RiRiziTycoon.Core;

/// <summary>The avatar the player has chosen for the next life; character creation offers it to the game's world.</summary>
public interface IAvatarChoice
{
    int AvatarIndex { get; }
}
