using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Holds the quit while the life could not be saved, and shows why before the window goes: the player tries again
/// or quits without saving, and the last good save stays as it was either way.
/// </summary>
public sealed class QuitSaveHandler : Behaviour
{
    public const string Heading = "Could not save";

    public Node Popup = null!;
    public Text Message = null!;

    protected internal override bool OnApplicationWantsToQuit()
    {
        if (GameHandler.Instance?.SaveBeforeQuit() is not { } failure)
        {
            return true;
        }
        Message.Content = failure.Message;
        Popup.SetActive(true);
        return false;
    }

    /// <summary>"Try again": the quit is asked once more, and saves if it can.</summary>
    public void TryAgain()
    {
        Popup.SetActive(false);
        Application.Quit();
    }

    /// <summary>"Quit without saving".</summary>
    public void QuitWithoutSaving()
    {
        Popup.SetActive(false);
        GameHandler.Instance?.QuitWithoutSaving();
        Application.Quit();
    }
}
