using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.StartUp;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The UI scale in settings.json and Settings: Auto and its fixed steps, and how much larger each draws the text.</summary>
public sealed class UiScaleTests : SettingsFileTests
{
    [Theory]
    // At 640 × 360 a layout unit is half a pixel: body text of 16 units is 8 pixels, and Auto takes it to 10.
    [InlineData("Auto", 0.5f, 1.25f)]
    [InlineData("Auto", 0.55f, 10 / 8.8f)]
    [InlineData("Auto", 0.625f, 1f)]
    [InlineData("Auto", 1.5f, 1f)]
    // Smaller than a third of a pixel per unit, Auto grows the text no more than a quarter.
    [InlineData("Auto", 0.3f, 1.25f)]
    [InlineData("100%", 0.5f, 1f)]
    [InlineData("125%", 1f, 1.25f)]
    [InlineData("150%", 1.5f, 1.5f)]
    public void The_text_grows_by_the_setting_and_Auto_only_in_small_windows(string setting, float windowScale, float grown) =>
        Assert.Equal(grown, TextScale.For(setting, windowScale), 4);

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
