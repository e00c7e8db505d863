using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Core;

/// <summary>
/// Saving and loading the life in play: at start-up, on the menu, on pause and quit, and the blank game an ended life
/// leaves. A failure is told to the player and the last good save stays as it was.
/// </summary>
public static class SavedGames
{
    private sealed class State
    {
        // Whether the quit's save is settled: made before the quit was told, or let go by the player.
        public bool QuitSettled;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Loads the saved life, if any, at start-up; it waits in the menu until the player resumes it.</summary>
    public static void StartUp()
    {
        S.QuitSettled = false;
        GameHandler.path = DataFolder.Path;
        GameHandler.current = LoadSavedGame();
        // The blank game left by an ended life, or a life saved before its first day, is no life.
        if (GameHandler.current is not null && GameHandler.current.date == Game.FirstDay)
        {
            GameHandler.current = null;
        }
        else if (GameHandler.current is { } life)
        {
            // A kill between the save and the offer's removal must not offer the heir again beside the heir's life.
            HeirOffers.LifeOnDisk(life);
        }
    }

    /// <summary>The life in the save file, or null when there is none or it cannot be read (which the player is told).</summary>
    public static Game? LoadSavedGame()
    {
        try
        {
            return SaveLoad.LoadGame();
        }
        catch (GameDataException e)
        {
            DataErrorReport.Show(DataErrorReport.LoadFailedTitle, e);
            return null;
        }
    }

    /// <summary>Saves the life in play, if any; a failure is told and the game goes on.</summary>
    public static void SaveCurrent()
    {
        if (GameHandler.current is { } life)
        {
            Save(life);
        }
    }

    /// <summary>The save keeps a blank game dated the first day, which start-up takes for no life.</summary>
    public static void SaveBlank() => Save(new Game());

    /// <summary>The application goes to the background: the life and the profile are written now.</summary>
    public static void Paused()
    {
        SaveCurrent();
        ProfileWrite.WriteKept();
    }

    /// <summary>The application quits: the life is saved unless its quit is settled, and the profile is written.</summary>
    public static void Quitting()
    {
        if (!S.QuitSettled)
        {
            SaveCurrent();
        }
        ProfileWrite.WriteKept();
    }

    /// <summary>
    /// Saves the life for the quit while the window is still there to show a failure; the failure, or null when the
    /// life is saved or there is none. The last good save stays as it was when it fails.
    /// </summary>
    public static GameDataException? SaveBeforeQuit()
    {
        if (GameHandler.current is { } life && !S.QuitSettled)
        {
            try
            {
                SaveLoad.SaveGame(life);
            }
            catch (GameDataException e)
            {
                Log.Error(e.Message);
                return e;
            }
        }
        S.QuitSettled = true;
        return null;
    }

    /// <summary>The player chose to quit with the life unsaved since its last good save.</summary>
    public static void QuitWithoutSaving()
    {
        Log.Info("Quit without saving");
        S.QuitSettled = true;
    }

    private static void Save(Game game)
    {
        try
        {
            SaveLoad.SaveGame(game);
        }
        catch (GameDataException e)
        {
            DataErrorReport.Show(DataErrorReport.SaveFailedTitle, e);
        }
    }
}
