namespace RiRiziTycoon.Engine;

/// <summary>The engine's persistent key-value store service.</summary>
public static class Prefs
{
    public static IKeyValueStore Store { get; set; } = new MemoryKeyValueStore();
}
