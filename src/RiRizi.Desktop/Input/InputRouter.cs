using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Turns pointer and keyboard input into widget events, as a player's clicks, drags and typing.</summary>
internal sealed class InputRouter
{
    /// <summary>How long the pointer rests on a node before its tooltip shows.</summary>
    public const float TooltipDelay = 0.5f;

    private readonly Action<Key> command;
    private Node? tooltipNode;
    private float restSeconds;
    private Slider? dragging;

    /// <param name="command">What a key does when no field or slider takes it; the game's key commands by default.</param>
    public InputRouter(Action<Key>? command = null) => this.command = command ?? Command;

    /// <summary>The control under the pointer this frame, for hover highlights.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The control the mouse button went down on, until it is released.</summary>
    public Node? Pressed { get; private set; }

    public InputField? Focused { get; private set; }

    /// <summary>Where in the focused field's text the next character goes, as an index into it.</summary>
    public int Caret { get; private set; }

    /// <summary>True while the whole of the focused field's text is selected (Ctrl+A): typing replaces it.</summary>
    public bool AllSelected { get; private set; }

    /// <summary>The system clipboard's text, read for Ctrl+V; none unless the window gives one.</summary>
    public Func<string?> ReadClipboard { get; init; } = () => null;

    /// <summary>Puts text on the system clipboard for Ctrl+C.</summary>
    public Action<string> WriteClipboard { get; init; } = _ => { };

    /// <summary>The slider clicked last, which the arrow keys move until something else is clicked.</summary>
    public Slider? KeySlider { get; private set; }

    /// <summary>The tooltip to show this frame and the layout point it hangs from, or null.</summary>
    public (string Text, float X, float Y)? Tooltip { get; private set; }

    public void Route(IReadOnlyList<Node> drawOrder, PointerInput input, float deltaSeconds = 0)
    {
        var target = HitTester.ControlAt(drawOrder, input.X, input.Y);
        Hovered = target;
        TrackTooltip(HitTester.TooltipAt(drawOrder, input.X, input.Y), input, deltaSeconds);
        if (Focused is not null && !Ready(Focused))
        {
            Focused = null;
        }
        if (KeySlider is not null && !Ready(KeySlider))
        {
            KeySlider = null;
        }
        // Every key of the frame in turn, so none is lost when several come at once. Leaving a field waits for the
        // frame's typing, which came before the Enter that ends it.
        var leaveField = false;
        foreach (var key in input.KeyPresses)
        {
            if (Focused is not null && key is Input.Key.Enter or Input.Key.Escape)
            {
                leaveField = true;
            }
            else
            {
                Key(key);
            }
        }
        if (input.Pressed)
        {
            Press(target, input);
        }
        if (dragging is not null && input.Down && Ready(dragging))
        {
            Drag(dragging, input.X);
        }
        if (input.Released)
        {
            Release(target);
        }
        if (Focused is not null && input.Typed.Length > 0)
        {
            Insert(Focused, input.Typed);
        }
        if (leaveField)
        {
            Focused = null;
        }
    }

    /// <summary>One key pressed on its own, as a script presses it.</summary>
    public void PressKey(Key key)
    {
        if (Focused is not null && key is Input.Key.Enter or Input.Key.Escape)
        {
            Focused = null;
        }
        else
        {
            Key(key);
        }
    }

    // A field being typed into takes every key (a name may hold spaces and letters), then a clicked slider its arrows.
    private void Key(Key key)
    {
        if (Focused is not null)
        {
            Edit(Focused, key);
        }
        else if (KeySlider is not null && Nudge(KeySlider, key))
        {
            return;
        }
        else if (key == Input.Key.Escape && KeySlider is not null)
        {
            KeySlider = null;
        }
        else
        {
            command(key);
        }
    }

    /// <summary>The game's keys, as the help overlay lists them.</summary>
    private static void Command(Key key)
    {
        switch (key)
        {
            case Input.Key.Escape:
                KeyCommands.Escape();
                break;
            case Input.Key.Space:
                KeyCommands.TogglePause();
                break;
            case Input.Key.Enter:
                KeyCommands.Confirm();
                break;
            case Input.Key.F1:
                KeyCommands.ToggleHelp();
                break;
            case >= Input.Key.One and <= Input.Key.Four:
                KeyCommands.ChooseSpeed(key - Input.Key.One);
                break;
            case Input.Key.Plus:
                KeyCommands.FasterSpeed();
                break;
            case Input.Key.Minus:
                KeyCommands.SlowerSpeed();
                break;
            case Input.Key.F:
                KeyCommands.ToggleFastForward();
                break;
            case Input.Key.C:
                KeyCommands.OpenTab(KeyCommands.Tabs[0]);
                break;
            case Input.Key.T:
                KeyCommands.OpenTab(KeyCommands.Tabs[1]);
                break;
            case Input.Key.P:
                KeyCommands.OpenTab(KeyCommands.Tabs[2]);
                break;
            case Input.Key.R:
                KeyCommands.OpenTab(KeyCommands.Tabs[3]);
                break;
            case Input.Key.H:
                KeyCommands.Home();
                break;
            case Input.Key.M:
                KeyCommands.ToggleMute();
                break;
        }
    }

    // A press hides the tooltip until the pointer rests again, so it never covers what the player is working.
    private void TrackTooltip(Node? node, PointerInput input, float deltaSeconds)
    {
        if (!ReferenceEquals(node, tooltipNode) || input.Pressed || input.Down)
        {
            tooltipNode = node;
            restSeconds = 0;
        }
        else
        {
            restSeconds += deltaSeconds;
        }
        Tooltip = tooltipNode is not null && restSeconds >= TooltipDelay ? (tooltipNode.Tooltip, input.X, input.Y) : null;
    }

    private void Press(Node? target, PointerInput input)
    {
        Pressed = target;
        dragging = target is Slider slider && Ready(slider) ? slider : null;
        KeySlider = dragging;
        Focused = target is InputField field && Ready(field) ? field : null;
        Caret = Focused?.Text.Length ?? 0;
        AllSelected = false;
        if (dragging is not null)
        {
            Drag(dragging, input.X);
        }
    }

    private void Release(Node? target)
    {
        // A click is a press and a release on the same control, so sliding off a button cancels it.
        if (target is not null && target == Pressed)
        {
            switch (target)
            {
                case Button button:
                    button.Click();
                    break;
                case Toggle toggle:
                    toggle.Click();
                    break;
            }
        }
        Pressed = null;
        dragging = null;
    }

    private static void Drag(Slider slider, float x)
    {
        var rect = slider.ScreenRect;
        if (rect.Width > 0)
        {
            slider.SetNormalized((x - rect.X) / rect.Width);
        }
    }

    private void Edit(InputField field, Key key)
    {
        var text = field.Text;
        Caret = Math.Clamp(Caret, 0, text.Length);
        if (AllSelected && key is Input.Key.Backspace or Input.Key.Delete)
        {
            field.Text = "";
            Caret = 0;
            AllSelected = false;
            return;
        }
        switch (key)
        {
            case Input.Key.SelectAll:
                AllSelected = text.Length > 0;
                Caret = text.Length;
                return;
            case Input.Key.Copy:
                if (AllSelected)
                {
                    WriteClipboard(text);
                }
                return;
            case Input.Key.Paste:
                // One line of printable text: a pasted line break or tab would end up in a name.
                var pasted = new string((ReadClipboard() ?? "").Where(c => !char.IsControl(c)).ToArray());
                if (pasted.Length > 0)
                {
                    Insert(field, pasted);
                }
                return;
        }
        AllSelected = false;
        switch (key)
        {
            case Input.Key.Backspace when Caret > 0:
                var before = CharBefore(text, Caret);
                field.Text = text.Remove(Caret - before, before);
                Caret -= before;
                break;
            case Input.Key.Delete when Caret < text.Length:
                field.Text = text.Remove(Caret, CharAfter(text, Caret));
                break;
            case Input.Key.Left when Caret > 0:
                Caret -= CharBefore(text, Caret);
                break;
            case Input.Key.Right when Caret < text.Length:
                Caret += CharAfter(text, Caret);
                break;
            case Input.Key.Home:
                Caret = 0;
                break;
            case Input.Key.End:
                Caret = text.Length;
                break;
        }
    }

    private void Insert(InputField field, string typed)
    {
        if (AllSelected)
        {
            field.Text = "";
            AllSelected = false;
        }
        var text = field.Text;
        Caret = Math.Clamp(Caret, 0, text.Length);
        field.Text = text.Insert(Caret, typed);
        // The field keeps what fits its limit, so the caret stops at its end.
        Caret = Math.Min(Caret + typed.Length, field.Text.Length);
    }

    // A whole surrogate pair counts as one character: never half of one is removed or stepped over.
    private static int CharBefore(string text, int at) =>
        at >= 2 && char.IsLowSurrogate(text[at - 1]) && char.IsHighSurrogate(text[at - 2]) ? 2 : 1;

    private static int CharAfter(string text, int at) =>
        at + 1 < text.Length && char.IsHighSurrogate(text[at]) && char.IsLowSurrogate(text[at + 1]) ? 2 : 1;

    // Right and up raise a slider a step, left and down lower it: one for whole numbers, else a hundredth of its range.
    private static bool Nudge(Slider slider, Key key)
    {
        var step = slider.WholeNumbers ? 1 : (slider.Max - slider.Min) / 100;
        switch (key)
        {
            case Input.Key.Right or Input.Key.Up:
                slider.Value = Math.Min(slider.Max, slider.Value + step);
                return true;
            case Input.Key.Left or Input.Key.Down:
                slider.Value = Math.Max(slider.Min, slider.Value - step);
                return true;
            default:
                return false;
        }
    }

    private static bool Ready(Node node) => node.ActiveInHierarchy && HitTester.IsUsable(node);
}
