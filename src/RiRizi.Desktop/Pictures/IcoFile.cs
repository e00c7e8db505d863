using System.Buffers.Binary;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// A Windows icon file holding the mark at every size Explorer, the taskbar and the title bar pick from, each one a
/// PNG painted at its own size (read by every Windows since Vista), so small ones stay sharp instead of scaled down.
/// </summary>
internal static class IcoFile
{
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    /// <summary>The file's bytes, with <paramref name="png"/> painting each size.</summary>
    public static byte[] Bytes(Func<int, byte[]> png)
    {
        var images = Sizes.Select(png).ToArray();
        var file = new byte[HeaderBytes + (EntryBytes * images.Length) + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);
        var offset = HeaderBytes + (EntryBytes * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span.Slice(HeaderBytes + (EntryBytes * i), EntryBytes);
            // A width or height of 256 does not fit the byte and is written as 0.
            entry[0] = (byte)(Sizes[i] % 256);
            entry[1] = (byte)(Sizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }
        return file;
    }
}
