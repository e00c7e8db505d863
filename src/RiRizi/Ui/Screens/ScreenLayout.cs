using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The logical screen every layout is drawn on; the window scales it.</summary>
public static class ScreenLayout
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float TopBarHeight = 64;

    /// <summary>The foot lane's height: toasts and the sponsor offer live there, so they never cover a control.</summary>
    public const float FootHeight = 76;

    /// <summary>The content area's height, for layouts that need it as a constant.</summary>
    public const float ContentHeight = Height - TopBarHeight - FootHeight;

    public static LayoutRect Full => new(0, 0, Width, Height);

    /// <summary>The area between the bar and the foot lane, where the home view and the in-game screens go.</summary>
    public static LayoutRect Content => new(0, TopBarHeight, Width, Height - TopBarHeight - FootHeight);

    /// <summary>The strip at the foot of the screen that no button, slider or chart sits under.</summary>
    public static LayoutRect Foot => new(0, Height - FootHeight, Width, FootHeight);

    /// <summary>A rectangle of the given size in the middle of the screen (or of a parent of that size).</summary>
    public static LayoutRect Centered(float width, float height, float parentWidth = Width, float parentHeight = Height) =>
        new((parentWidth - width) / 2, (parentHeight - height) / 2, width, height);
}
