namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// What money fills the room with, a step at each tenfold: a poster, a plant, a rug, a lamp, a fish tank, a gold
/// plaque, a chandelier. In debt the poster is gone and the bills pile up.
/// </summary>
internal static class RoomThings
{
    public static void Draw(RoomPen pen, in RoomLook look, RoomHomeStyle home)
    {
        // Under a bridge nothing hangs on a wall: there is none.
        var walls = home.Window != RoomWindow.OpenSky;
        if (look.Wealth < 0)
        {
            Bills(pen, walls);
            return;
        }
        if (walls)
        {
            Poster(pen, 26, 26, 0x6366F1FF);
        }
        if (look.Wealth >= 1)
        {
            Plant(pen, 194, RoomSketch.Back + 2);
        }
        if (look.Wealth >= 2)
        {
            pen.Oval(186, RoomSketch.Front - 6, 112, 12, home.Cloth);
            pen.Oval(196, RoomSketch.Front - 4, 92, 8, RoomColours.Alpha(RoomColours.Paper, 60));
            if (walls)
            {
                Poster(pen, 58, 34, 0xF43F5EFF);
            }
        }
        if (look.Wealth >= 3)
        {
            Lamp(pen, home);
        }
        if (look.Wealth >= 4)
        {
            FishTank(pen);
        }
        if (look.Wealth >= 5 && walls)
        {
            pen.Rounded(86, 22, 20, 26, 3, RoomColours.Gold);
            pen.Rounded(90, 26, 12, 18, 2, 0xFEF08AFF);
            pen.Peak(93, 30, 6, 9, RoomColours.Gold);
        }
        if (look.Wealth >= 6 && walls)
        {
            pen.Line(196, 0, 196, 10, 1, RoomColours.Gold);
            pen.Oval(184, 8, 24, 10, RoomColours.Gold);
            for (var i = 0; i < 4; i++)
            {
                pen.Dot(186 + (i * 6.5f), 19, 1.6f, 0xFEF9C3FF);
            }
        }
    }

    private static void Poster(RoomPen pen, float x, float y, uint color)
    {
        pen.Box(x, y, 22, 30, RoomColours.Paper);
        pen.Box(x + 2, y + 2, 18, 26, color);
        pen.Peak(x + 6, y + 9, 10, 11, RoomColours.Paper);
    }

    private static void Plant(RoomPen pen, float x, float floor)
    {
        pen.Oval(x - 2, floor - 30, 14, 16, RoomColours.Leaf);
        pen.Oval(x + 4, floor - 26, 12, 12, 0x15803DFF);
        pen.Rounded(x, floor - 14, 12, 14, 2, RoomColours.Pot);
    }

    private static void Lamp(RoomPen pen, RoomHomeStyle home)
    {
        pen.Line(306, RoomSketch.Front, 306, 96, 2, home.Wood);
        pen.Peak(296, 84, 20, 14, 0xFDE68AFF);
    }

    private static void FishTank(RoomPen pen)
    {
        pen.Box(30, 118, 34, 12, RoomColours.DarkMetal);
        pen.Rounded(30, 94, 34, 24, 2, RoomColours.Metal);
        pen.Fade(32, 96, 30, 20, 0x67E8F9FF, 0x0E7490FF);
        pen.Oval(38, 102, 7, 4, 0xF97316FF);
        pen.Oval(50, 108, 6, 3, 0xFACC15FF);
    }

    /// <summary>Unpaid bills on the floor and a red notice where the poster was.</summary>
    private static void Bills(RoomPen pen, bool walls)
    {
        if (walls)
        {
            pen.Box(30, 30, 18, 22, RoomColours.Paper);
            pen.Box(32, 33, 14, 4, RoomColours.Record);
        }
        for (var i = 0; i < 4; i++)
        {
            pen.Box(196 + (i * 5), RoomSketch.Front - 4 - (i * 3), 16, 3, i % 2 == 0 ? RoomColours.Paper : 0xE5E7EBFF);
        }
        pen.Box(120, RoomSketch.Front - 14, 18, 14, 0xA16207FF);
    }
}
