using System.Reflection;
using System.Runtime.CompilerServices;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>Builds records field by field, so the tests depend on the stored fields only and not on any constructor.</summary>
internal static class Records
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static int next;

    /// <summary>
    /// A record whose every number, flag, text and date holds a value no other field holds, within the range the game
    /// keeps it in; references stay empty.
    /// </summary>
    public static T Filled<T>()
        where T : class
    {
        var record = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        foreach (var field in typeof(T).GetFields(Instance))
        {
            var n = ++next;
            object? value = field.FieldType switch
            {
                var t when t == typeof(int) => n * 7,
                var t when t == typeof(long) => (long)n << 33,
                var t when t == typeof(float) => n + 0.1f,
                var t when t == typeof(double) => n + (1.0 / 3),
                var t when t == typeof(bool) => n % 2 == 0,
                var t when t == typeof(string) => $"text {n} ü😀",
                var t when t == typeof(DateTime) => new DateTime(2021, 1, 1).AddDays(n % 100_000).AddHours(n % 24),
                _ => null,
            };
            if (value is not null)
            {
                field.SetValue(record, InRange(typeof(T), field, value, n));
            }
        }
        return record;
    }

    /// <summary>A value the save's checks take: the distinct one when it fits the field's range, else one inside it from the same count.</summary>
    private static object InRange(Type type, FieldInfo field, object value, int n)
    {
        if (!SavedValueRanges.Table.TryGetValue((type, field.Name), out var range) || range.Admits(value))
        {
            return value;
        }
        var span = range.Max - range.Min;
        return value switch
        {
            int => (object)(int)(range.Min + (n % (Math.Min(span, int.MaxValue - 1) + 1))),
            long => (object)(long)(range.Min + (n % (Math.Min(span, int.MaxValue - 1) + 1))),
            float => (object)(float)(range.Min + (span * (n * 0.6180339887 % 1))),
            _ => (object)(range.Min + (span * (n * 0.6180339887 % 1))),
        };
    }

    public static void Set(object record, string field, object? value) => FieldOf(record, field).SetValue(record, value);

    public static T Get<T>(object record, string field) => (T)FieldOf(record, field).GetValue(record)!;

    private static FieldInfo FieldOf(object record, string field) =>
        record.GetType().GetField(field, Instance) ?? throw new ArgumentException($"{record.GetType().Name} has no field {field}");
}
