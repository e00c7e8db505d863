using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace RiRiziTycoon.Engine;

/// <summary>
/// The persistent key-value store in one file. Texts are kept as raw UTF-16 code units, because scrambled texts hold
/// lone surrogates and control characters that no text encoding would carry through.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string FileName = "prefs.kv";

    // "RRKV", a format version, the entry count, the entries, then a hash of everything before it.
    private static ReadOnlySpan<byte> Magic => "RRKV"u8;
    private const int Version = 1;
    private const int HeaderSize = 12;
    private const int HashSize = 8;
    // The profile holds some thirty short values; long names and texts stay far below this.
    private const long MaxBytes = 16L << 20;

    // The stores of this process whose changes wait for a later flush, by file. A store opened on the same file (a
    // second start in one process) first writes them, so it reads what the other changed, as a file would show.
    private static readonly ConcurrentDictionary<string, FileKeyValueStore> Waiting = new(StringComparer.Ordinal);

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    // Set by the owning game, read by the writer, which may be another game's opening of the same file.
    private readonly Lock gate = new();

    /// <summary>Loads the store at <paramref name="filePath"/>; a missing file is an empty store.</summary>
    /// <exception cref="KeyValueStoreException">The file exists but is damaged or cannot be read.</exception>
    public FileKeyValueStore(string filePath)
        : this(filePath, load: true)
    {
    }

    private FileKeyValueStore(string filePath, bool load)
    {
        FilePath = filePath;
        if (Waiting.TryRemove(Path.GetFullPath(filePath), out var earlier))
        {
            earlier.WriteWaiting();
        }
        if (load && BoundedFile.Exists(filePath))
        {
            Load();
        }
    }

    public string FilePath { get; }

    /// <summary>
    /// Opens "prefs.kv" in <paramref name="folder"/>. A damaged file is renamed aside and an empty store returned, with
    /// <paramref name="problem"/> telling the player what happened; otherwise <paramref name="problem"/> is null.
    /// </summary>
    public static FileKeyValueStore OpenForStartup(string folder, out string? problem)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            problem = null;
            return new FileKeyValueStore(path);
        }
        catch (KeyValueStoreException damaged)
        {
            Log.Error(damaged.Message);
            problem = SetDamagedFileAside(path);
            return new FileKeyValueStore(path, load: false);
        }
    }

    public string Get(string key) => values.TryGetValue(key, out var v) ? v : string.Empty;

    public void Set(string key, string value)
    {
        lock (gate)
        {
            values[key] = value;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <exception cref="KeyValueStoreException">The file could not be written; the previous file is kept.</exception>
    public void Flush()
    {
        byte[] bytes;
        lock (gate)
        {
            bytes = Encode();
        }
        try
        {
            AtomicFile.Write(FilePath, stream => stream.Write(bytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new KeyValueStoreException($"Your profile could not be saved to \"{FilePath}\" ({e.Message}).", e);
        }
        Waiting.TryRemove(new KeyValuePair<string, FileKeyValueStore>(Path.GetFullPath(FilePath), this));
    }

    /// <summary>Notes that changes wait for a later <see cref="Flush"/>, so a store opened meanwhile on the file writes them first.</summary>
    public void Hold() => Waiting[Path.GetFullPath(FilePath)] = this;

    private void WriteWaiting()
    {
        try
        {
            Flush();
        }
        catch (KeyValueStoreException e)
        {
            Log.Error(e.Message);
        }
    }

    private static string SetDamagedFileAside(string path)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            Log.Error($"The unreadable profile was kept as {aside}");
            return $"Your saved profile (credits, upgrades and statistics) could not be read, so a new one was started. The old file was kept as \"{aside}\".";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable profile {path} could not be renamed aside: {e.Message}");
            return $"Your saved profile (credits, upgrades and statistics) in \"{path}\" could not be read, so a new one was started.";
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.Read(FilePath, MaxBytes) ?? [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new KeyValueStoreException($"Your profile in \"{FilePath}\" could not be read ({e.Message}).", e);
        }
        if (!TryDecode(bytes))
        {
            values.Clear();
            throw new KeyValueStoreException($"Your profile in \"{FilePath}\" is damaged and could not be read.");
        }
    }

    private bool TryDecode(byte[] bytes)
    {
        if (bytes.Length < HeaderSize + HashSize || !bytes.AsSpan(0, 4).SequenceEqual(Magic))
        {
            return false;
        }
        var body = bytes.AsSpan(0, bytes.Length - HashSize);
        if (BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(body.Length)) != Hash(body)
            || BinaryPrimitives.ReadInt32LittleEndian(body[4..]) != Version)
        {
            return false;
        }
        var count = BinaryPrimitives.ReadInt32LittleEndian(body[8..]);
        var position = HeaderSize;
        // Each entry takes at least two length fields, so a larger count cannot be real.
        if (count < 0 || count > (body.Length - position) / 8)
        {
            return false;
        }
        for (var i = 0; i < count; i++)
        {
            if (!TryReadText(body, ref position, out var key) || !TryReadText(body, ref position, out var value) || !values.TryAdd(key, value))
            {
                return false;
            }
        }
        return position == body.Length;
    }

    private static bool TryReadText(ReadOnlySpan<byte> body, ref int position, out string text)
    {
        text = string.Empty;
        if (body.Length - position < 4)
        {
            return false;
        }
        var length = BinaryPrimitives.ReadInt32LittleEndian(body[position..]);
        position += 4;
        if (length < 0 || length > (body.Length - position) / 2)
        {
            return false;
        }
        var units = new char[length];
        for (var i = 0; i < length; i++)
        {
            units[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(body[(position + (2 * i))..]);
        }
        position += 2 * length;
        text = new string(units);
        return true;
    }

    private byte[] Encode()
    {
        var entries = values.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();
        var size = HeaderSize + HashSize + entries.Sum(e => 8 + (2 * (e.Key.Length + e.Value.Length)));
        var bytes = new byte[size];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], entries.Count);
        var position = HeaderSize;
        foreach (var (key, value) in entries)
        {
            WriteText(span, ref position, key);
            WriteText(span, ref position, value);
        }
        BinaryPrimitives.WriteUInt64LittleEndian(span[position..], Hash(span[..position]));
        return bytes;
    }

    private static void WriteText(Span<byte> span, ref int position, string text)
    {
        BinaryPrimitives.WriteInt32LittleEndian(span[position..], text.Length);
        position += 4;
        foreach (var unit in text)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(span[position..], unit);
            position += 2;
        }
    }

    /// <summary>FNV-1a: enough to notice a damaged file, not meant to resist tampering.</summary>
    private static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        foreach (var b in bytes)
        {
            hash = (hash ^ b) * 1099511628211UL;
        }
        return hash;
    }
}
