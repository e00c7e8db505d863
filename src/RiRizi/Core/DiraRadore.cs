namespace RiRiziTycoon.Core;

/// <summary>The record of a second (photo) channel that no life creates; it keeps its place in the save file.</summary>
[Serializable]
public sealed class DiraRadore
{
#pragma warning disable CS0169 // Never read or written: the fields exist for the save format only.
    private int followers;
    private int following;
    private int reachPenalty;
    private int engagementRate;
#pragma warning restore CS0169
}
