/*
 * Checks that PooledWriteStream holds bytes back in a buffer and passes them on unchanged and in
 * order. The first test writes pieces sized around the buffer's limit and compares the stream
 * below with a list kept alongside, before and after a flush. The second shows that disposing does
 * not flush.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class PooledWriteStreamTests
{
    /// <summary>
    /// 65,536 bytes; the cases fall just under, on and over this size, so it has to match the
    /// stream's own buffer for them to test its edges.
    /// </summary>
    private const int Buffer = 1 << 16;

    /// <summary>Pieces written one after another: a positive size is a span of that many bytes, zero a single byte.</summary>
    public static TheoryData<int[]> Pieces => new()
    {
        new[] { 0, 0, 0, 10 },
        new[] { Buffer - 1, 0, 0, 5 },
        new[] { Buffer - 3, 7, 0 },
        new[] { Buffer, 1 },
        new[] { 100, 3 * Buffer, 0, 100 },
        new[] { Buffer + 1, Buffer - 1, Buffer },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void What_is_written_reaches_the_stream_below_in_order_once_flushed(int[] pieces)
    {
        var below = new MemoryStream();
        var expected = new List<byte>();
        // Wraps to 0 after 255, so the written bytes form a running count in which a lost or
        // swapped byte shows.
        var next = (byte)0;
        using (var stream = new PooledWriteStream(below))
        {
            foreach (var size in pieces)
            {
                if (size == 0)
                {
                    stream.WriteByte(next);
                    expected.Add(next++);
                    continue;
                }
                var piece = new byte[size];
                for (var i = 0; i < size; i++)
                {
                    piece[i] = next++;
                }
                stream.Write(piece, 0, size);
                expected.AddRange(piece);
            }
            // Below one buffer nothing has gone down yet; what has is a beginning of what was written.
            Assert.True(below.Length == 0 || expected.Count >= Buffer);
            Assert.Equal(expected.Take((int)below.Length), below.ToArray());
            // Needed before the using block ends, since disposal drops what is still buffered.
            stream.Flush();
        }
        Assert.Equal(expected, below.ToArray());
        // A closed MemoryStream reports CanWrite as false.
        Assert.True(below.CanWrite, "the stream below is left open");
    }

    [Fact]
    public void What_is_not_flushed_is_not_written_and_a_disposed_stream_takes_no_more()
    {
        var below = new MemoryStream();
        var stream = new PooledWriteStream(below);
        stream.Write([1, 2, 3]);
        stream.Dispose();
        Assert.Equal(0, below.Length);
        Assert.Throws<ObjectDisposedException>(() => stream.WriteByte(4));
    }
}
