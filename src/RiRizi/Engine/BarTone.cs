namespace RiRiziTycoon.Engine;

/// <summary>What a part of a split bar stands for; the renderer gives each its colour.</summary>
public enum BarTone
{
    Empty,
    Work,
    Sleep,
    Leisure,
    Exercise,
    Partner,
    Channel,
    Happiness,
    Willpower,
}
