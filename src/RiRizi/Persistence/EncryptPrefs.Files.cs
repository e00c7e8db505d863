/*
 * Stores arrays, dates and object graphs in one file per key. The array savers wrap their value in
 * an ArrayHelper, while dates and objects are written bare; both go through SaveFile. Reads go
 * through ReadFile, with ReadHelper in between for arrays, so a key must be read by the getter
 * that matches its saver. A key without a file is a normal case with a default result, while an
 * unreadable file raises GameDataException.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Persistence;

/// <summary>The members whose values go to one preference file per key instead of the key-value store.</summary>
public static partial class EncryptPrefs
{
    private const string PrefFileExtension = ".preffile";
    // One stored list or object; no value the game keeps comes near this.
    private const long MaxFileBytes = 64L << 20;

    public static void SaveBoolArray(string prefName, bool[] bools) => SaveFile(prefName, new ArrayHelper(bools));

    /// <summary>
    /// Null means either that the key has no file or that its file holds an array of another
    /// element type; the other array getters behave the same way.
    /// </summary>
    public static bool[]? GetBoolArray(string prefName) => ReadHelper(prefName)?.GetBools();

    public static void SaveDoubleArray(string prefName, double[] doubles) => SaveFile(prefName, new ArrayHelper(doubles));

    public static double[]? GetDoubleArray(string prefName) => ReadHelper(prefName)?.GetDoubles();

    public static void SaveFloatArray(string prefName, float[] floats) => SaveFile(prefName, new ArrayHelper(floats));

    public static float[]? GetFloatArray(string prefName) => ReadHelper(prefName)?.GetFloats();

    public static void SaveIntArray(string prefName, int[] ints) => SaveFile(prefName, new ArrayHelper(ints));

    public static int[]? GetIntArray(string prefName) => ReadHelper(prefName)?.GetInts();

    public static void SaveObjectArray(string prefName, object?[] objects) => SaveFile(prefName, new ArrayHelper(objects));

    public static object?[]? GetObjectsArray(string prefName) => ReadHelper(prefName)?.GetObjects();

    public static void SaveStringArray(string prefName, string?[] strings) => SaveFile(prefName, new ArrayHelper(strings));

    public static string?[]? GetStringArray(string prefName) => ReadHelper(prefName)?.GetStrings();

    public static void SaveDateTimeArray(string prefName, DateTime[] times) => SaveFile(prefName, new ArrayHelper(times));

    public static DateTime[]? GetDateTimeArray(string prefName) => ReadHelper(prefName)?.GetTimes();

    public static void SaveVector3Array(string prefName, Vector3[] vectors3) => SaveFile(prefName, new ArrayHelper(vectors3));

    public static Vector3[]? GetVector3Array(string prefName) => ReadHelper(prefName)?.GetVectors3();

    /// <summary>
    /// The date is written without an ArrayHelper, so GetDateTimeArray throws on this key instead
    /// of returning null.
    /// </summary>
    public static void SaveDateTime(string prefName, DateTime date) => SaveFile(prefName, date);

    /// <summary>The stored date, or the minimum date when the key has no file.</summary>
    public static DateTime GetDateTime(string prefName)
    {
        var value = ReadFile(prefName, out var path);
        return value switch
        {
            null => DateTime.MinValue,
            DateTime date => date,
            _ => throw NotOfKind(prefName, path, "a date"),
        };
    }

    /// <summary>Stores any graph of the game's records; only those classes can be read back.</summary>
    public static void SaveObject(string prefName, object data) => SaveFile(prefName, data);

    /// <summary>The stored object, or the minimum date when the key has no file.</summary>
    public static object GetObject(string prefName) => ReadFile(prefName, out _) ?? DateTime.MinValue;

    /// <summary>
    /// Both parts are worked out on each call, so a change of GameHandler.path redirects later
    /// reads and writes. EncryptFileKey rejects a null or empty key with an ArgumentException,
    /// before any file is touched.
    /// </summary>
    private static string PrefFilePath(string prefName) => Path.Combine(DataPaths.Folder, EncryptFileKey(prefName) + PrefFileExtension);

    private static void SaveFile(string prefName, object value)
    {
        var path = PrefFilePath(prefName);
        try
        {
            // The graph is serialized straight into the stream AtomicFile supplies; only I/O and
            // access failures are translated below, and other exceptions reach the caller
            // unchanged.
            AtomicFile.Write(path, stream => NrbfWriter.Write(stream, value));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"The saved profile value \"{prefName}\" could not be written to \"{path}\" ({e.Message}).", e);
        }
    }

    private static ArrayHelper? ReadHelper(string prefName)
    {
        var value = ReadFile(prefName, out var path);
        // Null passes through so that the getters can return null for a missing file; a bare date
        // or object is an error, because the key was saved by another kind of method.
        return value is null or ArrayHelper ? (ArrayHelper?)value : throw NotOfKind(prefName, path, "a list of values");
    }

    /// <summary>The graph in the key's file, or null when there is no file.</summary>
    private static object? ReadFile(string prefName, out string path)
    {
        // Set before the existence check, since callers name the path in their own error messages.
        path = PrefFilePath(prefName);
        if (!BoundedFile.Exists(path))
        {
            return null;
        }
        var what = $"The saved profile value \"{prefName}\" in \"{path}\"";
        try
        {
            // The whole file is held in memory, up to MaxFileBytes (64 × 1,048,576 bytes). A null
            // from BoundedFile.Read becomes zero bytes, leaving the reader to judge it as an empty
            // file.
            using var bytes = new MemoryStream(BoundedFile.Read(path, MaxFileBytes) ?? [], writable: false);
            // A null graph throws, which keeps a null result of this method reserved for a missing
            // file.
            return NrbfReader.Read(bytes, StoredTypes.AllowList, what) ?? throw new GameDataException($"{what} is empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"{what} could not be read ({e.Message}).", e);
        }
    }

    /// <summary>
    /// Only builds the exception; the callers throw it, which lets it stand in their switch and
    /// conditional expressions.
    /// </summary>
    private static GameDataException NotOfKind(string prefName, string path, string expected) =>
        new($"The saved profile value \"{prefName}\" in \"{path}\" should be {expected} but holds something else. The file was left as it is.");
}
