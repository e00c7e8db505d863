using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Turns pointer and keyboard input into widget events, as a player's clicks, drags and typing.</summary>
internal sealed class InputRouter
{
    /// <summary>The control under the pointer this frame, for hover highlights.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The control the mouse button went down on, until it is released.</summary>
    public Node? Pressed { get; private set; }

    public InputField? Focused { get; private set; }

    private Slider? dragging;

    public void Route(IReadOnlyList<Node> drawOrder, PointerInput input)
    {
        var target = HitTester.ControlAt(drawOrder, input.X, input.Y);
        Hovered = target;
        if (Focused is not null && !Ready(Focused))
        {
            Focused = null;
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
        if (Focused is not null)
        {
            Edit(Focused, input);
        }
    }

    private void Press(Node? target, PointerInput input)
    {
        Pressed = target;
        dragging = target is Slider slider && Ready(slider) ? slider : null;
        Focused = target is InputField field && Ready(field) ? field : null;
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

    private void Edit(InputField field, PointerInput input)
    {
        var text = field.Text;
        for (var i = 0; i < input.Backspaces && text.Length > 0; i++)
        {
            // Remove a whole surrogate pair, never half of one.
            var cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
            text = text[..^cut];
        }
        field.Text = text + input.Typed;
        if (input.Enter)
        {
            Focused = null;
        }
    }

    private static bool Ready(Node node) => node.ActiveInHierarchy && HitTester.IsUsable(node);
}
