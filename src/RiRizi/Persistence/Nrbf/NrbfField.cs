using System.Reflection;
using System.Runtime.Serialization;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>One stored field of a class: its name in the stream, how it is described, and a fast setter for loading.</summary>
internal sealed record NrbfField(string Name, FieldInfo Info, NrbfMemberType MemberType, Action<object, object?> Set)
{
    /// <summary>The declared type, kept here because asking the field for it on every value read costs a call.</summary>
    public Type FieldType { get; } = Info.FieldType;

    /// <summary>Added after saves were first written: a file without it reads it as its kind's zero value.</summary>
    public bool Optional { get; } = Info.IsDefined(typeof(OptionalFieldAttribute), inherit: false);
}
