namespace RiRiziTycoon.Desktop.Input;

/// <summary>The keys the game listens to; typed characters come apart, as text.</summary>
internal enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Escape,
    Space,
    F1,
    One,
    Two,
    Three,
    Four,
    Plus,
    Minus,
    F,
    C,
    T,
    P,
    R,
    H,
    M,

    // Ctrl with A, C and V in a text field.
    SelectAll,
    Copy,
    Paste,
}
