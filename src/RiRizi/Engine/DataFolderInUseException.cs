namespace RiRiziTycoon.Engine;

/// <summary>Another game holds the data folder: a second one would overwrite what the first one saves.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"RiRizi Tycoon is already running with the data folder {folder}. Close it first, or choose another data folder.")
{
    public string Folder { get; } = folder;
}
