namespace RiRiziTycoon.Core;

/// <summary>The two sources of sponsor videos, each with its own banner.</summary>
public enum AdSource
{
    Primary,
    Alternate,
}
