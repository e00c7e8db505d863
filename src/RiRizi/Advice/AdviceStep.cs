namespace RiRiziTycoon.Advice;

/// <summary>What a piece of advice asks the player to do next; each is one act on one screen.</summary>
public enum AdviceStep
{
    /// <summary>Nothing new: keep making videos.</summary>
    KeepGoing,
    MakeVideos,
    TakeJob,
    MoveHome,
    HireCameraMan,
    HireEditor,
    BuyCamera,
    BuyComputer,
    BuyGimbal,
    FindPartner,
    Date,
    CutCosts,
}
