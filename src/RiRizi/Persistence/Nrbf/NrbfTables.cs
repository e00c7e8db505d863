using System.Reflection;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>
/// The writer's tables: every object's id, the objects waiting to be written, the libraries and classes already named.
/// The world keeps one set and each write empties it after, keeping its room: a long life is saved every new year, and
/// its tables, sized to the whole graph, were the most a simulated year allocated.
/// </summary>
internal sealed class NrbfTables
{
    private int taken;

    public Dictionary<object, int> Ids { get; } = new(ReferenceEqualityComparer.Instance);

    public Dictionary<Assembly, int> Libraries { get; } = [];

    public Dictionary<Type, int> MetadataIds { get; } = [];

    public Queue<(object Value, int Id)> Pending { get; } = new();

    /// <summary>The calling world's tables, or a set of its own for a write with no world or while another write holds them.</summary>
    public static NrbfTables Take()
    {
        var kept = World.Entered?.Get<NrbfTables>();
        if (kept is not null && Interlocked.Exchange(ref kept.taken, 1) == 0)
        {
            return kept;
        }
        return new NrbfTables { taken = 1 };
    }

    /// <summary>Empties the tables, so they hold nothing of the graph written, and lets the next write take them.</summary>
    public void Release()
    {
        Ids.Clear();
        Libraries.Clear();
        MetadataIds.Clear();
        Pending.Clear();
        Volatile.Write(ref taken, 0);
    }
}
