using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Progression;

/// <summary>
/// Measures the achievements against the life each day and at its end, and against the lives before it; what is
/// earned is told once, saved, and sent to the cloud folder. It only reads the life.
/// </summary>
public static class AchievementWatch
{
    private static readonly string[] UpgradeKeys =
    [
        ProfileKeys.LuckyPrestige, ProfileKeys.IntelligencePrestige, ProfileKeys.CharismaPrestige, ProfileKeys.GratitudePrestige,
        ProfileKeys.InnateMotivationPrestige, ProfileKeys.NaturalGiftsPrestige, ProfileKeys.StartingMoneyPrestige, ProfileKeys.StartingAgePrestige,
    ];

    // The lives before this one change only between lives, so the day's check reads them from here, not the profile.
    private sealed class State
    {
        public int UpgradesBought;
        public int LivesEnded;
        public double CreditsAllLives;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The day's check, after the story has looked at the day.</summary>
    public static void Day(Game life)
    {
        var facts = Facts(life, ended: false);
        var earned = Trophies.Check(facts);
        if (earned.Count > 0)
        {
            // The life's story keeps them, so the end screen can list every one the life earned.
            foreach (var achievement in earned)
            {
                LifeStory.Note(life, MilestoneKind.Achievement, achievement.Name);
            }
            Announce(earned);
            Trophies.Save();
            RecordsCloud.Instance?.Publish();
        }
    }

    /// <summary>The check of a life that has just ended (and been added to the past lives); returns what it earned.</summary>
    public static List<Achievement> LifeEnded(Game life)
    {
        AcrossLives();
        var earned = Trophies.Check(Facts(life, ended: true)).ToList();
        Announce(earned, listedOnScreen: true);
        Trophies.Save();
        return earned;
    }

    /// <summary>Reads the lives before again and checks what they earn on their own, as after buying an upgrade.</summary>
    public static void Refresh()
    {
        AcrossLives();
        var earned = Trophies.Check(Facts(null, ended: false));
        if (earned.Count > 0)
        {
            Announce(earned);
            Trophies.Save();
            RecordsCloud.Instance?.Publish();
        }
    }

    public static LifeFacts Facts(Game? life, bool ended)
    {
        var facts = new LifeFacts
        {
            UpgradesBought = S.UpgradesBought,
            LivesEnded = S.LivesEnded,
            CreditsAllLives = S.CreditsAllLives,
            Ended = ended,
        };
        if (life is null)
        {
            return facts;
        }
        var user = life.user;
        var channel = life.RiRizi;
        var team = channel.GetEquipment();
        facts.Videos = channel.VideoCount;
        facts.EverViral = LifeStory.Recorder.EverViral;
        facts.BestViews = LifeStory.Recorder.BestViews;
        facts.Subscribers = channel.Subscribers;
        facts.Money = user.money;
        facts.Age = user.age;
        facts.SkillLevel = user.RiRiziSkillLevel;
        facts.TeamSize = Hired(team.CameraMan) + Hired(team.Editor1) + Hired(team.Editor2);
        facts.MillionaireBefore30 = user.money >= 1_000_000 && user.age < 30;
        facts.Died = user.dead;
        facts.YearsPlayed = Calendar.DaysBetween(Game.FirstDay, life.date) / 365;
        var story = LifeStory.Milestones;
        for (var i = 0; i < story.Count; i++)
        {
            switch (story[i].Kind)
            {
                case MilestoneKind.Job:
                    facts.JobsTaken++;
                    break;
                case MilestoneKind.Partner:
                    facts.Partner = true;
                    break;
                case MilestoneKind.Proposal:
                    facts.Proposed = true;
                    break;
                case MilestoneKind.Vacation:
                    facts.Vacationed = true;
                    break;
                case MilestoneKind.UnderABridge:
                    facts.UnderABridge = true;
                    break;
            }
        }
        return facts;
    }

    private static int Hired(Staff? staff) => staff is null ? 0 : 1;

    private static void AcrossLives()
    {
        var s = S;
        s.UpgradesBought = 0;
        foreach (var key in UpgradeKeys)
        {
            s.UpgradesBought += EncryptPrefs.GetInt(key) > 0 ? 1 : 0;
        }
        var lives = PastLives.Lives;
        s.LivesEnded = lives.Count;
        s.CreditsAllLives = 0;
        foreach (var life in lives)
        {
            s.CreditsAllLives += life.Credits;
        }
    }

    /// <summary>
    /// Tells each achievement once: as a toast while a life runs; between lives, where there are no toasts, in one
    /// message popup, unless the end screen lists them (<paramref name="listedOnScreen"/>).
    /// </summary>
    private static void Announce(IReadOnlyList<Achievement> earned, bool listedOnScreen = false)
    {
        foreach (var achievement in earned)
        {
            Log.Info($"Achievement earned: {achievement.Name}");
            if (GameHandler.start && !listedOnScreen)
            {
                GameEvents.Tell($"Achievement earned: {achievement.Name}!");
            }
        }
        if (!GameHandler.start && !listedOnScreen && earned.Count > 0)
        {
            var lines = string.Join("\n", earned.Select(a => $"{a.Name}: {a.Sentence}"));
            GameEvents.Warn(earned.Count == 1 ? "Achievement earned" : "Achievements earned", lines);
        }
    }
}
