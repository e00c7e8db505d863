using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The logical page every layout is built on; the window scales it. The page is the design's 1280 × 720 in a window
/// that can show it readably, and smaller, down to 1024 × 576, in one that cannot: the screens are then laid out for
/// that room, so their text is drawn large enough instead of the whole page shrinking.
/// </summary>
public static class ScreenLayout
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 720;
    public const float SmallestWidth = 1024;
    public const float SmallestHeight = 576;
    public const float TopBarHeight = 64;

    /// <summary>The foot lane's height: toasts and the sponsor offer live there, so they never cover a control.</summary>
    public const float FootHeight = 76;

    private sealed class State
    {
        public float Width = DesignWidth;
        public float Height = DesignHeight;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The page's width in layout units, for this game.</summary>
    public static float Width => S.Width;

    public static float Height => S.Height;

    /// <summary>The content area's height, between the bar and the foot lane.</summary>
    public static float ContentHeight => Height - TopBarHeight - FootHeight;

    public static LayoutRect Full => new(0, 0, Width, Height);

    /// <summary>The area between the bar and the foot lane, where the home view and the in-game screens go.</summary>
    public static LayoutRect Content => new(0, TopBarHeight, Width, ContentHeight);

    /// <summary>The strip at the foot of the screen that no button, slider or chart sits under.</summary>
    public static LayoutRect Foot => new(0, Height - FootHeight, Width, FootHeight);

    /// <summary>A rectangle of the given size in the middle of the page (or of a parent of the given size).</summary>
    public static LayoutRect Centered(float width, float height, float? parentWidth = null, float? parentHeight = null) =>
        new(((parentWidth ?? Width) - width) / 2, ((parentHeight ?? Height) - height) / 2, width, height);

    /// <summary>
    /// Makes the page this size, kept between the smallest page and the design's. Only <see cref="PageLayout"/> calls
    /// it, which lays the live screens out again for the new room.
    /// </summary>
    internal static void UsePage(float width, float height)
    {
        var s = S;
        s.Width = Math.Clamp(width, SmallestWidth, DesignWidth);
        s.Height = Math.Clamp(height, SmallestHeight, DesignHeight);
    }
}
