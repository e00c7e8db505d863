using System.Text;
using Raylib_cs;
using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Reads this frame's mouse and keyboard from Raylib, the pointer mapped back into layout units.</summary>
internal static class RaylibInput
{
    // Raylib's key codes of the keys the game listens to.
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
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
    private static readonly (KeyboardKey Raylib, Key Key)[] Repeating =
    [
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
    ];

    /// <summary>
    /// This frame's input. Raylib's key and character queues are drained whole, so two presses in one frame are two
    /// key events and nothing typed between frames is lost.
    /// </summary>
    public static PointerInput Read(Letterbox box)
    {
        var pointer = box.ToLayout(Raylib.GetMousePosition());
        var typed = new StringBuilder();
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(codepoint));
        }
        var keys = new List<Key>();
        for (var code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                keys.Add(key);
            }
        }
        foreach (var (raylibKey, key) in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(raylibKey))
            {
                keys.Add(key);
            }
        }
        return new PointerInput(
            pointer.X,
            pointer.Y,
            Pressed: Raylib.IsMouseButtonPressed(MouseButton.Left),
            Down: Raylib.IsMouseButtonDown(MouseButton.Left),
            Released: Raylib.IsMouseButtonReleased(MouseButton.Left),
            Typed: typed.ToString(),
            Keys: keys);
    }

    /// <summary>A hand over what can be clicked, a text cursor over a field, the arrow elsewhere.</summary>
    public static MouseCursor CursorFor(Engine.Node? hovered) => hovered switch
    {
        Engine.InputField field when field.Interactable => MouseCursor.IBeam,
        not null when HitTester.IsUsable(hovered) => MouseCursor.PointingHand,
        _ => MouseCursor.Default,
    };
}
