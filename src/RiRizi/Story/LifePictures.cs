using System.Globalization;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Story;

/// <summary>Saves picture cards of ended lives into the data folder's pictures folder, through the painter the window supplies.</summary>
public static class LifePictures
{
    public const string FolderName = "pictures";

    private sealed class State
    {
        public ILifeCardPainter? Painter;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The window's painter; none without a window (tests, the simulator).</summary>
    public static ILifeCardPainter? Painter { get => S.Painter; set => S.Painter = value; }

    public static string Folder => Path.Combine(DataPaths.Folder, FolderName);

    /// <summary>Saves the card and returns what to tell the player: where it went, or why it did not.</summary>
    public static string Save(EndedLife life, string avatarSprite)
    {
        if (Painter is null)
        {
            return "Pictures can only be made while the game runs in its window.";
        }
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(Folder, $"life-{stamp}.png");
        for (var n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(Folder, $"life-{stamp}-{n}.png");
        }
        try
        {
            Directory.CreateDirectory(Folder);
            Painter.Paint(life, avatarSprite, path);
            Log.Info($"Saved the picture of a life to {path}");
            return $"Saved to {path}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture of a life could not be saved to \"{path}\": {e.Message}");
            return $"The picture could not be saved to \"{path}\": {e.Message}";
        }
    }
}
