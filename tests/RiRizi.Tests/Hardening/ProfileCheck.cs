using System.Buffers.Binary;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>The profile file's trailing check value: FNV-1a over every byte before it, little-endian.</summary>
internal static class ProfileCheck
{
    private const int Size = 8;

    /// <summary>A copy of <paramref name="bytes"/> whose last eight bytes are the check value of the rest.</summary>
    public static byte[] Resealed(byte[] bytes)
    {
        if (bytes.Length < Size)
        {
            return bytes;
        }
        var sealedCopy = (byte[])bytes.Clone();
        var hash = 14695981039346656037UL;
        foreach (var b in sealedCopy.AsSpan(0, sealedCopy.Length - Size))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }
        BinaryPrimitives.WriteUInt64LittleEndian(sealedCopy.AsSpan(sealedCopy.Length - Size), hash);
        return sealedCopy;
    }
}
