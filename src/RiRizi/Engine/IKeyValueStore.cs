namespace RiRiziTycoon.Engine;

/// <summary>The persistent store of texts under text keys.</summary>
public interface IKeyValueStore
{
    /// <summary>The text under <paramref name="key"/>, or the empty text when the key is absent.</summary>
    string Get(string key);

    void Set(string key, string value);

    bool Has(string key);

    /// <summary>Writes the store to disk now; a failure is thrown to the caller.</summary>
    void Flush();
}
