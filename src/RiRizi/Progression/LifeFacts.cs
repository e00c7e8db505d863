namespace RiRiziTycoon.Progression;

/// <summary>What the achievements look at: the life in progress (or just ended) and the lives before it.</summary>
public struct LifeFacts
{
    public int Videos;
    public int EverViral;
    public long BestViews;
    public long Subscribers;
    public double Money;
    public int Age;
    public int SkillLevel;
    public int TeamSize;
    public int JobsTaken;
    public bool Partner;
    public bool Proposed;
    public bool Vacationed;
    public bool UnderABridge;
    public bool MillionaireBefore30;
    public bool Ended;
    public bool Died;
    public int YearsPlayed;
    public int LivesEnded;
    public int UpgradesBought;
    public double CreditsAllLives;
}
