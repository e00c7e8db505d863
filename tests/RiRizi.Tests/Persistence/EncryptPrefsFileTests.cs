/*
 * Tests the EncryptPrefs calls that keep arrays, dates and whole objects in one file per key. The
 * constructor points the static GameHandler.path at a temporary folder, which must happen before a
 * test saves or looks for a file there. The Kinds table pairs a save call, a read call and the
 * expected values, and the array theories look their kind up in it by name. Other tests exchange
 * files with a reference formatter, or make a read or write fail and check that the earlier file
 * survives.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Persistence;

public sealed class EncryptPrefsFileTests : IDisposable
{
    private const string Key = "Some Key";

    private readonly TempFolder folder = new();
    private readonly MemoryKeyValueStore store = new();

    public EncryptPrefsFileTests()
    {
        new World().Enter();
        GameHandler.path = folder.Path;
        Prefs.Store = store;
    }

    public void Dispose()
    {
        GameHandler.path = "";
        folder.Dispose();
    }

    /// <summary>
    /// The name on disk is the scrambled key plus the extension, so tests that read or replace
    /// bytes must go through here to reach the file EncryptPrefs uses.
    /// </summary>
    private string FileOf(string key) => folder.File(EncryptPrefs.EncryptFileKey(key) + ".preffile");

    /// <summary>
    /// Save and Sample spell out the same values twice, so change them together. Several sit at
    /// edges: -0.0 and NaN, the smallest float above zero, and a null beside an empty string, which
    /// must stay distinct.
    /// </summary>
    private static readonly Dictionary<string, (Action<string> Save, Func<string, Array?> Get, Array Sample)> Kinds = new()
    {
        ["bools"] = (k => EncryptPrefs.SaveBoolArray(k, [true, false, true]), EncryptPrefs.GetBoolArray, new[] { true, false, true }),
        ["doubles"] = (k => EncryptPrefs.SaveDoubleArray(k, [0.1, -0.0, double.NaN, double.MaxValue]), EncryptPrefs.GetDoubleArray, new[] { 0.1, -0.0, double.NaN, double.MaxValue }),
        ["floats"] = (k => EncryptPrefs.SaveFloatArray(k, [1.5f, float.Epsilon, float.NegativeInfinity]), EncryptPrefs.GetFloatArray, new[] { 1.5f, float.Epsilon, float.NegativeInfinity }),
        ["ints"] = (k => EncryptPrefs.SaveIntArray(k, [int.MinValue, 0, int.MaxValue]), EncryptPrefs.GetIntArray, new[] { int.MinValue, 0, int.MaxValue }),
        ["objects"] = (k => EncryptPrefs.SaveObjectArray(k, Objects()), EncryptPrefs.GetObjectsArray, Objects()),
        ["strings"] = (k => EncryptPrefs.SaveStringArray(k, ["a", null, "", "Grüße 😀"]), EncryptPrefs.GetStringArray, new[] { "a", null, "", "Grüße 😀" }),
        ["times"] = (k => EncryptPrefs.SaveDateTimeArray(k, Times()), EncryptPrefs.GetDateTimeArray, Times()),
        ["vectors"] = (k => EncryptPrefs.SaveVector3Array(k, [new(1, 2, 3), new(-0.5f, 0, 1e9f)]), EncryptPrefs.GetVector3Array, new Vector3[] { new(1, 2, 3), new(-0.5f, 0, 1e9f) }),
    };

    /// <summary>
    /// Only the name reaches a theory; a new entry in Kinds joins both theories without further
    /// change.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void ArraysRoundTripThroughTheirOwnFile(string kind)
    {
        Kinds[kind].Save(Key);

        GraphAssert.Equivalent(Kinds[kind].Sample, Kinds[kind].Get(Key));
        Assert.Equal([Path.GetFileName(FileOf(Key))], folder.Names());
        Assert.Equal(0, store.FlushCount);
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void AnArrayOfAnotherKindReadsAsNoArray(string kind)
    {
        Kinds[kind].Save(Key);
        // A file holding another array type gives null, not an exception: after saving ints, the
        // seven other readers each find no array.
        foreach (var members in Kinds.Where(k => k.Key != kind).Select(k => k.Value))
        {
            Assert.Null(members.Get(Key));
        }
    }

    [Fact]
    public void KeysWithoutAFileReadAsTheDefaults()
    {
        foreach (var members in Kinds.Values)
        {
            Assert.Null(members.Get(Key));
        }
        Assert.Equal(DateTime.MinValue, EncryptPrefs.GetDateTime(Key));
        // For a missing file GetObject gives a boxed DateTime.MinValue, so a null check does not
        // detect absence.
        Assert.Equal(DateTime.MinValue, EncryptPrefs.GetObject(Key));
        Assert.Empty(folder.Names());
    }

    [Theory]
    [InlineData(DateTimeKind.Unspecified)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    public void DatesRoundTripWithTheirKind(DateTimeKind kind)
    {
        // The nine extra ticks are 900 nanoseconds, which a format keeping whole milliseconds
        // would lose.
        var date = new DateTime(2023, 4, 5, 6, 7, 8, kind).AddTicks(9);
        EncryptPrefs.SaveDateTime(Key, date);
        GraphAssert.Equivalent(date, EncryptPrefs.GetDateTime(Key));
        GraphAssert.Equivalent(date, EncryptPrefs.GetObject(Key));
    }

    [Fact]
    public void AnObjectGraphRoundTrips()
    {
        var game = SampleGames.Rich();
        EncryptPrefs.SaveObject(Key, game);
        GraphAssert.Equivalent(game, EncryptPrefs.GetObject(Key));
    }

    [Fact]
    public void TheReferenceFormatterReadsOurPreferenceFiles()
    {
        EncryptPrefs.SaveObjectArray(Key, Objects());
        var helper = Assert.IsType<ArrayHelper>(Nrbf.ReadWithReference(File.ReadAllBytes(FileOf(Key))));
        GraphAssert.Equivalent(Objects(), helper.GetObjects());
    }

    [Fact]
    public void WeReadTheReferenceFormattersPreferenceFiles()
    {
        File.WriteAllBytes(FileOf(Key), Nrbf.Reference(new ArrayHelper(Objects())));
        GraphAssert.Equivalent(Objects(), EncryptPrefs.GetObjectsArray(Key));
    }

    [Fact]
    public void AFileOfTheWrongKindIsReportedAndKept()
    {
        EncryptPrefs.SaveIntArray(Key, [1]);
        var bytes = File.ReadAllBytes(FileOf(Key));
        // Unlike a mismatch between two array kinds, reading an array file as a date, or a date
        // file as an array, throws.
        Assert.Throws<GameDataException>(() => EncryptPrefs.GetDateTime(Key));

        EncryptPrefs.SaveDateTime("date", DateTime.Today);
        Assert.Throws<GameDataException>(() => EncryptPrefs.GetIntArray("date"));
        Assert.Equal(bytes, File.ReadAllBytes(FileOf(Key)));
    }

    [Fact]
    public void ADamagedFileIsReportedAndKept()
    {
        EncryptPrefs.SaveIntArray(Key, [1, 2, 3]);
        // Without its last six bytes the file starts well but ends too early. These same bytes are
        // expected on disk after the failed read.
        var damaged = File.ReadAllBytes(FileOf(Key))[..^6];
        File.WriteAllBytes(FileOf(Key), damaged);

        var error = Assert.Throws<GameDataException>(() => EncryptPrefs.GetIntArray(Key));
        Assert.Contains(Key, error.Message);
        Assert.Equal(damaged, File.ReadAllBytes(FileOf(Key)));
    }

    [Fact]
    public void AFailedWriteIsReportedAndKeepsThePreviousFile()
    {
        EncryptPrefs.SaveIntArray(Key, [1]);
        // A folder that cannot be written, whoever runs the test.
        AtomicFile.Interpose = _ => throw new UnauthorizedAccessException("Access to the path is denied.");
        try
        {
            Assert.Throws<GameDataException>(() => EncryptPrefs.SaveIntArray(Key, [2]));
        }
        finally
        {
            // The hook is static, so leaving it set would make later writes in other tests fail
            // too.
            AtomicFile.Interpose = null;
        }
        Assert.Equal([1], EncryptPrefs.GetIntArray(Key)!);
    }

    /// <summary>
    /// Each call builds new arrays and helpers, so a comparison cannot pass through shared
    /// references. The list mixes boxed values, adjacent nulls, a nested array and a nested
    /// ArrayHelper.
    /// </summary>
    private static object?[] Objects() =>
        [7, "text", null, null, new DateTime(2020, 2, 29), new Vector3(1, 2, 3), 2.5f, 9L, true, new[] { 1, 2 }, new ArrayHelper(["inner"])];

    private static DateTime[] Times() =>
        [new DateTime(2021, 1, 1), new DateTime(2021, 1, 1, 12, 0, 0, DateTimeKind.Utc), DateTime.MinValue, DateTime.MaxValue];
}
