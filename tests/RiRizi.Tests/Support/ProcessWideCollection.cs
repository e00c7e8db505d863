namespace RiRiziTycoon.Tests.Support;

/// <summary>
/// Tests that change what the whole process shares (the PATH, the console's writers) run alone, after the others,
/// so no other test starts a program or writes a line meanwhile.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "Process-wide settings";
}
