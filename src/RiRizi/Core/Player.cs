using System.Globalization;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Core;

/// <summary>The simulated person: the player of a life, or a partner inside a relationship. Field order is the stored format.</summary>
[Serializable]
public sealed class Player
{
    public string name = "Bugged";
    public int age = 18;
    public bool Male = true;
    public int AvatarIndex;
    public DateTime birthday;
    public double money = 500;
    public double lifetimeEarnings;
    public int RiRiziSkillLevel;
    public double RiRiziExperience;
    public int DiraRadoreSkillLevel;
    public double DiraRadoreExperience;
    public double WorkExperience;
    public Job currentJob = new("Unemployed", 0, 0, 0, 0, 0);
    public Housing currentHouse = HousingCatalogue.ParentsBasement();
    public double mostExpensiveHouseThisMonth;
    public int housingTimer = 5;
    public Relationship? myRelationship;
    public Relationship? potentialRelationship;
    public bool inRelationship;
    public int relationshipDays;
    public int vacationDays;
    public bool dead;
    public int deathindex;
    public int missedWorkDays;
    public float perseverance = 100;
    public float perseveranceCap = 100;
    public float motivationLifestyleModifier;
    public float weeklyLeisureRequirement;
    public float weeklyExerciseRequirement;
    public float weekdaySleepRequirement;
    public float weekendSleepRequirement;
    public float happiness = 300;
    public float happinessCap = 600;
    public float gratitudeModifier = -2;
    public float gratitudePercentageModifier = 1;
    public float exerciseNaturalGiftModifier = 1;
    public float goodVideoComposite;
    public float experienceModifier = 1;
    public float[] lifetimeHappiness = new float[2];
    public float weekdayBaseTime = 24;
    public float weekdayAvailableTime = 12;
    public float weekdaySleepTime = 8;
    public float weekdayLeisure = 3;
    public float weekdayRelationship;
    public float weekdayExercise = 1;
    public float weekdayWorkHours;
    public float weekendBaseTime = 24;
    public float weekendAvailableTime = 9;
    public float weekendSleepTime = 8;
    public float weekendLeisure = 6;
    public float weekendRelationship;
    public float weekendExercise = 1;
    public int Intelligence;
    public int NaturalGifts;
    public int InnateMotivation;
    public int Charisma;
    public int Gratitude;
    public int Lucky;
    public int Inheritence;
    public int StartingAge = 18;
    public Items? items;
    public float subBoost;
    public float happinessBoost;
    public float revenueBoost;

    /// <summary>The age of a new life's player before the starting-age upgrade lowers it.</summary>
    public const int NewLifeAge = 18;

    /// <summary>
    /// The largest attribute a new player gets, however high the upgrade levels: every power of an attribute the
    /// game takes (up to 1.05^1000, about 1.5e21) then stays a finite single-precision number, and so does every
    /// weekly sum made from them. Ordinary lives stay far below it.
    /// </summary>
    public const int AttributeCeiling = 1000;

    /// <summary>How many avatar pictures a player can choose from.</summary>
    public const int AvatarCount = 10;

    /// <summary>
    /// The most a new player inherits before the item boost, however high the inheritance level: 10 trillion (level
    /// 41), the largest ladder amount below which a double still counts every cent exactly.
    /// </summary>
    public const double StartingMoneyCeiling = 10_000_000_000_000;

    /// <summary>The last year a birthday can fall in and still take the random day of the year added to it.</summary>
    public const int LatestBirthYear = 9998;

    /// <summary>The lowest starting age: the one whose birth year is the latest the calendar allows.</summary>
    public const int LowestStartingAge = 2021 - LatestBirthYear;

    /// <summary>Ages at which the daily death risk doubles again; <see cref="deathindex"/> counts the steps passed.</summary>
    private static readonly int[] DeathAgeSteps =
        [25, 35, 45, 55, 63, 70, 75, 80, 84, 88, 92, 95, 98, 101, 104, 106, 108, 110, 115, 120, 125, 130, 150, 200];

    /// <summary>The risk factor per step: 2 to the power of the position.</summary>
    private static readonly int[] DeathRisk = BuildDeathRisk();

    /// <summary>How many age steps there are: <see cref="deathindex"/> runs from 0 to this.</summary>
    public static int DeathAgeStepCount => DeathAgeSteps.Length;

    /// <summary>Starting money for inheritance levels 1 to 4; every four levels repeat it ten times higher.</summary>
    private static readonly double[] InheritenceLadder = [1000, 2500, 5000, 7500];

    /// <summary>A partner, drawn at random; needs a current life for the player's sex, age and date.</summary>
    public Player()
    {
        var me = GameHandler.current!;
        DrawPartnerIdentity(me.user.Male);
        Intelligence = 1;
        NaturalGifts = 1;
        InnateMotivation = 1;
        Charisma = 1;
        Gratitude = 1;
        Lucky = 1;
        StartingAge = 18;
        birthday = new DateTime(me.date.Year - me.user.age, 1, 1).AddDays(GameRandom.I(1, 365));
        money = 1000;
        SetDerivedValues();
    }

    /// <summary>The player of a new life: creation choices plus the profile's upgrade levels and items.</summary>
    public Player(bool male, int intellegence, int naturalGifts, int innateMotivation, int charisma, int gratitude, int lucky)
    {
        items = new Items();
        var intelligencePrestige = EncryptPrefs.GetInt(ProfileKeys.IntelligencePrestige);
        var naturalGiftsPrestige = EncryptPrefs.GetInt(ProfileKeys.NaturalGiftsPrestige);
        var innateMotivationPrestige = EncryptPrefs.GetInt(ProfileKeys.InnateMotivationPrestige);
        var charismaPrestige = EncryptPrefs.GetInt(ProfileKeys.CharismaPrestige);
        var gratitudePrestige = EncryptPrefs.GetInt(ProfileKeys.GratitudePrestige);
        var luckyPrestige = EncryptPrefs.GetInt(ProfileKeys.LuckyPrestige);
        var startingMoneyPrestige = EncryptPrefs.GetInt(ProfileKeys.StartingMoneyPrestige);
        var startingAgePrestige = EncryptPrefs.GetInt(ProfileKeys.StartingAgePrestige);
        name = EncryptPrefs.GetString(ProfileKeys.PlayerName);
        Male = male;

        // The creation screen already started from the levels; they count once more here.
        Intelligence = Attribute(intellegence, intelligencePrestige, items.intelligenceBoost);
        NaturalGifts = Attribute(naturalGifts, naturalGiftsPrestige, items.naturalGiftsBoost);
        InnateMotivation = Attribute(innateMotivation, innateMotivationPrestige, items.motivationBoost);
        Charisma = Attribute(charisma, charismaPrestige, items.charismaBoost);
        Gratitude = Attribute(gratitude, gratitudePrestige, items.gratitudeBoost);
        Lucky = Attribute(lucky, luckyPrestige, items.luckBoost);
        StartingAge = (int)Math.Clamp((long)NewLifeAge - startingAgePrestige, LowestStartingAge, 2021 - 1);

        subBoost = (float)items.subGrowthBoost;
        revenueBoost = (float)items.revenueBoost;
        happinessBoost = (float)items.happinessBoost;

        birthday = new DateTime(2021 - StartingAge, 1, 1).AddDays(GameRandom.I(1, 365));
        SetInheritence(startingMoneyPrestige);
        money = Math.Ceiling(money * items.inheritenceBoost);
        SetDerivedValues();
    }

    private void SetInheritence(int inheritencePrestige)
    {
        if (inheritencePrestige == 0)
        {
            money = 500;
        }
        else if (inheritencePrestige > 0)
        {
            var step = inheritencePrestige - 1;
            // Past the ceiling the power of ten grows to infinity; the ceiling holds instead.
            money = Math.Min(InheritenceLadder[step % 4] * Math.Pow(10, step / 4), StartingMoneyCeiling);
        }
    }

    /// <summary>The weekly willpower update, driven by the happiness just computed.</summary>
    public void UpdatePerseverance()
    {
        var m = motivationLifestyleModifier;
        var h = happiness;
        perseverance += m - 1;

        if (h > 2000)
        {
            perseverance += 5 * m;
        }
        else if (h > 1200)
        {
            perseverance += 4 * m;
        }
        else if (h > 800)
        {
            perseverance += 3 * m;
        }
        else if (h > 500)
        {
            perseverance += 2 * m;
        }
        else if (h > 300)
        {
            perseverance += m;
        }

        if (h < 25)
        {
            perseverance -= 5 / m;
        }
        else if (h < 50)
        {
            perseverance -= 4 / m;
        }
        else if (h < 75)
        {
            perseverance -= 3 / m;
        }
        else if (h < 100)
        {
            perseverance -= 2 / m;
        }
        else if (h < 150)
        {
            perseverance -= 1 / m;
        }

        if (perseverance > perseveranceCap)
        {
            perseverance = perseveranceCap;
        }
        else if (perseverance < 0)
        {
            perseverance = 0;
        }
    }

    /// <summary>The weekly happiness update from job, lifestyle, partner and home.</summary>
    public void UpdateHappiness()
    {
        var job = currentJob.GetHappinessEffect();
        var lifestyle = 5 * weekdayLeisure + 2 * weekendLeisure - weeklyLeisureRequirement
            + (5 * weekdayExercise + 2 * weekendExercise - weeklyExerciseRequirement);
        // Sleep only ever helps: a shortfall below the requirement costs nothing.
        if (weekdaySleepRequirement < weekdaySleepTime)
        {
            lifestyle += weekdaySleepTime - weekdaySleepRequirement;
        }
        if (weekendSleepRequirement < weekendSleepTime)
        {
            lifestyle += weekendSleepTime - weekendSleepRequirement;
        }
        var relationship = inRelationship ? myRelationship!.Happiness(this) : -0.5f;
        var home = (float)currentHouse.GetHappinessEffect();

        job = Weighted(job);
        lifestyle = Weighted(lifestyle);
        relationship = Weighted(relationship);
        home = Weighted(home);

        happiness += 0.1f * gratitudeModifier + (home + (relationship + (job + lifestyle)));
        if (happiness > happinessCap)
        {
            happiness = happinessCap;
        }
        else if (happiness < 0)
        {
            happiness = 0;
        }
        lifetimeHappiness[0] += happiness;
        lifetimeHappiness[1] += 1;
    }

    public void GainWorkExperience() => WorkExperience += WeeklyWorkExperience();

    /// <summary>A week's work experience, scaled down for the days missed.</summary>
    public void GainWorkExperience(double missedDaysMod) => WorkExperience += WeeklyWorkExperience() * missedDaysMod;

    /// <summary>Levels the channel skill up by at most one, spending the experience it takes.</summary>
    public double GetRiRiziSkillLevel()
    {
        var needed = 10 * RiRiziSkillLevel + 500;
        if (RiRiziExperience > needed)
        {
            RiRiziSkillLevel += 1;
            Sounds.Play(SoundCue.SkillUp);
            RiRiziExperience -= needed;
        }
        return RiRiziSkillLevel;
    }

    /// <summary>Takes <paramref name="job"/> and re-plans the weekday, taking any missing hours from the other activities.</summary>
    public void UpdateLifestyle(Job job)
    {
        var workHours = job.GetHoursPerWeek() / 5;
        var change = workHours - weekdayWorkHours;
        weekdayAvailableTime -= change;
        if (change > 0 && weekdayAvailableTime < 0)
        {
            var shortfall = -weekdayAvailableTime;
            weekdayAvailableTime = 0;
            TakeFromWeekday(shortfall);
        }
        currentJob = job;
        weekdayWorkHours = workHours;
        weekdayAvailableTime = MathF.Max(
            0, 24 - weekdaySleepTime - weekdayLeisure - weekdayRelationship - weekdayExercise - workHours);
    }

    public void AwardRiRiziExp(double expToAward) => RiRiziExperience += experienceModifier * expToAward;

    public void UpdateWeekdayAvailableTime()
    {
        var free = 24 - weekdaySleepTime - weekdayLeisure - weekdayRelationship - weekdayExercise - weekdayWorkHours;
        weekdayAvailableTime = free < 0 ? 0 : free;
    }

    public void UpdateWeekendAvailableTime()
    {
        var free = 24 - weekendSleepTime - weekendLeisure - weekendRelationship - weekendExercise;
        weekendAvailableTime = free < 0 ? 0 : free;
    }

    /// <summary>Pay or revenue: boosted into the cash, counted unboosted in the lifetime earnings.</summary>
    public void AddMoney(double m)
    {
        money += revenueBoost * m;
        lifetimeEarnings += m;
    }

    /// <summary>The mean weekly happiness as a fraction of the cap; 0 before the first weekly update.</summary>
    public float AverageLifetimeHappiness()
    {
        // With no week counted yet the mean is 0 ÷ 0; the life has earned no happiness, so report none.
        if (lifetimeHappiness[1] == 0)
        {
            return 0;
        }
        return lifetimeHappiness[0] / lifetimeHappiness[1] / happinessCap;
    }

    public int GetCurrentCharisma() =>
        (int)Math.Floor(currentHouse.GetCharismaPercentageEffect() * (Charisma + currentHouse.GetCharismaEffect()));

    /// <summary>Moves at once; the month's rent becomes the dearest home lived in this month.</summary>
    public void MoveResidence(Housing housing)
    {
        if (housing.GetCost() > mostExpensiveHouseThisMonth)
        {
            mostExpensiveHouseThisMonth = housing.GetCost();
        }
        currentHouse = housing;
    }

    /// <summary>The first of the month: rent for the month that ended, then the channel's revenue.</summary>
    public void NewMonth(double RiRiziIncome)
    {
        money -= mostExpensiveHouseThisMonth;
        mostExpensiveHouseThisMonth = currentHouse.GetCost();
        money += revenueBoost * RiRiziIncome;
        lifetimeEarnings += RiRiziIncome;
    }

    public void FindRelationship() => potentialRelationship = new Relationship();

    public void ChooseRelationship(bool accept)
    {
        if (accept)
        {
            myRelationship = potentialRelationship;
            inRelationship = true;
        }
        potentialRelationship = null;
    }

    /// <summary>Ends the relationship; the hours spent on it go back to the free time.</summary>
    public void LeaveRelationship()
    {
        myRelationship = null;
        inRelationship = false;
        weekdayAvailableTime += weekdayRelationship;
        weekendAvailableTime += weekendRelationship;
        weekdayRelationship = 0;
        weekendRelationship = 0;
    }

    /// <summary>The weekday death draw; once dead, always dead.</summary>
    public bool CheckDeathChance()
    {
        if (deathindex < 0 || deathindex >= DeathAgeSteps.Length)
        {
            deathindex = 0;
            return dead;
        }
        // One step per call: an index behind the age catches up a weekday at a time.
        if (DeathAgeSteps[deathindex] < age)
        {
            deathindex += 1;
        }
        var chance = age * 0.00000001 * Math.Pow(0.95, Lucky) * DeathRisk[deathindex];
        Log.Info(chance.ToString(CultureInfo.InvariantCulture));
        if (chance > GameRandom.R())
        {
            dead = true;
        }
        return dead;
    }

    private static int[] BuildDeathRisk()
    {
        var risk = new int[26];
        for (var i = 0; i < risk.Length; i++)
        {
            risk[i] = 1 << i;
        }
        return risk;
    }

    /// <summary>
    /// The creation choice plus the profile level, times the item boost and rounded up; summed wide so that no level
    /// overflows it, and held within the attribute ceiling.
    /// </summary>
    private static int Attribute(int chosen, int level, double boost) =>
        (int)Math.Clamp(Math.Ceiling(((long)chosen + level) * boost), -AttributeCeiling, AttributeCeiling);

    private static readonly string[] FemaleNames =
    [
        "Jenna", "Maggie", "Abby", "Natalie", "Monica", "Carly", "Morgan", "Hailey", "Jessica", "Haven", "Tiana", "Saige",
        "Deanna", "Charlee", "Lydia", "Emery", "Lailah", "Ashlee", "Londyn", "Isla", "Marina", "Andrea", "Alissa", "Adeline",
        "Ava", "Rosa", "Amirah", "Shelby", "Addyson", "Lena", "Baylee", "Aimee", "Alyson", "Halle", "Bianca", "Ayla", "Adison",
        "Erin", "Teresa", "Averi", "Esmeralda", "Mireya", "Eliza", "Jade", "Evie", "Jewel", "Carlie", "Elaine", "Laney",
        "Shirley", "Kylee", "Ariel", "Carina", "Janessa", "Jessica", "Tess", "Allison", "Ansley", "Emelia",
    ];

    private static readonly string[] MaleNames =
    [
        "Nikita", "Pavel", "Ri Zhou", "Roland", "Alex", "Johnathan", "Damen", "John", "Mark", "Richard", "Donald", "Joe",
        "James", "Daniel", "Michael", "Samuel", "Nathan", "Henry", "Matthew", "Charles", "Charles", "John", "Liam", "Aaron",
        "Aaron", "Thomas", "Jake", "Robert", "Edward", "James", "David", "Christopher", "Ethan", "Joshua", "Luke", "Reece",
        "Jonah", "Kingston", "Ryan", "Neil", "Kaleb", "Edwin", "Richard", "Thomas", "Alexander", "Louis", "Mark", "Scott",
        "Kevin", "Sean", "Harrison", "George", "Justin", "Benjamin", "Callum", "Bradley", "Brian", "Eric", "Tyler", "Zachary",
        "Connor", "Travis", "Dylan", "Peter", "Sebastian", "Lloyd", "Dominic", "Ian", "Philip", "Brendan",
    ];

    /// <summary>Most partners are of the other sex: 85 % for either sex of player; never with the player's own face.</summary>
    private void DrawPartnerIdentity(bool playerMale)
    {
        var femaleChance = playerMale ? 0.85f : 0.15f;
        do
        {
            if (GameRandom.R() < femaleChance)
            {
                Male = false;
                AvatarIndex = GameRandom.I(0, 9);
                name = FemaleNames[GameRandom.I(0, FemaleNames.Length)];
            }
            else
            {
                Male = true;
                AvatarIndex = GameRandom.I(10, 19);
                name = MaleNames[GameRandom.I(0, MaleNames.Length)];
            }
        }
        while (ShowsPlayersOwnPicture(AvatarIndex));
    }

    /// <summary>True when the relationship screen's picture at <paramref name="index"/> is the one the player's icon shows.</summary>
    private static bool ShowsPlayersOwnPicture(int index)
    {
        var own = World.Current.Find<IPlayerPicture>()?.Shown;
        var pictures = World.Current.Find<IPartnerPictures>()?.PartnerPictures;
        return own is not null && pictures is not null && ReferenceEquals(pictures[index], own);
    }

    /// <summary>Derived from the attributes at birth; powers in double, stored as single.</summary>
    private void SetDerivedValues()
    {
        RiRiziSkillLevel += 2 * NaturalGifts;
        perseverance += 5 * InnateMotivation;
        perseveranceCap += 10 * InnateMotivation;
        motivationLifestyleModifier = (float)Math.Pow(1.05, InnateMotivation);
        weeklyLeisureRequirement = 27 / motivationLifestyleModifier;
        happiness += 25 * Gratitude;
        happinessCap += 50 * Gratitude;
        gratitudeModifier += Gratitude / 2;
        gratitudePercentageModifier = (float)Math.Pow(1.03, Gratitude);
        var gifts = (float)Math.Pow(1.02, NaturalGifts);
        weeklyExerciseRequirement = 7 / gifts;
        weekdaySleepRequirement = 8.5f / ((gifts + 10 + motivationLifestyleModifier) / 12);
        exerciseNaturalGiftModifier = gifts;
        goodVideoComposite = 3 * Charisma + 6 * NaturalGifts + Lucky;
        experienceModifier = (float)Math.Pow(1.04, Intelligence);
    }

    /// <summary>A happiness term through the boost, then gratitude: gains and losses are scaled in opposite directions.</summary>
    private float Weighted(float term)
    {
        term = term > 0 ? term / happinessBoost : term * happinessBoost;
        return term > 0 ? term * gratitudePercentageModifier : term / gratitudePercentageModifier;
    }

    private float WeeklyWorkExperience() => currentJob.GetExperienceGain() * ((experienceModifier + 1) * 0.5f);

    /// <summary>Covers a weekday shortfall from exercise, sleep above 7.5 h, leisure, the partner, then any sleep.</summary>
    private void TakeFromWeekday(float shortfall)
    {
        weekdayExercise -= shortfall;
        if (weekdayExercise >= 0)
        {
            return;
        }
        shortfall = -weekdayExercise;
        weekdayExercise = 0;

        if (weekdaySleepTime > 7.5f)
        {
            var spare = weekdaySleepTime - 7.5f;
            if (spare > shortfall)
            {
                weekdaySleepTime -= shortfall;
                return;
            }
            shortfall -= spare;
            weekdaySleepTime = 7.5f;
        }

        weekdayLeisure -= shortfall;
        if (weekdayLeisure >= 0)
        {
            return;
        }
        shortfall = -weekdayLeisure;
        weekdayLeisure = 0;

        weekdayRelationship -= shortfall;
        if (weekdayRelationship >= 0)
        {
            return;
        }
        shortfall = -weekdayRelationship;
        weekdayRelationship = 0;

        weekdaySleepTime -= shortfall;
    }
}
