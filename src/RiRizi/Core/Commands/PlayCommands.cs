using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Core.Commands;

/// <summary>
/// The player's acts on the life in play as a whole: starting one, retiring, ending a life after death, leaving for the menu and
/// resuming the saved life. The rules of the life in play carry them out; these say whether they may be done.
/// </summary>
public static class PlayCommands
{
    /// <summary>
    /// Starts a new life with the character's choices, replacing any loaded one; a name left blank or of only spaces
    /// would tell the life's story of nobody, so it is refused.
    /// </summary>
    public static ActResult StartLife(CharacterChoices choices)
    {
        if (string.IsNullOrWhiteSpace(choices.Name))
        {
            return Acts.Told(ActResult.Refused(Act.StartLife, Refusal.OutOfRange));
        }
        TakeChoices(choices);
        LifeInPlay.Begin();
        return Acts.Told(new ActResult(Act.StartLife, Refusal.None, choices.Name));
    }

    /// <summary>
    /// Starts the next life as one of the heirs the last life's end offered, with the creation's attribute points, the
    /// heir's traits on top, the inheritance and, when taken over, the family channel. Refused with events off, without
    /// an offer, or for an heir it does not hold.
    /// </summary>
    public static ActResult StartHeir(HeirChoices choices)
    {
        if (HeirOffers.Pending is not { } offer || choices.Heir < 0 || choices.Heir >= offer.Heirs.Count)
        {
            return Acts.Told(ActResult.Refused(Act.StartHeir, Refusal.NoSlot));
        }
        var heir = offer.Heirs[choices.Heir];
        TakeChoices(HeirBoosts.Apply(choices.Attributes with { Name = heir.Name, Male = !heir.Female }, heir.Traits));
        HeirStart.Arm(offer, heir, choices.TakeChannel);
        LifeInPlay.Begin();
        return Acts.Told(new ActResult(Act.StartHeir, Refusal.None, heir.Name, offer.Inheritance));
    }

    /// <summary>Takes the choices the new life is built from, and keeps the name for the next creation.</summary>
    public static void TakeChoices(CharacterChoices choices)
    {
        var taken = CreationChoices.Current;
        taken.StartingMoneyPrestige = choices.StartingMoney;
        taken.IntelligencePrestige = choices.Intelligence;
        taken.NaturalGiftsPrestige = choices.NaturalGifts;
        taken.InnateMotivationPrestige = choices.InnateMotivation;
        taken.CharismaPrestige = choices.Charisma;
        taken.GratitudePrestige = choices.Gratitude;
        taken.LuckyPrestige = choices.Lucky;
        taken.Male = choices.Male;
        var name = choices.Name;
        ProfileWrite.Run(() => EncryptPrefs.SaveString(ProfileKeys.PlayerName, name));
    }

    /// <summary>Whether the life may be retired now: after two years of play, or once its character has died.</summary>
    public static bool CanRetire(Game life) =>
        life.user.dead || Calendar.DaysBetween(Game.FirstDay, life.date) >= GameHandler.DaysBeforeRetirement;

    /// <summary>Ends the life in play for good and scores it; the end screen follows.</summary>
    public static ActResult Retire()
    {
        if (GameHandler.current is not { } life)
        {
            return Acts.Told(ActResult.Refused(Act.Retire, Refusal.NoLife));
        }
        if (!CanRetire(life))
        {
            return Acts.Told(ActResult.Refused(Act.Retire, Refusal.Locked));
        }
        EndOfLife.Retire();
        return Acts.Told(new ActResult(Act.Retire, Refusal.None));
    }

    /// <summary>Ends a life whose character has died, as the death popup's answer does; a life still lived is refused.</summary>
    public static ActResult EndAfterDeath()
    {
        if (GameHandler.current is not { } life)
        {
            return Acts.Told(ActResult.Refused(Act.EndAfterDeath, Refusal.NoLife));
        }
        if (!life.user.dead)
        {
            return Acts.Told(ActResult.Refused(Act.EndAfterDeath, Refusal.Locked));
        }
        EndOfLife.Retire();
        return Acts.Told(new ActResult(Act.EndAfterDeath, Refusal.None));
    }

    /// <summary>Saves the life and stops its days; it stays current, for the menu to offer to resume it.</summary>
    public static ActResult GoToMenu()
    {
        LifeInPlay.LeaveForMenu();
        return Acts.Told(new ActResult(Act.GoToMenu, Refusal.None));
    }

    /// <summary>Resumes the life in the save file; refused when there is none that can be read.</summary>
    public static ActResult Resume()
    {
        LifeInPlay.Resume();
        return Acts.Told(GameHandler.start ? new ActResult(Act.Resume, Refusal.None) : ActResult.Refused(Act.Resume, Refusal.NoLife));
    }
}
