using Raylib_cs;
using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>Every picture the game names, painted once at start-up; unknown names get a neutral placeholder.</summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int Avatars = 10;
    public const int Partners = 19;
    public const int VideoIcons = 31;

    private static readonly Color[] Backdrops =
    [
        new(129, 140, 248, 255), new(56, 189, 248, 255), new(52, 211, 153, 255), new(251, 191, 36, 255), new(244, 114, 182, 255),
        new(167, 139, 250, 255), new(45, 212, 191, 255), new(251, 146, 60, 255),
    ];

    private static readonly Color[] Shirts =
    [
        new(30, 64, 175, 255), new(190, 24, 93, 255), new(21, 128, 61, 255), new(124, 58, 237, 255), new(180, 83, 9, 255),
        new(51, 65, 85, 255), new(14, 116, 144, 255),
    ];

    private readonly Dictionary<string, Texture2D> textures = [];
    private readonly Texture2D placeholder;

    public SpriteAtlas(FontBook fonts)
    {
        // The canvases are painted at twice their final size, so their fonts are too.
        var iconFont = fonts.Get(bold: true, IconPainter.Size);
        for (var i = 0; i < Avatars; i++)
        {
            textures[$"avatar/{i}"] = FacePainter.Paint(AvatarLook(i));
        }
        for (var i = 0; i < Partners; i++)
        {
            textures[$"partner/{i}"] = FacePainter.Paint(PartnerLook(i));
        }
        for (var day = 1; day <= VideoIcons; day++)
        {
            textures[$"icon/{day}"] = IconPainter.Paint(day, iconFont);
        }
        textures["logo"] = LogoPainter.Paint();
        placeholder = IconPainter.Placeholder(iconFont);
    }

    public Texture2D Get(string id) => textures.TryGetValue(id, out var texture) ? texture : placeholder;

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        Raylib.UnloadTexture(placeholder);
        textures.Clear();
    }

    /// <summary>Avatars 0 to 4 are women and 5 to 9 men; each has its own skin, hair colour and cut.</summary>
    private static FaceLook AvatarLook(int i)
    {
        // Hair colours chosen per avatar so that dark hair never sits on a skin of the same depth.
        ReadOnlySpan<int> hair = [0, 2, 4, 1, 3, 1, 0, 3, 5, 0];
        return new FaceLook(i < 5, i % 5, hair[i], i % 5, Backdrops[i % Backdrops.Length], Shirts[i % Shirts.Length]);
    }

    private static FaceLook PartnerLook(int i)
    {
        var skin = (i * 3) % 5;
        var hair = ((i * 5) + 1) % 6;
        // Brown and auburn hair vanish against the two darkest skins; those partners get black hair.
        if (skin >= 3 && hair is 1 or 2)
        {
            hair = 0;
        }
        // Partners 0 to 8 are women and 10 to 18 men, as the partner draw picks them.
        return new FaceLook(i < 10, skin, hair, (i / 2) % 5, Backdrops[(i + 3) % Backdrops.Length], Shirts[(i + 2) % Shirts.Length]);
    }
}
