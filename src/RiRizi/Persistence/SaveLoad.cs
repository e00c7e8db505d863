using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence.Nrbf;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// Keeps the life in progress in one save file. A save replaces the file whole, so a crash or a full disk never
/// loses the previous life; a file that cannot be read is kept under another name before anything replaces it.
/// </summary>
public static class SaveLoad
{
    public const string FileName = "saveGame.quelmo";

    /// <summary>Far more than a life of a hundred years makes (some 10 MB), and still a load the game can hold.</summary>
    public const long MaxBytes = 256L << 20;

    private sealed class State
    {
        public Game? AutoSave;
        public string? Unreadable;
        public string? LastSetAside;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The last game saved or loaded.</summary>
    public static Game? autoSave { get => S.AutoSave; set => S.AutoSave = value; }

    /// <summary>The save file that failed to load, until it has been set aside.</summary>

    /// <summary>Where the last unreadable save was kept, or null when none has been set aside.</summary>
    public static string? LastSetAside { get => S.LastSetAside; private set => S.LastSetAside = value; }

    public static string FilePath => Path.Combine(DataPaths.Folder, FileName);

    /// <summary>
    /// Writes the life with its history, story and events as one set: after a kill or a failed write the next load
    /// finds the whole new set or the whole previous one.
    /// </summary>
    /// <exception cref="GameDataException">A file of the set could not be written; the previous set is kept.</exception>
    public static void SaveGame(Game current)
    {
        autoSave = current;
        var path = FilePath;
        try
        {
            // An earlier save still to be put in place goes first, so what is set aside below is what was refused.
            SaveSet.Finish();
            if (S.Unreadable == path && BoundedFile.Exists(path))
            {
                LastSetAside = AtomicFile.SetAside(path);
                Log.Info($"The unreadable save was kept as {LastSetAside}");
                SetAsideItsFiles();
            }
            S.Unreadable = null;
            List<(string Name, Action<Stream> Write)> files =
            [
                (FileName, stream => NrbfWriter.Write(stream, current)),
                (LifeHistory.FileName, LifeHistory.Writer(current)),
                (LifeStory.FileName, LifeStory.Writer(current)),
            ];
            if (LifeExtras.Writer(current) is { } events)
            {
                files.Add((LifeExtras.FileName, events));
            }
            SaveSet.Write(files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"The game could not be saved to \"{path}\" ({e.Message}). The previous save was kept.", e);
        }
        // Only now is a life begun from an heir's offer one to resume, so only now may the offer go.
        HeirOffers.LifeOnDisk(current);
        // The profile's changes that waited for the day's end go with the save, so the two agree on the disk.
        ProfileWrite.WriteHeld();
    }

    /// <summary>The files beside a save that could not be read are its own: they go aside with it, so none is lost.</summary>
    private static void SetAsideItsFiles()
    {
        foreach (var side in new[] { LifeHistory.FilePath, LifeStory.FilePath, LifeExtras.FilePath })
        {
            if (BoundedFile.Exists(side))
            {
                Log.Info($"The unreadable save's \"{Path.GetFileName(side)}\" was kept as {AtomicFile.SetAside(side)}");
            }
        }
    }

    /// <summary>The saved game, or null when there is no save file.</summary>
    /// <exception cref="GameDataException">The file cannot be read or holds no saved game; it is left in place.</exception>
    public static Game? LoadGame()
    {
        SaveSet.FinishForReading();
        var path = SaveSet.Current(FilePath);
        if (!BoundedFile.Exists(path))
        {
            return null;
        }
        try
        {
            // The decoder reads in small pieces; from memory that is markedly faster than from the file.
            using var bytes = new MemoryStream(BoundedFile.Read(path, MaxBytes) ?? [], writable: false);
            var root = NrbfReader.Read(bytes, StoredTypes.AllowList, $"The saved game \"{path}\"");
            var game = root as Game ?? throw new GameDataException($"The saved game \"{path}\" holds no game of this kind.");
            SavedGameShape.Check(game, $"The saved game \"{path}\"");
            game.RiRizi.NumberWaitingVideos();
            autoSave = game;
            LifeHistory.Load(autoSave);
            LifeStory.Load(autoSave);
            LifeExtras.Load(autoSave);
            return autoSave;
        }
        catch (GameDataException)
        {
            S.Unreadable = FilePath;
            throw;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            S.Unreadable = FilePath;
            throw new GameDataException($"The saved game \"{path}\" could not be read ({e.Message}).", e);
        }
    }
}
