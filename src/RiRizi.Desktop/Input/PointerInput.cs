namespace RiRiziTycoon.Desktop.Input;

/// <summary>One frame of mouse and keyboard input, with the pointer already in layout units.</summary>
internal readonly record struct PointerInput(
    float X,
    float Y,
    bool Pressed = false,
    bool Down = false,
    bool Released = false,
    string Typed = "",
    int Backspaces = 0,
    bool Enter = false,
    bool Space = false,
    bool Escape = false);
