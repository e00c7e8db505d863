/*
 * Holds the profile values that go to the cloud as plain fields, ready to be turned into one JSON
 * text and back. A record is made in two ways: the long constructor snapshots values its caller
 * has gathered, while the parameterless one serves the JSON reader, which then sets the members
 * found in the text. MyCloudSaving builds, merges and stores these records and copies them field
 * by field into the local profile. The fields stay writable because both the reader and a merge
 * set them after construction.
 */
using System.Text.Json.Serialization;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Persistence;

/// <summary>The profile as it travels through the cloud: one record, stored as JSON under one cloud key.</summary>
[Serializable]
public sealed class MyCloudData
{
    /// <summary>
    /// A member added here reaches the local profile and back only if createBaseData and
    /// writeToPrefs in MyCloudSaving handle it too.
    /// </summary>
    public int Credits;
    public int Luck;
    public int Intelligence;
    public int Charisma;
    public int Gratitude;
    public int Motivation;
    public int NaturalTalent;
    public int Inheritance;
    public int StartingAge;
    public bool OwnsStylishBootsOfBarryV;
    public bool OwnsVestOfAndersGommay;
    public bool OwnsPavelsCrownOfDominance;
    public bool OwnsElongatedAmuletOfMusk;
    public bool OwnsBuffetBlade;
    public bool OwnsDiamondBayzoesRing;
    public int RevenueBoostLevel;
    public int GamesPlayed;
    public double TotalMoneyEarned;
    public double MostMoneyEarned;
    public double TotalSubscribers;
    public double MostSubscribers;
    public double MostViewedVideo;
    public double TotalVideosMade;
    public double AverageHappinessPercentageTotal;
    public double AverageHappinessYears;
    public double NetWorthTotal;
    /// <summary>
    /// Kept when a stored text has no name in it; the long constructor overwrites it with the name
    /// it is given.
    /// </summary>
    public string PreferedName = "Bugged";
    public int PreferedAvatar;

    /// <summary>
    /// Arguments are matched by position, with nine ints in a row and later nine doubles, so two
    /// swapped ones would still compile and silently trade values.
    /// </summary>
    public MyCloudData(
        int credits,
        int luck,
        int intelligence,
        int charisma,
        int gratitiude,
        int motivation,
        int naturalTalent,
        int inheritance,
        int startingAge,
        Items ownedItems,
        int myGamesPlayed,
        double myTotalMoneyEarned,
        double myMostMoneyEarned,
        double myTotalSubscribers,
        double myMostSubscribers,
        double myMostViewedVideo,
        double myTotalVideosMade,
        double myAverageHappinessPercentageTotal,
        double myAverageHappinessYears,
        double myNetWorthTotal,
        string name,
        int avatar)
    {
        Credits = credits;
        Luck = luck;
        Intelligence = intelligence;
        Charisma = charisma;
        Gratitude = gratitiude;
        Motivation = motivation;
        NaturalTalent = naturalTalent;
        Inheritance = inheritance;
        StartingAge = startingAge;
        // The flags and the boost level are copied out and the Items object is not kept, so later
        // changes to it do not reach this record.
        OwnsStylishBootsOfBarryV = ownedItems.OwnsStylishBootsOfBarryV;
        OwnsVestOfAndersGommay = ownedItems.OwnsVestOfAndersGommay;
        OwnsPavelsCrownOfDominance = ownedItems.OwnsPavelsCrownOfDominance;
        OwnsElongatedAmuletOfMusk = ownedItems.OwnsElongatedAmuletOfMusk;
        OwnsBuffetBlade = ownedItems.OwnsBuffetBlade;
        OwnsDiamondBayzoesRing = ownedItems.OwnsDiamondBayzoesRing;
        RevenueBoostLevel = ownedItems.RevenueBoostLevel;
        GamesPlayed = myGamesPlayed;
        TotalMoneyEarned = myTotalMoneyEarned;
        MostMoneyEarned = myMostMoneyEarned;
        TotalSubscribers = myTotalSubscribers;
        MostSubscribers = myMostSubscribers;
        MostViewedVideo = myMostViewedVideo;
        TotalVideosMade = myTotalVideosMade;
        AverageHappinessPercentageTotal = myAverageHappinessPercentageTotal;
        AverageHappinessYears = myAverageHappinessYears;
        NetWorthTotal = myNetWorthTotal;
        PreferedName = name;
        PreferedAvatar = avatar;
    }

    /// <summary>For reading a stored record: members the text lacks keep these starting values.</summary>
    [JsonConstructor]
    internal MyCloudData()
    {
    }
}
