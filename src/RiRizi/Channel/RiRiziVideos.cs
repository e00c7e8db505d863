namespace RiRiziTycoon.Channel;

/// <summary>One video of the channel, from production through post-production to its posted life.</summary>
[Serializable]
public sealed class RiRiziVideos
{
#pragma warning disable CS0169 // SKELETON: remove once the video's operations read the fields.
    private long Views;
    private bool Viral;
    private bool GoodVideo;
    private double Virality;
    private double Retention;
    private double Longevity;
    private double Clickability;
    private double Skill;
    private double ExpToAward;
    private DateTime PostDate;
    private DateTime ViralDate;
    private int ViralCap;
    private double ProductionQuality;
    private double PostProductionQuality;
    private double ContentQuality;
    private double ProductionEquipmentQuality;
    private double PostProductionEquipmentQuality;
    private double Duration;
    private double OriginalProductionTime;
    private double ProductionTimeLeft;
    private double OriginalPostProductionTime;
    private double PostProductionTimeLeft;
#pragma warning restore CS0169
}
