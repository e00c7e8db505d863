using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>The picture the player's own icon shows now, which the screens offer to the game's world; a partner never has it.</summary>
public interface IPlayerPicture
{
    Sprite? Shown { get; }
}
