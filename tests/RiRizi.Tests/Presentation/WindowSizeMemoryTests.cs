/*
 * Feeds sizes to WindowSizeMemory through Resized, then calls Keep and looks at the settings file
 * to see what was written, each test in a temporary folder of its own.
 */
using RiRiziTycoon.Desktop;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The window's size is kept in the settings on the way out, as the player left it.</summary>
public sealed class WindowSizeMemoryTests : IDisposable
{
    private readonly TempFolder folder = new();

    public WindowSizeMemoryTests()
    {
        new World().Enter();
        DataFolder.Path = folder.Path;
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A fullscreen size is passed over, so the second row keeps the 1280 × 720 the new settings
    /// began with; in the third, 500 × 300 is raised to 640 × 360.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, false, 1600, 900)]
    [InlineData(1920, 1080, true, 1280, 720)]
    [InlineData(500, 300, false, 640, 360)]
    public void The_size_kept_is_the_last_windowed_size_never_below_the_smallest(int width, int height, bool fullscreen, int keptWidth, int keptHeight)
    {
        var memory = new WindowSizeMemory(GameSettings.Load());

        memory.Resized(width, height, fullscreen);
        memory.Keep();

        var read = GameSettings.Load();
        Assert.Equal((keptWidth, keptHeight), (read.WindowWidth, read.WindowHeight));
    }

    [Fact]
    public void A_window_left_at_its_size_writes_nothing()
    {
        var settings = GameSettings.Load();
        // Loading writes a new file, so it is removed here; one found at the end can only have
        // been written afterwards.
        File.Delete(GameSettings.FilePath);
        var memory = new WindowSizeMemory(settings);

        memory.Resized(settings.WindowWidth, settings.WindowHeight, fullscreen: false);
        memory.Keep();

        Assert.False(File.Exists(GameSettings.FilePath));
    }
}
