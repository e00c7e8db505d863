using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Tests.Window;

/// <summary>Without fontconfig, as on a Mac or Windows, the font is the best face among the files the system has.</summary>
public sealed class FontLocatorTests
{
    private const string Home = "/Users/ana";

    [Theory]
    // A Mac with only its own fonts gets Arial, not the built-in font.
    [InlineData(false, "/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial.ttf")]
    [InlineData(true, "/System/Library/Fonts/Supplemental/Arial Bold.ttf|/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf")]
    // DejaVu or Noto the player installed, for themselves or every user, comes before the system's own sans.
    [InlineData(false, "/System/Library/Fonts/Supplemental/Arial.ttf|/Users/ana/Library/Fonts/DejaVuSans.ttf", "/Users/ana/Library/Fonts/DejaVuSans.ttf")]
    [InlineData(true, "/System/Library/Fonts/Supplemental/Arial Bold.ttf|/Library/Fonts/NotoSans-Bold.ttf", "/Library/Fonts/NotoSans-Bold.ttf")]
    // The bold face is never taken for the regular one, nor the other way round.
    [InlineData(false, "/Library/Fonts/DejaVuSans-Bold.ttf", null)]
    [InlineData(true, "/Library/Fonts/DejaVuSans.ttf", null)]
    // A Linux distribution's DejaVu, then Windows' Segoe UI.
    [InlineData(false, "/usr/share/fonts/TTF/DejaVuSans.ttf|/Library/Fonts/NotoSans-Regular.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf")]
    [InlineData(true, @"C:\Windows\Fonts\segoeuib.ttf", @"C:\Windows\Fonts\segoeuib.ttf")]
    public void Takes_the_best_face_the_system_has(bool bold, string present, string? expected)
    {
        var files = present.Split('|').ToHashSet();

        var found = FontLocator.Candidates(bold, Home).FirstOrDefault(files.Contains);

        Assert.Equal(expected, found);
    }
}
