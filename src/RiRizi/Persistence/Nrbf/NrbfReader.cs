using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection.Metadata;
using System.Runtime.InteropServices;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// Reads one MS-NRBF stream back into our records, through the decoder of the platform and an allow-list of classes.
/// Objects are created without running constructors and filled field by field; a record reached twice becomes one
/// object. Anything that does not fit the records exactly is rejected.
/// </summary>
internal sealed class NrbfReader
{
    private static readonly PayloadOptions Options = new()
    {
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 8 },
        UndoTruncatedTypeNames = false,
    };

    private readonly NrbfAllowList allowed;
    private readonly long maxElements;
    private readonly Dictionary<SerializationRecordId, object> objects;
    private readonly Queue<(SerializationRecord Record, object Target, NrbfKnownClass? Class, string[]? Names)> pending;
    private readonly Dictionary<object, NrbfKnownClass> layouts = new(ReferenceEqualityComparer.Instance);
    // The member names of each metadata record, in our field order: the decoder's own strings, so that its lookup of
    // a member by name finds the very instance it keys on and need not compare the texts.
    private readonly Dictionary<object, string[]> memberOrders = new(ReferenceEqualityComparer.Instance);

    // Records of one class mostly follow each other and share their type name, so the last one found is asked first.
    private object? lastTypeName;
    private NrbfKnownClass? lastKnown;
    private object? lastMemberNames;
    private string[] lastOrder = [];

    private NrbfReader(NrbfAllowList allowed, long maxElements, int expectedObjects)
    {
        this.allowed = allowed;
        this.maxElements = maxElements;
        objects = new Dictionary<SerializationRecordId, object>(expectedObjects);
        pending = new Queue<(SerializationRecord, object, NrbfKnownClass?, string[]?)>(expectedObjects);
    }

    /// <summary>Reads the graph in <paramref name="stream"/>; <paramref name="what"/> names it for the player.</summary>
    /// <exception cref="GameDataException">The stream is not a graph of the allowed records.</exception>
    public static object? Read(Stream stream, NrbfAllowList allowed, string what)
    {
        // A filled cell costs at least five bytes and a list never keeps more spare cells than filled ones,
        // so a longer array can only be a lie that would make us allocate without bound.
        var maxElements = stream.CanSeek ? 64 + (2 * stream.Length) : Array.MaxLength;
        // Sized so that growing the tables costs nothing for a typical save, where a record takes some 150 bytes.
        var expectedObjects = stream.CanSeek ? (int)Math.Min(stream.Length / 160, 1 << 20) : 0;
        using var pause = CollectionPause.ForReading(stream.CanSeek ? stream.Length : 0);
        SerializationRecord? root = null;
        try
        {
            root = NrbfDecoder.Decode(stream, Options, leaveOpen: true);
            return new NrbfReader(allowed, maxElements, expectedObjects).ReadGraph(root);
        }
        catch (GameDataException e)
        {
            throw WrittenByNewer(root) is { } newer ? new GameDataException($"{e.Message} {newer}", e) : e;
        }
        catch (InvalidDataException e)
        {
            throw new GameDataException($"{what} could not be read: {e.Message} {WrittenByNewer(root)}".TrimEnd(), e);
        }
        catch (Exception e)
        {
            throw new GameDataException($"{what} could not be read: it is damaged or not a file of this game. {WrittenByNewer(root)}".TrimEnd(), e);
        }
    }

    /// <summary>
    /// Which newer version of the game wrote a graph this one cannot read, told by the library its root names; null
    /// when it is none newer, or the root was never decoded.
    /// </summary>
    private static string? WrittenByNewer(SerializationRecord? root)
    {
        var ours = typeof(NrbfReader).Assembly.GetName();
        var theirs = root?.TypeName.AssemblyName;
        if (theirs?.Version is not { } version || theirs.Name != ours.Name || ours.Version is not { } own || version <= own)
        {
            return null;
        }
        return $"It was written by version {Shown(version)} of the game, newer than this one ({Shown(own)}), and is kept as it is.";
    }

    private static string Shown(Version version) => version.ToString(version.Revision > 0 ? 4 : 3);

    private object? ReadGraph(SerializationRecord root)
    {
        var result = Resolve(root, typeof(object), "file", "root");
        while (pending.TryDequeue(out var next))
        {
            if (next.Record is ClassRecord record)
            {
                Fill(record, next.Target, next.Class!, next.Names!);
            }
            else
            {
                FillArray((ArrayRecord)next.Record, (Array)next.Target);
            }
        }
        return result;
    }

    /// <summary>
    /// Turns a member value or array element of the decoded stream into a value of <paramref name="declared"/>;
    /// <paramref name="owner"/> and <paramref name="member"/> name the place only if it has to be reported.
    /// </summary>
    /// <summary>What a compiled filler calls for a field that leads further into the graph.</summary>
    internal object? ResolveMember(object? raw, Type declared, string owner, string member) => Resolve(raw, declared, owner, member);

    private object? Resolve(object? raw, Type declared, string owner, string member)
    {
        var value = raw switch
        {
            ClassRecord record => MapClass(record),
            ArrayRecord record => MapArray(record),
            PrimitiveTypeRecord record => record.Value,
            SerializationRecord record => throw Invalid($"{owner}.{member} holds an unexpected {record.RecordType} record"),
            _ => raw,
        };
        if (value is null)
        {
            return declared.IsValueType ? throw Invalid($"{owner}.{member} is empty") : null;
        }
        var fits = declared.IsValueType || declared.IsSealed ? value.GetType() == declared : declared.IsInstanceOfType(value);
        return fits ? value : throw Invalid($"{owner}.{member} holds {value.GetType().Name} data where {declared.Name} belongs");
    }

    private object MapClass(ClassRecord record)
    {
        // One lookup finds a record met before or makes its place: most records are met once.
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(objects, record.Id, out var met);
        if (met)
        {
            return slot!;
        }
        var (known, names) = KnownOf(record);
        var instance = known.Layout.CreateEmpty();
        slot = instance;
        if (known.Layout.Type.IsValueType)
        {
            // A struct is copied into the field that holds it, so it must be complete before it is assigned.
            Fill(record, instance, known, names);
        }
        else
        {
            pending.Enqueue((record, instance, known, names));
        }
        return instance;
    }

    /// <summary>The layout and value ranges of a record's class; records that share their metadata share one check of it.</summary>
    private (NrbfKnownClass Known, string[] Names) KnownOf(ClassRecord record)
    {
        var typeName = record.TypeName;
        if (!ReferenceEquals(typeName, lastTypeName) || lastKnown is null)
        {
            if (!layouts.TryGetValue(typeName, out var known))
            {
                var type = allowed.ClassFor(record) ?? throw Invalid($"it holds the unknown class \"{typeName.FullName}\"");
                known = allowed.KnownOf(type);
                layouts.Add(typeName, known);
            }
            lastTypeName = typeName;
            lastKnown = known;
        }
        var memberNames = record.MemberNames;
        if (!ReferenceEquals(memberNames, lastMemberNames))
        {
            if (!memberOrders.TryGetValue(memberNames, out var order))
            {
                order = MemberOrder(record, lastKnown.Layout);
                memberOrders.Add(memberNames, order);
            }
            lastMemberNames = memberNames;
            lastOrder = order;
        }
        return (lastKnown, lastOrder);
    }

    /// <summary>
    /// The record's member names in the order of our fields, once each member is known to be one of them or retired;
    /// an optional field the record lacks has no name, and keeps its zero value.
    /// </summary>
    private static string[] MemberOrder(ClassRecord record, NrbfTypeLayout layout)
    {
        var order = new string[layout.Fields.Length];
        foreach (var name in record.MemberNames)
        {
            if (layout.FieldsByName.TryGetValue(name, out var field))
            {
                order[Array.IndexOf(layout.Fields, field)] = name;
            }
            else if (!layout.Retired.Contains(name))
            {
                throw Invalid($"{layout.Type.Name} has the unknown member \"{name}\"");
            }
        }
        for (var i = 0; i < order.Length; i++)
        {
            if (order[i] is null && !layout.Fields[i].Optional)
            {
                throw Invalid($"{layout.Type.Name} lacks the member \"{layout.Fields[i].Name}\"");
            }
        }
        return order;
    }

    private void Fill(ClassRecord record, object target, NrbfKnownClass known, string[] names)
    {
        var layout = known.Layout;
        if (known.Filler is { } filler)
        {
            filler(record, target, this, names);
            if (layout.IsList)
            {
                CheckList(layout, target);
            }
            return;
        }
        var ranges = known.Ranges;
        var fields = layout.Fields;
        for (var i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            if (names[i] is null)
            {
                continue;
            }
            var raw = record.GetRawValue(names[i]);
            object? value;
            if (field.MemberType.Kind != NrbfBinaryType.Primitive)
            {
                value = Resolve(raw, field.FieldType, layout.Type.Name, field.Name);
                if (value is Array numbers && !ranges[i].IsAny)
                {
                    CheckElements(numbers, ranges[i], $"{layout.Type.Name}.{field.Name}");
                }
            }
            else if (raw is null || raw.GetType() != field.FieldType)
            {
                throw WrongKind($"{layout.Type.Name}.{field.Name}", raw, field.FieldType);
            }
            else if (!ranges[i].Admits(raw))
            {
                throw OutOfRangeError($"{layout.Type.Name}.{field.Name}", raw, ranges[i]);
            }
            else
            {
                value = raw;
            }
            field.Set(target, value);
        }
        if (layout.IsList)
        {
            CheckList(layout, target);
        }
    }

    /// <summary>A list whose count does not fit its storage would fail on first use, far from the file.</summary>
    private static void CheckList(NrbfTypeLayout layout, object list)
    {
        var items = (Array?)layout.FieldsByName["_items"].Info.GetValue(list);
        var size = (int)layout.FieldsByName["_size"].Info.GetValue(list)!;
        if (items is null || size < 0 || size > items.Length)
        {
            throw Invalid($"a list of {layout.Type.GetGenericArguments()[0].Name} has {size} entries in {items?.Length ?? 0} places");
        }
    }

    private Array MapArray(ArrayRecord record)
    {
        if (objects.TryGetValue(record.Id, out var known))
        {
            return (Array)known;
        }
        var type = allowed.ArrayFor(record) ?? throw Invalid($"it holds the unexpected array \"{record.TypeName.FullName}\"");
        if (record.Rank != 1 || record.Lengths[0] < 0 || record.Lengths[0] > maxElements)
        {
            throw Invalid($"an array of {type.GetElementType()!.Name} claims an impossible size");
        }
        var element = type.GetElementType()!;
        Array array;
        if (NrbfPrimitives.IsPrimitive(element) || element == typeof(string))
        {
            array = record.GetArray(type, allowNulls: true);
            objects.Add(record.Id, array);
        }
        else
        {
            array = Array.CreateInstance(element, record.Lengths[0]);
            objects.Add(record.Id, array);
            pending.Enqueue((record, array, null, null));
        }
        return array;
    }

    /// <summary>Every element of an array of numbers lies in the range of the field that holds it.</summary>
    internal static void CheckElements(Array numbers, ValueRange range, string place)
    {
        var position = numbers switch
        {
            double[] doubles => Array.FindIndex(doubles, d => !range.Admits(d)),
            float[] floats => Array.FindIndex(floats, f => !range.Admits(f)),
            _ => -1,
        };
        if (position >= 0)
        {
            throw OutOfRangeError($"{place}[{position}]", numbers.GetValue(position)!, range);
        }
    }

    private void FillArray(ArrayRecord record, Array target)
    {
        var element = target.GetType().GetElementType()!;
        var owner = $"{element.Name}[]";
        var cells = record switch
        {
            SZArrayRecord<SerializationRecord?> records => records.GetArray(allowNulls: true),
            SZArrayRecord<object?> values => values.GetArray(allowNulls: true),
            _ => throw Invalid($"an array of {element.Name} is stored in an unexpected form"),
        };
        if (cells.Length != target.Length)
        {
            throw Invalid($"an array of {element.Name} changed its size");
        }
        if (target is object?[] references)
        {
            for (var i = 0; i < cells.Length; i++)
            {
                references[i] = Resolve(cells[i], element, owner, "cell");
            }
            return;
        }
        for (var i = 0; i < cells.Length; i++)
        {
            target.SetValue(Resolve(cells[i], element, owner, "cell"), i);
        }
    }

    private static InvalidDataException Invalid(string detail) => new(detail + ".");

    internal static InvalidDataException OutOfRangeError(string place, object value, ValueRange range) =>
        Invalid(string.Create(CultureInfo.InvariantCulture, $"{place} is {value}, where the game only ever keeps {range}"));

    internal static InvalidDataException WrongKind(string place, object? value, Type kind) =>
        Invalid($"{place} holds {value?.GetType().Name ?? "nothing"} where {kind.Name} belongs");
}
