using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace RiRiziTycoon.Engine;

/// <summary>
/// What kind of thing a path names, links followed, as the operating system tells it. The platform's file API cannot
/// tell a pipe or a device from a file, and opening a pipe waits for a writer, so this asks before anything is opened.
/// </summary>
internal static class FileType
{
    public const int Regular = 0x8000;

    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int RecordBytes = 256;
    // Where the mode lies in Linux's statx record and in the macOS (arm64) stat record.
    private const int StatxModeAt = 28;
    private const int MacModeAt = 4;
    private const int TypeBits = 0xF000;

    /// <summary>The type bits of what <paramref name="path"/> names, or null where the system does not tell them.</summary>
    public static int? Of(string path)
    {
        var record = new byte[RecordBytes];
        try
        {
            if (OperatingSystem.IsLinux())
            {
                return Statx(AtCurrentFolder, path, 0, StatxType, record) == 0 ? ModeAt(record, StatxModeAt) : null;
            }
            if (OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64)
            {
                return Stat(path, record) == 0 ? ModeAt(record, MacModeAt) : null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call: the read is still bounded, only a pipe could make it wait.
        }
        return null;
    }

    /// <summary>What a type other than a plain file is, in the words told to the player.</summary>
    public static string Describe(int type) => type switch
    {
        0x1000 => "a pipe",
        0x2000 => "a device",
        0x4000 => "a folder",
        0x6000 => "a disk",
        0xC000 => "a socket",
        _ => "something other than a file",
    };

    private static int ModeAt(byte[] record, int at) => BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(at)) & TypeBits;

    // Plain imports, as for the folder flush: the generated kind would need unsafe code in the whole game library.
    [DllImport("libc", EntryPoint = "statx", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, [Out] byte[] record);

    [DllImport("libc", EntryPoint = "stat", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern int Stat(string path, [Out] byte[] record);
}
