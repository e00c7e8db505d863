using Raylib_cs;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Raylib's keys as the game knows them, and the pointer's shape over a widget.</summary>
internal static class RaylibInput
{
    // Raylib's key codes of the keys the game listens to.
    public static readonly IReadOnlyDictionary<KeyboardKey, Key> Keys = new Dictionary<KeyboardKey, Key>
    {
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.F1] = Key.F1,
        [KeyboardKey.One] = Key.One,
        [KeyboardKey.Kp1] = Key.One,
        [KeyboardKey.Two] = Key.Two,
        [KeyboardKey.Kp2] = Key.Two,
        [KeyboardKey.Three] = Key.Three,
        [KeyboardKey.Kp3] = Key.Three,
        [KeyboardKey.Four] = Key.Four,
        [KeyboardKey.Kp4] = Key.Four,
        [KeyboardKey.Equal] = Key.Plus,
        [KeyboardKey.KpAdd] = Key.Plus,
        [KeyboardKey.Minus] = Key.Minus,
        [KeyboardKey.KpSubtract] = Key.Minus,
        [KeyboardKey.F] = Key.F,
        [KeyboardKey.C] = Key.C,
        [KeyboardKey.T] = Key.T,
        [KeyboardKey.P] = Key.P,
        [KeyboardKey.R] = Key.R,
        [KeyboardKey.H] = Key.H,
        [KeyboardKey.M] = Key.M,
    };

    // Held down, these come again at the system's repeat rate; Raylib's queue holds only the first press.
    private static readonly (KeyboardKey Raylib, Key Key)[] RepeatingKeys =
    [
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
    ];

    public static ReadOnlySpan<(KeyboardKey Raylib, Key Key)> Repeating => RepeatingKeys;

    /// <summary>A hand over what can be clicked, a text cursor over a field, the arrow elsewhere.</summary>
    public static MouseCursor CursorFor(Engine.Node? hovered) => hovered switch
    {
        Engine.InputField field when field.Interactable => MouseCursor.IBeam,
        not null when HitTester.IsUsable(hovered) => MouseCursor.PointingHand,
        _ => MouseCursor.Default,
    };
}
