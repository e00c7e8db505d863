namespace RiRiziTycoon.Sim;

/// <summary>A file or folder the run was asked to write cannot be written; found before the run plays.</summary>
public sealed class OutputUnusableException(string message, Exception inner) : Exception(message, inner);
