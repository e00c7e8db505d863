using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// A change of the profile made by a click or a day. The store reports a write that fails to its caller; here, at the
/// caller, it is told to the player once and the click or the day goes on, the change kept in memory until a later
/// write can take it to the disk.
/// </summary>
public static class ProfileWrite
{
    public const string FailedTitle = "Could not save your profile";

    public const string KeptNote = "The change is kept while the game runs and saved with the next one that can be written.";

    private sealed class State
    {
        public bool Kept;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Runs <paramref name="write"/>, one or more writes of the profile store; a failure is told, never thrown.</summary>
    public static void Run(Action write)
    {
        var written = EncryptPrefs.Written;
        try
        {
            write();
        }
        catch (Exception e) when (e is GameDataException or IOException or UnauthorizedAccessException)
        {
            S.Kept = true;
            WriteFailures.Failed(FileKeyValueStore.FileName, FailedTitle, $"{e.Message} {KeptNote}");
            return;
        }
        // A change that waits for the day's end, or one that changed nothing, has not reached the disk: neither
        // written nor refused.
        if (EncryptPrefs.Written == written)
        {
            return;
        }
        S.Kept = false;
        WriteFailures.Succeeded(FileKeyValueStore.FileName);
    }

    /// <summary>
    /// Tries once more to write what the disk refused before, and writes the changes that wait for the day's end, when
    /// the game is paused or quits: no later change may come to take them along.
    /// </summary>
    public static void WriteKept()
    {
        if (S.Kept || EncryptPrefs.Holding)
        {
            Run(EncryptPrefs.WriteNow);
        }
    }

    /// <summary>Writes the changes that waited for the day's end, a save or the end of the life's days, if any.</summary>
    public static void WriteHeld()
    {
        if (EncryptPrefs.Holding)
        {
            Run(EncryptPrefs.WriteHeld);
        }
    }
}
