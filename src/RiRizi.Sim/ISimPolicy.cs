using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>How the simulated player plays a life: a first look when it starts, then one turn after each day.</summary>
public interface ISimPolicy
{
    void LifeStarted(ScreenHands hands);

    /// <summary>The player's turn after a day has passed; true when the player wants to retire now.</summary>
    bool Day(ScreenHands hands);

    /// <summary>The choice taken when a life event comes up: by default the one the plain rule of values prefers.</summary>
    int ChooseLifeEvent(Game life, LifeEvent e) => LifeEventChoices.Best(life, e);
}
