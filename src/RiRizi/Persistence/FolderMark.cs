namespace RiRiziTycoon.Persistence;

/// <summary>Which data folder a file kept there was last read from, so it is read once per folder.</summary>
internal sealed class FolderMark
{
    private string? readFrom;

    /// <summary>Whether the data folder in use is one not read yet; from now on it counts as read.</summary>
    public bool IsNewFolder()
    {
        // Compared by the folder's own text, so the day's check builds no path.
        var folder = DataPaths.Folder;
        if (ReferenceEquals(readFrom, folder) || readFrom == folder)
        {
            return false;
        }
        readFrom = folder;
        return true;
    }

    /// <summary>Forgets the folder, so the next use reads it again.</summary>
    public void Forget() => readFrom = null;
}
