namespace RiRiziTycoon.Ui.Room;

/// <summary>Where the character rests when nothing is being made.</summary>
public enum RoomRest
{
    Mattress,
    Box,
    Bed,
    Sofa,
    Pod,
}
