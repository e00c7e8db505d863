using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>
/// Tells the player of a file that could not be written, once: the writes after it that fail the same way are not told
/// again until one of that file succeeds, so a full disk is one message, not one at every click and every day. What
/// could not be written stays in memory and goes out with the next write that succeeds.
/// </summary>
internal static class WriteFailures
{
    private sealed class State
    {
        public readonly HashSet<string> Told = new(StringComparer.Ordinal);
        public bool FolderTold;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>
    /// A write of <paramref name="file"/> failed: the first since the last that succeeded is logged and shown under
    /// <paramref name="title"/>, the player being told by <paramref name="message"/> what was not saved.
    /// </summary>
    public static void Failed(string file, string title, string message)
    {
        var s = S;
        if (s.FolderTold || s.Told.Contains(file))
        {
            return;
        }
        Log.Error(message);
        // Before the screens are up (the settings are read and written back at the boot) it is told at the next failure.
        if (GameEvents.Warn(title, message))
        {
            s.Told.Add(file);
        }
    }

    /// <summary>A write of <paramref name="file"/> went through: its next failure is news again, and so the folder's.</summary>
    public static void Succeeded(string file)
    {
        var s = S;
        s.Told.Remove(file);
        s.FolderTold = false;
    }

    /// <summary>
    /// The player was told that nothing at all can be saved in the data folder; each file's failure says nothing more
    /// until some write goes through.
    /// </summary>
    public static void FolderUnwritable() => S.FolderTold = true;

    /// <summary>A boot starts with nothing told.</summary>
    public static void Reset() => World.Current.Put(new State());
}
