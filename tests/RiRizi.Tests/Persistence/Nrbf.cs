/*
 * Supplies the byte streams that the persistence tests feed to readers and compare. One pair of
 * methods encodes a graph with the project's writer or with BinaryFormatter, and another reads
 * bytes back with BinaryFormatter, so each format side can be checked against the other. Damaged
 * input comes from patching a good stream or from writing a record by hand.
 */
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>Streams for the tests: ours, the reference formatter's, and hand-made damaged ones.</summary>
internal static class Nrbf
{
    public static byte[] Ours(object root)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, root);
        return stream.ToArray();
    }

#pragma warning disable SYSLIB0011 // The reference formatter, used only to prove the format in both directions.
    public static byte[] Reference(object root)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    public static object ReadWithReference(byte[] bytes) => new BinaryFormatter().Deserialize(new MemoryStream(bytes));
#pragma warning restore SYSLIB0011

    /// <summary>The stream with every occurrence of one text replaced by another of the same length.</summary>
    public static byte[] Patch(byte[] bytes, string from, string to)
    {
        var find = Encoding.UTF8.GetBytes(from);
        var put = Encoding.UTF8.GetBytes(to);
        // Texts in the stream carry a length prefix, so a replacement of another byte length would
        // shift everything after it.
        Assert.Equal(find.Length, put.Length);
        return Patch(bytes, find, put, all: true);
    }

    public static byte[] Patch(byte[] bytes, byte[] find, byte[] put, bool all = false)
    {
        // Works on a copy, so the caller's bytes stay as they were.
        var result = (byte[])bytes.Clone();
        var found = false;
        for (var at = result.AsSpan().IndexOf(find); at >= 0; at = Next(result, find, at))
        {
            put.CopyTo(result, at);
            found = true;
            if (!all)
            {
                break;
            }
        }
        Assert.True(found, "the stream does not hold what the test patches");
        return result;
    }

    /// <summary>A stream whose root is one hand-written record, closed by the end record.</summary>
    public static byte[] Handmade(Action<BinaryWriter> root)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The header takes 17 bytes: a record type byte, then four 32-bit numbers. The first
        // number names object 1 as the root, so the record written by the callback must carry id
        // 1.
        writer.Write((byte)0);
        writer.Write(1);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
        root(writer);
        writer.Write((byte)11);
        writer.Flush();
        return stream.ToArray();
    }

    private static int Next(byte[] bytes, byte[] find, int at)
    {
        // Resumes behind the bytes just replaced, so a replacement that contains the searched
        // bytes cannot be matched again.
        var rest = bytes.AsSpan(at + find.Length).IndexOf(find);
        return rest < 0 ? -1 : at + find.Length + rest;
    }
}
