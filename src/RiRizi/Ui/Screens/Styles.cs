namespace RiRiziTycoon.Ui.Screens;

/// <summary>The style names the renderer knows, so a typo cannot leave a widget undrawn.</summary>
public static class Styles
{
    public const string Screen = "screen";
    public const string Bar = "bar";
    public const string Panel = "panel";
    public const string Popup = "popup";
    public const string Cover = "cover";
    public const string Title = "title";
    public const string Heading = "heading";
    public const string Body = "body";
    public const string Muted = "muted";
    public const string Value = "value";
    /// <summary>Money, in the palette's bluish green; on a chart its line also ends in a square, not a dot.</summary>
    public const string Money = "money";
    public const string Primary = "primary";
    public const string Secondary = "secondary";
    public const string Danger = "danger";

    /// <summary>A button for what the player cannot afford: drawn as unusable, though a click still says what is missing.</summary>
    public const string Unaffordable = "unaffordable";
    public const string Progress = "progress";
    public const string Avatar = "avatar";

    /// <summary>A button drawn only as a soft highlight under the pointer, around a picture of its own.</summary>
    public const string Ghost = "ghost";

    /// <summary>A card that is a button as a whole: drawn as a panel, lit under the pointer.</summary>
    public const string Card = "card";

    /// <summary>A card drawn as a popup is, but without dimming or blocking what lies around it: news that waits for no answer.</summary>
    public const string Notice = "notice";

    /// <summary>A small dark card that floats over everything without blocking it: toasts and tooltips.</summary>
    public const string Toast = "toast";

    /// <summary>A pill in the accent colour behind a short title: the ribbon a life ends with.</summary>
    public const string Ribbon = "ribbon";
}
