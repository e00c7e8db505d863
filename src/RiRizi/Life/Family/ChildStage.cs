namespace RiRiziTycoon.Life.Family;

/// <summary>How old a child looks in its picture, and how big it is drawn beside the grown-ups.</summary>
public enum ChildStage
{
    Baby,
    Kid,
    Teen,
}
