namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// What is going on, as light: the night's shade, the wall screen (a burst while a video is viral, the live picture
/// while filming, the channel's mark otherwise), the camera's red light and the spotlight on the mark, the glow of
/// screens at work and of the lamps at night.
/// </summary>
internal static class RoomLights
{
    /// <summary>Darkens the room at night; what is painted after it (the gear, the people, the lights) stays bright.</summary>
    public static void Shade(RoomPen pen, in RoomLook look)
    {
        if (look.Night)
        {
            pen.Box(0, 0, RoomSketch.Width, RoomSketch.Height, RoomColours.NightShade);
        }
    }

    public static void Draw(RoomPen pen, in RoomLook look)
    {
        WallScreen(pen, look);
        if (look.Editing && look.Computer >= 0)
        {
            pen.Oval(48, 104, 66, 40, RoomColours.ScreenGlow);
        }
        if (look.Filming)
        {
            pen.Line(232, 0, 232, 58, 1, RoomColours.DarkMetal);
            pen.Rounded(222, 56, 20, 10, 2, RoomColours.Paper);
            pen.Peak(188, 64, 88, RoomSketch.Front - 62, RoomColours.Beam);
            var (x, y) = RoomGear.RecordLight(look);
            pen.Dot(x, y, 1.8f, look.Blink % 2 == 0 ? RoomColours.Record : RoomColours.RecordDim);
        }
        if (look.Night && look.Wealth >= 3)
        {
            pen.Dot(306, 92, 16, 0xFDE68A40);
        }
        if (look.Night && look.Home == RoomLook.Basement)
        {
            pen.Dot(160, 16, 12, 0xFDE68A40);
        }
    }

    private static void WallScreen(RoomPen pen, in RoomLook look)
    {
        var bridge = RoomHomeStyle.Of(look.Home).Window == RoomWindow.OpenSky;
        var (x, y, w, h) = bridge ? (118f, 92f, 44f, 28f) : (104f, 16f, 72f, 40f);
        if (bridge)
        {
            pen.Box(x + 4, y + h, w - 8, RoomSketch.Back - y - h, 0xA0784CFF);
        }
        pen.Rounded(x - 2, y - 2, w + 4, h + 4, 2, RoomColours.DarkMetal);
        var cx = x + (w / 2);
        var cy = y + (h / 2);
        if (look.Viral)
        {
            pen.Fade(x, y, w, h, 0xB45309FF, 0x7C2D12FF);
            // The rays turn a little with each step of the animation.
            var turn = look.Blink * MathF.PI / 16;
            for (var i = 0; i < 8; i++)
            {
                var angle = turn + (i * MathF.PI / 4);
                pen.Line(cx, cy, cx + (MathF.Cos(angle) * w * 0.45f), cy + (MathF.Sin(angle) * h * 0.45f), 2, RoomColours.Burst);
            }
            pen.Dot(cx, cy, h * 0.22f, RoomColours.BurstCore);
        }
        else if (look.Filming)
        {
            pen.Fade(x, y, w, h, 0x1E3A8AFF, 0x1E40AFFF);
            pen.Rounded(cx - 5, cy, 10, h / 2, 3, RoomColours.You);
            pen.Dot(cx, cy - 3, 4, RoomColours.Skins[0]);
            pen.Dot(x + 5, y + 5, 2, look.Blink % 2 == 0 ? RoomColours.Record : RoomColours.RecordDim);
        }
        else
        {
            pen.Box(x, y, w, h, 0x0F172AFF);
            pen.Peak(cx - 7, cy - 8, 14, 16, look.Editing ? 0x818CF8FF : 0x3730A3FF);
        }
    }
}
