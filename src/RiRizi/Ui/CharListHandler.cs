using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>Holds the avatar pictures the player's profile icon is taken from; the creation screen shares the list.</summary>
public sealed class CharListHandler : Behaviour
{
    public static CharListHandler? Instance { get => World.Current.Find<CharListHandler>(); set => World.Current.Put(value); }

    public List<Sprite> avatarSprites = [];

    protected override void Awake() => Instance = this;
}
