using System.Reflection;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>One stored field of a class: its name in the stream, how it is described, and a fast setter for loading.</summary>
internal sealed record NrbfField(string Name, FieldInfo Info, NrbfMemberType MemberType, Action<object, object?> Set);
