namespace RiRiziTycoon.Ui.Room;

/// <summary>What a home sees the outside through.</summary>
public enum RoomWindow
{
    /// <summary>A strip under the ceiling, at street level.</summary>
    Slit,

    /// <summary>No walls at all: the sky over the river.</summary>
    OpenSky,

    Small,
    Plain,
    Wide,

    /// <summary>The whole back wall, the city below.</summary>
    Panorama,

    /// <summary>A dome onto the stars, the Earth in it.</summary>
    Space,
}
