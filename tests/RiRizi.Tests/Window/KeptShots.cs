namespace RiRiziTycoon.Tests.Window;

/// <summary>Screenshots of a window run, checked and kept under the artifacts' folder of their topic.</summary>
internal static class KeptShots
{
    /// <summary>
    /// Checks each of <paramref name="names"/> is a picture of the window, not blank, and keeps it under
    /// artifacts/screens/<paramref name="topic"/>; only a window of the size asked for replaces the picture kept for that
    /// size, as a smaller display fits the window smaller.
    /// </summary>
    public static void Keep(string topic, IEnumerable<string> names, Func<string, string> shot, int width, int height)
    {
        foreach (var name in names)
        {
            var picture = PngPicture.Read(File.ReadAllBytes(shot(name)));
            Assert.True(picture.Width <= width && picture.Height <= height, $"The window is {picture.Width} x {picture.Height}.");
            Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, $"The {name} screenshot is nearly blank.");
            if ((picture.Width, picture.Height) == (width, height))
            {
                File.Copy(shot(name), Path.Combine(PlayThroughTests.ArtifactFolder(Path.Combine("screens", topic)), Path.GetFileName(shot(name))), overwrite: true);
            }
        }
    }
}
