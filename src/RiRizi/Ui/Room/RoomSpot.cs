namespace RiRiziTycoon.Ui.Room;

/// <summary>A box of the room's canvas that opens <see cref="Target"/> when clicked.</summary>
public readonly record struct RoomSpot(RoomTarget Target, float X, float Y, float W, float H);
