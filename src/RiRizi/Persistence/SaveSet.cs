using System.Text;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// The files of one save (the game, its history, its story and its events) replaced as one. Each new file is first
/// written whole as "NAME.next" beside its place; a mark that lists them then makes the new set complete, and only
/// after it do they take their places. A reader first finishes a marked set and passes over an unmarked one, so
/// wherever a save is cut short, by a kill or by a write that fails, the next reader finds the whole new set or the
/// whole previous one, never a mix. The save itself keeps its place and its format, so any earlier release reads it.
/// </summary>
internal static class SaveSet
{
    public const string MarkName = "saveGame.set";
    public const string NextExtension = ".next";

    // The mark's first line, so a file of another kind under its name is never taken for one.
    private const string Magic = "RiRizi save set 1";
    private const long MaxMarkBytes = 4096;

    /// <summary>The files a mark may name: nothing but the life's own files is ever moved into place.</summary>
    private static readonly string[] Names = [SaveLoad.FileName, LifeHistory.FileName, LifeStory.FileName, LifeExtras.FileName];

    private sealed class State
    {
        public Action<string>? Stepped;
    }

    /// <summary>Told the name of each step just made on disk (a file written, the mark, a file put in place); a test's look at the folder between steps.</summary>
    internal static Action<string>? Stepped
    {
        get => World.Current.Get<State>().Stepped;
        set => World.Current.Get<State>().Stepped = value;
    }

    private static string MarkPath => Path.Combine(DataPaths.Folder, MarkName);

    /// <summary>
    /// Replaces the files named in <paramref name="files"/> (each a name of the set and its writer) as one. When this
    /// throws, the previous set is whole on disk and no new file is left behind.
    /// </summary>
    /// <exception cref="IOException">A file could not be written, or an earlier set could not be put in place.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Write(IReadOnlyList<(string Name, Action<Stream> Write)> files)
    {
        Finish();
        var folder = DataPaths.Folder;
        try
        {
            // Left by a save cut short before its mark: never part of a set.
            RemoveNext(folder);
            foreach (var (name, write) in files)
            {
                WriteNext(folder, name, write);
            }
            AtomicFile.Write(MarkPath, stream => stream.Write(Encoding.UTF8.GetBytes(Mark(files))));
            Step(MarkName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryRemoveNext(folder);
            throw;
        }
        try
        {
            Finish();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The new set is complete on disk: the next load or save puts it in place.
            Log.Error($"The saved files could not all be put in place yet ({e.Message}); the next load finishes it.");
        }
    }

    /// <summary>Puts a set that was marked complete but not yet put in place into place; nothing to do without a mark.</summary>
    /// <exception cref="IOException">A file could not be moved into place; the mark stays, so it is tried again.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static void Finish()
    {
        var folder = DataPaths.Folder;
        var mark = MarkPath;
        if (!BoundedFile.Exists(mark))
        {
            return;
        }
        if (Marked(mark) is not { } names)
        {
            // Written whole or not at all, so this is no mark of ours; the files in place are the last whole set.
            Log.Error($"\"{mark}\" is not a list of saved files, so it is passed over. It was kept as \"{AtomicFile.SetAside(mark)}\".");
            return;
        }
        foreach (var name in names)
        {
            var next = Path.Combine(folder, name + NextExtension);
            var place = Path.Combine(folder, name);
            if (File.Exists(next))
            {
                // No file is moved over a folder: one standing in a file's place goes aside, as a reader sets it aside.
                if (Directory.Exists(place))
                {
                    Log.Error($"A folder stood where \"{place}\" goes; it was kept as \"{AtomicFile.SetAside(place)}\".");
                }
                File.Move(next, place, overwrite: true);
                Step(name);
            }
        }
        FolderSync.Flush(folder);
        File.Delete(mark);
        FolderSync.Flush(folder);
        Step("finished");
    }

    /// <summary>
    /// The file a reader takes for <paramref name="path"/>: its new copy while a set marked complete could not be put in
    /// place (a folder that became read-only), else the file itself.
    /// </summary>
    public static string Current(string path)
    {
        var next = path + NextExtension;
        if (!BoundedFile.Exists(MarkPath) || !File.Exists(next))
        {
            return path;
        }
        try
        {
            return Marked(MarkPath)?.Contains(Path.GetFileName(path)) == true ? next : path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }

    /// <summary>Finishes a marked set before a load; one that cannot be put in place is read where it lies.</summary>
    public static void FinishForReading()
    {
        try
        {
            Finish();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The last save could not be put in place ({e.Message}); it is read where it was written.");
        }
    }

    /// <summary>Writes one file of the set; a failure names the file, since the player knows the save by one name.</summary>
    private static void WriteNext(string folder, string name, Action<Stream> write)
    {
        try
        {
            AtomicFile.Write(Path.Combine(folder, name + NextExtension), write);
        }
        catch (IOException e)
        {
            throw new IOException($"{name}: {e.Message}", e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new UnauthorizedAccessException($"{name}: {e.Message}", e);
        }
        Step(name + NextExtension);
    }

    private static string Mark(IReadOnlyList<(string Name, Action<Stream> Write)> files)
    {
        var text = new StringBuilder(Magic).Append('\n');
        foreach (var (name, _) in files)
        {
            text.Append(name).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The names a mark lists, or null when it is no mark of a set of the life's files.</summary>
    /// <exception cref="IOException">The mark could not be read.</exception>
    private static List<string>? Marked(string mark)
    {
        byte[]? bytes;
        try
        {
            bytes = BoundedFile.Read(mark, MaxMarkBytes);
        }
        catch (UnfitFileException)
        {
            return null;
        }
        var lines = Encoding.UTF8.GetString(bytes ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2 || lines[0] != Magic)
        {
            return null;
        }
        var names = lines[1..].ToList();
        return names.TrueForAll(n => Array.IndexOf(Names, n) >= 0) ? names : null;
    }

    private static void RemoveNext(string folder)
    {
        foreach (var name in Names)
        {
            File.Delete(Path.Combine(folder, name + NextExtension));
        }
    }

    private static void TryRemoveNext(string folder)
    {
        try
        {
            RemoveNext(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Never taken without a mark, and removed by the next save.
        }
    }

    private static void Step(string name) => Stepped?.Invoke(name);
}
