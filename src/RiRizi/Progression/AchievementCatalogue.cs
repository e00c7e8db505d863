/*
 * Pairs each feat with a target and a function that measures it from a LifeFacts value.
 * Trophies.Check walks the list, skips what is already earned and marks an entry earned once its
 * measure reaches the target; below that it stores the best measure under the id. A best carries
 * over between lives: 60 videos in one life leave "hundred-videos" at 0.6, and 40 in the next do
 * not add to it. Yes-or-no feats measure 1 or 0 against a target of 1.
 */
namespace RiRiziTycoon.Progression;

/// <summary>Every achievement, in the order the achievements screen lists them. Ids are stored: never rename one.</summary>
public static class AchievementCatalogue
{
    /// <summary>
    /// Ids must be unique, since entries sharing one would share a record, and at most 64
    /// characters, or Trophies.Read rejects the saved file. Feats about how a life ends test Ended
    /// because JobsTaken is also 0 in a life just begun. The target of 8 for "well-rounded" matches
    /// the number of upgrade keys AchievementWatch counts, so change them together.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new("first-video", "First Upload", "Post your first video.", 1, f => f.Videos),
        new("hundred-videos", "Prolific", "Post 100 videos in one life.", 100, f => f.Videos),
        new("first-viral", "Gone Viral", "Have a video go viral.", 1, f => f.EverViral),
        new("ten-viral", "Viral Machine", "Have ten videos go viral in one life.", 10, f => f.EverViral),
        new("million-views", "A Million Views", "Post a video that reaches a million views.", 1_000_000, f => f.BestViews),
        new("hundred-million-views", "Internet Legend", "Post a video that reaches 100 million views.", 100_000_000, f => f.BestViews),
        new("subs-1k", "Small Crowd", "Reach 1,000 subscribers.", 1_000, f => f.Subscribers),
        new("subs-100k", "Silver Channel", "Reach 100,000 subscribers.", 100_000, f => f.Subscribers),
        new("subs-1m", "Gold Channel", "Reach a million subscribers.", 1_000_000, f => f.Subscribers),
        new("subs-10m", "Diamond Channel", "Reach ten million subscribers.", 10_000_000, f => f.Subscribers),
        new("millionaire", "Millionaire", "Have $1,000,000.", 1_000_000, f => f.Money),
        new("young-millionaire", "Young Millionaire", "Be a millionaire before 30.", 1, f => f.MillionaireBefore30 ? 1 : 0),
        new("billionaire", "Billionaire", "Have $1,000,000,000.", 1_000_000_000, f => f.Money),
        new("first-hire", "Team Player", "Hire a camera operator or an editor.", 1, f => f.TeamSize),
        new("full-team", "Studio", "Hire a camera operator and two editors.", 3, f => f.TeamSize),
        new("skilled", "Seasoned Creator", "Reach channel skill level 100.", 100, f => f.SkillLevel),
        new("partner", "Sweetheart", "Find a partner.", 1, f => f.Partner ? 1 : 0),
        new("proposal", "Will You?", "Propose to your partner.", 1, f => f.Proposed ? 1 : 0),
        new("vacation", "Time Off", "Take a vacation.", 1, f => f.Vacationed ? 1 : 0),
        new("bridge", "Rock Bottom", "Be put out to \"Under A Bridge\".", 1, f => f.UnderABridge ? 1 : 0),
        new("job-hopper", "Job Hopper", "Take five jobs in one life.", 5, f => f.JobsTaken),
        new("no-day-job", "Full-Time Creator", "End a life without ever taking a day job.", 1, f => f.Ended && f.JobsTaken == 0 ? 1 : 0),
        new("retired", "Well Earned Rest", "Retire alive.", 1, f => f.Ended && !f.Died ? 1 : 0),
        new("long-career", "Long Career", "Retire after 50 years of play.", 50, f => f.Ended && !f.Died ? f.YearsPlayed : 0),
        new("centenarian", "Centenarian", "Live to 100.", 100, f => f.Age),
        new("many-lives", "Many Lives", "End ten lives.", 10, f => f.LivesEnded),
        new("well-rounded", "Well Rounded", "Buy every upgrade at least once.", 8, f => f.UpgradesBought),
        new("credit-hoard", "Credit Collector", "Earn 100 credits across your lives.", 100, f => f.CreditsAllLives),
    ];

    /// <summary>
    /// Compares ids exactly, case included, and gives null for an unknown one. Trophies.Read does
    /// not check ids against this list, so a stored record can have no entry here.
    /// </summary>
    public static Achievement? Find(string id)
    {
        foreach (var achievement in All)
        {
            if (achievement.Id == id)
            {
                return achievement;
            }
        }
        return null;
    }
}
