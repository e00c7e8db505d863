using System.Buffers.Binary;
using System.Text;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Pictures;

/// <summary>
/// The icon files the releases are built with, as the program writes them: every image the Windows or macOS file
/// lists is a PNG of the mark at the size its entry says, and the files hold the sizes the systems pick from.
/// </summary>
public sealed class IconFileTests
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    // The pixels of each macOS element type, as Apple defines them.
    private static readonly Dictionary<string, int> IcnsPixels = new()
    {
        ["icp4"] = 16, ["icp5"] = 32, ["icp6"] = 64, ["ic07"] = 128, ["ic08"] = 256, ["ic09"] = 512, ["ic10"] = 1024,
        ["ic11"] = 32, ["ic12"] = 64, ["ic13"] = 256, ["ic14"] = 512,
    };

    [Fact]
    public void The_windows_icon_holds_the_mark_at_every_size_explorer_and_the_taskbar_show()
    {
        var file = Written("ririzi-tycoon.ico");

        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var end = 6 + (16 * count);
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + (16 * i), 16);
            var size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(entry[0], entry[1]);
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            // The images follow the directory one after another, to the last byte of the file.
            Assert.Equal(end, offset);
            end = offset + length;
            AssertMark(file.AsSpan(offset, length).ToArray(), size);
            sizes.Add(size);
        }
        Assert.Equal(file.Length, end);
        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, sizes.ToHashSet());
    }

    [Fact]
    public void The_macos_icon_holds_the_mark_from_16_points_to_512_at_double_density()
    {
        var file = Written("ririzi-tycoon.icns");

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var types = new List<string>();
        for (var at = 8; at < file.Length;)
        {
            var type = Encoding.ASCII.GetString(file, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            Assert.InRange(length, 9, file.Length - at);
            AssertMark(file.AsSpan(at + 8, length - 8).ToArray(), IcnsPixels[type]);
            types.Add(type);
            at += length;
        }
        Assert.Superset(new HashSet<string> { "icp4", "ic11", "icp5", "ic12", "ic07", "ic13", "ic08", "ic14", "ic09", "ic10" }, types.ToHashSet());
    }

    private static byte[] Written(string name)
    {
        using var folder = new TempFolder();
        var file = folder.File(name);

        var run = DesktopRun.Start(["--write-icon", file], NoDisplay);

        Assert.True(run.ExitCode == 0, run.Output);
        return File.ReadAllBytes(file);
    }

    private static void AssertMark(byte[] png, int size)
    {
        var picture = PngPicture.Read(png);
        Assert.Equal((size, size), (picture.Width, picture.Height));
        // The round badge on clear ground, painted at this size rather than scaled.
        Assert.Equal(0, picture.Pixel(0, 0).A);
        Assert.Equal(255, picture.Pixel(size / 2, size / 2).A);
    }
}
