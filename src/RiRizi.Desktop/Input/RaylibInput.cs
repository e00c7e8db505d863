using System.Text;
using Raylib_cs;
using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Reads this frame's mouse and keyboard from Raylib, the pointer mapped back into layout units.</summary>
internal static class RaylibInput
{
    public static PointerInput Read(Letterbox box)
    {
        var pointer = box.ToLayout(Raylib.GetMousePosition());
        var typed = new StringBuilder();
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(codepoint));
        }
        var backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace);
        return new PointerInput(
            pointer.X,
            pointer.Y,
            Pressed: Raylib.IsMouseButtonPressed(MouseButton.Left),
            Down: Raylib.IsMouseButtonDown(MouseButton.Left),
            Released: Raylib.IsMouseButtonReleased(MouseButton.Left),
            Typed: typed.ToString(),
            Backspaces: backspace ? 1 : 0,
            Enter: Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
            Space: Raylib.IsKeyPressed(KeyboardKey.Space),
            Escape: Raylib.IsKeyPressed(KeyboardKey.Escape));
    }

    /// <summary>A hand over what can be clicked, a text cursor over a field, the arrow elsewhere.</summary>
    public static MouseCursor CursorFor(Engine.Node? hovered) => hovered switch
    {
        Engine.InputField field when field.Interactable => MouseCursor.IBeam,
        not null when HitTester.IsUsable(hovered) => MouseCursor.PointingHand,
        _ => MouseCursor.Default,
    };
}
