namespace RiRiziTycoon.Engine;

/// <summary>A picture, named by an id the renderer knows how to draw (pictures are generated, not loaded).</summary>
public sealed class Sprite(string id)
{
    public string Id { get; } = id;

    public override string ToString() => Id;
}
