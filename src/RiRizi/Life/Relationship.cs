using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life;

/// <summary>One relationship: the partner, its strength and drifting traits, and the marks of the last dates.</summary>
[Serializable]
public sealed class Relationship
{
    public float Strength = 400;
    public float StrengthCap = 1000;
    public float Compatability;
    public float Neediness = 0.5f;
    public float HappinessMod;
    public float RelationshipAge;
    public float happinessThreshold = 333;
    public Player significantOther = null!;
    private DateTime LastChocolate = new(2020, 1, 1);
    private DateTime LastChill = new(2020, 1, 1);
    private DateTime LastVacation = new(2020, 1, 1);
    private DateTime LastDinner = new(2020, 1, 1);
    private DateTime LastFancyGift = new(2020, 1, 1);
    private DateTime LastMassage = new(2020, 1, 1);

    /// <summary>A candidate: compatibility drawn first, then the partner, then the name and sex adjustments.</summary>
    public Relationship()
    {
        if (GameRandom.R() < 0.33f)
        {
            Compatability = GameRandom.U(0.1f, 0.75f);
        }
        else
        {
            Compatability = GameRandom.R() < 0.5f ? GameRandom.U(0.4f, 0.85f) : GameRandom.U(0.6f, 1.0f);
        }
        significantOther = new Player();
        if (significantOther.name == "Maggie")
        {
            Compatability += 0.1f;
        }
        if (significantOther.Male == GameHandler.current!.user.Male)
        {
            Compatability -= 0.1f;
        }
    }

    private static Game CurrentGame => GameHandler.current!;

    /// <summary>The relationship's day: ageing, drift toward 500, the home, the shared hours, neediness, the ceiling.</summary>
    public void NewDay(Player me)
    {
        RelationshipAge += 0.0011f;
        Strength += (500 - Strength) / 180;
        Strength += HousingTerm(me.currentHouse);
        Strength += (me.weekdayRelationship + me.weekendRelationship - RelationshipAge - 20) / 25;

        if (Strength > 700)
        {
            if (GameRandom.R() < 0.05f)
            {
                Neediness -= 0.001f;
            }
        }
        else if (Strength < 350)
        {
            if (GameRandom.R() < 0.06f)
            {
                Neediness += 0.001f;
            }
        }

        if (Strength > StrengthCap)
        {
            Strength = StrengthCap;
            StrengthCap += 1;
        }
    }

    /// <summary>Recomputes the threshold from the player's gratitude and returns the weekly happiness term.</summary>
    public float Happiness(Player me)
    {
        HappinessMod = 0;
        happinessThreshold = 333 - me.Gratitude - Neediness * 10 + Compatability * 10;
        return GetHappinessMod();
    }

    /// <summary>The happiness term against the stored threshold: negative below it, the ratio of strength to it.</summary>
    public float GetHappinessMod()
    {
        HappinessMod = Strength < happinessThreshold ? -(Strength / happinessThreshold) : Strength / happinessThreshold;
        return HappinessMod;
    }

    public void GiveChocolate()
    {
        var days = DaysSince(LastChocolate);
        CurrentGame.user.money -= 10;
        if (days >= 30)
        {
            Strength += 20;
            LastChocolate = MoveMark(LastChocolate, days, 0.75);
        }
        else
        {
            Strength += Gain(20, days, 30);
        }
    }

    public void StreamAndChill()
    {
        var days = DaysSince(LastChill);
        Strength += days >= 7 ? 10 : Gain(10, days, 7);
        LastChill = MoveMark(LastChill, days, 0.75);
    }

    /// <summary>A vacation of <paramref name="i"/> days: the gain depends on the length alone; the days are taken later.</summary>
    public void VacationGetaway(int i)
    {
        var days = DaysSince(LastVacation);
        Strength += i > 10 ? 4 * i + 150 : Math.Min(12 * i, 150);
        CurrentGame.user.vacationDays += i;
        if (days >= 180)
        {
            LastVacation = MoveMark(LastVacation, days, 0.925);
        }
    }

    public void RomanticDinner()
    {
        var days = DaysSince(LastDinner);
        CurrentGame.user.money -= 120;
        if (days >= 45)
        {
            Strength += 50;
            // Computed in single precision; the mark runs past today, so the next dinner is worth little for a while.
            LastDinner = LastDinner.AddDays(MathF.Ceiling(days * 1.33f));
        }
        else
        {
            Strength += Gain(60, days, 45);
        }
    }

    public void BuyFancyGift()
    {
        var days = DaysSince(LastFancyGift);
        CurrentGame.user.money -= 80;
        Strength += days >= 7 ? 25 : Gain(10, days, 7);
        LastFancyGift = MoveMark(LastFancyGift, days, 0.67);
    }

    public void Massage()
    {
        var days = DaysSince(LastMassage);
        CurrentGame.user.money -= 120;
        Strength += days >= 7 ? 15 : Gain(10, days, 14);
        LastMassage = MoveMark(LastMassage, days, 0.67);
    }

    /// <summary>Offered on the screen, but a proposal changes nothing.</summary>
    public void Propose()
    {
    }

    /// <summary>
    /// A home's daily term by its place in the homes on offer, found by identity: small homes and any home without a
    /// place (one the player was born or put into, or one of a loaded save) cost a point, the grand ones add half a
    /// point a step.
    /// </summary>
    internal static float HousingTerm(Housing home)
    {
        // Index loop, no predicate: a day of a life with a partner asks this once.
        var offered = HousingCatalogue.Offered;
        var k = -1;
        for (var i = 0; i < offered.Count && k < 0; i++)
        {
            if (ReferenceEquals(offered[i], home))
            {
                k = i;
            }
        }
        if (k <= 1)
        {
            return -1;
        }
        return k >= 5 ? (k - 4) * 0.5f : 0;
    }

    private static int DaysSince(DateTime mark) => Calendar.DaysBetween(mark, CurrentGame.date);

    /// <summary>base ^ min(10, days / period): the quotient and minimum in single, the power in double, the gain in single.</summary>
    private static float Gain(double @base, int days, float period) =>
        (float)Math.Pow(@base, MathF.Min(10, days / period));

    private static DateTime MoveMark(DateTime mark, int days, double share) => mark.AddDays(Math.Ceiling(days * share));
}
