using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>Opens a link of the menu, and tells the player in the message popup when no browser came up.</summary>
public static class LinkProblem
{
    public const string Title = "Link not opened";

    public static void Open(string address) =>
        Browser.Open(address, problem => MessagePopupHandler.Instance?.Show(Title, $"No browser could be opened for {address}: {problem}."));
}
