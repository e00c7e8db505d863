namespace RiRiziTycoon.Engine;

/// <summary>
/// A file the game would read that is not a plain file of its own kind: a folder, a device, a pipe or a socket in its
/// place, or a file larger than any the game writes. An input error like any other, so every reader that copes with a
/// file it cannot read copes with this one too.
/// </summary>
public sealed class UnfitFileException(string message) : IOException(message);
