namespace RiRiziTycoon.Core.Commands;

/// <summary>The activities a day's free hours are split between.</summary>
public enum DayPart
{
    Sleep,
    Leisure,
    Relationship,
    Exercise,
}
