using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// What the stream needs to know about one serializable class or struct: its name, its fields in declaration order
/// and compiled accessors, built once per type so that large saves stay fast.
/// </summary>
internal sealed class NrbfTypeLayout
{
    private static readonly ConcurrentDictionary<Type, NrbfTypeLayout> Layouts = new();

    private NrbfTypeLayout(Type type)
    {
        if (!type.IsDefined(typeof(SerializableAttribute), inherit: false) || type.IsArray || type.IsPrimitive || type.IsEnum)
        {
            throw new NotSupportedException($"{type} is not a serializable record.");
        }
        if (type.BaseType != typeof(object) && type.BaseType != typeof(ValueType))
        {
            throw new NotSupportedException($"{type} derives from {type.BaseType}; only records without a base class are stored.");
        }
        Type = type;
        IsSystem = NrbfMemberType.IsSystem(type);
        IsList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsDefined(typeof(NonSerializedAttribute), inherit: false))
            .OrderBy(f => f.MetadataToken)
            .Select(f => new NrbfField(f.Name, f, NrbfMemberType.Of(f.FieldType), CompileSetter(type, f)))
            .ToArray();
        Fields = fields;
        FieldsByName = fields.ToDictionary(f => f.Name, StringComparer.Ordinal);
        Retired = type.GetCustomAttributes<RetiredMemberAttribute>(inherit: false).Select(r => r.Name).ToHashSet(StringComparer.Ordinal);
        if (Retired.FirstOrDefault(FieldsByName.ContainsKey) is { } both)
        {
            throw new NotSupportedException($"{type}.{both} is a field and retired at once.");
        }
        WriteValues = CompileWriter(type, fields);
        CreateEmpty = EmptyMaker(type);
    }

    public Type Type { get; }

    public string Name => Type.FullName!;

    public bool IsSystem { get; }

    /// <summary>A growable list, whose count must fit its storage.</summary>
    public bool IsList { get; }

    public NrbfField[] Fields { get; }

    public IReadOnlyDictionary<string, NrbfField> FieldsByName { get; }

    /// <summary>Members that older files hold and the class has dropped; they are read past.</summary>
    public IReadOnlySet<string> Retired { get; }

    /// <summary>Writes the member values of one instance, in field order.</summary>
    public Action<NrbfWriter, object> WriteValues { get; }

    /// <summary>A new instance with every field at its zero value and no constructor run, for loading into.</summary>
    public Func<object> CreateEmpty { get; }

    public static NrbfTypeLayout Of(Type type) => Layouts.GetOrAdd(type, static t => new NrbfTypeLayout(t));

    private static Action<NrbfWriter, object> CompileWriter(Type type, NrbfField[] fields)
    {
        var writer = Expression.Parameter(typeof(NrbfWriter), "writer");
        var boxed = Expression.Parameter(typeof(object), "instance");
        var instance = Expression.Variable(type, "typed");
        var body = new List<Expression> { Expression.Assign(instance, Expression.Convert(boxed, type)) };
        foreach (var field in fields)
        {
            var value = Expression.Field(instance, field.Info);
            body.Add(field.MemberType.Kind == NrbfBinaryType.Primitive
                ? Expression.Call(writer, nameof(NrbfWriter.Put), null, value)
                : Expression.Call(writer, field.Info.FieldType.IsValueType ? nameof(NrbfWriter.PutInline) : nameof(NrbfWriter.PutSlot), null, Expression.Convert(value, typeof(object))));
        }
        var block = Expression.Block([instance], body);
        return Expression.Lambda<Action<NrbfWriter, object>>(block, writer, boxed).Compile();
    }

    /// <summary>
    /// Copies one empty instance made once: far cheaper than making each without its constructor, which a large
    /// save does for every video. Structs are copied by value anyway.
    /// </summary>
    private static Func<object> EmptyMaker(Type type)
    {
        if (type.IsValueType)
        {
            return () => RuntimeHelpers.GetUninitializedObject(type);
        }
        var template = RuntimeHelpers.GetUninitializedObject(type);
        var copy = typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();
        return () => copy(template);
    }

    private static Action<object, object?> CompileSetter(Type type, FieldInfo field)
    {
        if (type.IsValueType || field.IsInitOnly)
        {
            // A boxed struct is filled in place and a read-only field cannot be assigned by an expression.
            return field.SetValue;
        }
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(object), "value");
        var assign = Expression.Assign(
            Expression.Field(Expression.Convert(target, type), field),
            Expression.Convert(value, field.FieldType));
        return Expression.Lambda<Action<object, object?>>(assign, target, value).Compile();
    }
}
