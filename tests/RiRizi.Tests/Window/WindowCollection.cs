namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// Tests that start the real program in a window take turns: each draws with a software renderer, and their waits
/// are paced in real seconds, so windows side by side would starve each other.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Windows of the real program";
}
