using System.Runtime.Serialization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Channel;

/// <summary>One video of the channel, from production through post-production to its posted life.</summary>
[Serializable]
public sealed class RiRiziVideos
{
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
    // Given as filming ends: the video's place among the channel's videos, and the day. Saves of 1.0.0 lack them.
    [OptionalField(VersionAdded = 2)]
    private int Number;
    [OptionalField(VersionAdded = 2)]
    private DateTime FilmedDate;

    /// <summary>Plans the production of a new video; the equipment argument is kept for callers but the camera is read from the team.</summary>
    public RiRiziVideos(double myskilllevel, double productionQuality, double contentQuality, double duration, double equipmentProductionQuality)
    {
        var team = Team;
        ViralCap = GameRandom.I(20, 30);
        ContentQuality = contentQuality;
        Duration = duration;

        var hours = duration / (myskilllevel + 60) * (productionQuality / 20 + contentQuality / 8);
        if (team.CameraMan is not null)
        {
            hours *= 0.5;
        }
        OriginalProductionTime = ProductionTimeLeft = Math.Floor(hours / (1 + myskilllevel / 100));

        // An operator weights the camera by skill; alone, the player needs level 75 before the camera counts at all.
        double cameraWeight = team.CameraMan is { } operatorHired
            ? (operatorHired.GetSkill() + 200f) / 200f
            : Player.RiRiziSkillLevel / 75;
        ProductionEquipmentQuality = team.cameraQuality * cameraWeight;
        ProductionQuality = 75 * Math.Sqrt(ProductionEquipmentQuality / 75) + productionQuality;
        ExpToAward = productionQuality / 15 + contentQuality / 8 + duration / 15;
    }

    private static Game CurrentGame => GameHandler.current!;

    private static Player Player => CurrentGame.user;

    private static RiRiziTeamAndEquipment Team => CurrentGame.RiRizi.GetEquipment();

    private static DateTime Today => CurrentGame.date;

    private static float PostProductionSetting => VideoPlan.Current.PostProductionQuality;

    /// <summary>The estimate the channel screen shows, in tenths of an hour; deliberately not the real production plan.</summary>
    public static float TimeToCreate(double myskilllevel, double productionQuality, double contentQuality, double duration)
    {
        var k = Team.CameraMan is not null ? 0.5 : 1;
        return (float)(Math.Floor(10 * duration / (myskilllevel + 60) * (productionQuality / 25 + contentQuality / 16.67) * k / (1 + myskilllevel / 100)) / 10);
    }

    public double WorkOnVideoProduction(double time)
    {
        ProductionTimeLeft -= time;
        return 0;
    }

    public double WorkOnVideoPostProduction(double time)
    {
        PostProductionTimeLeft -= time;
        return 0;
    }

    /// <summary>Ends production, plans post-production and awards the experience; returns the hours that were left.</summary>
    public double FinishVideoProduction()
    {
        var left = ProductionTimeLeft;
        ProductionTimeLeft = -1;
        SetPostProductionValueOne();
        Player.AwardRiRiziExp(ExpToAward);
        return left;
    }

    public void SetPostProductionValueOne()
    {
        PostProductionQuality = Math.Max(PostProductionSetting, 1f);
        PostProductionEquipmentQuality = Math.Sqrt(Team.editingSpeed + 1);
        var work = Duration / 25 * (5 * Math.Sqrt(PostProductionQuality));
        OriginalPostProductionTime = PostProductionTimeLeft = work / Math.Pow(PostProductionEquipmentQuality + 1, 0.8);
    }

    /// <summary>Posts the video: returns the hours that were left and fixes its qualities.</summary>
    public double FinishVideoPostProduciton()
    {
        var left = PostProductionTimeLeft;
        PostProductionTimeLeft = 0;
        FinalizeStats();
        return left;
    }

    /// <summary>Fixes the posted qualities; the order of the draws is part of the game.</summary>
    public void FinalizeStats()
    {
        Skill = Player.RiRiziSkillLevel;
        PostDate = Today;
        SetPostProductionValueTwo();
        CalcClickability();
        CalcVirality();
        CalcRetention();
        CalcLongevity();
        CalcGood();
    }

    /// <summary>Lowering the setting during post-production lowers the video's quality; raising it does not help.</summary>
    public void SetPostProductionValueTwo() => PostProductionQuality = Math.Min(PostProductionQuality, PostProductionSetting);

    public void CalcClickability()
    {
        var quality = (float)PostProductionQuality;
        Clickability = GameRandom.U(quality / 3, quality);
    }

    public void CalcVirality()
    {
        var p = ProductionQuality;
        var q = PostProductionQuality;
        var c = ContentQuality;
        var r = GameRandom.U((float)((p + q + 2 * c) / 5 * 0.5), (float)((2 * p + q + 4 * c) * 0.5));
        Virality = Math.Sqrt(r) + Math.Sqrt(Player.RiRiziSkillLevel) + Math.Sqrt(c) + 3 * Player.Lucky;
    }

    public void CalcRetention()
    {
        var draw = GameRandom.U((float)(ProductionQuality + ContentQuality), (float)(ProductionQuality + 3 * ContentQuality));
        Retention = draw * (Player.GetCurrentCharisma() / 20 + 1);
    }

    public void CalcLongevity()
    {
        var draw = GameRandom.U((float)(2 * ContentQuality / 6), (float)(3 * ContentQuality));
        Longevity = draw * (Player.GetCurrentCharisma() / 50 + 1);
    }

    public void CalcGood()
    {
        var player = Player;
        if ((player.goodVideoComposite + (player.RiRiziSkillLevel + 50)) / 1000 > GameRandom.R())
        {
            GoodVideo = true;
        }
    }

    public void MakeViral()
    {
        Viral = true;
        ViralDate = Today;
    }

    /// <summary>Adds today's views and returns the subscribers this video brings today.</summary>
    public long UpdateViewsAndSubs(float modifier, RiRizi ririzi)
    {
        var audience = new VideoAudience(ririzi.Subscribers, modifier, GoodVideo);
        return UpdateViewsAndSubs(audience, audience, GameRandom.Source, Today);
    }

    /// <summary>
    /// The same day's growth with the day's random source, date and audiences handed in: the channel visits every
    /// posted video every day, and works them out once a day rather than once a video or a draw.
    /// </summary>
    internal long UpdateViewsAndSubs<TRandom>(in VideoAudience plain, in VideoAudience good, TRandom random, DateTime today)
        where TRandom : IGameRandom
    {
        var age = Calendar.DaysBetween(PostDate, today);
        var jitter = random.I(0, 10);
        var reach = (float)Views * (float)Clickability;
        var cap = (int)(random.U(reach / 10_000 / 100, reach / 1000 / 25) + 1);
        var conversion = random.U(0.0013333333f, 0.005f);

        var audience = GoodVideo ? good : plain;
        var size = audience.Size;
        var views = BaseViews(random, age, size);
        var damped = audience.Damped;
        if (audience.Small)
        {
            conversion *= 2;
        }

        var lo = reach / 10_000 * damped + jitter / 2;
        var hi = reach / 1000 * damped + jitter;
        int subs;
        if (age <= 14)
        {
            if (Virality > random.I(0, 125_000))
            {
                Viral = true;
                ViralDate = today;
            }
            views += (long)random.U(lo, hi);
            subs = (int)Math.Floor((double)conversion * views);
            if (Viral)
            {
                var (t, u) = ViralBoost(size);
                views += (long)random.U(lo * t, hi * u + 1000);
                Longevity -= 1;
                subs += (int)MathF.Ceiling(conversion * views / 3);
                cap *= 25;
                EndViralAtCap(today);
            }
            if (random.R() > 0.925f)
            {
                subs += 1;
            }
        }
        else if (120 - Longevity + age <= 180)
        {
            if (Retention < 100)
            {
                lo *= 0.5f;
                hi *= 0.5f;
            }
            if (Viral)
            {
                views += (long)random.U(lo * 0.9f, hi * 2.8f + 250);
                Longevity -= 1;
                subs = (int)MathF.Ceiling(conversion * views / 2.5f);
                cap *= 20;
                EndViralAtCap(today);
            }
            else
            {
                views += (long)random.U(lo * 0.4f, hi * 0.75f);
                subs = (int)MathF.Floor(conversion * views);
            }
        }
        else
        {
            if (Retention < 90)
            {
                lo /= 5;
                hi /= 5;
            }
            else if (Retention < 160)
            {
                lo *= 0.5f;
                hi *= 0.5f;
            }
            views += (long)random.U(lo * 0.001f, hi * 0.0125f);
            subs = (int)MathF.Floor(conversion * views * 0.8f);
        }

        if (subs >= 2)
        {
            subs = Math.Max(LengthBand(subs), 1);
        }
        var result = Math.Min(cap, subs);

        Views += DampViews(random, views);
        return result;
    }

    /// <summary>Views from the channel's own audience, falling with the video's age.</summary>
    private static long BaseViews<TRandom>(TRandom random, int age, long size) where TRandom : IGameRandom => age switch
    {
        <= 1 => (long)random.U(size / 25, size / 4),
        <= 4 => (long)random.U(size / 150, size / 60),
        <= 14 => (long)random.U(size / 1500, size / 250),
        <= 33 => (long)random.U(size / 15_000, size / 2000),
        _ => 0,
    };

    /// <summary>How many times its views a viral video's day may grow, by the channel's size.</summary>
    internal static (float Low, float High) ViralBoost(long size) => size switch
    {
        < 250_000 => (100, 250),
        < 1_000_000 => (75, 200),
        < 5_000_000 => (50, 150),
        < 25_000_000 => (25, 100),
        < 50_000_000 => (10, 50),
        _ => (5, 25),
    };

    private void EndViralAtCap(DateTime today)
    {
        if (Calendar.DaysBetween(ViralDate, today) >= ViralCap)
        {
            Viral = false;
        }
    }

    /// <summary>Short videos convert fewer viewers into subscribers.</summary>
    private int LengthBand(int subs) => Duration switch
    {
        < 120 => subs / 6,
        < 180 => subs / 4,
        < 300 => subs / 3,
        < 450 => (int)Math.Floor(subs / 2.5),
        < 600 => subs / 2,
        < 900 => (int)Math.Floor(subs / 1.5),
        _ => subs,
    };

    /// <summary>Keeps one video's daily gain in check: huge days and huge totals are flattened by a real-valued power.</summary>
    private long DampViews<TRandom>(TRandom random, long views) where TRandom : IGameRandom
    {
        long threshold = random.I(5_000_000, 20_000_000);
        if (views > threshold)
        {
            views = (long)Math.Pow(views, (double)threshold / views);
        }
        if (Views > 4 * threshold)
        {
            views = (long)Math.Pow(views, 4.0 * threshold / Views);
        }
        return views;
    }

    /// <summary>Production progress as a fraction; a plan of zero hours counts as complete.</summary>
    public double FilmPercentageComplete() =>
        OriginalProductionTime == 0 ? 1 : (OriginalProductionTime - ProductionTimeLeft) / OriginalProductionTime;

    /// <summary>Post-production progress as a percentage; a plan of zero hours counts as complete.</summary>
    public double EditPercentageComplete() =>
        OriginalPostProductionTime == 0 ? 100 : (OriginalPostProductionTime - PostProductionTimeLeft) / OriginalPostProductionTime * 100;

    public double ProductionTimeRemaining() => ProductionTimeLeft;

    public double PostProductionTimeRemaining() => PostProductionTimeLeft;

    /// <summary>The production quality as posted, the camera's share included; read by the review.</summary>
    public double GetProductionQuality() => ProductionQuality;

    public double GetContentQuality() => ContentQuality;

    public double GetPostProductionQuality() => PostProductionQuality;

    /// <summary>The length in minutes.</summary>
    public double GetDuration() => Duration;

    /// <summary>The channel skill level it was posted with.</summary>
    public double GetSkill() => Skill;

    public long GetViews() => Views;

    public bool IsViral() => Viral;

    /// <summary>The production setting it was made with: its production quality without the camera's share.</summary>
    public double GetProductionSetting() => ProductionQuality - (75 * Math.Sqrt(ProductionEquipmentQuality / 75));

    /// <summary>How far its views carry; fixed when it is posted.</summary>
    public double GetClickability() => Clickability;

    /// <summary>The weight of its daily chance to go viral while young; fixed when it is posted.</summary>
    public double GetVirality() => Virality;

    /// <summary>Whether it was marked a good video when posted.</summary>
    public bool IsGoodVideo() => GoodVideo;

    /// <summary>Whether the video has ever been viral: only going viral sets its viral date.</summary>
    public bool EverViral() => ViralDate != default;

    public DateTime GetPostDate() => PostDate;

    /// <summary>The video's number among the channel's videos, from 1; 0 until its filming has ended.</summary>
    public int GetNumber() => Number;

    /// <summary>The day its filming ended, or null where that is not known (a video filmed before saves kept it).</summary>
    public DateTime? GetFilmedDate() => FilmedDate == default ? null : FilmedDate;

    /// <summary>Numbers the video as its filming ends, or as a save that did not keep numbers is loaded.</summary>
    public void SetNumber(int number, DateTime? filmed)
    {
        Number = number;
        FilmedDate = filmed ?? default;
    }

    public int GetAge() => Calendar.DaysBetween(PostDate, Today);
}
