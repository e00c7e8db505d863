namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Makes damaged copies of a real file the way disks, crashes and curious players damage them: flipped bits, bytes
/// set to boundary values, lengths and counts made huge or negative, pieces cut out, repeated or spliced in, and
/// files cut short. The same seed always gives the same copies, so a failure replays.
/// </summary>
internal sealed class ByteMutator(int seed)
{
    private static readonly byte[] EdgeBytes = [0x00, 0x01, 0x7F, 0x80, 0xFE, 0xFF, (byte)'"', (byte)'{', (byte)'[', (byte)'\\'];
    private static readonly int[] EdgeWholes = [0, 1, -1, 8, 255, 65536, int.MaxValue, int.MinValue, 0x3FFFFFFF, 0x0FFFFFFF];

    private readonly Random random = new(seed);

    public byte[] Mutate(byte[] original)
    {
        var bytes = new List<byte>(original);
        var steps = 1 + random.Next(random.Next(2) == 0 ? 2 : 8);
        for (var i = 0; i < steps; i++)
        {
            Step(bytes);
        }
        return [.. bytes];
    }

    private void Step(List<byte> bytes)
    {
        if (bytes.Count == 0)
        {
            bytes.Add(EdgeBytes[random.Next(EdgeBytes.Length)]);
            return;
        }
        var at = random.Next(bytes.Count);
        switch (random.Next(8))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = EdgeBytes[random.Next(EdgeBytes.Length)];
                break;
            case 2:
                bytes[at] = (byte)random.Next(256);
                break;
            case 3:
                // A length or count field: four little-endian bytes set to a value that tempts a reader to allocate.
                var whole = BitConverter.GetBytes(EdgeWholes[random.Next(EdgeWholes.Length)]);
                for (var k = 0; k < whole.Length && at + k < bytes.Count; k++)
                {
                    bytes[at + k] = whole[k];
                }
                break;
            case 4:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(16)));
                break;
            case 5:
                var length = Math.Min(bytes.Count - at, 1 + random.Next(64));
                bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                break;
            case 6:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            default:
                bytes.Insert(at, (byte)random.Next(256));
                break;
        }
    }
}
