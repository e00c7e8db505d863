namespace RiRiziTycoon.Core.Commands;

/// <summary>What a player's command set out to do, so whoever hears its result can tell it.</summary>
public enum Act
{
    HireCameraMan,
    HireEditor,
    Fire,
    BuyCamera,
    BuyComputer,
    BuyGimbal,
    TakeJob,
    QuitJob,
    MoveHome,
    SetHours,
    MakeVideo,
    SetPlan,
    SetAutoCreate,
    LookForPartner,
    StartDating,
    TurnDown,
    BreakUp,
    Propose,
    Chocolate,
    StreamAndChill,
    Vacation,
    Dinner,
    FancyGift,
    Massage,
    Retire,
    EndAfterDeath,
    GoToMenu,
    Resume,
}
