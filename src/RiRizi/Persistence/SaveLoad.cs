using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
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

    /// <exception cref="GameDataException">The file could not be written; the previous save is kept.</exception>
    public static void SaveGame(Game current)
    {
        autoSave = current;
        var path = FilePath;
        try
        {
            if (S.Unreadable == path && BoundedFile.Exists(path))
            {
                LastSetAside = AtomicFile.SetAside(path);
                Log.Info($"The unreadable save was kept as {LastSetAside}");
            }
            S.Unreadable = null;
            AtomicFile.Write(path, stream => NrbfWriter.Write(stream, current));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"The game could not be saved to \"{path}\" ({e.Message}). The previous save was kept.", e);
        }
        SaveHistory(current);
        SaveStory(current);
        SaveExtras(current);
    }

    /// <summary>The life's events and reviews go with every save too, and never fail it.</summary>
    private static void SaveExtras(Game current)
    {
        try
        {
            LifeExtras.Save(current);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The life's events could not be saved to \"{LifeExtras.FilePath}\": {e.Message}");
        }
    }

    /// <summary>The story goes with every save too, and like the history never fails it.</summary>
    private static void SaveStory(Game current)
    {
        try
        {
            LifeStory.Save(current);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The life's story could not be saved to \"{LifeStory.FilePath}\": {e.Message}");
        }
    }

    /// <summary>The charts' history goes with every save; losing it costs only the charts, so it never fails the save.</summary>
    private static void SaveHistory(Game current)
    {
        try
        {
            LifeHistory.Save(current);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The life's history could not be saved to \"{LifeHistory.FilePath}\": {e.Message}");
        }
    }

    /// <summary>The saved game, or null when there is no save file.</summary>
    /// <exception cref="GameDataException">The file cannot be read or holds no saved game; it is left in place.</exception>
    public static Game? LoadGame()
    {
        var path = FilePath;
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
            S.Unreadable = path;
            throw;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            S.Unreadable = path;
            throw new GameDataException($"The saved game \"{path}\" could not be read ({e.Message}).", e);
        }
    }
}
