namespace RiRiziTycoon.Persistence;

/// <summary>
/// Names a member that saves written before hold and this class no longer has, so those saves still load: its value
/// is read past and dropped. A member a file holds that is neither a field of the class nor retired still makes the
/// file unreadable, since it tells of a game this build does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class RetiredMemberAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
