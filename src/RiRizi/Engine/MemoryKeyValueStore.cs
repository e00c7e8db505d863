namespace RiRiziTycoon.Engine;

/// <summary>A store that lives only as long as the process: the default until a host sets a file store.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public int FlushCount { get; private set; }

    public string Get(string key) => values.TryGetValue(key, out var v) ? v : string.Empty;

    public void Set(string key, string value) => values[key] = value;

    public bool Has(string key) => values.ContainsKey(key);

    public void Flush() => FlushCount++;
}
