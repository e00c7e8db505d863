namespace RiRiziTycoon.Ui.Room;

/// <summary>The colours the room shares between its parts, as 0xRRGGBBAA.</summary>
public static class RoomColours
{
    public const uint DaySkyTop = 0x6CB6EEFF;
    public const uint DaySkyBottom = 0xCBE8FBFF;
    public const uint NightSkyTop = 0x070D24FF;
    public const uint NightSkyBottom = 0x1E2B58FF;
    public const uint SpaceTop = 0x02030AFF;
    public const uint SpaceBottom = 0x0B1026FF;
    public const uint CityDay = 0x7C8CA3FF;
    public const uint CityNight = 0x1A2133FF;
    public const uint LitWindow = 0xFDE68AFF;
    public const uint Star = 0xF8FAFCFF;
    public const uint Moon = 0xF1F5F9FF;
    public const uint Sun = 0xFDE047FF;
    public const uint ScreenOff = 0x111827FF;
    public const uint ScreenOn = 0x7DD3FCFF;
    public const uint ScreenGlow = 0x38BDF855;
    public const uint Metal = 0x374151FF;
    public const uint DarkMetal = 0x1F2937FF;
    public const uint Glass = 0x60A5FAFF;
    public const uint Record = 0xEF4444FF;
    public const uint RecordDim = 0x7F1D1DFF;
    public const uint Beam = 0xFEF9C344;
    public const uint NightShade = 0x0A102A80;
    public const uint Burst = 0xFBBF24FF;
    public const uint BurstCore = 0xFFFBEBFF;
    public const uint Gold = 0xEAB308FF;
    public const uint Paper = 0xF8FAFCFF;
    public const uint Leaf = 0x16A34AFF;
    public const uint Pot = 0xC2410CFF;
    public const uint Shadow = 0x00000033;

    /// <summary>The character always wears the game's own colour, so they are found at once among the staff.</summary>
    public const uint You = 0x6366F1FF;

    public const uint PartnerShirt = 0xEC4899FF;

    /// <summary>Shirts of the hired staff, one after another down the catalogues.</summary>
    public static readonly uint[] Shirts =
    [
        0x0EA5E9FF, 0x22C55EFF, 0xF97316FF, 0xA855F7FF, 0x14B8A6FF, 0xEAB308FF, 0xF43F5EFF, 0x64748BFF, 0x84CC16FF, 0x8B5CF6FF, 0x06B6D4FF,
    ];

    public static readonly uint[] Skins = [0xF5D0B5FF, 0xE0AC84FF, 0xC68642FF, 0x8D5524FF, 0xFFE0BDFF];

    public static readonly uint[] Fur = [0xF97316FF, 0x1F2937FF, 0xE5E7EBFF, 0x92400EFF];

    /// <summary>The same colour with another opacity, 0 to 255.</summary>
    public static uint Alpha(uint color, int alpha) => (color & 0xFFFFFF00) | (uint)Math.Clamp(alpha, 0, 255);
}
