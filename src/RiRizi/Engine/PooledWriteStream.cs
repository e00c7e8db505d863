using System.Buffers;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Writes to a stream through a buffer borrowed from the shared pool and given back when disposed: a file stream's own
/// buffer is made anew for every file, and a long life writes six files at each new year's save. The stream under it is
/// left open, and nothing buffered is written on disposal: the writer flushes what it wants kept.
/// </summary>
internal sealed class PooledWriteStream(Stream inner) : Stream
{
    private const int BufferBytes = 1 << 16;

    private byte[]? buffer = ArrayPool<byte>.Shared.Rent(BufferBytes);
    private int count;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => buffer is not null;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override void Write(byte[] bytes, int offset, int length) => Write(bytes.AsSpan(offset, length));

    public override void Write(ReadOnlySpan<byte> bytes)
    {
        var into = Buffer;
        if (count + bytes.Length > into.Length)
        {
            WriteOut();
            if (bytes.Length >= into.Length)
            {
                inner.Write(bytes);
                return;
            }
        }
        bytes.CopyTo(into.AsSpan(count));
        count += bytes.Length;
    }

    public override void WriteByte(byte value)
    {
        var into = Buffer;
        if (count == into.Length)
        {
            WriteOut();
        }
        into[count++] = value;
    }

    public override void Flush()
    {
        WriteOut();
        inner.Flush();
    }

    public override int Read(byte[] bytes, int offset, int length) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (buffer is { } given)
        {
            buffer = null;
            ArrayPool<byte>.Shared.Return(given);
        }
        base.Dispose(disposing);
    }

    private byte[] Buffer => buffer ?? throw new ObjectDisposedException(nameof(PooledWriteStream));

    private void WriteOut()
    {
        if (count > 0)
        {
            inner.Write(Buffer, 0, count);
            count = 0;
        }
    }
}
