using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>Where the save and the preference files live: the driver's folder once it is set, the data folder before.</summary>
internal static class DataPaths
{
    public static string Folder => string.IsNullOrEmpty(GameHandler.path) ? DataFolder.Path : GameHandler.path;
}
