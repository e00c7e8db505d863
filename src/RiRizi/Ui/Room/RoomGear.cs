/*
 * Draws the room's gear from the tiers and counts in a RoomLook, in fixed coordinates where y
 * grows downwards and RoomSketch.Front is the line the desk and stand rest on. Draw runs the
 * shelf, the desk and the camera rig in turn, and appends one spot for the desk and one for the
 * rig to the caller's list. In the look, a tier below zero means none of that kind is owned.
 * StandTop and Body hold the rig's measurements, so Rig, which paints the camera, and RecordLight,
 * which is asked separately, agree on where it sits without sharing state.
 */
namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// The desk and its computer, the camera on its stand with its gimbal, and the gear bought before on a shelf and
/// under the desk. Every tier of each kind looks its own: a new one goes into its table below.
/// </summary>
internal static class RoomGear
{
    /// <summary>
    /// The desk's upper edge; things standing on it are placed at this value minus their height.
    /// </summary>
    private const float DeskTop = 140;
    /// <summary>
    /// The centre line shared by the stand, the gimbal and the camera.
    /// </summary>
    private const float RigX = 163;

    // A camera's body, down the catalogue: a phone, then ever larger and stranger cameras.
    private static readonly uint[] Bodies =
    [
        0x1F2937FF, 0x64748BFF, 0xF59E0BFF, 0x0EA5E9FF, 0x111827FF, 0x334155FF, 0xDC2626FF, 0xE5E7EBFF, 0x7C3AEDFF, 0x0F172AFF,
        0x6D28D9FF, 0x94A3B8FF, 0x1E293BFF, 0x06B6D4FF, 0xFACC15FF, 0xE0F2FEFF, 0x4C1D95FF, 0x000000FF, 0xEAB308FF,
    ];

    /// <summary>
    /// Indexed by gimbal tier. Gimbal holds a higher tier at the last colour, while Shelf wraps
    /// round to the first.
    /// </summary>
    private static readonly uint[] GimbalArms = [0x9CA3AFFF, 0x3B82F6FF, 0x111827FF, 0xF97316FF, 0xDC2626FF, 0xA855F7FF, 0x22D3EEFF];

    public static void Draw(RoomPen pen, in RoomLook look, RoomHomeStyle home, List<RoomSpot> spots)
    {
        // The desk spot spans x 10 to 114 and the rig spot 141 to 189, so the two do not overlap.
        Shelf(pen, look, home);
        Desk(pen, look, home);
        spots.Add(new RoomSpot(RoomTarget.Channel, 10, 100, 104, RoomSketch.Front - 100));
        // The rig's height depends on the camera and gimbal, so its spot is built from the top
        // that Rig returns: it starts 6 above that and still ends at Front.
        var top = Rig(pen, look);
        spots.Add(new RoomSpot(RoomTarget.Gear, RigX - 22, top - 6, 48, RoomSketch.Front - top + 6));
    }

    /// <summary>The camera's recording light, where the lights put the red dot while filming.</summary>
    public static (float X, float Y) RecordLight(in RoomLook look)
    {
        // Worked out afresh from the look, so the light follows the camera when a new one or a
        // gimbal moves it; it sits 3 in from the body's top left corner.
        var (x, y, _, _) = Body(look);
        return (x + 3, y + 3);
    }

    /// <summary>The cameras and gimbals bought before the best, on a shelf that is there once there is something to put on it.</summary>
    private static void Shelf(RoomPen pen, in RoomLook look, RoomHomeStyle home)
    {
        // The best of each kind stands on the rig, so it takes a second camera or a second gimbal
        // to need a shelf.
        if (look.Cameras < 2 && look.Gimbals < 2)
        {
            return;
        }
        pen.Box(16, 78, 84, 3, home.Wood);
        // Six is what the board holds: at 13 apart the sixth body spans 84 to 94, and the board
        // ends at 100. With no cameras the bound is -1 and nothing is drawn.
        for (var i = 0; i < Math.Min(6, look.Cameras - 1); i++)
        {
            pen.Rounded(19 + (i * 13), 70, 10, 8, 1, Bodies[(i + 1) % Bodies.Length]);
            pen.Dot(27 + (i * 13), 74, 2, RoomColours.Glass);
        }
        // Gimbals fill from the right end leftwards and rise 12 above the board, so they still
        // show over the 8 high cameras when both reach that end.
        for (var i = 0; i < Math.Min(4, look.Gimbals - 1); i++)
        {
            pen.Line(94 - (i * 5), 78, 94 - (i * 5), 66, 2, GimbalArms[i % GimbalArms.Length]);
        }
    }

    private static void Desk(RoomPen pen, in RoomLook look, RoomHomeStyle home)
    {
        // The computers bought before, stacked under the desk.
        for (var i = 0; i < Math.Min(6, look.Computers - 1); i++)
        {
            // Each is 3 high in steps of 4, which leaves a gap of 1 between neighbours; the two
            // greys alternate to tell them apart.
            pen.Rounded(20, RoomSketch.Front - 4 - (i * 4), 30, 3, 1, i % 2 == 0 ? 0x9CA3AFFF : 0x6B7280FF);
        }
        pen.Box(14, DeskTop, 96, 5, home.Wood);
        pen.Box(16, DeskTop + 5, 4, RoomSketch.Front - DeskTop - 5, home.Wood);
        pen.Box(104, DeskTop + 5, 4, RoomSketch.Front - DeskTop - 5, home.Wood);
        // Drawn after the desk top it stands on. The screen colour is chosen here once, so every
        // tier lights up by the same rule.
        Computer(pen, look.Computer, look.Editing ? RoomColours.ScreenOn : RoomColours.ScreenOff);
    }

    /// <summary>The best computer bought, on the desk's right, its screens lit while videos are edited.</summary>
    private static void Computer(RoomPen pen, int tier, uint screen)
    {
        // Tiers without a case of their own fall to the last branch, so a tier added to the
        // catalogue looks like tier 13 until it gets a case here.
        switch (tier)
        {
            // With no computer yet, a sheet of paper and a blue stroke lie on the desk, and the
            // screen colour goes unused.
            case < 0:
                pen.Box(70, DeskTop - 3, 22, 3, RoomColours.Paper);
                pen.Line(74, DeskTop - 4, 88, DeskTop - 7, 1, 0x1D4ED8FF);
                break;
            case 0:
                Laptop(pen, 66, 0x8A8178FF, screen);
                break;
            case 1:
                Laptop(pen, 66, 0x4D7C0FFF, screen);
                pen.Dot(70, DeskTop - 18, 2, 0x65A30DFF);
                pen.Dot(86, DeskTop - 2, 2, 0x65A30DFF);
                break;
            case 2:
                Laptop(pen, 66, 0x78583AFF, screen);
                for (var i = 0; i < 3; i++)
                {
                    pen.Line(70 + (i * 7), DeskTop - 22, 73 + (i * 7), DeskTop - 30, 1, 0x84CC16FF);
                }
                break;
            case 3:
                pen.Rounded(64, DeskTop - 28, 30, 28, 3, 0xD8CFB0FF);
                pen.Box(68, DeskTop - 24, 22, 17, screen);
                break;
            // Both tiers share one shape; the higher has a black tower with three coloured strips.
            case 4:
            case 5:
                Monitor(pen, 58, 34, RoomColours.DarkMetal, screen);
                Tower(pen, 96, tier == 5 ? 0x0A0A0AFF : RoomColours.Metal, rgb: tier == 5);
                break;
            case 6:
            case 7:
                Monitor(pen, 54, 26, tier == 6 ? 0x78716CFF : 0xCBD5E1FF, screen);
                Monitor(pen, 82, 26, tier == 6 ? 0x78716CFF : 0xCBD5E1FF, screen);
                break;
            case 8:
                Laptop(pen, 52, 0xF472B6FF, screen);
                Monitor(pen, 82, 24, 0xF9A8D4FF, screen);
                pen.Box(82, DeskTop - 30, 24, 2, 0xF59E0BFF);
                break;
            case 9:
                pen.Rounded(60, DeskTop - 12, 8, 12, 2, RoomColours.Metal);
                pen.Peak(52, DeskTop - 38, 24, 26, 0x67E8F966);
                Monitor(pen, 80, 28, RoomColours.DarkMetal, screen);
                break;
            case 10:
                pen.Oval(54, DeskTop - 30, 22, 30, 0xBFDBFE80);
                pen.Oval(58, DeskTop - 20, 14, 11, 0xF9A8D4FF);
                Monitor(pen, 80, 26, RoomColours.DarkMetal, screen);
                break;
            // Three monitors 18 wide at 50, 70 and 90 end at 108, just inside the desk's edge at
            // 110. The mark above them is centred on 79, the middle of the second.
            case 11:
            case 12:
                Monitor(pen, 50, 18, RoomColours.DarkMetal, screen);
                Monitor(pen, 70, 18, RoomColours.DarkMetal, screen);
                Monitor(pen, 90, 18, RoomColours.DarkMetal, screen);
                pen.Dot(79, DeskTop - 40, tier == 11 ? 2 : 3, tier == 11 ? 0x22D3EEFF : RoomColours.Gold);
                pen.Line(71, DeskTop - 44, 87, DeskTop - 36, 1, tier == 11 ? 0x22D3EEFF : RoomColours.Gold);
                pen.Line(71, DeskTop - 36, 87, DeskTop - 44, 1, tier == 11 ? 0x22D3EEFF : RoomColours.Gold);
                break;
            default:
                pen.Oval(50, DeskTop - 48, 40, 48, 0x7C3AEDFF);
                pen.Oval(55, DeskTop - 42, 30, 36, 0x22D3EEFF);
                pen.Oval(60, DeskTop - 36, 20, 24, 0x1E1B4BFF);
                Monitor(pen, 90, 18, RoomColours.DarkMetal, screen);
                break;
        }
    }

    /// <summary>
    /// The x is the lid's left edge; the base reaches 2 further on both sides, and the screen is
    /// inset by 2 all round.
    /// </summary>
    private static void Laptop(RoomPen pen, float x, uint body, uint screen)
    {
        pen.Box(x - 2, DeskTop - 3, 30, 3, body);
        pen.Box(x, DeskTop - 20, 26, 17, body);
        pen.Box(x + 2, DeskTop - 18, 22, 13, screen);
    }

    /// <summary>
    /// The frame is 2 thick on every side, so w has to be more than 4 for a screen to show.
    /// </summary>
    private static void Monitor(RoomPen pen, float x, float w, uint body, uint screen)
    {
        pen.Box(x + (w / 2) - 2, DeskTop - 8, 4, 8, body);
        pen.Box(x, DeskTop - 28, w, 20, body);
        pen.Box(x + 2, DeskTop - 26, w - 4, 16, screen);
    }

    private static void Tower(RoomPen pen, float x, uint body, bool rgb)
    {
        pen.Box(x, DeskTop - 26, 10, 26, body);
        if (rgb)
        {
            pen.Box(x + 2, DeskTop - 22, 6, 2, 0xEF4444FF);
            pen.Box(x + 2, DeskTop - 17, 6, 2, 0x22C55EFF);
            pen.Box(x + 2, DeskTop - 12, 6, 2, 0x3B82F6FF);
        }
    }

    /// <summary>
    /// Where the camera's body sits: on a stack of books, a tripod, a taller one, a rig or a dolly as the cameras get
    /// better, larger with each.
    /// </summary>
    private static (float X, float Y, float W, float H) Body(in RoomLook look)
    {
        var tier = Math.Max(0, look.Camera);
        // A gimbal lifts the camera by 8, the height at which Gimbal draws its crossbar; change
        // the two together.
        var head = StandTop(look.Camera) - (look.Gimbal >= 0 ? 8 : 0);
        if (look.Camera <= 0)
        {
            return (RigX - 4, head - 16, 8, 16);
        }
        // Camera 10 without a gimbal is 23 wide and 15 high; its stand's top is 116, so its corner
        // is at x 151.5, y 101.
        var w = 12 + (tier * 1.1f);
        var h = 9 + (tier * 0.6f);
        return (RigX - (w / 2), head - h, w, h);
    }

    /// <summary>
    /// The first value is the top of the three books in Rig, 8 + 7 + 6 = 21 high, and must change
    /// with them.
    /// </summary>
    private static float StandTop(int camera) => camera switch
    {
        <= 0 => RoomSketch.Front - 21,
        <= 3 => 128,
        _ => 116,
    };

    /// <summary>The stand, the gimbal and the camera; returns the top of the whole.</summary>
    private static float Rig(RoomPen pen, in RoomLook look)
    {
        var camera = look.Camera;
        var top = StandTop(camera);
        if (camera <= 0)
        {
            pen.Box(RigX - 14, RoomSketch.Front - 8, 28, 8, 0xB91C1CFF);
            pen.Box(RigX - 12, RoomSketch.Front - 15, 24, 7, 0x1D4ED8FF);
            pen.Box(RigX - 15, RoomSketch.Front - 21, 27, 6, 0x15803DFF);
        }
        else
        {
            if (camera >= 13)
            {
                pen.Box(RigX - 20, RoomSketch.Front - 7, 40, 5, RoomColours.DarkMetal);
                pen.Dot(RigX - 15, RoomSketch.Front - 2, 2, RoomColours.Metal);
                pen.Dot(RigX + 15, RoomSketch.Front - 2, 2, RoomColours.Metal);
            }
            // From tier 13 the legs end on the dolly's upper edge instead of on the floor.
            var foot = camera >= 13 ? RoomSketch.Front - 7 : RoomSketch.Front;
            pen.Line(RigX, top, RigX - 13, foot, 2, RoomColours.Metal);
            pen.Line(RigX, top, RigX + 13, foot, 2, RoomColours.Metal);
            pen.Line(RigX, top, RigX, foot, 2, RoomColours.DarkMetal);
            pen.Box(RigX - 5, top - 2, 10, 3, RoomColours.DarkMetal);
        }
        // Drawn before the camera, so the body covers the gimbal where they meet.
        if (look.Gimbal >= 0)
        {
            Gimbal(pen, look.Gimbal, top);
        }
        var (x, y, w, h) = Body(look);
        // Leaves before the shared body drawing below, and returns the upper edge of the gold
        // ring, which rises 26 above the body's corner.
        if (camera == 18)
        {
            // The last camera is no camera at all: a monocle on a chain.
            pen.Oval(RigX - 22, y - 26, 44, 44, RoomColours.Gold);
            pen.Oval(RigX - 18, y - 22, 36, 36, 0xBFDBFEC0);
            pen.Line(RigX + 16, y + 14, RigX + 20, top, 1, RoomColours.Gold);
            return y - 26;
        }
        if (camera <= 0)
        {
            pen.Rounded(x, y, w, h, 1.5f, Bodies[0]);
            pen.Box(x + 1, y + 2, w - 2, h - 5, camera == 0 ? 0x334155FFu : 0x475569FFu);
            if (camera == 0)
            {
                // The old phone stands in a clamp; without it, it leans on the books.
                pen.Box(x - 2, y + h - 4, w + 4, 3, RoomColours.Metal);
            }
            return y;
        }
        if (camera >= 9)
        {
            // A rig's cage and handle around the body, and a matte box before the lens.
            pen.Line(x - 3, y - 5, x + w + 3, y - 5, 2, RoomColours.DarkMetal);
            pen.Line(x - 3, y - 5, x - 3, y + h, 2, RoomColours.DarkMetal);
            pen.Box(x + w + 5, y - 3, 6, h + 6, RoomColours.DarkMetal);
        }
        // Only tiers 1 to 17 get here, and the index is not clamped: a tier past 18 would run off
        // the table, so a new camera needs its colour in Bodies.
        pen.Rounded(x, y, w, h, 2, Bodies[camera]);
        if (camera >= 5)
        {
            pen.Box(x + 2, y - 4, w / 3, 4, Bodies[camera]);
        }
        // The lens grows by a quarter per tier, from 3.25 at tier 1 to 7.25 at tier 17, over a
        // dark rim one larger. It sits past the right edge, so the camera faces right.
        var lens = 3 + (camera * 0.25f);
        pen.Dot(x + w + 2, y + (h / 2), lens + 1, RoomColours.DarkMetal);
        pen.Dot(x + w + 2, y + (h / 2), lens, camera >= 13 ? 0x22D3EEFF : RoomColours.Glass);
        // The highest thing drawn decides the top: the cage's bar from tier 9, the 4 high block
        // from tier 5, otherwise the body itself.
        return camera >= 9 ? y - 6 : y - (camera >= 5 ? 4 : 0);
    }

    private static void Gimbal(RoomPen pen, int tier, float top)
    {
        // Colour stops at the last entry, but thickness goes on growing with the tier: 1.5 at tier
        // 0, 3.5 at tier 5.
        var arm = GimbalArms[Math.Min(tier, GimbalArms.Length - 1)];
        var thick = 1.5f + (tier * 0.4f);
        pen.Line(RigX, top, RigX, top - 8, thick, arm);
        pen.Line(RigX - 8, top - 8, RigX + 8, top - 8, thick, arm);
        pen.Dot(RigX, top - 4, 1.5f + (tier * 0.3f), 0x9CA3AFFF);
    }
}
