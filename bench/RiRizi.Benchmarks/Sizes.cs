using System.Runtime.Serialization.Formatters.Binary;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Benchmarks;

/// <summary>The bytes of one graph as our writer and the reference formatter put it.</summary>
internal static class Sizes
{
    // The benchmark processes BenchmarkDotNet builds do not carry the project's switch for the reference formatter.
    static Sizes() => AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static byte[] Ours(object root)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, root);
        return stream.ToArray();
    }

    public static byte[] Reference(object root)
    {
        using var stream = new MemoryStream();
#pragma warning disable SYSLIB0011 // The reference the game's own writer is measured against.
        new BinaryFormatter().Serialize(stream, root);
#pragma warning restore SYSLIB0011
        return stream.ToArray();
    }
}
