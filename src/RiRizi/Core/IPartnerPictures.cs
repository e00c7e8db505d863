using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>The pictures partners are shown with; the relationship screen offers them to the game's world.</summary>
public interface IPartnerPictures
{
    IReadOnlyList<Sprite> PartnerPictures { get; }
}
