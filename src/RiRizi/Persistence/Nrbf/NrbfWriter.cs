/*
 * Turns an object graph into a binary stream through one static entry point, which borrows a set
 * of lookup tables, runs a writer over them and gives them back. The root gets id 1 and, unless it
 * is a text or a primitive, goes on a queue. Writing a queued object may queue the objects it
 * refers to, and the loop ends when the queue is empty. A class record describes its members
 * first, then the type's layout is handed this writer to put the values. Objects, texts, inline
 * structs and libraries draw their ids from one counter, so their numbers never collide.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// Writes an object graph of serializable records as one MS-NRBF stream, in the layout the reference binary
/// formatter produces: objects breadth first, each written once and referenced by id after that, the metadata of a
/// class written once and reused, structs written inline.
/// </summary>
internal sealed class NrbfWriter
{
    /// <summary>
    /// The stream header names this id as the graph's root, so the root's own record must carry the
    /// same one.
    /// </summary>
    private const int RootId = 1;

    private readonly BinaryWriter output;
    /// <summary>
    /// An object is entered here when its id is given, before its record is written, so a cycle
    /// finds the id and ends there.
    /// </summary>
    private readonly Dictionary<object, int> ids;
    private readonly Dictionary<Assembly, int> libraries;
    /// <summary>
    /// Maps a type to the id of the record that first described it. That id is negative when the
    /// first one was an inline struct.
    /// </summary>
    private readonly Dictionary<Type, int> metadataIds;
    /// <summary>
    /// Objects that have an id and have been referred to, but whose records are still to be
    /// written.
    /// </summary>
    private readonly Queue<(object Value, int Id)> pending;
    /// <summary>
    /// The last number given out; it is raised before use, so the first id after the root is 2.
    /// </summary>
    private int lastId;

    /// <summary>
    /// The collections are the borrowed tables' own, so a writer must not be used after they are
    /// released.
    /// </summary>
    private NrbfWriter(BinaryWriter output, NrbfTables tables)
    {
        this.output = output;
        ids = tables.Ids;
        libraries = tables.Libraries;
        metadataIds = tables.MetadataIds;
        pending = tables.Pending;
    }

    /// <summary>Writes the graph of <paramref name="root"/>; the stream is left open.</summary>
    public static void Write(Stream stream, object root)
    {
        ArgumentNullException.ThrowIfNull(root);
        // Texts are UTF-8 with a length prefix; a lone surrogate becomes U+FFFD instead of failing the save.
        using var output = new BinaryWriter(stream, new UTF8Encoding(false, false), leaveOpen: true);
        // The tables go back in the finally block even when writing throws. What was written until
        // then stays in the stream, so after an exception the caller holds an incomplete graph.
        var tables = NrbfTables.Take();
        try
        {
            new NrbfWriter(output, tables).WriteGraph(root);
            output.Flush();
        }
        finally
        {
            tables.Release();
        }
    }

    public void Put(bool value) => output.Write(value);

    public void Put(byte value) => output.Write(value);

    public void Put(sbyte value) => output.Write(value);

    /// <summary>
    /// Encoded as UTF-8 and not at a fixed width: 'A' takes one byte, '€' takes three.
    /// </summary>
    public void Put(char value) => output.Write(value);

    public void Put(short value) => output.Write(value);

    public void Put(ushort value) => output.Write(value);

    public void Put(int value) => output.Write(value);

    public void Put(uint value) => output.Write(value);

    public void Put(long value) => output.Write(value);

    public void Put(ulong value) => output.Write(value);

    public void Put(float value) => output.Write(value);

    public void Put(double value) => output.Write(value);

    /// <summary>
    /// Stored as length-prefixed text. The invariant culture keeps the decimal point a point on
    /// every machine, and trailing zeros survive: 1.50 is written as "1.50".
    /// </summary>
    public void Put(decimal value) => output.Write(value.ToString(CultureInfo.InvariantCulture));

    public void Put(TimeSpan value) => output.Write(value.Ticks);

    /// <summary>Ticks in the low 62 bits, the kind in the top two.</summary>
    public void Put(DateTime value) => output.Write((ulong)value.Ticks | ((ulong)value.Kind << 62));

    /// <summary>A member or element that holds a reference: null, a text, a boxed primitive or another object.</summary>
    public void PutSlot(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)NrbfRecord.ObjectNull);
                break;
            case string text:
                PutString(text);
                break;
            // The value stays in the slot behind its type code and takes no id, so the same box
            // met twice is written twice.
            case var boxed when NrbfPrimitives.IsPrimitive(boxed.GetType()):
                output.Write((byte)NrbfRecord.MemberPrimitiveTyped);
                PutPrimitive(boxed);
                break;
            default:
                // Only the id goes into the slot. The object's record follows later from the
                // queue, so a reader must accept ids it has not met yet.
                output.Write((byte)NrbfRecord.MemberReference);
                output.Write(IdOf(value));
                break;
        }
    }

    /// <summary>A struct held by value: written in place with an id of its own that nothing refers to.</summary>
    public void PutInline(object value) => WriteClass(value, -++lastId);

    private void WriteGraph(object root)
    {
        output.Write((byte)NrbfRecord.SerializedStreamHeader);
        // Root id, header id, then major and minor format version 1.0, in the order MS-NRBF fixes.
        output.Write(RootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
        // The root is registered before anything else is written, so a member that points back to
        // it gets a reference to id 1 and not a second copy.
        ids.Add(root, RootId);
        lastId = RootId;
        if (root is string text)
        {
            WriteStringRecord(text, RootId);
        }
        else if (NrbfPrimitives.IsPrimitive(root.GetType()))
        {
            WriteBoxedPrimitiveRoot(root);
        }
        else
        {
            pending.Enqueue((root, RootId));
        }
        // WriteObject adds to this queue while it drains. First in, first out gives the
        // breadth-first order.
        while (pending.TryDequeue(out var next))
        {
            WriteObject(next.Value, next.Id);
        }
        output.Write((byte)NrbfRecord.MessageEnd);
    }

    /// <summary>
    /// Queues a value only when it is new, which is why each object gets one record however many
    /// slots refer to it.
    /// </summary>
    private int IdOf(object value)
    {
        if (!ids.TryGetValue(value, out var id))
        {
            id = ++lastId;
            ids.Add(value, id);
            pending.Enqueue((value, id));
        }
        return id;
    }

    /// <summary>
    /// Unlike other objects, a text is written in the slot where it first appears and is never
    /// queued. With "Anna" in two slots and 4 as the last id, the first slot holds a full record
    /// with id 5 and the second a reference to 5.
    /// </summary>
    private void PutString(string text)
    {
        if (ids.TryGetValue(text, out var id))
        {
            output.Write((byte)NrbfRecord.MemberReference);
            output.Write(id);
            return;
        }
        id = ++lastId;
        ids.Add(text, id);
        WriteStringRecord(text, id);
    }

    private void WriteStringRecord(string text, int id)
    {
        output.Write((byte)NrbfRecord.BinaryObjectString);
        output.Write(id);
        output.Write(text);
    }

    private void WriteObject(object value, int id)
    {
        if (value is Array array)
        {
            WriteArray(array, id);
        }
        else
        {
            WriteClass(value, id);
        }
    }

    /// <summary>
    /// The first value of a type carries the full member description; later ones name that record's
    /// id and go straight to their values. The values carry no names, so the layout must write them
    /// in the order of its Fields.
    /// </summary>
    private void WriteClass(object value, int id)
    {
        var layout = NrbfTypeLayout.Of(value.GetType());
        if (metadataIds.TryGetValue(layout.Type, out var metadataId))
        {
            output.Write((byte)NrbfRecord.ClassWithId);
            output.Write(id);
            output.Write(metadataId);
        }
        else
        {
            WriteClassMetadata(layout, id);
            metadataIds.Add(layout.Type, id);
        }
        layout.WriteValues(this, value);
    }

    private void WriteClassMetadata(NrbfTypeLayout layout, int id)
    {
        // Library records must precede the class record. Resolving them all here means the later
        // LibraryOf calls in PutAdditionalInfo only look ids up; otherwise a library record would
        // land in the middle of the description.
        var libraryId = layout.IsSystem ? 0 : LibraryOf(layout.Type.Assembly);
        foreach (var field in layout.Fields)
        {
            if (field.MemberType.Kind == NrbfBinaryType.Class)
            {
                LibraryOf(field.MemberType.Library);
            }
        }
        output.Write((byte)(layout.IsSystem ? NrbfRecord.SystemClassWithMembersAndTypes : NrbfRecord.ClassWithMembersAndTypes));
        output.Write(id);
        output.Write(layout.Name);
        output.Write(layout.Fields.Length);
        // Names, kinds and additional details are three separate runs over the same fields,
        // matched by position, so all three loops must keep one order.
        foreach (var field in layout.Fields)
        {
            output.Write(field.Name);
        }
        foreach (var field in layout.Fields)
        {
            output.Write((byte)field.MemberType.Kind);
        }
        foreach (var field in layout.Fields)
        {
            PutAdditionalInfo(field.MemberType);
        }
        if (!layout.IsSystem)
        {
            output.Write(libraryId);
        }
    }

    /// <summary>
    /// The other kinds need no detail, so nothing is written for them.
    /// </summary>
    private void PutAdditionalInfo(NrbfMemberType type)
    {
        switch (type.Kind)
        {
            case NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray:
                output.Write((byte)type.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                output.Write(type.ClassName);
                break;
            case NrbfBinaryType.Class:
                output.Write(type.ClassName);
                output.Write(LibraryOf(type.Library));
                break;
        }
    }

    /// <summary>The id of an assembly's library record, writing the record the first time it is needed.</summary>
    private int LibraryOf(Assembly assembly)
    {
        if (!libraries.TryGetValue(assembly, out var id))
        {
            id = ++lastId;
            libraries.Add(assembly, id);
            output.Write((byte)NrbfRecord.BinaryLibrary);
            output.Write(id);
            output.Write(assembly.FullName!);
        }
        return id;
    }

    /// <summary>
    /// Primitive arrays are packed without a record per element, object and string arrays have
    /// short headers, and all others use the general header that names the element type.
    /// </summary>
    private void WriteArray(Array array, int id)
    {
        var type = array.GetType();
        if (!type.IsSZArray)
        {
            throw new NotSupportedException($"Only single-dimensional arrays are stored, not {type}.");
        }
        var element = type.GetElementType()!;
        if (NrbfPrimitives.IsPrimitive(element))
        {
            output.Write((byte)NrbfRecord.ArraySinglePrimitive);
            output.Write(id);
            output.Write(array.Length);
            output.Write((byte)NrbfPrimitives.Of(element));
            WritePrimitiveElements(array);
            return;
        }
        if (element == typeof(object) || element == typeof(string))
        {
            output.Write((byte)(element == typeof(object) ? NrbfRecord.ArraySingleObject : NrbfRecord.ArraySingleString));
            output.Write(id);
            output.Write(array.Length);
        }
        else
        {
            var elementType = NrbfMemberType.Of(element);
            // The library record has to be out before the array's header starts, as for a class.
            if (elementType.Kind == NrbfBinaryType.Class)
            {
                LibraryOf(elementType.Library);
            }
            output.Write((byte)NrbfRecord.BinaryArray);
            output.Write(id);
            output.Write((byte)0); // single-dimensional, zero-based
            output.Write(1);
            output.Write(array.Length);
            output.Write((byte)elementType.Kind);
            PutAdditionalInfo(elementType);
        }
        WriteElements(array, element.IsValueType);
    }

    private void WriteElements(Array array, bool inline)
    {
        // The cast succeeds for arrays of reference types and spares them GetValue; arrays of
        // structs give null here and have their elements boxed one by one.
        var objects = array as object?[];
        var nulls = 0;
        for (var i = 0; i < array.Length; i++)
        {
            var value = objects is null ? array.GetValue(i) : objects[i];
            if (value is null)
            {
                nulls++;
                continue;
            }
            // A run of nulls is counted and written just before the next value, and once more
            // after the loop for a run at the end. The elements null, null, "a", null give a run
            // of 2, the text, then a single null.
            PutNulls(nulls);
            nulls = 0;
            if (inline)
            {
                PutInline(value);
            }
            else
            {
                PutSlot(value);
            }
        }
        PutNulls(nulls);
    }

    /// <summary>
    /// Picks the shortest record: 1 null takes one byte, 255 take two, and 256 take five because
    /// the count no longer fits in a byte.
    /// </summary>
    private void PutNulls(int count)
    {
        switch (count)
        {
            case 0:
                break;
            case 1:
                output.Write((byte)NrbfRecord.ObjectNull);
                break;
            case < 256:
                output.Write((byte)NrbfRecord.ObjectNullMultiple256);
                output.Write((byte)count);
                break;
            default:
                output.Write((byte)NrbfRecord.ObjectNullMultiple);
                output.Write(count);
                break;
        }
    }

    private void WritePrimitiveElements(Array array)
    {
        // The runtime lets an sbyte[] match byte[] and a ushort[] match short[], so the earlier
        // case takes them. The widths are equal and the bytes come out the same: 65535 is written
        // as FF FF either way. A type without a case would leave the announced elements missing.
        switch (array)
        {
            case bool[] a: foreach (var v in a) { Put(v); } break;
            case byte[] a: output.Write(a); break;
            case sbyte[] a: foreach (var v in a) { Put(v); } break;
            case char[] a: foreach (var v in a) { Put(v); } break;
            case short[] a: foreach (var v in a) { Put(v); } break;
            case ushort[] a: foreach (var v in a) { Put(v); } break;
            case int[] a: foreach (var v in a) { Put(v); } break;
            case uint[] a: foreach (var v in a) { Put(v); } break;
            case long[] a: foreach (var v in a) { Put(v); } break;
            case ulong[] a: foreach (var v in a) { Put(v); } break;
            case float[] a: foreach (var v in a) { Put(v); } break;
            case double[] a: foreach (var v in a) { Put(v); } break;
            case decimal[] a: foreach (var v in a) { Put(v); } break;
            case TimeSpan[] a: foreach (var v in a) { Put(v); } break;
            case DateTime[] a: foreach (var v in a) { Put(v); } break;
        }
    }

    private void PutPrimitive(object boxed)
    {
        // The type code comes first, since the slot's declared type does not tell a reader how
        // many bytes follow.
        output.Write((byte)NrbfPrimitives.Of(boxed.GetType()));
        PutPrimitiveValue(boxed);
    }

    private void PutPrimitiveValue(object boxed)
    {
        switch (boxed)
        {
            case bool v: Put(v); break;
            case byte v: Put(v); break;
            case sbyte v: Put(v); break;
            case char v: Put(v); break;
            case short v: Put(v); break;
            case ushort v: Put(v); break;
            case int v: Put(v); break;
            case uint v: Put(v); break;
            case long v: Put(v); break;
            case ulong v: Put(v); break;
            case float v: Put(v); break;
            case double v: Put(v); break;
            case decimal v: Put(v); break;
            case TimeSpan v: Put(v); break;
            case DateTime v: Put(v); break;
        }
    }

    /// <summary>A boxed primitive as the whole graph: a system class with its value field, as the runtime lays it out.</summary>
    private void WriteBoxedPrimitiveRoot(object boxed)
    {
        var type = boxed.GetType();
        var code = NrbfPrimitives.Of(type);
        output.Write((byte)NrbfRecord.SystemClassWithMembersAndTypes);
        output.Write(RootId);
        output.Write(type.FullName!);
        if (boxed is DateTime date)
        {
            // A date is described with two members, so both kinds come before both type codes, and
            // the values follow in the same order: plain ticks, then ticks combined with the kind.
            output.Write(2);
            output.Write("ticks");
            output.Write("dateData");
            output.Write((byte)NrbfBinaryType.Primitive);
            output.Write((byte)NrbfBinaryType.Primitive);
            output.Write((byte)NrbfPrimitive.Int64);
            output.Write((byte)NrbfPrimitive.UInt64);
            output.Write(date.Ticks);
            Put(date);
            return;
        }
        // An int root of 5 becomes a class with one member, described by its name, kind and type
        // code, followed by the four bytes of 5.
        output.Write(1);
        output.Write("m_value");
        output.Write((byte)NrbfBinaryType.Primitive);
        output.Write((byte)code);
        PutPrimitiveValue(boxed);
    }
}
