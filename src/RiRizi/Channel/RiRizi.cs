using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Channel;

/// <summary>The player's channel on the video platform RiRizi.</summary>
[Serializable]
public sealed class RiRizi
{
    private const int EditingSlots = 9;
    // The sorting looks at slots 0 to 4 only, and moves a video into slot 0, 1 or 2 only up to these percentages done.
    private const int SortedSlots = 5;
    private static readonly double[] SortThresholds = [0.25, 0.33, 0.5];

    private List<RiRiziVideos> Videos;
#pragma warning disable CS0169 // Never created: an empty reference kept for the save format.
    private List<RiRiziVideos>? DeadVideos;
#pragma warning restore CS0169
    public RiRiziVideos?[] Editing;
    public RiRiziVideos? NewVideo;
    private RiRiziTeamAndEquipment teamAndEquipment;
    public double equipmentQuality;
    public double teamSkillLevel;
    public double MySkillLevel;
    public long Subscribers;
    public long LastMonthTotalViews;
    public long TotalViews;
    public int VideoCount;
    public bool ViralNextVideo;

    // Not saved: the day the videos last grew, so a video posted later that day is known to start growing tomorrow.
    [NonSerialized]
    private DateTime grewOn;

    /// <summary>A new channel: no videos, nine empty editing slots, full catalogues and nothing hired.</summary>
    public RiRizi()
    {
        Videos = [];
        Editing = new RiRiziVideos?[EditingSlots];
        teamAndEquipment = new RiRiziTeamAndEquipment();
    }

    private static Player Player => GameHandler.current!.user;

    /// <summary>Starts a video with the player's plan, replacing any video in production.</summary>
    public void MakeVideo()
    {
        var plan = VideoPlan.Current;
        MySkillLevel = Player.GetRiRiziSkillLevel();
        NewVideo = new RiRiziVideos(MySkillLevel, plan.ProductionQuality, plan.ContentQuality, plan.Duration, equipmentQuality);
        GameEvents.RaiseProductionStarted();
    }

    /// <summary>
    /// The filming time the plan would take, for the player who looks at it: a skill level earned meanwhile is taken
    /// now, as every look at the plan has always done.
    /// </summary>
    public float ReviewPlan()
    {
        var plan = VideoPlan.Current;
        return RiRiziVideos.TimeToCreate(Player.GetRiRiziSkillLevel(), plan.ProductionQuality, plan.ContentQuality, plan.Duration);
    }

    public bool NewVideoExists() => NewVideo is not null;

    /// <summary>Spends the day's hours on the video in production; returns the hours left over.</summary>
    public double WorkOnNewVideo(double timeToday)
    {
        var video = NewVideo!;
        var left = video.ProductionTimeRemaining();
        var cameraMan = teamAndEquipment.CameraMan;
        if (left > timeToday)
        {
            video.WorkOnVideoProduction(timeToday);
            if (cameraMan is not null)
            {
                Player.money -= cameraMan.GetCost() * timeToday;
            }
            return 0;
        }

        video.FinishVideoProduction();
        AddNewVideoToEditing();
        GameEvents.RaiseProductionEnded();
        if (cameraMan is not null)
        {
            Player.money -= left * cameraMan.GetCost();
        }
        return timeToday - left;
    }

    /// <summary>The player's own post-production: one video per call, in the slot the editors leave free.</summary>
    public double EditVideos(double time)
    {
        SortEditing();
        MoveStrandedVideos(playerNext: true);
        var slot = PlayersSlot;
        var video = Editing[slot];
        if (video is null)
        {
            return time;
        }
        var left = video.PostProductionTimeRemaining();
        if (time > left)
        {
            FinishVideoPostProduciton(slot);
            return time - left;
        }
        video.WorkOnVideoPostProduction(time);
        return 0;
    }

    /// <summary>The hired editors' weekday: twelve hours each on slots 0 and 1; returns their pay.</summary>
    public double EditorEditVideos()
    {
        var editor1 = teamAndEquipment.Editor1;
        if (Player.money <= 0 || editor1 is null || Editing[0] is null)
        {
            return 0;
        }
        var pay = EditorWorks(editor1, 0);
        var editor2 = teamAndEquipment.Editor2;
        if (editor2 is not null && Editing[1] is not null)
        {
            pay += EditorWorks(editor2, 1);
        }
        return pay;
    }

    /// <summary>
    /// The queue's turn on a day the player has no hours for editing: with editors hired it is sorted all the same,
    /// or a player who never edits would leave them waiting behind an empty slot 0 for ever.
    /// </summary>
    public void KeepQueueMoving()
    {
        if (teamAndEquipment.Editor1 is null)
        {
            return;
        }
        SortEditing();
        MoveStrandedVideos(playerNext: false);
    }

    private double EditorWorks(Staff editor, int slot)
    {
        var video = Editing[slot]!;
        var work = MathF.Pow(editor.GetSkill(), 0.22f) * 12;
        if (video.PostProductionTimeRemaining() < work)
        {
            return FinishVideoPostProduciton(slot) * editor.GetCost();
        }
        video.WorkOnVideoPostProduction(work);
        return editor.GetCost() * 12f;
    }

    public void WeekdayUpdate() => DailyUpdate(GameRandom.U(0.25f, 0.75f), 500, 250, 10);

    public void WeekendUpdate() => DailyUpdate(GameRandom.U(0.75f, 1.25f), 400, 200, 25);

    /// <summary>Grows every posted video, then adds the subscribers they bring, capped by a draw on the channel's size.</summary>
    private void DailyUpdate(float modifier, int lowDivisor, int highDivisor, int constant)
    {
        grewOn = GameHandler.current?.date ?? default;
        // The day's random source, date and audiences are taken once, not once a video or a draw; the seeded
        // generator, the game's own, is called directly rather than through its interface.
        var random = GameRandom.Source;
        var today = GameHandler.current!.date;
        var plain = new VideoAudience(Subscribers, modifier, good: false);
        var good = new VideoAudience(Subscribers, modifier, good: true);
        var sum = random is SeededRandom seeded
            ? GrowVideos(plain, good, new SeededDraws(seeded), today)
            : GrowVideos(plain, good, random, today);
        var sizeDraw = GameRandom.I((int)(Subscribers / lowDivisor), (int)(Subscribers / highDivisor));
        var tier = (float)SubModifier();
        var boost = Player.subBoost;
        var gain = Math.Min((long)((sizeDraw + constant) / tier * boost), (long)(sum / tier * boost));
        Subscribers += gain;
    }

    // Index loop, no LINQ: this visits every posted video every day.
    private long GrowVideos<TRandom>(in VideoAudience plain, in VideoAudience good, TRandom random, DateTime today)
        where TRandom : IGameRandom
    {
        long sum = 0;
        var videos = Videos;
        for (var i = 0; i < videos.Count; i++)
        {
            sum += videos[i].UpdateViewsAndSubs(plain, good, random, today);
        }
        return sum;
    }

    /// <summary>The size tier: bigger channels need ever more for each new subscriber.</summary>
    public double SubModifier() => Subscribers switch
    {
        <= 5_000_000 => 1,
        <= 10_000_000 => 1.5,
        <= 25_000_000 => 2.25,
        <= 50_000_000 => 3.375,
        <= 100_000_000 => 5.0625,
        <= 250_000_000 => 10.125,
        <= 500_000_000 => 25.3125,
        <= 750_000_000 => 75.9375,
        <= 1_000_000_000 => 303.75,
        <= 1_500_000_000 => 1518.75,
        <= 2_000_000_000 => 12150,
        _ => 194400,
    };

    /// <summary>The past month's revenue from the views gained since the last computation, per thousand views.</summary>
    public double MonthlyRevenue()
    {
        LastMonthTotalViews = TotalViews;
        long total = 0;
        var videos = Videos;
        for (var i = 0; i < videos.Count; i++)
        {
            total += videos[i].GetViews();
        }
        TotalViews = total;
        var luck = GameRandom.I(0, 99);
        var rate = luck > 74 ? GameRandom.U(0.25f, 9f) : GameRandom.U(1f, 6f);
        return rate * ((TotalViews - LastMonthTotalViews) / 1000);
    }

    /// <summary>Pulls untouched waiting videos forward into the three working slots; slots 5 to 8 are never looked at.</summary>
    public void SortEditing()
    {
        PullForward(0, SortThresholds[0]);
        PullForward(1, SortThresholds[1]);
        PullForward(2, SortThresholds[2]);
    }

    private void PullForward(int target, double maxPercentDone)
    {
        if (Editing[target] is not null)
        {
            return;
        }
        for (var source = SortedSlots - 1; source > target; source--)
        {
            var video = Editing[source];
            if (video is not null && video.EditPercentageComplete() <= maxPercentDone)
            {
                Editing[target] = video;
                Editing[source] = null;
                return;
            }
        }
    }

    // The player works the slot above the editors': 0 alone, 1 beside the first editor, 2 beside both.
    private int PlayersSlot => teamAndEquipment.Editor1 is null ? 0 : teamAndEquipment.Editor2 is null ? 1 : 2;

    /// <summary>
    /// Gives every empty working slot (the editors' and the player's) a video that the sorting can never bring there:
    /// one in slots 5 to 8, or one above the working slots edited past what the sorting still moves (left behind when
    /// an editor was fired). Lowest slot first; whoever works next is served first. Without such videos nothing moves,
    /// so the usual queue is untouched.
    /// </summary>
    private void MoveStrandedVideos(bool playerNext)
    {
        var players = PlayersSlot;
        if (playerNext)
        {
            FillFromStranded(players, players);
        }
        for (var slot = 0; slot < players; slot++)
        {
            FillFromStranded(slot, players);
        }
        FillFromStranded(players, players);
    }

    private void FillFromStranded(int target, int playersSlot)
    {
        if (Editing[target] is not null)
        {
            return;
        }
        // The second editor works only beside the first, so with slot 0 empty their video waits too.
        if (target == 0 && playersSlot == 2 && Editing[1] is { } blocked && blocked.EditPercentageComplete() > SortThresholds[0])
        {
            Editing[0] = blocked;
            Editing[1] = null;
            return;
        }
        // The sorting moves nothing edited past the player's slot's threshold, and never looks beyond slot 4.
        var sortedUpTo = SortThresholds[playersSlot];
        for (var source = playersSlot + 1; source < Editing.Length; source++)
        {
            var video = Editing[source];
            if (video is not null && (source >= SortedSlots || video.EditPercentageComplete() > sortedUpTo))
            {
                Editing[target] = video;
                Editing[source] = null;
                return;
            }
        }
    }

    /// <summary>Moves the finished production into the first free editing slot; with all nine taken the video is lost.</summary>
    public void AddNewVideoToEditing()
    {
        for (var i = 0; i < Editing.Length; i++)
        {
            if (Editing[i] is null)
            {
                // Every video numbered so far is posted or waits in post-production, so the next number follows them.
                NewVideo?.SetNumber(VideoCount + WaitingVideos() + 1, GameHandler.current!.date);
                Editing[i] = NewVideo;
                break;
            }
        }
        NewVideo = null;
        Player.RiRiziExperience += 1;
        if (VideoPlan.Current.AutoCreate && !IsPostProductionBackedUp())
        {
            MakeVideo();
        }
    }

    /// <summary>
    /// Numbers the videos waiting in post-production that a save from before numbers were kept left without one: in
    /// slot order after the posted ones, with no filming day, as the game then showed them.
    /// </summary>
    public void NumberWaitingVideos()
    {
        var next = VideoCount + 1;
        foreach (var video in Editing)
        {
            if (video is not null && video.GetNumber() > 0)
            {
                next++;
            }
        }
        foreach (var video in Editing)
        {
            if (video is not null && video.GetNumber() == 0)
            {
                video.SetNumber(next++, null);
            }
        }
    }

    private int WaitingVideos()
    {
        var waiting = 0;
        foreach (var video in Editing)
        {
            if (video is not null)
            {
                waiting++;
            }
        }
        return waiting;
    }

    /// <summary>
    /// A filmed video already waits behind the slots being edited. Auto-create then holds the next video back: filming
    /// on would only pile up videos the sorting takes newest first, so the oldest would wait for ever or be thrown
    /// away when all nine slots are taken.
    /// </summary>
    public bool IsPostProductionBackedUp()
    {
        for (var slot = PlayersSlot + 1; slot < Editing.Length; slot++)
        {
            if (Editing[slot] is not null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the posted videos have grown on <paramref name="day"/> already: one posted now first grows the next day.</summary>
    public bool GrewOn(DateTime day) => grewOn == day;

    /// <summary>Posts the video of slot <paramref name="i"/>; returns the hours that were left on it.</summary>
    public double FinishVideoPostProduciton(int i)
    {
        var video = Editing[i]!;
        var left = video.FinishVideoPostProduciton();
        if (ViralNextVideo)
        {
            video.MakeViral();
            ViralNextVideo = false;
        }
        Videos.Add(video);
        Editing[i] = null;
        VideoCount += 1;
        Sounds.Play(SoundCue.VideoPosted);
        if (GameHandler.current is { } life && ReferenceEquals(life.RiRizi, this))
        {
            ReviewDesk.Posted(life, video);
        }
        return left;
    }

    /// <summary>
    /// The posted videos, most viewed first. With more than two the channel's own list is reordered and returned whole;
    /// equal views keep posting order.
    /// </summary>
    public List<RiRiziVideos> TopFourVideos()
    {
        if (Videos.Count > 2)
        {
            // A stable sort (List.Sort is not), with the posting day breaking ties.
            VideoRanking.Rank(Videos);
            return Videos;
        }
        if (Videos.Count == 2)
        {
            return Videos[1].GetViews() > Videos[0].GetViews() ? [Videos[1], Videos[0]] : [Videos[0], Videos[1]];
        }
        return Videos;
    }

    public void AddSubscribers(long subs) => Subscribers += subs;

    public RiRiziTeamAndEquipment GetEquipment() => teamAndEquipment;

    public long GetSubscribers() => Subscribers;

    public int GetVideoCount() => VideoCount;

    /// <summary>The posted videos in their current order, for screens and statistics.</summary>
    public IReadOnlyList<RiRiziVideos> GetVideos() => Videos;
}
