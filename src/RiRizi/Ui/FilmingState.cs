using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Ui;

/// <summary>Why nothing is being filmed, each reason in wordings from the fullest to the shortest for a line that must fit.</summary>
public static class FilmingState
{
    public const string Filming = "Filming progress";

    /// <summary>Auto-create holds the next video back while a filmed one is queued behind the slots being edited.</summary>
    public static readonly string[] WaitsForEditing =
        ["Not filming: auto-create waits for editing to catch up", "Auto-create waits for editing", "Waits for editing"];

    /// <summary>Auto-create is on with room in editing: the next free hours start a video.</summary>
    public static readonly string[] StartsSoon =
        ["Not filming yet: auto-create starts a video with your next free hours", "Auto-create starts one soon", "Starts soon"];

    public static readonly string[] Idle = ["Not filming: Make Video starts the next one", "Nothing being filmed"];

    /// <summary>The wordings of why <paramref name="channel"/>, which films nothing, films nothing.</summary>
    public static string[] Why(RiRizi channel, bool autoCreate) =>
        !autoCreate ? Idle : channel.IsPostProductionBackedUp() ? WaitsForEditing : StartsSoon;
}
