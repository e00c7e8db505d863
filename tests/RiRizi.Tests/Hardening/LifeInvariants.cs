using System.Reflection;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>What must hold of a life at the end of every day, whatever the player did.</summary>
internal static class LifeInvariants
{
    // The job's rebalancing subtracts where the budget recomputes, so the two may differ in the last bits.
    private const float HoursTolerance = 1e-3f;

    private static readonly FieldInfo VideosField = typeof(RiRizi).GetField("Videos", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>The first broken rule, or null when the life is sound.</summary>
    public static string? Broken(Game life)
    {
        var user = life.user;
        return VideoPlaces(life.RiRizi)
            ?? Budget("weekday", user.weekdayAvailableTime,
                24f - user.weekdaySleepTime - user.weekdayLeisure - user.weekdayRelationship - user.weekdayExercise - user.weekdayWorkHours)
            ?? Budget("weekend", user.weekendAvailableTime,
                24f - user.weekendSleepTime - user.weekendLeisure - user.weekendRelationship - user.weekendExercise)
            ?? (user.inRelationship != (user.myRelationship is not null)
                ? $"inRelationship is {user.inRelationship} while myRelationship is {(user.myRelationship is null ? "empty" : "set")}"
                : null)
            ?? Finite("money", user.money)
            ?? Finite("happiness", user.happiness)
            ?? Finite("willpower", user.perseverance)
            ?? (user.myRelationship is { } relationship ? Finite("strength", relationship.Strength) : null)
            ?? RoundTrip(life);
    }

    /// <summary>A video is the new video, in one editing slot, or posted: exactly one of these, once.</summary>
    private static string? VideoPlaces(RiRizi channel)
    {
        var places = new Dictionary<RiRiziVideos, int>(ReferenceEqualityComparer.Instance);
        void Count(RiRiziVideos? video)
        {
            if (video is not null)
            {
                places[video] = places.GetValueOrDefault(video) + 1;
            }
        }
        Count(channel.NewVideo);
        foreach (var video in channel.Editing)
        {
            Count(video);
        }
        foreach (var video in (List<RiRiziVideos>)VideosField.GetValue(channel)!)
        {
            Count(video);
        }
        var twice = places.Count(p => p.Value > 1);
        return twice > 0 ? $"{twice} videos are in more than one place" : null;
    }

    private static string? Budget(string day, float available, float left) =>
        Math.Abs(available - Math.Max(0f, left)) > HoursTolerance
            ? $"the {day} available time is {available} where the hours leave {Math.Max(0f, left)}"
            : null;

    private static string? Finite(string what, double value) => double.IsFinite(value) ? null : $"{what} is {value}";

    /// <summary>The life saved, read back and saved again gives the same file.</summary>
    private static string? RoundTrip(Game life)
    {
        var first = new MemoryStream();
        NrbfWriter.Write(first, life);
        first.Position = 0;
        var again = new MemoryStream();
        NrbfWriter.Write(again, NrbfReader.Read(first, StoredTypes.AllowList, "The soaked life")!);
        return first.ToArray().AsSpan().SequenceEqual(again.ToArray()) ? null : "the save does not read back as it was written";
    }
}
