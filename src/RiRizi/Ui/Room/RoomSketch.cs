using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// The room as a list of shapes on a canvas of <see cref="Width"/> × <see cref="Height"/> units, painted back to front:
/// the home (walls, floor, window, where one rests), the things money buys, the gear, the people, then the lights of
/// what is going on and the night. Each part is a class of its own; a new piece goes into the part it belongs to.
/// </summary>
public static class RoomSketch
{
    public const float Width = 320;
    public const float Height = 180;

    /// <summary>Where the back wall meets the floor: furniture against the wall stands on it.</summary>
    public const float Back = 130;

    /// <summary>The floor line of the front of the room, where the desk and the camera stand.</summary>
    public const float Front = 172;

    /// <summary>Paints <paramref name="look"/> into <paramref name="shapes"/> and lists the things to click in <paramref name="spots"/>.</summary>
    public static void Draw(in RoomLook look, List<SketchShape> shapes, List<RoomSpot> spots)
    {
        spots.Clear();
        var pen = new RoomPen(shapes);
        var home = RoomHomeStyle.Of(look.Home);
        RoomShell.Draw(pen, look, home, spots);
        RoomThings.Draw(pen, look, home);
        RoomLights.Shade(pen, look);
        RoomGear.Draw(pen, look, home, spots);
        RoomPeople.Draw(pen, look, home, spots);
        RoomLights.Draw(pen, look);
    }
}
