/*
 * Puts a RiRiziVideos object into a chosen state by reflection, without going through the
 * production steps. A test overrides the properties it cares about, and Build copies them into the
 * private fields of a bare video, turning ages into dates relative to ChannelWorld.Today. Get and
 * Set give tests the same access to single fields later on. Fields are found by name, so renaming
 * one in RiRiziVideos compiles but fails when a test runs.
 */
using System.Reflection;
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

/// <summary>Builds a video in a given state by writing its stored fields, so growth and queue rules can be tested alone.</summary>
internal sealed record VideoState
{
    public long Views { get; init; }
    public bool Viral { get; init; }
    public bool GoodVideo { get; init; }
    public double Virality { get; init; }
    public double Retention { get; init; } = 100;
    public double Longevity { get; init; } = 100;
    public double Clickability { get; init; } = 1;
    /// <summary>
    /// Days before ChannelWorld.Today on which the video was posted; a larger number means an older
    /// video.
    /// </summary>
    public int Age { get; init; } = 1;
    public int DaysSinceViral { get; init; } = 1;
    public int ViralCap { get; init; } = 20;
    public double Duration { get; init; } = 900;
    /// <summary>
    /// The default of -1 is the value FinishVideoProduction leaves behind. With no editing hours
    /// left either, an untouched VideoState describes a finished video.
    /// </summary>
    public double ProductionTimeLeft { get; init; } = -1;
    public double OriginalPostProductionTime { get; init; } = 100;
    public double PostProductionTimeLeft { get; init; }
    public double PostProductionQuality { get; init; } = 33;

    public RiRiziVideos Build()
    {
        // Only the fields written below are set from this record, so a new property has no effect
        // until it gets its own Set line.
        var video = ChannelWorld.Bare<RiRiziVideos>();
        Set(video, "Views", Views);
        Set(video, "Viral", Viral);
        Set(video, "GoodVideo", GoodVideo);
        Set(video, "Virality", Virality);
        Set(video, "Retention", Retention);
        Set(video, "Longevity", Longevity);
        Set(video, "Clickability", Clickability);
        Set(video, "PostDate", ChannelWorld.Today.AddDays(-Age));
        Set(video, "ViralDate", ChannelWorld.Today.AddDays(-DaysSinceViral));
        Set(video, "ViralCap", ViralCap);
        Set(video, "Duration", Duration);
        Set(video, "ProductionTimeLeft", ProductionTimeLeft);
        Set(video, "OriginalPostProductionTime", OriginalPostProductionTime);
        Set(video, "PostProductionTimeLeft", PostProductionTimeLeft);
        Set(video, "PostProductionQuality", PostProductionQuality);
        return video;
    }

    /// <summary>A video waiting in post-production with the given share of its planned hours done.</summary>
    public static RiRiziVideos InEditing(double percentDone, double plannedHours = 100) =>
        new VideoState
        {
            OriginalPostProductionTime = plannedHours,
            PostProductionTimeLeft = plannedHours * (1 - percentDone / 100),
        }.Build();

    /// <summary>
    /// The cast unboxes, so T must be the field's exact type: asking for an int from a double field
    /// throws.
    /// </summary>
    public static T Get<T>(RiRiziVideos video, string field) => (T)Field(field).GetValue(video)!;

    public static void Set(RiRiziVideos video, string field, object value) => Field(field).SetValue(video, value);

    /// <summary>
    /// The search covers non-public instance fields, so a field made public would no longer be
    /// found. Throwing with the name makes a stale string easier to trace than a null reference.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(RiRiziVideos).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)
        ?? throw new ArgumentException($"No stored field {name} on a video.");
}
