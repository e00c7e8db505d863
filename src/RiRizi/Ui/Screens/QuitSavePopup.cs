using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The question a failed save asks while the window is closing, on a node that is always there to be asked.</summary>
public static class QuitSavePopup
{
    public static Node Build()
    {
        var root = new Node("QuitSave");
        var popup = ConfirmationPopup.Build(
            root, "QuitSavePopup", QuitSaveHandler.Heading, "QuitSaveRetry", "QuitSaveDiscard", yesLabel: "Try again", noLabel: "Quit without saving");
        var handler = root.AddBehaviour(new QuitSaveHandler { Popup = popup.Root, Message = popup.Question });
        popup.Yes.Clicked += handler.TryAgain;
        popup.No.Clicked += handler.QuitWithoutSaving;
        // Escape asks again rather than throwing away the days since the last save.
        popup.Root.Dismiss = popup.Yes;
        return root;
    }
}
