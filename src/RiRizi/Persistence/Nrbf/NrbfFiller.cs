using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// Fills one instance of a class from its record, given the record's member names in field order, every field in one compiled body with its kind and range checked
/// inline: a large save fills tens of thousands of videos, and a call, a cast and a range lookup per field added up
/// to a good part of the load.
/// </summary>
internal static class NrbfFiller
{
    private static readonly MethodInfo GetRawValue = typeof(ClassRecord).GetMethod(nameof(ClassRecord.GetRawValue))!;
    private static readonly MethodInfo ResolveMember = typeof(NrbfReader).GetMethod(nameof(NrbfReader.ResolveMember), BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly MethodInfo WrongKind = typeof(NrbfReader).GetMethod(nameof(NrbfReader.WrongKind), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo OutOfRange = typeof(NrbfReader).GetMethod(nameof(NrbfReader.OutOfRangeError), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo CheckElements = typeof(NrbfReader).GetMethod(nameof(NrbfReader.CheckElements), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>The compiled filler of a class, or null where only the general way works (structs, read-only fields).</summary>
    public static Action<ClassRecord, object, NrbfReader, string[]>? Compile(NrbfTypeLayout layout, ValueRange[] ranges)
    {
        var type = layout.Type;
        if (type.IsValueType || layout.Fields.Any(f => f.Info.IsInitOnly))
        {
            return null;
        }
        var record = Expression.Parameter(typeof(ClassRecord), "record");
        var boxed = Expression.Parameter(typeof(object), "target");
        var reader = Expression.Parameter(typeof(NrbfReader), "reader");
        var names = Expression.Parameter(typeof(string[]), "names");
        var target = Expression.Variable(type, "typed");
        var raw = Expression.Variable(typeof(object), "raw");
        var body = new List<Expression> { Expression.Assign(target, Expression.Convert(boxed, type)) };
        for (var i = 0; i < layout.Fields.Length; i++)
        {
            var field = layout.Fields[i];
            var place = $"{type.Name}.{field.Name}";
            var name = Expression.ArrayIndex(names, Expression.Constant(i));
            Expression fill = Expression.Block(
                Expression.Assign(raw, Expression.Call(record, GetRawValue, name)),
                field.MemberType.Kind == NrbfBinaryType.Primitive
                    ? Primitive(target, raw, field, ranges[i], place)
                    : Reference(target, raw, reader, field, ranges[i], type.Name, place));
            // An optional field a file lacks has no name and keeps its zero value.
            body.Add(field.Optional ? Expression.IfThen(Expression.NotEqual(name, Expression.Constant(null, typeof(string))), fill) : fill);
        }
        var lambda = Expression.Lambda<Action<ClassRecord, object, NrbfReader, string[]>>(
            Expression.Block([target, raw], body), record, boxed, reader, names);
        return lambda.Compile();
    }

    /// <summary>The value must be of the field's own kind and within its range.</summary>
    private static Expression Primitive(ParameterExpression target, ParameterExpression raw, NrbfField field, ValueRange range, string place)
    {
        var kind = field.FieldType;
        var wrongKind = Expression.OrElse(
            Expression.ReferenceEqual(raw, Expression.Constant(null)),
            Expression.NotEqual(Expression.Call(raw, typeof(object).GetMethod(nameof(GetType))!), Expression.Constant(kind, typeof(Type))));
        var steps = new List<Expression>
        {
            Expression.IfThen(wrongKind, Expression.Throw(Expression.Call(WrongKind, Expression.Constant(place), raw, Expression.Constant(kind, typeof(Type))))),
        };
        var value = Expression.Unbox(raw, kind);
        if (!range.IsAny && kind != typeof(bool) && kind != typeof(DateTime))
        {
            var wide = Expression.Convert(value, typeof(double));
            var inside = Expression.AndAlso(
                Expression.GreaterThanOrEqual(wide, Expression.Constant(range.Min)),
                Expression.LessThanOrEqual(wide, Expression.Constant(range.Max)));
            steps.Add(Expression.IfThen(Expression.Not(inside),
                Expression.Throw(Expression.Call(OutOfRange, Expression.Constant(place), raw, Expression.Constant(range)))));
        }
        steps.Add(Expression.Assign(Expression.Field(target, field.Info), value));
        return Expression.Block(steps);
    }

    /// <summary>A record, array or text, resolved by the reader; an array of numbers is checked against the field's range.</summary>
    private static Expression Reference(
        ParameterExpression target, ParameterExpression raw, ParameterExpression reader, NrbfField field, ValueRange range, string owner, string place)
    {
        var resolved = Expression.Call(reader, ResolveMember, raw, Expression.Constant(field.FieldType, typeof(Type)), Expression.Constant(owner), Expression.Constant(field.Name));
        var assign = Expression.Assign(Expression.Field(target, field.Info), Expression.Convert(resolved, field.FieldType));
        if (range.IsAny || !field.FieldType.IsArray)
        {
            return assign;
        }
        var stored = Expression.Field(target, field.Info);
        return Expression.Block(
            assign,
            Expression.IfThen(
                Expression.NotEqual(stored, Expression.Constant(null, field.FieldType)),
                Expression.Call(CheckElements, Expression.Convert(stored, typeof(Array)), Expression.Constant(range), Expression.Constant(place))));
    }
}
