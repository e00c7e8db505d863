/*
 * Gives widgets their help text by looking up each node's name in one fixed table. Attach starts
 * at the node it is given, sets the text where the name is a key, then calls itself for the
 * children, so one call on a scene's root covers the whole tree below it. The link between table
 * and screens is the name alone: a renamed widget raises no error here and simply gets no tooltip
 * from the table, which is why Names exposes the keys for checking. Only nodes in the tree at the
 * time of the call are reached, so call it after the scene is built.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// What each attribute, slider and stat does, in the game's own terms, hung on the widgets by their names once the
/// scene is built, so the screens' builders stay about layout.
/// </summary>
public static class Tooltips
{
    /// <summary>
    /// Covers weekday sleep alone. It is kept apart from the weekend text because this one
    /// describes a need to exceed, while weekend hours count from the first.
    /// </summary>
    private const string Sleep =
        "Hours of sleep a day. Each Friday, weekday sleep above your need (about 8.5 hours, less with motivation and talent) " +
        "raises happiness; sleeping less takes nothing away.";
    private const string WeekendSleep =
        "Hours of sleep on a weekend day. Every weekend hour of sleep raises happiness each Friday.";
    /// <summary>
    /// Shared by the weekday and weekend widgets, as both feed one weekly sum. For example, 3 hours
    /// on weekdays and 6 on weekend days make 5 × 3 + 2 × 6 = 27, exactly the base need.
    /// </summary>
    private const string Leisure =
        "Hours of leisure a day. Each Friday, the week's leisure (five weekdays and two weekend days) above your need of " +
        "27 hours (less with motivation) raises happiness, and below it lowers happiness.";
    private const string Relationship =
        "Hours with your partner a day. They keep the relationship strong, and a strong partner makes you happier every week.";
    /// <summary>
    /// One text for weekdays and weekends, since the need is for the whole week: an hour on each of
    /// the seven days meets the base 7.
    /// </summary>
    private const string Exercise =
        "Hours of exercise a day. Each Friday, the week's exercise above your need of 7 hours (less with talent) raises " +
        "happiness, and below it lowers happiness.";
    private const string Motivation =
        "Each point adds 5 willpower and 10 to its limit, and lowers the leisure and sleep you need.";
    private const string Luck = "Each point makes your videos a little better.";
    private const string Intelligence = "Each point makes you gain work and channel experience 4% faster.";
    private const string Charisma = "Each point makes your videos better: viewers stay longer and come back.";
    private const string Gratitude =
        "Each point adds 25 happiness and 50 to its limit, and makes weekly gains 3% larger and losses 3% smaller.";
    private const string Talent =
        "Each point adds 2 to your channel skill, makes your videos better and lowers the exercise and sleep you need.";

    /// <summary>
    /// Keys must match node names exactly, including case. The indexer form lets a repeated key
    /// silently replace the earlier text instead of throwing. Figures in the texts are literals, so
    /// a changed game rule needs its text changed too: the willpower entry, for one, mirrors the
    /// divisors 1.5 and 3 in StallWatch.HasFreeHours, by which 6 free hours become 4 below 25 and 2
    /// below 10.
    /// </summary>
    private static readonly Dictionary<string, string> ByName = new()
    {
        ["WeekdaySleep"] = Sleep,
        ["WeekdaySleepText"] = Sleep,
        ["WeekendSleep"] = WeekendSleep,
        ["WeekendSleepText"] = WeekendSleep,
        ["WeekdayLeisure"] = Leisure,
        ["WeekdayLeisureText"] = Leisure,
        ["WeekendLeisure"] = Leisure,
        ["WeekendLeisureText"] = Leisure,
        ["WeekdayRelationship"] = Relationship,
        ["WeekdayRelationshipText"] = Relationship,
        ["WeekendRelationship"] = Relationship,
        ["WeekendRelationshipText"] = Relationship,
        ["WeekdayExercise"] = Exercise,
        ["WeekdayExerciseText"] = Exercise,
        ["WeekendExercise"] = Exercise,
        ["WeekendExerciseText"] = Exercise,
        ["WeekdayAvailableTimeLabel"] = "Hours left on a weekday after your job, sleep, leisure, partner and exercise. They go into your channel.",
        ["WeekendAvailableTimeLabel"] = "Hours left on a weekend day after sleep, leisure, partner and exercise. They go into your channel.",

        ["HealthHappinessLabel"] = "Happiness changes every Friday with your job, lifestyle, partner and home. Above 300 it raises " +
            "willpower each week; below 150 it lowers it. A happier life earns more credits when it ends.",
        ["HealthWillPowerLabel"] = "Willpower below 25 cuts the hours your channel gets each day to two thirds; below 10, to a third. " +
            "It follows happiness every Friday.",
        ["HealthRiRiziSkillLabel"] = "Your skill at making videos. It grows with every video you finish and makes the next ones better and quicker to film.",

        ["productionQualityLabel"] = "How well the video is filmed. Higher takes longer to film and makes a better video; your camera adds to it.",
        ["durationLabel"] = "The video's length in minutes. Longer videos take longer to film and to edit.",
        ["contentQualityLabel"] = "How good the video's content is. Higher takes longer to film and makes a better video.",
        ["postProductionQualityLabel"] = "How carefully the video is edited. Higher takes longer to edit and makes a better video; a faster computer edits sooner.",
        ["TimeLabel"] = "Hours of your free time the next video takes to film at these settings.",

        ["MotivationLabel"] = Motivation,
        ["LuckLabel"] = Luck,
        ["IntelligenceLabel"] = Intelligence,
        ["CharismaLabel"] = Charisma,
        ["GratitudeLabel"] = Gratitude,
        ["MotivationUpgradeLabel"] = Motivation,
        ["LuckUpgradeLabel"] = Luck,
        ["IntelligenceUpgradeLabel"] = Intelligence,
        ["CharismaUpgradeLabel"] = Charisma,
        ["GratitudeUpgradeLabel"] = Gratitude,
        ["TalentUpgradeLabel"] = Talent,
        ["InheritenceUpgradeLabel"] = "Each level raises the money every new character starts with.",
        ["StartingAgeUpgradeLabel"] = "Each level starts every new character a year younger, with more years to live.",

        // A greyed menu button says why it cannot be pressed.
        ["DisableResumeGameButton"] = "No life is in progress. Start one with New Life.",
        ["DisableCloudButton"] = "Choose a cloud folder in Settings to keep your profile in the cloud.",

        ["ProfileJobCaption"] = "Your day job pays every Friday and takes its hours out of every weekday.",
        ["ProfileAgeCaption"] = "The risk of death grows with age.",
        ["ProfileRelationshipStatusCaption"] = "A strong relationship makes you happier every week; a weak one makes you unhappier.",
    };

    /// <summary>Gives every widget in <paramref name="root"/> with a known name its tooltip.</summary>
    public static void Attach(Node root)
    {
        // A name without an entry leaves the node's tooltip as it was.
        if (ByName.TryGetValue(root.Name, out var text))
        {
            // Replaces a tooltip set earlier, and nodes that share a name each get the same text,
            // so a repeated call ends in the same state.
            root.Tooltip = text;
        }
        // Children are visited whether or not their parent matched, because a container without an
        // entry can hold widgets that have one. Nothing here checks whether a node is active.
        foreach (var child in root.Children)
        {
            Attach(child);
        }
    }

    /// <summary>The names that carry a tooltip, for checking that each still names a widget.</summary>
    public static IEnumerable<string> Names => ByName.Keys;
}
