using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>Holds the avatar pictures the player's profile icon is taken from; the creation screen shares the list.</summary>
public sealed class CharListHandler : Behaviour, IAvatarPictures
{
    public static CharListHandler? Instance { get => World.Current.Find<CharListHandler>(); set => World.Current.Put(value); }

    public List<Sprite> avatarSprites = [];

    IReadOnlyList<Sprite> IAvatarPictures.AvatarPictures => avatarSprites;

    protected override void Awake()
    {
        Instance = this;
        World.Current.Put<IAvatarPictures>(this);
    }
}
