/*
 * Decodes a PNG held in memory into a flat array of bytes, row by row with 3 or 4 bytes a pixel,
 * so that tests can look at its colours. Read is the way in: it checks the signature, walks the
 * chunks for the size and the compressed data, inflates that data and passes it to Unfilter, which
 * rebuilds the real values with Paeth's help. The private constructor then stores the result,
 * which Pixel and ColoursIn index with the same width and channel count.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// Just enough of a PNG reader to tell a real screenshot from an empty or blank one: 8-bit RGB or RGBA, not
/// interlaced, as the window writes them.
/// </summary>
public sealed class PngPicture
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly byte[] pixels;
    private readonly int channels;

    private PngPicture(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.channels = channels;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <exception cref="InvalidDataException">Not a PNG of the kind the window writes, or damaged.</exception>
    public static PngPicture Read(byte[] file)
    {
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            throw new InvalidDataException("Not a PNG file.");
        }
        // These stay zero until an IHDR chunk fills them; Unfilter later checks the inflated size
        // against them.
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // A chunk is a 4-byte big-endian length, a 4-byte type, the data and a 4-byte checksum, so
        // at least 8 bytes must remain to read a header.
        for (var at = Signature.Length; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // Bit depth, colour type and interlace method: 2 is RGB with 3 bytes a pixel,
                    // 6 is RGBA with 4. Palette, grey, 16-bit and interlaced pictures are refused,
                    // since Unfilter assumes whole bytes in plain row order.
                    channels = (data[8], data[9], data[12]) switch
                    {
                        (8, 2, 0) => 3,
                        (8, 6, 0) => 4,
                        var other => throw new InvalidDataException($"Unexpected PNG kind {other}."),
                    };
                    break;
                case "IDAT":
                    // The image data may be split over several IDAT chunks that form one zlib
                    // stream, so they are joined before inflating.
                    compressed.Write(data);
                    break;
            }
            // The 12 is the length, type and checksum fields; chunks of other types are stepped
            // over here too.
            at += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }
        return new PngPicture(width, height, channels, Unfilter(inflated.ToArray(), width, height, channels));
    }

    /// <summary>One pixel's red, green, blue and alpha; alpha is 255 in a picture without it.</summary>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var i = ((y * Width) + x) * channels;
        return (pixels[i], pixels[i + 1], pixels[i + 2], channels == 4 ? pixels[i + 3] : (byte)255);
    }

    /// <summary>The number of different colours inside a rectangle of the picture.</summary>
    public int ColoursIn(int x, int y, int width, int height)
    {
        // Each colour is packed into one int as 0xRRGGBB, so pixels differing only in alpha count
        // once. The rectangle must lie inside the picture: the index is computed without checking
        // columns.
        var seen = new HashSet<int>();
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var i = ((row * Width) + column) * channels;
                seen.Add((pixels[i] << 16) | (pixels[i + 1] << 8) | pixels[i + 2]);
            }
        }
        return seen.Count;
    }

    private static byte[] Unfilter(byte[] data, int width, int height, int channels)
    {
        // Each stored row is one filter byte followed by stride bytes: a 2 by 1 RGB picture has a
        // stride of 6 and inflates to 7 bytes.
        var stride = width * channels;
        if (data.Length != height * (stride + 1))
        {
            throw new InvalidDataException("The PNG holds the wrong amount of pixel data.");
        }
        var pixels = new byte[height * stride];
        for (var row = 0; row < height; row++)
        {
            var filter = data[row * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                var raw = data[(row * (stride + 1)) + 1 + i];
                // The neighbours come from pixels, not data, because filters predict from finished
                // values; rows must therefore go top down and bytes left to right. Left means the
                // same channel one pixel back, and neighbours outside the picture count as 0.
                int left = i >= channels ? pixels[(row * stride) + i - channels] : 0;
                int up = row > 0 ? pixels[((row - 1) * stride) + i] : 0;
                int upLeft = row > 0 && i >= channels ? pixels[((row - 1) * stride) + i - channels] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
                };
                // The sum wraps at 256, as the format requires: raw 250 with a prediction of 10
                // gives 4.
                pixels[(row * stride) + i] = (byte)(raw + predicted);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks whichever neighbour lies nearest to left + up - upLeft, ties going to left, then up.
    /// With left 10, up 20 and upLeft 12 the estimate is 18, the distances are 8, 2 and 6, and up
    /// is chosen.
    /// </summary>
    private static int Paeth(int left, int up, int upLeft)
    {
        var p = left + up - upLeft;
        var (pa, pb, pc) = (Math.Abs(p - left), Math.Abs(p - up), Math.Abs(p - upLeft));
        return pa <= pb && pa <= pc ? left : pb <= pc ? up : upLeft;
    }
}
