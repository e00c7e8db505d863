using Raylib_cs;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>The game's colours: a calm dark navy, lighter cards, one accent and green for money.</summary>
internal static class Palette
{
    public static readonly Color Background = new(15, 23, 42, 255);
    public static readonly Color Bar = new(20, 30, 54, 255);
    public static readonly Color Card = new(30, 41, 66, 255);
    public static readonly Color CardBorder = new(51, 65, 95, 255);
    public static readonly Color Popup = new(36, 48, 77, 255);
    public static readonly Color PopupBorder = new(79, 94, 130, 255);
    public static readonly Color Shadow = new(0, 0, 0, 90);
    public static readonly Color Dim = new(4, 7, 18, 175);
    public static readonly Color Cover = new(10, 14, 28, 160);

    public static readonly Color Accent = new(99, 102, 241, 255);
    public static readonly Color AccentHover = new(129, 132, 248, 255);
    public static readonly Color AccentPressed = new(79, 70, 229, 255);
    public static readonly Color Secondary = new(51, 65, 95, 255);
    public static readonly Color SecondaryHover = new(67, 83, 118, 255);
    public static readonly Color SecondaryPressed = new(40, 52, 79, 255);
    public static readonly Color Danger = new(220, 38, 38, 255);
    public static readonly Color DangerHover = new(239, 68, 68, 255);
    public static readonly Color DangerPressed = new(185, 28, 28, 255);
    public static readonly Color Disabled = new(44, 52, 70, 255);
    public static readonly Color DisabledText = new(112, 121, 140, 255);

    public static readonly Color TextBright = new(241, 245, 249, 255);
    public static readonly Color TextBody = new(214, 222, 234, 255);
    public static readonly Color TextMuted = new(148, 163, 184, 255);
    public static readonly Color TextValue = new(199, 210, 254, 255);
    public static readonly Color Money = new(74, 222, 128, 255);

    public static readonly Color Track = new(51, 65, 95, 255);
    public static readonly Color SwitchOff = new(71, 85, 110, 255);
    public static readonly Color Knob = new(248, 250, 252, 255);
    public static readonly Color Field = new(12, 18, 35, 255);
    public static readonly Color FieldBorder = new(79, 94, 130, 255);

    public static readonly Color Toast = new(12, 18, 38, 235);
    public static readonly Color ToastBorder = new(99, 102, 241, 255);
    public static readonly Color Tooltip = new(248, 250, 252, 255);
    public static readonly Color TooltipText = new(15, 23, 42, 255);
    public static readonly Color GhostHover = new(255, 255, 255, 40);

    public static readonly Color CardHover = new(38, 51, 81, 255);
    public static readonly Color CardPressed = new(26, 36, 59, 255);
    public static readonly Color ChartBand = new(22, 32, 55, 255);

    // The parts of a day and the two meters: hues far apart, told apart by lightness too.
    public static readonly Color Work = new(230, 159, 0, 255);
    public static readonly Color Sleep = new(86, 180, 233, 255);
    public static readonly Color Leisure = new(0, 158, 115, 255);
    public static readonly Color Exercise = new(240, 228, 66, 255);
    public static readonly Color Partner = new(204, 121, 167, 255);
    public static readonly Color Channel = new(129, 132, 248, 255);
    public static readonly Color Happiness = new(250, 204, 21, 255);
    public static readonly Color Willpower = new(56, 189, 248, 255);

    public static Color Tone(BarTone tone) => tone switch
    {
        BarTone.Work => Work,
        BarTone.Sleep => Sleep,
        BarTone.Leisure => Leisure,
        BarTone.Exercise => Exercise,
        BarTone.Partner => Partner,
        BarTone.Channel => Channel,
        BarTone.Happiness => Happiness,
        BarTone.Willpower => Willpower,
        _ => Track,
    };
}
