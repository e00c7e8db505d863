using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Core;

/// <summary>Tells the player and the log that the save file could not be written or read; the game carries on.</summary>
internal static class DataErrorReport
{
    public const string SaveFailedTitle = "Could not save";
    public const string LoadFailedTitle = "Could not load your life";

    public static void Show(string title, GameDataException error)
    {
        Log.Error(error.Message);
        GameEvents.Warn(title, error.Message);
    }
}
