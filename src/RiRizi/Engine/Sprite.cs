namespace RiRiziTycoon.Engine;

/// <summary>A picture, named by an id the renderer knows how to draw (pictures are generated, not loaded).</summary>
public sealed class Sprite(string id)
{
    /// <summary>Between a picture's id and the name of one of its versions.</summary>
    public const char VersionMark = '@';

    // One sprite per version, so a widget shown the same version again keeps the same sprite.
    private Dictionary<string, Sprite>? versions;

    public string Id { get; } = id;

    /// <summary>Another version of this picture, such as the same face older; its id is this id, the mark and the name.</summary>
    public Sprite Variant(string name)
    {
        versions ??= [];
        if (!versions.TryGetValue(name, out var version))
        {
            version = new Sprite(Id + VersionMark + name);
            versions[name] = version;
        }
        return version;
    }

    public override string ToString() => Id;
}
