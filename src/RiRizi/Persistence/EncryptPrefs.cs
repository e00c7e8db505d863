using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// The profile store: typed values that outlive a life, with keys and values scrambled in the engine's key-value store.
/// Numbers are written in the invariant culture so a profile stays readable when the device's culture changes.
/// </summary>
public static partial class EncryptPrefs
{
    // The scrambler's constants: every stored key and value depends on them, so they never change.
    private static readonly int offset1 = 7;
    private static readonly int offset2 = 11;
    private static readonly int offset3 = 13;

    private const int KeyOddLowering = 4;
    private const int DataEvenRaising = 3;
    private const int DataOddLowering = 5;
    // Large enough that no letter, digit, blank, '-', '_' or '.' of a key turns into '/' in a file name.
    private const int FileKeyAmount = 13;

    private const int StretchedKeyLength = 51;
    private const int StretchedFileKeyLength = 31;

    private static readonly int keyShiftEven = offset1;
    private static readonly int keyShiftOdd = offset3 - KeyOddLowering;
    private static readonly int dataShiftEven = offset3 + DataEvenRaising;
    private static readonly int dataShiftOdd = offset2 - DataOddLowering;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private sealed class State
    {
        public bool HoldWhileDaysRun;
        public bool Held;
        // A value put since the last flush that differs from what the store held: a plan kept again as it was is none.
        public bool Changed;
        public long Written;
    }

    private static State S => World.Current.Get<State>();

    public static void SaveInt(string prefName, int data)
    {
        PutInt(prefName, data);
        Flush();
    }

    public static int GetInt(string prefName)
    {
        var text = ReadText(prefName);
        if (text is null)
        {
            return 0;
        }
        return int.TryParse(text, NumberStyles.Integer, Invariant, out var value)
            ? InRange(prefName, value, 0)
            : throw Unparsable(prefName, "a whole number");
    }

    /// <summary>Adds one; the largest whole number stays as it is, where adding would wrap round to the smallest.</summary>
    public static void IncrementInt(string prefName)
    {
        var value = GetInt(prefName);
        SaveInt(prefName, value == int.MaxValue ? value : value + 1);
    }

    public static void SaveFloat(string prefName, float data) => SaveText(prefName, data.ToString("R", Invariant));

    public static float GetFloat(string prefName)
    {
        var text = ReadText(prefName);
        if (text is null)
        {
            return 0f;
        }
        return float.TryParse(text, NumberStyles.Float, Invariant, out var value)
            ? InRange(prefName, value, 0f)
            : throw Unparsable(prefName, "a number");
    }

    public static void SaveDouble(string prefName, double data)
    {
        PutDouble(prefName, data);
        Flush();
    }

    public static double GetDouble(string prefName)
    {
        var text = ReadText(prefName);
        if (text is null)
        {
            return 0d;
        }
        return double.TryParse(text, NumberStyles.Float, Invariant, out var value)
            ? InRange(prefName, value, 0d)
            : throw Unparsable(prefName, "a number");
    }

    public static void SaveBool(string prefName, bool data)
    {
        PutBool(prefName, data);
        Flush();
    }

    /// <summary>True only for the exact text "true"; anything else stored reads as false.</summary>
    public static bool GetBool(string prefName) => string.Equals(ReadText(prefName), "true", StringComparison.Ordinal);

    public static void SaveString(string prefName, string data) => SaveText(prefName, data);

    public static string GetString(string prefName) => ReadText(prefName) ?? string.Empty;

    public static void SaveVector3(string prefName, Vector3 data) => SaveText(prefName, data.ToString());

    public static Vector3 GetVector3(string prefName)
    {
        var text = ReadText(prefName);
        if (text is null)
        {
            return default;
        }
        var pieces = text.Split(',');
        if (pieces.Length < 3)
        {
            throw Unparsable(prefName, "three numbers");
        }
        return new Vector3(ParseComponent(prefName, pieces[0]), ParseComponent(prefName, pieces[1]), ParseComponent(prefName, pieces[2]));
    }

    public static string EncryptKey(string key) => Shift(Stretch(key, StretchedKeyLength), keyShiftEven, keyShiftOdd, +1);

    public static string EncryptFileKey(string key)
    {
        var stretched = Stretch(key, StretchedFileKeyLength);
        var units = new char[stretched.Length];
        var half = (stretched.Length + 1) / 2;
        for (var i = 0; i < stretched.Length; i++)
        {
            units[i % 2 == 0 ? i / 2 : half + (i / 2)] = stretched[i];
        }
        for (var i = 0; i < units.Length; i++)
        {
            units[i] = unchecked((char)(units[i] + (i % 2 == 0 ? FileKeyAmount : -FileKeyAmount)));
        }
        return new string(units);
    }

    public static string EncryptData(string data) => Shift(data, dataShiftEven, dataShiftOdd, +1);

    public static string DecryptData(string data) => Shift(data, dataShiftEven, dataShiftOdd, -1);

    private static void SaveText(string prefName, string text)
    {
        PutText(prefName, text);
        Flush();
    }

    // A burst of writes that must land together (the cloud load's 28 keys) puts them all, then flushes once: the
    // store replaces its file whole, so a crash before that flush leaves the old profile whole and one after it the
    // new one, and the burst costs one write to disk instead of one per key.

    internal static void PutInt(string prefName, int data) => PutText(prefName, data.ToString(Invariant));

    internal static void PutDouble(string prefName, double data) => PutText(prefName, data.ToString("R", Invariant));

    internal static void PutBool(string prefName, bool data) => PutText(prefName, data ? "true" : "false");

    internal static void PutString(string prefName, string data) => PutText(prefName, data);

    /// <summary>
    /// Writes every value put since the last flush to disk, in one piece; while the game's own life runs its days, the
    /// write waits for the day's end (<see cref="WriteHeld"/>). Reads see the new values at once either way.
    /// </summary>
    /// <exception cref="GameDataException">The profile could not be written; the previous file is kept.</exception>
    internal static void Flush()
    {
        var s = S;
        if (s.HoldWhileDaysRun && GameHandler.start)
        {
            if (s.Changed)
            {
                s.Held = true;
                (Prefs.Store as FileKeyValueStore)?.Hold();
            }
            s.Changed = false;
            return;
        }
        WriteNow();
    }

    /// <summary>
    /// The game's own boot: from now on, while a life's days run, changes of the profile are written once at the end of
    /// the day, at a save and as the game pauses or quits, not each on its own (a slider moved is four of them), so a
    /// kill loses at most the day's changes.
    /// </summary>
    internal static void HoldWritesWhileDaysRun() => S.HoldWhileDaysRun = true;

    /// <summary>Whether changes wait to be written.</summary>
    internal static bool Holding => S.Held;

    /// <summary>How many times the profile has reached the disk in this game.</summary>
    internal static long Written => S.Written;

    /// <summary>Writes the changes that wait, if any.</summary>
    /// <exception cref="GameDataException">The profile could not be written; the changes stay in memory.</exception>
    internal static void WriteHeld()
    {
        if (S.Held)
        {
            WriteNow();
        }
    }

    /// <summary>Writes what the store holds to disk now.</summary>
    /// <exception cref="GameDataException">The profile could not be written; the changes stay in memory.</exception>
    internal static void WriteNow()
    {
        S.Held = false;
        S.Changed = false;
        try
        {
            Prefs.Store.Flush();
        }
        catch (KeyValueStoreException e)
        {
            throw new GameDataException(e.Message, e);
        }
        S.Written++;
    }

    private static void PutText(string prefName, string text)
    {
        var store = Prefs.Store;
        var key = EncryptKey(prefName);
        var data = EncryptData(text);
        S.Changed |= !string.Equals(store.Get(key), data, StringComparison.Ordinal) || !store.Has(key);
        store.Set(key, data);
    }

    /// <summary>The plain stored text, or null when the key holds nothing (absent and empty are the same).</summary>
    private static string? ReadText(string prefName)
    {
        var stored = Prefs.Store.Get(EncryptKey(prefName));
        return string.IsNullOrEmpty(stored) ? null : DecryptData(stored);
    }

    private static float ParseComponent(string prefName, string piece)
    {
        var kept = new string(piece.Where(c => c is (>= '0' and <= '9') or '.' or '-' or ' ').ToArray()).Trim(' ');
        return float.TryParse(kept, NumberStyles.Float, Invariant, out var value)
            ? value
            : throw Unparsable(prefName, "three numbers");
    }

    /// <summary>The stored value, or the key's default when it lies outside what the game keeps there (told in the log).</summary>
    private static T InRange<T>(string prefName, T value, T fallback)
        where T : notnull
    {
        var range = ProfileValueRanges.Of(prefName);
        if (range.Admits(value))
        {
            return value;
        }
        Log.Error(string.Create(Invariant, $"The saved profile value \"{prefName}\" is {value}, where the game only ever keeps {range}; it reads as {fallback}."));
        return fallback;
    }

    private static GameDataException Unparsable(string prefName, string expected) =>
        new($"The saved profile value \"{prefName}\" is damaged: it should be {expected}. The value was left as it is.");

    /// <summary>Repeats a short key until it is exactly <paramref name="length"/> units; longer keys stay as they are.</summary>
    private static string Stretch(string key, int length)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (key.Length >= length)
        {
            return key;
        }
        return string.Create(length, key, static (span, k) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                span[i] = k[i % k.Length];
            }
        });
    }

    private static string Shift(string text, int evenShift, int oddShift, int sign) =>
        string.Create(text.Length, (text, evenShift, oddShift, sign), static (span, s) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                var amount = i + (i % 2 == 0 ? s.evenShift : s.oddShift);
                span[i] = unchecked((char)(s.text[i] + (s.sign * amount)));
            }
        });
}
