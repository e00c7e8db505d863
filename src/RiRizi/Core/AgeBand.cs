namespace RiRiziTycoon.Core;

/// <summary>How old a person looks in their picture: the face greys and lines as the years pass.</summary>
public enum AgeBand
{
    Young,
    MiddleAged,
    Old,
}
