namespace RiRiziTycoon.Core.Commands;

/// <summary>The four settings of the next video's plan.</summary>
public enum PlanSetting
{
    ProductionQuality,
    Duration,
    ContentQuality,
    PostProductionQuality,
}
