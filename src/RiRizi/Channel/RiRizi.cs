namespace RiRiziTycoon.Channel;

/// <summary>The player's channel on the video platform RiRizi.</summary>
[Serializable]
public sealed class RiRizi
{
    private List<RiRiziVideos> Videos = [];
#pragma warning disable CS0169 // Never created: an empty reference kept for the save format.
    private List<RiRiziVideos>? DeadVideos;
#pragma warning restore CS0169
    public RiRiziVideos?[] Editing = new RiRiziVideos?[9];
    public RiRiziVideos? NewVideo;
    private RiRiziTeamAndEquipment teamAndEquipment = new();
    public double equipmentQuality;
    public double teamSkillLevel;
    public double MySkillLevel;
    public long Subscribers;
    public long LastMonthTotalViews;
    public long TotalViews;
    public int VideoCount;
    public bool ViralNextVideo;
}
