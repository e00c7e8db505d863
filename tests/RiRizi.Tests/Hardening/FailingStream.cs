/*
 * Wraps a stream and keeps a running count of the bytes let through. Both Write overloads end in
 * the span version, which passes on what still fits and throws an IOException if anything is left
 * over. It is write-only: reading, seeking and resizing throw NotSupportedException.
 */
namespace RiRiziTycoon.Tests.Hardening;

/// <summary>Passes writes through until <paramref name="room"/> bytes have gone, then fails as a full disk does.</summary>
internal sealed class FailingStream(Stream inner, long room) : Stream
{
    private long written;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => written;

    public override long Position
    {
        get => written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // With room 100 and 90 bytes written, a 20-byte buffer puts 10 bytes through and then
        // throws. A buffer that fits exactly does not throw; the next non-empty one does.
        var fits = (int)Math.Min(buffer.Length, room - written);
        inner.Write(buffer[..fits]);
        written += fits;
        if (fits < buffer.Length)
        {
            throw new IOException("No space left on device");
        }
    }

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
