/*
 * Paints the backdrop of the room and records the click area of the resting place. RoomSketch
 * calls Draw first, so the things, gear, people and lights land on top, and the night shade dims
 * what is painted here. The style's Window picks between an outdoor scene and a wall with a
 * window, and its Rest picks the furniture. Nothing is kept between calls: shapes go to the pen in
 * painting order, later ones covering earlier ones, so the order of calls matters throughout.
 */
namespace RiRiziTycoon.Ui.Room;

/// <summary>The home itself: walls and floor, the window and what it looks out on, and the place to rest.</summary>
internal static class RoomShell
{
    // The heights of the city's towers seen through a window, in turn.
    private static readonly float[] Towers = [0.55f, 0.8f, 0.4f, 0.95f, 0.65f, 0.5f, 0.85f, 0.35f, 0.7f, 0.6f, 0.9f, 0.45f];

    public static void Draw(RoomPen pen, in RoomLook look, RoomHomeStyle home, List<RoomSpot> spots)
    {
        if (home.Window == RoomWindow.OpenSky)
        {
            Bridge(pen, look, home);
        }
        else
        {
            // The wall goes down before its skirting and window, which would vanish beneath it
            // otherwise.
            pen.Fade(0, 0, RoomSketch.Width, RoomSketch.Back, home.WallTop, home.WallBottom);
            pen.Box(0, RoomSketch.Back - 3, RoomSketch.Width, 3, home.Trim);
            Window(pen, look, home.Window, home.Trim);
        }
        // The floor runs from Back (130) to the canvas's foot (180), so marks on it, such as the
        // craters, have to be painted afterwards.
        pen.Fade(0, RoomSketch.Back, RoomSketch.Width, RoomSketch.Height - RoomSketch.Back, home.Floor, home.FloorEdge);
        if (home.Window == RoomWindow.Space)
        {
            Craters(pen, home);
        }
        if (look.Home == RoomLook.Basement)
        {
            Basement(pen, look);
        }
        Rest(pen, home, spots);
    }

    /// <summary>
    /// Gives the glass alone; Window adds a frame 3 units wide around it. The last arm serves
    /// Space, since Draw sends OpenSky to Bridge and never asks for its box.
    /// </summary>
    private static (float X, float Y, float W, float H) WindowBox(RoomWindow window) => window switch
    {
        RoomWindow.Slit => (214, 6, 84, 20),
        RoomWindow.Small => (232, 18, 56, 48),
        RoomWindow.Plain => (222, 16, 78, 58),
        RoomWindow.Wide => (200, 12, 110, 70),
        RoomWindow.Panorama => (104, 6, 212, 92),
        _ => (150, 4, 164, 104),
    };

    private static void Window(RoomPen pen, in RoomLook look, RoomWindow window, uint trim)
    {
        var (x, y, w, h) = WindowBox(window);
        if (window == RoomWindow.Space)
        {
            // A porthole: the larger oval in the trim colour is left showing as a 3-unit ring once
            // the glass covers its middle. The early return skips the sky, city and straight bars.
            pen.Oval(x - 3, y - 3, w + 6, h + 6, trim);
            pen.Oval(x, y, w, h, RoomColours.SpaceTop);
            Stars(pen, x + 16, y + 10, w - 32, h - 40);
            Earth(pen, x + (w * 0.62f), y + (h * 0.42f), 17, look.Night);
            return;
        }
        pen.Box(x - 3, y - 3, w + 6, h + 6, trim);
        Sky(pen, x, y, w, h, look.Night);
        if (window != RoomWindow.Slit)
        {
            City(pen, x, y, w, h, look.Night);
        }
        // Mullions: the frame's cross, or the tall panes of a glass wall.
        var panes = window == RoomWindow.Panorama ? 4 : 2;
        // Starts at 1 because the frame already closes the outer edges. Panorama's four panes need
        // three bars: with x 104 and width 212 they start at 156, 209 and 262, the −1 centring
        // each 2-unit bar on its division.
        for (var i = 1; i < panes; i++)
        {
            pen.Box(x + (w * i / panes) - 1, y, 2, h, trim);
        }
        if (window is RoomWindow.Small or RoomWindow.Plain or RoomWindow.Wide)
        {
            pen.Box(x, y + (h / 2) - 1, w, 2, trim);
        }
    }

    /// <summary>
    /// The minimums keep the sun and moon inside a low window. In the Slit, 20 high, the moon gets
    /// radius 4 at 7 below the top, so it spans 3 to 11; taller windows reach the caps of 5 and 10.
    /// </summary>
    private static void Sky(RoomPen pen, float x, float y, float w, float h, bool night)
    {
        pen.Fade(x, y, w, h, night ? RoomColours.NightSkyTop : RoomColours.DaySkyTop, night ? RoomColours.NightSkyBottom : RoomColours.DaySkyBottom);
        if (night)
        {
            Stars(pen, x + 4, y + 3, w - 8, h * 0.4f);
            pen.Dot(x + (w * 0.8f), y + Math.Min(10, h * 0.35f), Math.Min(5, h / 5), RoomColours.Moon);
        }
        else
        {
            pen.Dot(x + (w * 0.2f), y + Math.Min(11, h * 0.35f), Math.Min(6, h / 4), RoomColours.Sun);
        }
    }

    private static void Stars(RoomPen pen, float x, float y, float w, float h)
    {
        // Remainders scatter the nine stars without chance, so equal looks still paint the same
        // picture. Star 1 sits 37% across and 61% down, star 2 at 74% and 22%.
        for (var i = 0; i < 9; i++)
        {
            pen.Dot(x + (w * ((i * 37 % 100) / 100f)), y + (h * ((i * 61 % 100) / 100f)), 0.8f, RoomColours.Star);
        }
    }

    private static void Earth(RoomPen pen, float cx, float cy, float radius, bool night)
    {
        pen.Dot(cx, cy, radius, 0x2563EBFF);
        pen.Oval(cx - (radius * 0.6f), cy - (radius * 0.5f), radius * 0.7f, radius * 0.6f, 0x16A34AFF);
        pen.Oval(cx + (radius * 0.05f), cy + (radius * 0.1f), radius * 0.6f, radius * 0.5f, 0x22C55EFF);
        if (night)
        {
            // Shades the left 65% of the globe's width, leaving the right side lit.
            pen.Oval(cx - radius, cy - radius, radius * 1.3f, radius * 2, 0x02030AB0);
        }
    }

    /// <summary>Towers along the foot of a window, their windows lit at night.</summary>
    private static void City(RoomPen pen, float x, float y, float w, float h, bool night)
    {
        var width = Math.Max(8, w / 9);
        var tower = night ? RoomColours.CityNight : RoomColours.CityDay;
        var i = 0;
        // Widths are ninths of the window but at least 8: Small (56) fits seven towers of 8, Plain
        // (78) nine of about 8.7. Stopping 1 short of the edge keeps rounding in the running sum
        // from adding a sliver of a tenth.
        for (var left = x; left < x + w - 1; left += width, i++)
        {
            var tall = h * 0.55f * Towers[i % Towers.Length];
            // Takes 1 off the width to leave a gap between neighbours, and clips the last tower at
            // the window's edge.
            var across = Math.Min(width - 1, x + w - left);
            pen.Box(left, y + h - tall, across, tall, tower);
            // The lower light ends 10 below the roof, so a shorter tower could not hold it.
            if (night && tall > 10)
            {
                pen.Box(left + 2, y + h - tall + 3, 2, 2, RoomColours.LitWindow);
                pen.Box(left + across - 4, y + h - tall + 8, 2, 2, RoomColours.LitWindow);
            }
        }
    }

    /// <summary>No walls: the river's far bank under the sky, the bridge's deck overhead and its two piers.</summary>
    private static void Bridge(RoomPen pen, in RoomLook look, RoomHomeStyle home)
    {
        Sky(pen, 0, 0, RoomSketch.Width, RoomSketch.Back, look.Night);
        // Starting at 50 with height Back − 50 puts the towers' feet exactly on the floor line;
        // the span from 30 to 290 fits between the piers.
        City(pen, 30, 50, 260, RoomSketch.Back - 50, look.Night);
        pen.Box(0, 0, RoomSketch.Width, 22, home.WallBottom);
        pen.Box(0, 22, RoomSketch.Width, 4, home.Trim);
        pen.Box(0, 26, 24, RoomSketch.Back - 26, home.WallTop);
        pen.Box(RoomSketch.Width - 24, 26, 24, RoomSketch.Back - 26, home.WallTop);
        // The piers' tags.
        pen.Line(4, 96, 18, 88, 2, 0xF472B6FF);
        pen.Line(RoomSketch.Width - 20, 100, RoomSketch.Width - 6, 92, 2, 0x34D399FF);
        // A fire in a drum, for the nights.
        pen.Rounded(300, RoomSketch.Front - 24, 16, 24, 2, 0x57534EFF);
        pen.Peak(302, RoomSketch.Front - 34, 12, 11, 0xF97316FF);
    }

    private static void Basement(RoomPen pen, in RoomLook look)
    {
        pen.Line(0, 32, RoomSketch.Width, 32, 3, 0x78716CFF);
        pen.Line(0, 38, 190, 38, 2, 0xA16207FF);
        pen.Rounded(4, 64, 22, 66, 3, 0xD6D3D1FF);
        pen.Dot(15, 84, 4, 0x57534EFF);
        pen.Line(160, 0, 160, 14, 1, 0x1C1917FF);
        // RoomLights centres its night glow on this same point, 160 by 16, so the two must move
        // together.
        pen.Dot(160, 16, 3, look.Night ? RoomColours.LitWindow : 0xE7E5E4FF);
    }

    private static void Craters(RoomPen pen, RoomHomeStyle home)
    {
        pen.Oval(118, 150, 26, 7, home.FloorEdge);
        pen.Oval(270, 164, 34, 9, home.FloorEdge);
        pen.Oval(30, 174, 20, 5, home.FloorEdge);
    }

    /// <summary>Where the character and the partner sit when nothing is being made; clicking it opens the home.</summary>
    private static void Rest(RoomPen pen, RoomHomeStyle home, List<RoomSpot> spots)
    {
        // Each kind of rest shares this place because RoomPeople seats the character at 256 and
        // the partner at 292 whatever the furniture. The click box added at the end spans 228 to
        // 278, stopping before the partner's own, which begins at 280.
        const float x = 232;
        const float w = 80;
        var floor = RoomSketch.Back + 2;
        switch (home.Rest)
        {
            case RoomRest.Mattress:
                pen.Rounded(x, floor - 10, w, 10, 2, home.Cloth);
                pen.Rounded(x + 4, floor - 14, 18, 6, 2, RoomColours.Paper);
                break;
            case RoomRest.Box:
                pen.Box(x + 6, floor - 30, w - 12, 30, home.Cloth);
                pen.Line(x + 6, floor - 30, x + w - 6, floor - 20, 1, 0x78553AFF);
                pen.Box(x + 12, floor - 12, w - 24, 12, 0x3F3F46FF);
                break;
            case RoomRest.Bed:
                pen.Box(x, floor - 30, 5, 30, home.Wood);
                pen.Box(x, floor - 12, w, 8, home.Wood);
                pen.Rounded(x + 4, floor - 20, w - 4, 9, 3, RoomColours.Paper);
                pen.Rounded(x + 28, floor - 21, w - 28, 11, 3, home.Cloth);
                pen.Rounded(x + 7, floor - 25, 16, 6, 3, RoomColours.Paper);
                break;
            case RoomRest.Sofa:
                pen.Rounded(x, floor - 28, w, 16, 5, home.Cloth);
                pen.Rounded(x - 4, floor - 18, w + 8, 14, 4, home.Cloth);
                // Its top, 116, is the RestSeat height in RoomPeople; moving the cushion alone
                // would leave the sitters floating or sunk.
                pen.Rounded(x + 2, floor - 16, w - 4, 6, 3, RoomColours.Alpha(RoomColours.Paper, 70));
                pen.Box(x + 2, floor - 4, 4, 4, home.Wood);
                pen.Box(x + w - 6, floor - 4, 4, 4, home.Wood);
                break;
            default:
                pen.Oval(x + 4, floor - 34, w - 8, 34, home.Cloth);
                pen.Oval(x + 14, floor - 26, w - 28, 20, home.Trim);
                break;
        }
        // The partner sits at its right end, and is a thing to click of their own.
        spots.Add(new RoomSpot(RoomTarget.Home, x - 4, floor - 36, 50, 40));
    }
}
