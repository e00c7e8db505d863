using System.Collections.Concurrent;
using System.Formats.Nrbf;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// The only classes a stream may hold when it is read back, with the array types their fields use. Names in a file
/// are matched against this list and never used to look a type up.
/// </summary>
internal sealed class NrbfAllowList
{
    private readonly Type[] classes;
    private readonly Type[] arrays;
    private readonly ConcurrentDictionary<string, Type?> classesByName = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Type?> arraysByName = new(StringComparer.Ordinal);

    public NrbfAllowList(params Type[] classes)
    {
        this.classes = classes;
        arrays = classes
            .SelectMany(c => NrbfTypeLayout.Of(c).Fields)
            .Select(f => f.Info.FieldType)
            .Where(t => t.IsSZArray)
            .Distinct()
            .ToArray();
    }

    /// <summary>The allowed class a class record stands for, or null when it names anything else.</summary>
    public Type? ClassFor(ClassRecord record) => Find(record, classes, classesByName);

    /// <summary>The allowed array type an array record stands for, or null when it names anything else.</summary>
    public Type? ArrayFor(ArrayRecord record) => Find(record, arrays, arraysByName);

    private static Type? Find(SerializationRecord record, Type[] candidates, ConcurrentDictionary<string, Type?> cache) =>
        cache.GetOrAdd(record.TypeName.FullName, static (_, arg) => Array.Find(arg.candidates, arg.record.TypeNameMatches), (record, candidates));
}
