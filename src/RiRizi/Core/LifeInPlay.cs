using RiRiziTycoon.Engine;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Core;

/// <summary>Starts a new life, resumes the saved one, and leaves the life in play for the menu.</summary>
public static class LifeInPlay
{
    /// <summary>Starts a new life from the character-creation choices; any loaded life is replaced.</summary>
    public static void Begin()
    {
        var life = new Game();
        GameHandler.current = life;
        // The chosen avatar comes from character creation; without it the first avatar is taken.
        var avatarIndex = World.Current.Find<IAvatarChoice>()?.AvatarIndex ?? 0;
        life.user.Male = avatarIndex > 4;
        life.user.AvatarIndex = avatarIndex;
        RiRiziTycoon.Life.Family.HeirStart.Shape(life);
        // Taken in now, so what the player does before the first day is already part of the story.
        LifeStory.Record(life);
        DayClock.Start();
    }

    /// <summary>Resumes the life in the save file; with none that can be read nothing starts.</summary>
    public static void Resume()
    {
        var left = GameHandler.current;
        GameHandler.current = SavedGames.LoadSavedGame();
        if (GameHandler.current is { } life)
        {
            MonthLedger.Resumed(left, life);
            DayClock.Start();
        }
    }

    /// <summary>Saves and stops the timer; the life stays current so the menu can offer to resume it.</summary>
    public static void LeaveForMenu()
    {
        SavedGames.SaveCurrent();
        DayClock.Stop();
        Log.Info("Saved on Menu Exit");
    }
}
