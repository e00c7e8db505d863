using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core.Commands;

/// <summary>
/// The player's acts on the life in play as a whole: retiring, ending a life after death, leaving for the menu and
/// resuming the saved life. The driver carries them out; these say whether they may be done.
/// </summary>
public static class PlayCommands
{
    /// <summary>Whether the life may be retired now: after two years of play, or once its character has died.</summary>
    public static bool CanRetire(Game life) =>
        life.user.dead || Calendar.DaysBetween(Game.FirstDay, life.date) >= GameHandler.DaysBeforeRetirement;

    /// <summary>Ends the life in play for good and scores it; the end screen follows.</summary>
    public static ActResult Retire()
    {
        if (GameHandler.current is not { } life || GameHandler.Instance is not { } driver)
        {
            return Acts.Told(ActResult.Refused(Act.Retire, Refusal.NoLife));
        }
        if (!CanRetire(life))
        {
            return Acts.Told(ActResult.Refused(Act.Retire, Refusal.Locked));
        }
        driver.Retire();
        return Acts.Told(new ActResult(Act.Retire, Refusal.None));
    }

    /// <summary>Ends a life whose character has died, as the death popup's answer does; a life still lived is refused.</summary>
    public static ActResult EndAfterDeath()
    {
        if (GameHandler.current is not { } life || GameHandler.Instance is not { } driver)
        {
            return Acts.Told(ActResult.Refused(Act.EndAfterDeath, Refusal.NoLife));
        }
        if (!life.user.dead)
        {
            return Acts.Told(ActResult.Refused(Act.EndAfterDeath, Refusal.Locked));
        }
        driver.Retire();
        return Acts.Told(new ActResult(Act.EndAfterDeath, Refusal.None));
    }

    /// <summary>Saves the life and stops its days; it stays current, for the menu to offer to resume it.</summary>
    public static ActResult GoToMenu()
    {
        if (GameHandler.Instance is not { } driver)
        {
            return Acts.Told(ActResult.Refused(Act.GoToMenu, Refusal.NoLife));
        }
        driver.MainMenuButton();
        return Acts.Told(new ActResult(Act.GoToMenu, Refusal.None));
    }

    /// <summary>Resumes the life in the save file; refused when there is none that can be read.</summary>
    public static ActResult Resume()
    {
        if (GameHandler.Instance is not { } driver)
        {
            return Acts.Told(ActResult.Refused(Act.Resume, Refusal.NoLife));
        }
        driver.Load();
        return Acts.Told(GameHandler.start ? new ActResult(Act.Resume, Refusal.None) : ActResult.Refused(Act.Resume, Refusal.NoLife));
    }
}
