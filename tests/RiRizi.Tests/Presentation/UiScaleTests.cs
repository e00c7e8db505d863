using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.StartUp;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The UI scale in settings.json and Settings: Auto and its fixed steps, and how much larger each draws the text.</summary>
public sealed class UiScaleTests : SettingsFileTests
{
    [Theory]
    // Auto keeps the design's page while it is drawn at 0.85 or more, and lays out a smaller one below that, in steps of
    // 32 units, each drawn a little larger than asked.
    [InlineData("Auto", 1280, 720, 1280, 1f, 1f)]
    [InlineData("Auto", 1920, 1080, 1280, 1.5f, 1f)]
    [InlineData("Auto", 1088, 612, 1280, 0.85f, 1f)]
    [InlineData("Auto", 1024, 576, 1184, 0.864865f, 1f)]
    [InlineData("Auto", 1000, 563, 1152, 0.868056f, 1f)]
    [InlineData("Auto", 900, 506, 1056, 0.851852f, 1f)]
    [InlineData("Auto", 800, 600, 1024, 0.78125f, 1f)]
    // The smallest window: the smallest page, its body text at 10 pixels.
    [InlineData("Auto", 640, 360, 1024, 0.625f, 1f)]
    [InlineData("Auto", 720, 405, 1024, 0.703125f, 1f)]
    [InlineData("Auto", 800, 450, 1024, 0.78125f, 1f)]
    // Below the smallest window the page stays at its smallest, drawn smaller still.
    [InlineData("Auto", 512, 288, 1024, 0.5f, 1f)]
    [InlineData("100%", 640, 360, 1280, 0.5f, 1f)]
    [InlineData("125%", 1280, 720, 1024, 1.25f, 1f)]
    // What the smallest page cannot give of a step, the text takes.
    [InlineData("150%", 1280, 720, 1024, 1.25f, 1.2f)]
    [InlineData("150%", 1920, 1080, 1024, 1.875f, 1.2f)]
    public void The_page_shrinks_for_the_setting_down_to_the_smallest_and_the_text_takes_the_rest(
        string setting, int windowWidth, int windowHeight, float pageWidth, float scale, float textGrowth)
    {
        var fit = PageFit.For(windowWidth, windowHeight, setting);

        Assert.Equal(pageWidth, fit.Width);
        Assert.Equal(pageWidth * 9 / 16, fit.Height);
        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal(textGrowth, fit.TextGrowth, 4);
    }

    [Theory]
    // Auto takes a text under 10 pixels toward 10, by a quarter at most; a step's left-over grows every text.
    [InlineData("Auto", 1f, 14, 0.625f, 10 / 8.75f)]
    [InlineData("Auto", 1f, 16, 0.625f, 1f)]
    [InlineData("Auto", 1f, 12, 0.5f, 1.25f)]
    [InlineData("Auto", 1f, 30, 0.5f, 1f)]
    [InlineData("100%", 1f, 12, 0.5f, 1f)]
    [InlineData("150%", 1.2f, 30, 1.25f, 1.2f)]
    public void A_text_grows_by_what_the_page_left_over_or_toward_readable_under_Auto(string setting, float leftOver, float size, float scale, float grown) =>
        Assert.Equal(grown, TextScale.For(setting, leftOver, size, scale), 4);

    [Fact]
    public void A_new_file_holds_Auto_and_a_chosen_step_comes_back_as_saved()
    {
        var settings = GameSettings.Load();
        Assert.Equal("Auto", settings.UiScale);
        Assert.Equal("Auto", Stored().GetProperty("UiScale").GetString());

        settings.UiScale = "150%";
        Assert.True(settings.Save());

        Assert.Equal("150%", GameSettings.Load().UiScale);
    }

    [Theory]
    [InlineData("\"200%\"")]
    [InlineData("\"auto\"")]
    [InlineData("1.5")]
    public void A_scale_that_is_not_offered_is_logged_and_replaced_by_Auto(string json)
    {
        File.WriteAllText(SettingsPath, $"{{ \"UiScale\": {json} }}");

        Assert.Equal("Auto", GameSettings.Load().UiScale);
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("UiScale", StringComparison.Ordinal));
        Assert.Equal("Auto", Stored().GetProperty("UiScale").GetString());
    }
}
