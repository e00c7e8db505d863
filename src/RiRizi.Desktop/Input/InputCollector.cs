using System.Text;
using Raylib_cs;
using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>
/// Gathers the mouse and keyboard from every reading of the window's events between two frames (the frame loop
/// reads them several times while it waits), so a frame that is not drawn loses nothing: Raylib forgets its key and
/// character queues, its presses and its resize at each reading. Its buffers are kept from frame to frame.
/// </summary>
internal sealed class InputCollector
{
    private readonly StringBuilder typed = new();
    private readonly ButtonEdges button = new();
    private List<Key> keys = [];
    private List<Key> handedOut = [];
    private bool resized;
    private bool fullscreenPressed;
    private bool held;

    // Every edge of the button from the X server where it can be had: there a tap is never lost between two readings.
    private readonly X11ButtonWatch? watch = X11ButtonWatch.Open();
    private readonly Action<bool> onEdge;

    public InputCollector() => onEdge = Edge;

    /// <summary>Whether the window changed size before the input last taken.</summary>
    public bool Resized { get; private set; }

    /// <summary>Whether F11, the fullscreen switch, was pressed before the input last taken.</summary>
    public bool FullscreenPressed { get; private set; }

    /// <summary>Takes in what the last reading of the window's events brought.</summary>
    public void Collect()
    {
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(codepoint));
        }
        for (var code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed())
        {
            if ((KeyboardKey)code == KeyboardKey.F11)
            {
                fullscreenPressed = true;
            }
            else if (Shortcut((KeyboardKey)code) is { } shortcut)
            {
                keys.Add(shortcut);
            }
            else if (RaylibInput.Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                keys.Add(key);
            }
        }
        foreach (var (raylibKey, key) in RaylibInput.Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(raylibKey))
            {
                keys.Add(key);
            }
        }
        if (watch is not null)
        {
            watch.Drain(onEdge);
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                button.Press();
            }
            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                button.Release();
            }
        }
        resized |= Raylib.IsWindowResized();
    }

    /// <summary>
    /// The input gathered since the last call, the pointer mapped into layout units; its key list is good until the
    /// next call, as the two lists take turns.
    /// </summary>
    public PointerInput Take(Letterbox box)
    {
        var pointer = box.ToLayout(Raylib.GetMousePosition());
        var (pressed, released, down) = button.Take(Raylib.IsMouseButtonDown(MouseButton.Left));
        (keys, handedOut) = (handedOut, keys);
        keys.Clear();
        var input = new PointerInput(pointer.X, pointer.Y, pressed, down, released, typed.Length == 0 ? "" : typed.ToString(), handedOut);
        typed.Clear();
        (Resized, FullscreenPressed) = (resized, fullscreenPressed);
        (resized, fullscreenPressed) = (false, false);
        return input;
    }

    /// <summary>
    /// An edge the X server saw on any window: a press counts when it lands in this window while it has the focus,
    /// a release when it ends a press that counted.
    /// </summary>
    private void Edge(bool pressed)
    {
        if (pressed && !held && Raylib.IsWindowFocused() && InWindow(Raylib.GetMousePosition()))
        {
            held = true;
            button.Press();
        }
        else if (!pressed && held)
        {
            held = false;
            button.Release();
        }
    }

    private static bool InWindow(System.Numerics.Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < Raylib.GetScreenWidth() && point.Y < Raylib.GetScreenHeight();

    /// <summary>Ctrl+A, Ctrl+C and Ctrl+V: select, copy and paste in a text field.</summary>
    private static Key? Shortcut(KeyboardKey code)
    {
        if (!Raylib.IsKeyDown(KeyboardKey.LeftControl) && !Raylib.IsKeyDown(KeyboardKey.RightControl))
        {
            return null;
        }
        return code switch
        {
            KeyboardKey.A => Key.SelectAll,
            KeyboardKey.C => Key.Copy,
            KeyboardKey.V => Key.Paste,
            _ => null,
        };
    }
}
