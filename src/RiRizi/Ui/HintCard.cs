using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Ui;

/// <summary>The card that explains the game's loop when a profile's first life starts; once dismissed it never returns.</summary>
public sealed class HintCard : Behaviour
{
    public const string Heading = "How it works";

    public const string Body =
        "Plan your days on the Profile screen: a job pays the bills, and the hours left after sleep, leisure and exercise go into your channel. " +
        "Make videos on the Channel screen; better and longer videos bring views, subscribers and monthly revenue. " +
        "Hire a team and buy gear as the money comes in, then retire after two years for credits that make every next character stronger.";

    private bool lifeRunning;

    /// <summary>The card itself, built hidden.</summary>
    public Node Card = null!;

    protected override void Update()
    {
        // Looked at once as each life starts, not every frame.
        if (GameHandler.start == lifeRunning)
        {
            return;
        }
        lifeRunning = GameHandler.start;
        // Unread, it waits for the next life rather than standing over the menus.
        Card.SetActive(lifeRunning && !EncryptPrefs.GetBool(ProfileKeys.HintCardSeen));
    }

    /// <summary>The card's button: hide it, and remember for this profile that it was read.</summary>
    public void Dismiss()
    {
        Card.SetActive(false);
        ProfileWrite.Run(() => EncryptPrefs.SaveBool(ProfileKeys.HintCardSeen, true));
    }
}
