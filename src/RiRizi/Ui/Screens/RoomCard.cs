using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Room;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The home view's centre card: the room where the character lives and works (the home's name beside it is on the
/// card about the character), with a highlight to click on each thing that opens a screen of its own.
/// </summary>
public static class RoomCard
{
    /// <summary>The buttons over the things in the room, in the order of <see cref="RoomTarget"/>.</summary>
    public static readonly (string Name, string Tooltip)[] Spots =
    [
        ("HomeRoomCamera", "Your camera: open Team & Gear"),
        ("HomeRoomDesk", "Your desk: open the channel"),
        ("HomeRoomHome", "Your home: move somewhere else"),
        ("HomeRoomPartner", "Your partner: open the relationship"),
    ];

    /// <summary>Fills <paramref name="card"/> with the room, leaving <paramref name="foot"/> free at its foot; returns how far down it reaches.</summary>
    public static float Build(Node card, float pad, float foot = 0)
    {
        var rows = new CardRows(card, pad);
        var picture = rows.Add(new Sketch("HomeRoom", default, RoomSketch.Width, RoomSketch.Height), Math.Max(0, rows.Left - foot));
        var view = new RoomView { Picture = picture, Spots = new Button[Spots.Length] };
        for (var i = 0; i < Spots.Length; i++)
        {
            view.Spots[i] = picture.Add(new Button(Spots[i].Name, default) { Style = Styles.Ghost, Tooltip = Spots[i].Tooltip });
        }
        card.AddBehaviour(view);
        return rows.Y;
    }
}
