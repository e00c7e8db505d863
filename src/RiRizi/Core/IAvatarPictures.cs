using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>The avatar pictures a player's profile icon is taken from; the character list offers them to the game's world.</summary>
public interface IAvatarPictures
{
    IReadOnlyList<Sprite> AvatarPictures { get; }
}
