namespace RiRiziTycoon.Desktop.Input;

/// <summary>
/// One frame of mouse and keyboard input, with the pointer already in layout units: every key pressed or repeated in
/// the frame, in order, and the text typed.
/// </summary>
internal readonly record struct PointerInput(
    float X,
    float Y,
    bool Pressed = false,
    bool Down = false,
    bool Released = false,
    string Typed = "",
    IReadOnlyList<Key>? Keys = null)
{
    public IReadOnlyList<Key> KeyPresses => Keys ?? [];
}
