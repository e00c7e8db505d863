namespace RiRiziTycoon.Ui;

/// <summary>The three kinds of equipment the channel can buy.</summary>
public enum GearKind
{
    Camera,
    Computer,
    Gimbal,
}
