using Raylib_cs;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;
using static RiRiziTycoon.Tests.Presentation.ColourVision;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The colours the screens rely on to tell things apart stay apart for the common kinds of colour blindness, and
/// differ in lightness as well, so that even a reader without hues sees two things.
/// </summary>
public class PaletteTests
{
    // Clearly different at a glance, in every kind of vision.
    private const double Distinct = 15;

    // A step of lightness that shows without any hue.
    private const double LighterOrDarker = 9;

    public static TheoryData<string, Color, Color> Neighbours()
    {
        var data = new TheoryData<string, Color, Color>();
        // The parts of the day's bar in the order the home view draws them: each against the next.
        var parts = HomeScreen.DayParts;
        for (var i = 1; i < parts.Length; i++)
        {
            data.Add($"{parts[i - 1]} beside {parts[i]}", Palette.Tone(parts[i - 1]), Palette.Tone(parts[i]));
        }
        foreach (var meter in (ReadOnlySpan<BarTone>)[BarTone.Happiness, BarTone.Willpower, BarTone.Channel, BarTone.Sleep])
        {
            data.Add($"{meter} over the empty track", Palette.Tone(meter), Palette.Track);
        }
        data.Add("money beside a warning", Palette.Money, Palette.Danger);
        data.Add("the money line beside the other lines", Palette.Money, Palette.Accent);
        data.Add("the money line on its chart", Palette.Money, Palette.ChartBand);
        data.Add("a line on its chart", Palette.Accent, Palette.ChartBand);
        return data;
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Colours_shown_side_by_side_stay_apart_in_every_common_kind_of_colour_vision(string pair, Color a, Color b)
    {
        foreach (var kind in Enum.GetValues<Kind>())
        {
            Assert.True(Difference(a, b, kind) >= Distinct, $"{pair}: only ΔE {Difference(a, b, kind):F1} apart with {kind}.");
        }
        Assert.True(LightnessGap(a, b) >= LighterOrDarker, $"{pair}: lightness only {LightnessGap(a, b):F1} apart.");
    }

    [Fact]
    public void A_red_and_green_pair_that_the_game_no_longer_uses_is_caught()
    {
        // The old money green against the old warning red: far apart for most, close for a reader without green.
        Color green = new(74, 222, 128, 255), red = new(220, 38, 38, 255);

        Assert.True(Difference(green, red, Kind.Typical) > 100);
        Assert.True(Difference(green, red, Kind.Deuteranopia) < Difference(green, red, Kind.Typical) / 3);
    }

    [Theory]
    [InlineData("money", "$116", false)]
    [InlineData("money", "-$116", true)]
    [InlineData("money", "$-116", true)]
    [InlineData("money", "$0", false)]
    [InlineData("value", "-$116", false)]
    public void Money_below_zero_is_drawn_in_the_debt_colour_never_in_the_colour_of_gains(string style, string content, bool debt)
    {
        var colour = Palette.Text(style, content);

        Assert.Equal(debt, colour.Equals(Palette.Debt));
        Assert.False(debt && colour.Equals(Palette.Money));
    }
}
