using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>The menu's link to the players' community chat.</summary>
public sealed class CommunityHandler : Behaviour
{
    public void LinkToCommunity() => LinkProblem.Open(GameSettings.Current.CommunityLink);
}
