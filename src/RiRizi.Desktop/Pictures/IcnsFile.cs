using System.Buffers.Binary;
using System.Text;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// A macOS icon file: the mark as PNGs under the element types Finder and the Dock read, from 16 points to 512 at
/// double density, each painted at its own pixel size.
/// </summary>
internal static class IcnsFile
{
    /// <summary>Each element's type and its size in pixels; the "@2x" types hold a size twice their points.</summary>
    public static readonly (string Type, int Pixels)[] Elements =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    private const int HeaderBytes = 8;

    /// <summary>The file's bytes, with <paramref name="png"/> painting each size once.</summary>
    public static byte[] Bytes(Func<int, byte[]> png)
    {
        var painted = Elements.Select(element => element.Pixels).Distinct().ToDictionary(pixels => pixels, png);
        var file = new byte[HeaderBytes + Elements.Sum(element => HeaderBytes + painted[element.Pixels].Length)];
        var span = file.AsSpan();
        Header(span, "icns", file.Length);
        var offset = HeaderBytes;
        foreach (var (type, pixels) in Elements)
        {
            var image = painted[pixels];
            Header(span[offset..], type, HeaderBytes + image.Length);
            image.CopyTo(span[(offset + HeaderBytes)..]);
            offset += HeaderBytes + image.Length;
        }
        return file;
    }

    // Every length is big-endian and counts its own eight-byte header.
    private static void Header(Span<byte> at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, at);
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)length);
    }
}
