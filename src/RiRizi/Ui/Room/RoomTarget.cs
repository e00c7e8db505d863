namespace RiRiziTycoon.Ui.Room;

/// <summary>The screen a thing in the room opens when clicked.</summary>
public enum RoomTarget
{
    /// <summary>The camera and its rig: Team &amp; Gear.</summary>
    Gear,

    /// <summary>The desk and its screens: the channel.</summary>
    Channel,

    /// <summary>The bed or sofa and the window: where you live.</summary>
    Home,

    /// <summary>The partner: the relationship.</summary>
    Partner,
}
