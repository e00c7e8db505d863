using Raylib_cs;
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Ui.Room;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// Every picture the game names, each painted the first time it is drawn: the window shows its first frame without
/// waiting for all of them, and keeps only those a screen has shown. Unknown names get a neutral placeholder.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int Avatars = 10;
    public const int Partners = 19;
    public const int VideoIcons = 31;

    /// <summary>The catalogues' camera operators and editors, each with a face of their own in the room.</summary>
    public const int CameraMen = 7;
    public const int Editors = 11;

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

    private readonly FontBook fonts;
    private readonly Dictionary<string, Func<Texture2D>> painters = [];
    private readonly Dictionary<string, Texture2D> textures = [];
    private Texture2D? placeholder;
    private Font? iconFont;
    private bool iconFontLoaded;

    /// <param name="logo">The logo's texture when it is first shown, painted ahead.</param>
    public SpriteAtlas(FontBook fonts, Func<Texture2D> logo)
    {
        this.fonts = fonts;
        for (var i = 0; i < Avatars; i++)
        {
            var look = AvatarLook(i);
            painters[$"avatar/{i}"] = () => FacePainter.Paint(look);
        }
        for (var i = 0; i < Partners; i++)
        {
            var look = PartnerLook(i);
            painters[$"partner/{i}"] = () => FacePainter.Paint(look);
        }
        for (var i = 0; i < CameraMen; i++)
        {
            var look = StaffLook(i, female: i == 1);
            painters[RoomFaces.CameraMan(i)] = () => FacePainter.Paint(look);
        }
        for (var i = 0; i < Editors; i++)
        {
            var look = StaffLook(i + CameraMen, female: i is 1 or 4 or 7);
            painters[RoomFaces.Editor(i)] = () => FacePainter.Paint(look);
        }
        for (var day = 1; day <= VideoIcons; day++)
        {
            var icon = day;
            painters[$"icon/{icon}"] = () => IconPainter.Paint(icon, IconFont());
        }
        painters["logo"] = logo;
        var achievements = AchievementCatalogue.All;
        for (var i = 0; i < achievements.Count; i++)
        {
            var index = i;
            var name = achievements[i].Name;
            painters[achievements[i].Picture] = () => AchievementPainter.Paint(index, name, earned: true, IconFont());
            painters[achievements[i].LockedPicture] = () => AchievementPainter.Paint(index, name, earned: false, IconFont());
        }
    }

    public Texture2D Get(string id)
    {
        if (textures.TryGetValue(id, out var texture))
        {
            return texture;
        }
        if (painters.TryGetValue(id, out var paint))
        {
            texture = paint();
            textures[id] = texture;
            return texture;
        }
        if ((ChildLook(id) ?? OlderFace(id)) is { } face)
        {
            texture = FacePainter.Paint(face);
            textures[id] = texture;
            return texture;
        }
        placeholder ??= IconPainter.Placeholder(IconFont());
        return placeholder.Value;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        if (placeholder is { } shown)
        {
            Raylib.UnloadTexture(shown);
        }
        if (iconFont is { } own)
        {
            Raylib.UnloadFont(own);
        }
        textures.Clear();
    }

    /// <summary>What the pictures write: the icons' digits and '?', and the medals' initials.</summary>
    internal static string IconCharacters =>
        "0123456789?" + string.Concat(AchievementCatalogue.All.Select(a => AchievementPainter.Initials(a.Name)));

    // The canvases are painted at twice their final size, so their font is too; it holds only the glyphs the icons
    // draw, as a full atlas at that size would be the largest the game keeps.
    private Font IconFont()
    {
        if (!iconFontLoaded)
        {
            // The video icons' digits and every medal's letters: a glyph missing from an atlas draws as '?'.
            iconFont = fonts.LoadOwn(bold: true, IconPainter.Size, IconCharacters);
            iconFontLoaded = true;
        }
        return iconFont ?? Raylib.GetFontDefault();
    }

    /// <summary>The look of an older version of a face, such as "avatar/3@old"; painted when first shown, as few lives see them all.</summary>
    internal static FaceLook? OlderFace(string id)
    {
        var mark = id.IndexOf(Sprite.VersionMark, StringComparison.Ordinal);
        if (mark < 0 || !AgeBands.TryParseSuffix(id[(mark + 1)..], out var age))
        {
            return null;
        }
        var face = id[..mark];
        return Index(face, "avatar/", Avatars) is { } avatar ? AvatarLook(avatar) with { Age = age }
            : Index(face, "partner/", Partners) is { } partner ? PartnerLook(partner) with { Age = age }
            : null;
    }

    /// <summary>
    /// A child's face from its picture's name: the skin and the hair of the parent each came from, the cut of the one
    /// that gave the hair, and a disc and a shirt of its own; null for a name that is not a child's.
    /// </summary>
    internal static FaceLook? ChildLook(string id)
    {
        if (!ChildFace.TryParse(id, out var parts))
        {
            return null;
        }
        var parent = AvatarLook(parts.ParentPicture % Avatars);
        var partner = PartnerLook(parts.PartnerPicture % Partners);
        var skin = parts.SkinFromPartner ? partner : parent;
        var hair = parts.HairFromPartner ? partner : parent;
        var own = parts.ParentPicture + parts.PartnerPicture + (parts.Female ? 1 : 0);
        return new FaceLook(parts.Female, skin.Skin, hair.Hair, hair.HairStyle, Backdrops[own % Backdrops.Length], Shirts[(own + 3) % Shirts.Length],
            Child: parts.Stage);
    }

    private static int? Index(string face, string list, int count) =>
        face.StartsWith(list, StringComparison.Ordinal) && int.TryParse(face.AsSpan(list.Length), out var i) && i >= 0 && i < count ? i : null;

    /// <summary>Avatars 0 to 4 are women and 5 to 9 men; each has its own skin, hair colour and cut.</summary>
    internal static FaceLook AvatarLook(int i)
    {
        // Hair colours chosen per avatar so that dark hair never sits on a skin of the same depth.
        ReadOnlySpan<int> hair = [0, 2, 4, 1, 3, 1, 0, 3, 5, 0];
        return new FaceLook(i < 5, i % 5, hair[i], i % 5, Backdrops[i % Backdrops.Length], Shirts[i % Shirts.Length]);
    }

    /// <summary>The hired staff's faces, each the <paramref name="i"/>th of both catalogues in turn.</summary>
    internal static FaceLook StaffLook(int i, bool female) =>
        new(female, (i * 2 + 1) % 5, (i * 7 + 2) % 6, (i * 3) % 5, Backdrops[(i + 5) % Backdrops.Length], Shirts[(i + 4) % Shirts.Length]);

    internal static FaceLook PartnerLook(int i)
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
