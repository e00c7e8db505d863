using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Desktop.Input;

/// <summary>Turns pointer and keyboard input into widget events, as a player's clicks, drags and typing.</summary>
internal sealed class InputRouter
{
    /// <summary>How long the pointer rests on a node before its tooltip shows.</summary>
    public const float TooltipDelay = 0.5f;

    private Node? tooltipNode;
    private float restSeconds;

    /// <summary>The control under the pointer this frame, for hover highlights.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The control the mouse button went down on, until it is released.</summary>
    public Node? Pressed { get; private set; }

    public InputField? Focused { get; private set; }

    /// <summary>The tooltip to show this frame and the layout point it hangs from, or null.</summary>
    public (string Text, float X, float Y)? Tooltip { get; private set; }

    private Slider? dragging;

    public void Route(IReadOnlyList<Node> drawOrder, PointerInput input, float deltaSeconds = 0)
    {
        var target = HitTester.ControlAt(drawOrder, input.X, input.Y);
        Hovered = target;
        TrackTooltip(HitTester.TooltipAt(drawOrder, input.X, input.Y), input, deltaSeconds);
        if (Focused is not null && !Ready(Focused))
        {
            Focused = null;
        }
        Keys(input);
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

    // Space and Escape belong to a field while it is being typed into: a name may hold spaces, and Escape leaves the field.
    private void Keys(PointerInput input)
    {
        if (input.Escape)
        {
            if (Focused is not null)
            {
                Focused = null;
            }
            else
            {
                KeyCommands.Escape();
            }
        }
        else if (input.Space && Focused is null)
        {
            KeyCommands.TogglePause();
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
