using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// Who is in the room: the editors at their desks, the camera operator behind the camera, the character where the
/// day's work puts them (at the mark while filming, at the desk while editing, resting otherwise), the partner, the
/// pets and the children.
/// </summary>
internal static class RoomPeople
{
    private const float Mark = 232;
    private const float RestSeat = RoomSketch.Back - 14;

    public static void Draw(RoomPen pen, in RoomLook look, RoomHomeStyle home, List<RoomSpot> spots)
    {
        if (look.Editor1 >= 0)
        {
            EditorDesk(pen, 100, look.Editor1, look.Editing, home);
        }
        if (look.Editor2 >= 0)
        {
            EditorDesk(pen, 146, look.Editor2, look.Editing, home);
        }
        if (look.Partner is { } partner)
        {
            Seated(pen, 292, RestSeat, 16, RoomColours.PartnerShirt, partner);
            spots.Add(new RoomSpot(RoomTarget.Partner, 280, RestSeat - 24, 26, 36));
        }
        Children(pen, look.Children, look.ChildFaces);
        Pets(pen, look.Pets);
        if (look.CameraMan >= 0)
        {
            Standing(pen, 136, 14, Shirt(look.CameraMan + 3), RoomFaces.CameraMan(look.CameraMan));
        }
        if (look.Filming)
        {
            Standing(pen, Mark, 18, RoomColours.You, look.Avatar);
        }
        else if (look.Editing)
        {
            Seated(pen, 36, 140, 17, RoomColours.You, look.Avatar);
        }
        else
        {
            Seated(pen, 256, RestSeat, 17, RoomColours.You, look.Avatar);
        }
    }

    private static uint Shirt(int index) => RoomColours.Shirts[index % RoomColours.Shirts.Length];

    private static void EditorDesk(RoomPen pen, float x, int editor, bool editing, RoomHomeStyle home)
    {
        Seated(pen, x + 11, 118, 13, Shirt(editor), RoomFaces.Editor(editor));
        pen.Box(x, 118, 40, 3, home.Wood);
        pen.Box(x + 2, 121, 3, RoomSketch.Back - 121, home.Wood);
        pen.Box(x + 35, 121, 3, RoomSketch.Back - 121, home.Wood);
        pen.Box(x + 22, 104, 16, 12, RoomColours.DarkMetal);
        pen.Box(x + 23, 105, 14, 9, editing ? RoomColours.ScreenOn : RoomColours.ScreenOff);
        pen.Box(x + 29, 116, 2, 2, RoomColours.DarkMetal);
    }

    /// <summary>Someone on their feet, feet on the front floor line.</summary>
    private static void Standing(RoomPen pen, float cx, float face, uint shirt, string picture)
    {
        var foot = RoomSketch.Front - 1;
        var neck = foot - (face * 2.9f);
        pen.Oval(cx - (face * 0.7f), foot - 2, face * 1.4f, 4, RoomColours.Shadow);
        pen.Box(cx - (face * 0.32f), foot - (face * 1.3f), face * 0.24f, face * 1.3f, RoomColours.DarkMetal);
        pen.Box(cx + (face * 0.08f), foot - (face * 1.3f), face * 0.24f, face * 1.3f, RoomColours.DarkMetal);
        pen.Rounded(cx - (face * 0.55f), neck, face * 1.1f, face * 1.7f, face * 0.3f, shirt);
        pen.Face(cx, neck - (face * 0.42f), face, picture);
    }

    /// <summary>Someone sitting on a seat (or behind a desk) whose top is <paramref name="seat"/>.</summary>
    private static void Seated(RoomPen pen, float cx, float seat, float face, uint shirt, string picture)
    {
        var neck = seat - (face * 1.2f);
        pen.Rounded(cx - (face * 0.55f), neck, face * 1.1f, face * 1.25f, face * 0.3f, shirt);
        pen.Face(cx, neck - (face * 0.42f), face, picture);
    }

    private static void Pets(RoomPen pen, int pets)
    {
        for (var i = 0; i < Math.Min(3, pets); i++)
        {
            var x = 262 + (i * 17);
            var fur = RoomColours.Fur[i % RoomColours.Fur.Length];
            pen.Line(x, 162, x - 5, 154, 1.5f, fur);
            pen.Oval(x, 161, 14, 9, fur);
            pen.Dot(x + 13, 160, 4.5f, fur);
            pen.Peak(x + 9, 153, 4, 5, fur);
            pen.Peak(x + 13.5f, 153, 4, 5, fur);
            pen.Dot(x + 14.5f, 159.5f, 0.8f, 0x22C55EFF);
        }
    }

    /// <summary>
    /// The children on their feet on the rug before the sofa, clear of the filming mark and below the seated grown-ups,
    /// each as tall as its age makes it, with its own face.
    /// </summary>
    private static void Children(RoomPen pen, int children, string[]? faces)
    {
        var x = 250f;
        for (var i = 0; i < Math.Min(3, children); i++)
        {
            if (faces is not null && i < faces.Length && ChildFace.TryParse(faces[i], out var parts))
            {
                var face = parts.Stage switch { ChildStage.Baby => 9f, ChildStage.Kid => 12f, _ => 15f };
                Standing(pen, x, face, Shirt(i + 5), faces[i]);
                x += (face * 1.3f) + 4;
                continue;
            }
            pen.Rounded(x - 4, RoomSketch.Front - 20, 8, 19, 3, Shirt(i + 5));
            pen.Dot(x, RoomSketch.Front - 24, 4.5f, RoomColours.Skins[i % RoomColours.Skins.Length]);
            x += 13;
        }
    }
}
