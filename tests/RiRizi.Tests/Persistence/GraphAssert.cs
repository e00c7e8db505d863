/*
 * Walks two object graphs in step from their roots and fails at the first difference, naming the
 * path to it, such as root.user.money. Compare settles nulls, types and simple values itself, and
 * recurses into array elements and instance fields for the rest. Before it enters a reference
 * object it asks SameShape, which records the pairing in two maps shared by the whole walk; this
 * checks identity and also ends cycles.
 */
using System.Collections;
using System.Reflection;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>
/// Compares two object graphs field by field, and checks that they have the same shape: an object reached along two
/// paths in one graph is one object in the other, and distinct objects stay distinct.
/// </summary>
internal sealed class GraphAssert
{
    /// <summary>
    /// Two maps are needed: forward catches one expected object that became two, backward catches
    /// two that became one. They compare by reference, because equal but distinct objects must stay
    /// apart.
    /// </summary>
    private readonly Dictionary<object, object> forward = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, object> backward = new(ReferenceEqualityComparer.Instance);

    public static void Equivalent(object? expected, object? actual) => new GraphAssert().Compare(expected, actual, "root");

    private void Compare(object? expected, object? actual, string path)
    {
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: expected {expected ?? "null"}, got {actual ?? "null"}");
            return;
        }
        var type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: expected a {type}, got a {actual.GetType()}");
        switch (expected)
        {
            // Bits are compared so that a NaN matches the same NaN, while 0 and -0 differ.
            case float f:
                Assert.True(BitConverter.SingleToInt32Bits(f) == BitConverter.SingleToInt32Bits((float)actual), $"{path}: {f} != {actual}");
                return;
            case double d:
                Assert.True(BitConverter.DoubleToInt64Bits(d) == BitConverter.DoubleToInt64Bits((double)actual), $"{path}: {d} != {actual}");
                return;
            // DateTime's own equality ignores Kind, so it is checked separately.
            case DateTime date:
                Assert.True(date.Ticks == ((DateTime)actual).Ticks && date.Kind == ((DateTime)actual).Kind, $"{path}: {date:O} != {actual:O}");
                return;
            // The guard covers both patterns, so enums and other structs go on to the field
            // comparison. Strings end here, and whether two places share one string is not
            // checked.
            case string or ValueType when type.IsPrimitive || expected is string:
                Assert.True(expected.Equals(actual), $"{path}: {expected} != {actual}");
                return;
        }
        // Value types skip the identity check, since reflection boxes them anew on each read.
        // False means this pair was met before, so its fields are compared already or are being
        // compared further up.
        if (!type.IsValueType && !SameShape(expected, actual, path))
        {
            return;
        }
        if (expected is Array array)
        {
            var other = (Array)actual;
            Assert.True(array.Length == other.Length, $"{path}: length {array.Length} != {other.Length}");
            for (var i = 0; i < array.Length; i++)
            {
                Compare(array.GetValue(i), other.GetValue(i), $"{path}[{i}]");
            }
            return;
        }
        // Non-generic collections are refused, while generic ones are compared by their internal
        // fields. A List<T> therefore also has to match in capacity, through the length of its
        // backing array.
        Assert.False(expected is IEnumerable && !type.IsGenericType, $"{path}: cannot compare a {type}");
        // What the save leaves out on purpose is not part of the graph.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(f => !f.IsDefined(typeof(NonSerializedAttribute), inherit: false)))
        {
            Compare(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}");
        }
    }

    /// <summary>True when the pair is new and its fields still need comparing.</summary>
    private bool SameShape(object expected, object actual, string path)
    {
        var seenExpected = forward.TryGetValue(expected, out var pairedActual);
        var seenActual = backward.TryGetValue(actual, out var pairedExpected);
        if (seenExpected || seenActual)
        {
            // If just one side was seen, the other lookup gave null and the check fails, as it
            // does when either was paired with a different object.
            Assert.True(ReferenceEquals(pairedActual, actual) && ReferenceEquals(pairedExpected, expected), $"{path}: object identity differs");
            return false;
        }
        // The pair is recorded before its fields are visited, so a reference leading back to it
        // stops there.
        forward.Add(expected, actual);
        backward.Add(actual, expected);
        return true;
    }
}
