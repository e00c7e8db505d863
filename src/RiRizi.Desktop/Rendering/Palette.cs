using Raylib_cs;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// The game's colours: a calm dark navy, lighter cards, one indigo accent, and one set of hues for everything that
/// tells things apart (money, warnings, the parts of a day, the meters, the charts). The hues are the colour-blind-safe
/// set of Okabe and Ito, chosen so that no two that sit side by side differ only as red and green do, and so that they
/// differ in lightness too.
/// </summary>
internal static class Palette
{
    public static readonly Color Orange = new(230, 159, 0, 255);
    public static readonly Color SkyBlue = new(86, 180, 233, 255);
    public static readonly Color BluishGreen = new(0, 158, 115, 255);
    public static readonly Color Yellow = new(240, 228, 66, 255);
    public static readonly Color Blue = new(0, 114, 178, 255);
    public static readonly Color Vermillion = new(213, 94, 0, 255);
    public static readonly Color ReddishPurple = new(204, 121, 167, 255);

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
    // Vermillion, a little darker so white text on it stays readable.
    public static readonly Color Danger = new(196, 78, 0, 255);
    public static readonly Color DangerHover = Vermillion;
    public static readonly Color DangerPressed = new(170, 66, 0, 255);
    public static readonly Color Disabled = new(44, 52, 70, 255);
    public static readonly Color DisabledText = new(112, 121, 140, 255);

    public static readonly Color TextBright = new(241, 245, 249, 255);
    public static readonly Color TextBody = new(214, 222, 234, 255);
    public static readonly Color TextMuted = new(148, 163, 184, 255);
    public static readonly Color TextValue = new(199, 210, 254, 255);
    // The bluish green lightened for text on the navy: never confused with the vermillion of a warning.
    public static readonly Color Money = new(52, 196, 150, 255);
    // Money below zero: the vermillion lightened for text, so a debt never reads as a gain.
    public static readonly Color Debt = new(255, 138, 92, 255);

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
    // Neighbours in the day's bar alternate light and dark, so the parts stay apart even without their hues.
    public static readonly Color Work = Orange;
    public static readonly Color Sleep = Blue;
    public static readonly Color Leisure = BluishGreen;
    public static readonly Color Exercise = Yellow;
    public static readonly Color Partner = ReddishPurple;
    public static readonly Color Channel = Accent;
    public static readonly Color Happiness = Yellow;
    public static readonly Color Willpower = SkyBlue;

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

    /// <summary>A text's colour by its style; an amount of money below zero takes the debt colour.</summary>
    public static Color Text(string style, string content) => style switch
    {
        "title" or "heading" => TextBright,
        "muted" => TextMuted,
        "value" => TextValue,
        // The bar's money reads "$-116", the other screens' "-$116".
        "money" => content.StartsWith('-') || content.StartsWith("$-", StringComparison.Ordinal) ? Debt : Money,
        _ => TextBody,
    };
}
