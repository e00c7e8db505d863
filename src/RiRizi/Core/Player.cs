using RiRiziTycoon.Life;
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
    public Housing currentHouse = new("Parents Basement", 0, -2, -1, 0);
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
}
