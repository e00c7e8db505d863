/*
 * Holds the palette, window and resting place that tell one home from another. RoomSketch.Draw
 * looks the style up once with Of and hands it to the painters of the shell, the things, the gear
 * and the people, while RoomLights calls Of itself to learn whether there is a wall. Window and
 * Rest choose which shapes get painted; the colours only tint them.
 */
namespace RiRiziTycoon.Ui.Room;

/// <summary>How one home looks: its walls, floor, trim and wood, what the window is, and where the character rests.</summary>
public readonly record struct RoomHomeStyle(uint WallTop, uint WallBottom, uint Floor, uint FloorEdge, uint Trim, uint Wood, uint Cloth, RoomWindow Window, RoomRest Rest)
{
    /// <summary>
    /// Kept out of the list because its index, RoomLook.Basement, is −1; it is the one style with a
    /// Slit window and a Mattress.
    /// </summary>
    private static readonly RoomHomeStyle Basement =
        new(0x6B7280FF, 0x4B5160FF, 0x3B3F47FF, 0x2C2F36FF, 0x9CA3AFFF, 0x7C5A3AFF, 0x8C7B6BFF, RoomWindow.Slit, RoomRest.Mattress);

    // In the housing list's order, from under a bridge to the moon.
    private static readonly RoomHomeStyle[] Listed =
    [
        new(0x94A3B8FF, 0x64748BFF, 0x6B6255FF, 0x4D463DFF, 0x475569FF, 0x8B6B47FF, 0xA0784CFF, RoomWindow.OpenSky, RoomRest.Box),
        new(0xD6C7A8FF, 0xBBA985FF, 0x8A6A48FF, 0x6E5238FF, 0xF5F0E6FF, 0x9A7350FF, 0xC2410CFF, RoomWindow.Small, RoomRest.Bed),
        new(0xB9D4E8FF, 0x93B5D1FF, 0xA47A52FF, 0x7F5C3CFF, 0xF8FAFCFF, 0x8D6543FF, 0x2563EBFF, RoomWindow.Plain, RoomRest.Bed),
        new(0xC5D8C2FF, 0x9FBB9BFF, 0x9B7148FF, 0x76542FFF, 0xF8FAFCFF, 0x7A5634FF, 0x0F766EFF, RoomWindow.Plain, RoomRest.Sofa),
        new(0xF0E2C4FF, 0xDDC89EFF, 0x7D5634FF, 0x5E3F24FF, 0xFFFFFFFF, 0x6B4426FF, 0x9333EAFF, RoomWindow.Wide, RoomRest.Sofa),
        new(0x334E7AFF, 0x233A5EFF, 0xD9DDE3FF, 0xB8BEC8FF, 0xE5E7EBFF, 0x3F2A1CFF, 0xE11D48FF, RoomWindow.Wide, RoomRest.Sofa),
        new(0x1F2937FF, 0x111827FF, 0x4B5563FF, 0x374151FF, 0x9CA3AFFF, 0x262626FF, 0xF59E0BFF, RoomWindow.Panorama, RoomRest.Sofa),
        new(0xE9B949FF, 0xC8962BFF, 0xF6E7B0FF, 0xD9C27AFF, 0xFFF3C4FF, 0x8A6414FF, 0xB91C1CFF, RoomWindow.Panorama, RoomRest.Sofa),
        new(0xDDEFFBFF, 0xB8DDF5FF, 0xF1F5F9FF, 0xCBD5E1FF, 0xFFFFFFFF, 0x94A3B8FF, 0x0EA5E9FF, RoomWindow.Panorama, RoomRest.Sofa),
        new(0x5B2A86FF, 0x3B1764FF, 0x2E1A47FF, 0x1E0F33FF, 0xD8B4FEFF, 0x1F1030FF, 0x22D3EEFF, RoomWindow.Panorama, RoomRest.Sofa),
        new(0x3F3F46FF, 0x27272AFF, 0x9CA3AFFF, 0x71717AFF, 0xD4D4D8FF, 0x52525BFF, 0xF8FAFCFF, RoomWindow.Space, RoomRest.Pod),
    ];

    /// <summary>
    /// An index outside the list falls back to the basement instead of throwing: with eleven
    /// entries, 10 gives the Space home, while −1 and 11 both give Basement. A home added to the
    /// housing list therefore needs its style at the same place here.
    /// </summary>
    public static RoomHomeStyle Of(int home) => home >= 0 && home < Listed.Length ? Listed[home] : Basement;
}
