/*
 * Tests the EncryptPrefs calls for single values, which are kept as scrambled text in Prefs.Store
 * under a scrambled key. The constructor installs an in-memory store, so tests can look at the raw
 * entries and count flushes. One group checks the key and data scrambling directly; the others
 * save and read through the public calls, often switching the current culture in between. Dispose
 * puts the culture back, because the tests change it for the running thread.
 */
using System.Globalization;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Persistence;

public sealed class EncryptPrefsScalarTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    /// <summary>
    /// Captured by the initializer, before a test body can switch the culture, so Dispose restores
    /// the value from before the test.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public EncryptPrefsScalarTests()
    {
        new World().Enter();
        Prefs.Store = store;
    }

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    [Theory]
    [InlineData(1, 51)]
    [InlineData(50, 51)]
    [InlineData(51, 51)]
    [InlineData(52, 52)]
    public void KeysAreStretchedToFiftyOneUnits(int length, int stored)
    {
        // Shorter keys are filled up to 51 units and longer ones keep their length: 50 gives 51,
        // 52 gives 52.
        Assert.Equal(stored, EncryptPrefs.EncryptKey(KeyOf(length)).Length);
    }

    [Theory]
    [InlineData(1, 31)]
    [InlineData(30, 31)]
    [InlineData(31, 31)]
    [InlineData(32, 32)]
    public void FileKeysAreStretchedToThirtyOneUnits(int length, int stored)
    {
        Assert.Equal(stored, EncryptPrefs.EncryptFileKey(KeyOf(length)).Length);
    }

    [Fact]
    public void AKeyRepeatedUpToTheStretchedLengthSharesTheSlotOfTheShortKey()
    {
        var key = KeyOf(50);
        // Stretching repeats the key from its start, so the 51st unit of a 50-unit key is its
        // first one again. Adding that unit by hand gives the same result.
        Assert.Equal(EncryptPrefs.EncryptKey(key), EncryptPrefs.EncryptKey(key + key[0]));
        Assert.Equal(EncryptPrefs.EncryptFileKey(KeyOf(30)), EncryptPrefs.EncryptFileKey(KeyOf(30) + KeyOf(30)[0]));

        // Both "ab" and "abab" stretch to the same 51 units, so they address one entry. Short keys
        // that are repetitions of each other therefore overwrite one another.
        EncryptPrefs.SaveInt("ab", 5);
        Assert.Equal(5, EncryptPrefs.GetInt("abab"));
        Assert.NotEqual(EncryptPrefs.EncryptKey(KeyOf(51)), EncryptPrefs.EncryptKey(KeyOf(51) + "x"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(30)]
    [InlineData(44)]
    public void FileKeyKeepsEveryUnitOfTheKey(int changed)
    {
        // Changing one unit of the key changes exactly one unit of the file key: nothing is dropped or merged.
        var key = KeyOf(45);
        // At 45 units the key is past the stretching limit of 31. A stretched key would repeat the
        // changed unit and could show more than one difference.
        var other = key[..changed] + (char)(key[changed] + 1) + key[(changed + 1)..];
        var a = EncryptPrefs.EncryptFileKey(key);
        var b = EncryptPrefs.EncryptFileKey(other);
        Assert.Equal(1, a.Zip(b).Count(p => p.First != p.Second));
    }

    [Fact]
    public void FileKeysOfOrdinaryKeysAreSafeFileNames()
    {
        var key = "Slot-1_a.b c0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
        // Dropping the first character moves the rest one place, so each later character is tried
        // at both an odd and an even position.
        foreach (var shifted in new[] { key, key[1..] })
        {
            Assert.DoesNotContain('/', EncryptPrefs.EncryptFileKey(shifted));
            Assert.DoesNotContain('\0', EncryptPrefs.EncryptFileKey(shifted));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("Credits")]
    [InlineData("\uFFFF\uFFFE\uFFFD\uFFF0")]
    [InlineData("\uD800")]
    [InlineData("\uDC00x\uD83D")]
    [InlineData("\0\u0001\n\r\t")]
    [InlineData("Grüße, 世界 😀")]
    public void DataScramblingRoundTripsAnyText(string text)
    {
        // U+FFFF is the largest char, so an upward shift wraps there and must be undone. The run
        // of 70 also takes the text beyond the 51 units of a stretched key.
        var padded = text + new string('\uFFFF', 70) + text;
        foreach (var t in new[] { text, padded })
        {
            var scrambled = EncryptPrefs.EncryptData(t);
            Assert.Equal(t.Length, scrambled.Length);
            Assert.Equal(t, EncryptPrefs.DecryptData(scrambled));
            // An empty text has nothing to change, so only longer ones must differ from their
            // scrambled form.
            if (t.Length > 0)
            {
                Assert.NotEqual(t, scrambled);
            }
        }
    }

    [Fact]
    public void NeitherKeyNorValueIsStoredReadably()
    {
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "Anna");
        Assert.False(store.Has(ProfileKeys.PlayerName));
        var stored = store.Get(EncryptPrefs.EncryptKey(ProfileKeys.PlayerName));
        Assert.NotEqual("Anna", stored);
        Assert.Equal("Anna", EncryptPrefs.GetString(ProfileKeys.PlayerName));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntegersRoundTripAcrossACultureChange(int value)
    {
        // Saving and reading under different cultures shows that the stored text does not depend
        // on either one's minus sign or digits.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
        EncryptPrefs.SaveInt("i", value);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(value, EncryptPrefs.GetInt("i"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-1234.5678f)]
    [InlineData(1.4E-45f)]
    [InlineData(3.4028235E+38f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void SinglesRoundTripExactlyAcrossACultureChange(float value)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        EncryptPrefs.SaveFloat("f", value);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(EncryptPrefs.GetFloat("f")));
    }

    [Theory]
    [InlineData(0.30000000000000004)]
    [InlineData(-98765.4321)]
    [InlineData(4.9E-324)]
    [InlineData(1.7976931348623157E+308)]
    [InlineData(123456789012345.67)]
    public void DoublesRoundTripExactlyAcrossACultureChange(double value)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        EncryptPrefs.SaveDouble("d", value);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        // Comparing bits allows no rounding: 0.30000000000000004 needs 17 significant digits, and
        // with 15 it would come back as 0.3, a different double.
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(EncryptPrefs.GetDouble("d")));
    }

    [Fact]
    public void VectorsAreStoredAsSevenDecimalsAndReadBackAcrossACultureChange()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        EncryptPrefs.SaveVector3("v", new Vector3(1.5f, -2.25f, 0f));
        // The stored form has a decimal point even under de-DE, whose decimal comma would clash
        // with the separators. Digits past the seventh decimal are lost, so 0.00000001 would be
        // stored as zero.
        Assert.Equal("(1.5000000, -2.2500000, 0.0000000)", EncryptPrefs.GetString("v"));
        Assert.Equal(new Vector3(1.5f, -2.25f, 0f), EncryptPrefs.GetVector3("v"));
    }

    [Fact]
    public void AbsentAndEmptyKeysReadAsTheDefaults()
    {
        // A stored empty text counts as no value for the typed readers: GetInt gives 0 here, where
        // "abc" would throw.
        EncryptPrefs.SaveString("empty", "");
        foreach (var key in new[] { "never", "empty" })
        {
            Assert.Equal(0, EncryptPrefs.GetInt(key));
            Assert.Equal(0f, EncryptPrefs.GetFloat(key));
            Assert.Equal(0d, EncryptPrefs.GetDouble(key));
            Assert.False(EncryptPrefs.GetBool(key));
            Assert.Equal("", EncryptPrefs.GetString(key));
            Assert.Equal(default, EncryptPrefs.GetVector3(key));
        }
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("TRUE", false)]
    [InlineData("true ", false)]
    [InlineData("1", false)]
    public void OnlyTheExactTextTrueReadsAsTrue(string stored, bool expected)
    {
        // Booleans are compared as exact text, so any other spelling reads as false and raises no
        // error, unlike unreadable numbers.
        EncryptPrefs.SaveString("b", stored);
        Assert.Equal(expected, EncryptPrefs.GetBool("b"));
    }

    [Fact]
    public void BooleansRoundTrip()
    {
        EncryptPrefs.SaveBool("yes", true);
        EncryptPrefs.SaveBool("no", false);
        Assert.True(EncryptPrefs.GetBool("yes"));
        Assert.False(EncryptPrefs.GetBool("no"));
    }

    [Fact]
    public void IncrementCountsFromZero()
    {
        EncryptPrefs.IncrementInt(ProfileKeys.GamesPlayed);
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
        EncryptPrefs.IncrementInt(ProfileKeys.GamesPlayed);
        Assert.Equal(2, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
    }

    [Fact]
    public void IncrementStopsAtTheLargestWholeNumberInsteadOfWrappingToTheSmallest()
    {
        // One more than 2147483647 would wrap to -2147483648; the increment leaves the value where
        // it is.
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, int.MaxValue);
        EncryptPrefs.IncrementInt(ProfileKeys.LuckyPrestige);
        Assert.Equal(int.MaxValue, EncryptPrefs.GetInt(ProfileKeys.LuckyPrestige));
    }

    [Fact]
    public void EverySaveFlushesTheStore()
    {
        EncryptPrefs.SaveInt("a", 1);
        EncryptPrefs.SaveFloat("b", 1);
        EncryptPrefs.SaveDouble("c", 1);
        EncryptPrefs.SaveBool("d", true);
        EncryptPrefs.SaveString("e", "x");
        EncryptPrefs.SaveVector3("f", default);
        EncryptPrefs.IncrementInt("g");
        // Six saves and one increment make seven: the increment reads and writes but flushes once.
        Assert.Equal(7, store.FlushCount);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("(1, 2)")]
    public void AStoredTextThatDoesNotParseIsReportedAndKept(string stored)
    {
        EncryptPrefs.SaveString("broken", stored);
        // These two readers reject each sample: "1.5" is not whole, 99999999999 exceeds the int
        // range, and "(1, 2)" lacks a third component.
        var reads = new List<Action> { () => EncryptPrefs.GetInt("broken"), () => EncryptPrefs.GetVector3("broken") };
        // "1.5" and "99999999999" are valid floating-point texts, so the float and double readers
        // must fail only for the other two samples.
        if (!double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        {
            reads.Add(() => EncryptPrefs.GetFloat("broken"));
            reads.Add(() => EncryptPrefs.GetDouble("broken"));
        }
        foreach (var read in reads)
        {
            var error = Assert.Throws<GameDataException>(read);
            Assert.Contains("\"broken\"", error.Message);
        }
        Assert.Equal(stored, EncryptPrefs.GetString("broken"));
    }

    /// <summary>
    /// Steps of 7 through 26 letters visit each letter once before repeating, giving A, H, O, V, C
    /// and so on. Neighbouring units thus differ, and the same length gives the same key.
    /// </summary>
    private static string KeyOf(int length) =>
        new(Enumerable.Range(0, length).Select(i => (char)('A' + (i * 7 % 26))).ToArray());
}
