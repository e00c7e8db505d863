using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Sim;

/// <summary>
/// The simulated player's hands: opens screens from their tabs and buttons and clicks, slides and toggles by name on
/// the headless host, as a player would; and lets the days pass.
/// </summary>
public sealed class ScreenHands(HeadlessHost host)
{
    public HeadlessHost Host { get; } = host;

    public static Game Life => GameHandler.current ?? throw new InvalidOperationException("No life is current.");

    public static bool LifeRunning => GameHandler.current is not null && GameHandler.start;

    public bool IsShown(string name) => Host.IsShown(name);

    public void Click(string name) => Host.Click(name);

    /// <summary>Clicks <paramref name="name"/> if it is on screen and can be clicked; false otherwise.</summary>
    public bool TryClick(string name)
    {
        if (UiActions.FindActive(name) is not (Button { Interactable: true } or Toggle { Interactable: true }))
        {
            return false;
        }
        Host.Click(name);
        return true;
    }

    public void SetSlider(string name, float value) => Host.SetSlider(name, value);

    /// <summary>Picks the choice of a life event that comes up; the first without a policy's say.</summary>
    public Func<LifeEvent, int> ChooseLifeEvent { get; set; } = _ => 0;

    /// <summary>Keeps the cards of the life being played, when the run counts them.</summary>
    public EventTally? Events { get; set; }

    /// <summary>Answers the life event waiting for the player, if any, by the choice the policy takes.</summary>
    public void AnswerLifeEvent()
    {
        if (GameHandler.current is not { } life || LifeEvents.OpenIn(life) is not { } open)
        {
            return;
        }
        Events?.Shown(life, open);
        var choice = ChooseLifeEvent(open);
        LifeEventCommands.Answer(life, choice);
        Events?.Answered(life, choice);
    }

    /// <summary>From the main menu through character creation, taking what it offers, into a running life.</summary>
    public void StartNewLife()
    {
        Click("NewLife");
        // While an heir's offer waits, the menu's new life first offers the heirs; a stranger is the new character.
        if (IsShown("HeirNewCharacter"))
        {
            Click("HeirNewCharacter");
        }
        if (IsShown("StartLife"))
        {
            Host.Type("CharacterName", "Sim");
            Click("StartLife");
        }
        // The bar and its tabs show from the next frame.
        Host.RunFrames(1);
    }

    /// <summary>
    /// From the main menu, plays on as the eldest of the heirs the last life's end offered, taking the family channel
    /// over, with the attribute levels character creation offers; false, and nothing done, when no heir is offered.
    /// </summary>
    public bool StartHeir()
    {
        Host.World.Enter();
        if (HeirOffers.Pending is null)
        {
            return false;
        }
        if (!PlayCommands.StartHeir(new HeirChoices(0, TakeChannel: true, OfferedAttributes())).Done)
        {
            throw new InvalidOperationException("The heir the offer names could not be played.");
        }
        // The command starts the life; the menu the creation screen would have closed is closed as it does.
        MenuScreens.Instance?.HideAll();
        Host.RunFrames(1);
        return true;
    }

    /// <summary>The levels character creation starts each attribute at: one above the upgrades bought for it.</summary>
    private static CharacterChoices OfferedAttributes() => new(
        "Sim", false, Level(ProfileKeys.StartingMoneyPrestige), Level(ProfileKeys.IntelligencePrestige),
        Level(ProfileKeys.NaturalGiftsPrestige), Level(ProfileKeys.InnateMotivationPrestige), Level(ProfileKeys.CharismaPrestige),
        Level(ProfileKeys.GratitudePrestige), Level(ProfileKeys.LuckyPrestige));

    private static int Level(string key) => EncryptPrefs.GetInt(key) + 1;

    /// <summary>Shows the in-game screen of <paramref name="tab"/>; a frame passes so it has started and refreshed.</summary>
    public void OpenScreen(string tab, string screen)
    {
        if (!IsShown(screen))
        {
            Click(tab);
        }
        Host.RunFrames(1);
    }

    /// <summary>Opens a window of the profile screen by its button.</summary>
    public void OpenProfileWindow(string button, string window)
    {
        OpenScreen("ProfileTab", "ProfileScreen");
        if (!IsShown(window))
        {
            Click(button);
        }
        Host.RunFrames(1);
    }

    /// <summary>Opens a page of the channel screen by its tab.</summary>
    public void OpenChannelPage(string tab)
    {
        OpenScreen("ChannelTab", "ChannelScreen");
        Click(tab);
        Host.RunFrames(1);
    }

    /// <summary>Opens a list of the team and gear screen by its tab.</summary>
    public void OpenTeamList(string tab)
    {
        OpenScreen("TeamTab", "TeamScreen");
        Click(tab);
        Host.RunFrames(1);
    }

    /// <summary>Sets the fast-forward switch of the bar to <paramref name="on"/>.</summary>
    public void FastForward(bool on)
    {
        if (Host.Find<Toggle>("FastForward").IsOn != on)
        {
            Click("FastForward");
        }
    }

    /// <summary>
    /// Lets the next day pass by the rules alone, with no frame: the day timer waits (game time stands still), so a day
    /// passes only here, after the player's turn, however many screens the turn looked at. A life event waiting for
    /// its answer, or the partner's answer to a proposal, is read and answered first, as a player does.
    /// </summary>
    /// <exception cref="InvalidOperationException">The day is held by nothing the player can answer.</exception>
    public void NextDay()
    {
        var first = Life.date;
        while (GameHandler.current is { } game && game.date == first)
        {
            AnswerLifeEvent();
            TryClick("ProposalAnswerClose");
            GameTime.Frozen = true;
            if (!GameHandler.Instance!.PassDay() && LifeEvents.OpenIn(game) is null)
            {
                throw new InvalidOperationException("The day is held, and no life event waits for an answer.");
            }
        }
    }
}
