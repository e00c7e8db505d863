using System.Reflection;

namespace RiRiziTycoon.Engine;

/// <summary>The game's version, as the project file sets it for every assembly of the game.</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
