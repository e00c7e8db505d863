using System.Collections.Concurrent;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// The only classes a stream may hold when it is read back, with the array types their fields use. Names in a file
/// are matched against this list and never used to look a type up.
/// </summary>
internal sealed class NrbfAllowList
{
    private readonly Type[] classes;
    private readonly Type[] arrays;
    private readonly Dictionary<Type, NrbfKnownClass> known = [];
    private readonly ConcurrentDictionary<string, Type?> classesByName = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Type?> arraysByName = new(StringComparer.Ordinal);

    public NrbfAllowList(params Type[] classes)
        : this(new Dictionary<(Type, string), ValueRange>(), classes)
    {
    }

    /// <param name="valueRanges">
    /// The range of each number field that has one, by class and field; every other floating-point field must be
    /// finite and every other field may hold any value of its kind.
    /// </param>
    /// <param name="classes">The classes a stream may hold.</param>
    public NrbfAllowList(IReadOnlyDictionary<(Type Class, string Field), ValueRange> valueRanges, params Type[] classes)
    {
        this.classes = classes;
        foreach (var (place, _) in valueRanges)
        {
            if (!classes.Contains(place.Class) || !NrbfTypeLayout.Of(place.Class).FieldsByName.ContainsKey(place.Field))
            {
                throw new ArgumentException($"{place.Class.Name}.{place.Field} is not a stored field of an allowed class.", nameof(valueRanges));
            }
        }
        foreach (var type in classes)
        {
            var layout = NrbfTypeLayout.Of(type);
            ValueRange[] ranges = [.. layout.Fields.Select(f =>
                valueRanges.TryGetValue((type, f.Name), out var range) ? range : ValueRange.For(f.FieldType))];
            // An older file gives an optional field its zero value, so that value must be one the game can live with.
            for (var i = 0; i < ranges.Length; i++)
            {
                if (layout.Fields[i].Optional && layout.Fields[i].FieldType.IsValueType
                    && !ranges[i].Admits(RuntimeHelpers.GetUninitializedObject(layout.Fields[i].FieldType)))
                {
                    throw new ArgumentException($"{type.Name}.{layout.Fields[i].Name} is optional but its range leaves out the zero an older file gives it.", nameof(valueRanges));
                }
            }
            known[type] = new NrbfKnownClass(layout, ranges, NrbfFiller.Compile(layout, ranges));
        }
        arrays = classes
            .SelectMany(c => NrbfTypeLayout.Of(c).Fields)
            .Select(f => f.Info.FieldType)
            .Where(t => t.IsSZArray)
            .Distinct()
            .ToArray();
    }

    /// <summary>The allowed class a class record stands for, or null when it names anything else.</summary>
    public Type? ClassFor(ClassRecord record) => Find(record, classes, classesByName);

    /// <summary>The layout, field ranges and filler of an allowed class.</summary>
    public NrbfKnownClass KnownOf(Type type) => known[type];

    /// <summary>The allowed array type an array record stands for, or null when it names anything else.</summary>
    public Type? ArrayFor(ArrayRecord record) => Find(record, arrays, arraysByName);

    private static Type? Find(SerializationRecord record, Type[] candidates, ConcurrentDictionary<string, Type?> cache) =>
        cache.GetOrAdd(record.TypeName.FullName, static (_, arg) => Array.Find(arg.candidates, arg.record.TypeNameMatches), (record, candidates));
}
