using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.CrashChild;

/// <summary>
/// Saves a life day after day with each of its four files carrying the day: the save its date, the history its last
/// day, the story its last milestone, the events file its last event. A kill between two of the files shows as
/// files at different days.
/// </summary>
public static class SaveSets
{
    /// <summary>Never returns: a day and a save, again and again, from the life the folder holds.</summary>
    public static void Run()
    {
        LifeEvents.On = true;
        var game = SaveLoad.LoadGame() ?? new Game();
        Console.WriteLine("ready");
        for (; ; )
        {
            game.date = game.date.AddDays(1);
            LifeHistory.Record(game);
            LifeStory.Note(game, MilestoneKind.LifeEvent, "A day");
            LifeExtras.For(game).LastEvent = game.date;
            SaveLoad.SaveGame(game);
        }
    }
}
