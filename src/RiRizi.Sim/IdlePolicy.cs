namespace RiRiziTycoon.Sim;

/// <summary>Starts the life and touches nothing: the life as the game plays it alone.</summary>
public sealed class IdlePolicy : ISimPolicy
{
    public void LifeStarted(ScreenHands hands)
    {
    }

    public bool Day(ScreenHands hands) => false;
}
