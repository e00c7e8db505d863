/*
 * Feeds a FrameSignature the values that a frame's picture depends on. Record begins the
 * signature, adds the window size, UI scale and input state, then walks the draw order and hands
 * each entry to Node. Node adds what the kinds share before the values of the widget's own kind,
 * passing a line chart on to Chart and its two tick lists to Ticks. Nothing is kept here between
 * calls: the values go straight into the signature passed in, in a fixed sequence.
 */
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Engine;
using Image = RiRiziTycoon.Engine.Image;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>
/// Writes down what <see cref="WidgetRenderer"/> reads to draw a frame, kind by kind in the same order as its draw
/// routines: a widget property the renderer starts to read belongs here too, or its changes would not be drawn.
/// </summary>
internal static class DrawnState
{
    public static void Record(FrameSignature into, IReadOnlyList<Node> drawOrder, InputRouter input, int windowWidth, int windowHeight, bool caretShown)
    {
        into.Begin();
        into.Add(windowWidth);
        into.Add(windowHeight);
        into.Add(Services.GameSettings.Current.UiScale);
        into.Add(input.Hovered);
        into.Add(input.Pressed);
        into.Add(input.Focused);
        // Caret values count only while something has focus, so a blinking caretShown leaves the
        // signature alone when nothing does.
        if (input.Focused is not null)
        {
            into.Add(input.Caret);
            into.Add(caretShown);
            into.Add(input.AllSelected);
        }
        if (input.Tooltip is { } tip)
        {
            into.Add(tip.Text);
            into.Add(tip.X);
            into.Add(tip.Y);
        }
        for (var i = 0; i < drawOrder.Count; i++)
        {
            Node(into, drawOrder[i]);
        }
    }

    private static void Node(FrameSignature into, Node node)
    {
        into.Add(node);
        into.Add(node.Style);
        var r = node.ScreenRect;
        into.Add(r.X);
        into.Add(r.Y);
        into.Add(r.Width);
        into.Add(r.Height);
        // A kind without a case here contributes only the node, its style and its rectangle.
        switch (node)
        {
            // Opacity is clamped, scaled and truncated: 0.5 gives 127, while 0.003 gives 0, the
            // same as fully transparent.
            case Text text:
                into.Add(text.Content);
                into.Add(text.FontSize);
                into.Add(text.RasterSize);
                into.Add((long)text.Align);
                // As the alpha byte it is drawn with: a fade's first and last steps, too fine to change a pixel, draw nothing.
                into.Add((long)(255f * Math.Clamp(text.Opacity, 0, 1)));
                break;
            case Button button:
                into.Add(button.Label);
                into.Add(button.Interactable);
                break;
            case Slider slider:
                into.Add(slider.Interactable);
                into.Add(slider.NormalizedValue);
                // A missing mark is recorded as -1, which keeps it distinct from a mark at 0.
                into.Add(slider.NormalizedMark ?? -1);
                break;
            case Toggle toggle:
                into.Add(toggle.Label);
                into.Add(toggle.Interactable);
                into.Add(toggle.IsOn);
                break;
            case InputField field:
                into.Add(field.Text);
                into.Add(field.Placeholder);
                into.Add(field.Interactable);
                break;
            case Image image:
                into.Add(image.Sprite);
                break;
            case LineChart chart:
                Chart(into, chart);
                break;
            case Sketch sketch:
                // Only the version stands for the sketch's content, so a content change shows up
                // here only if Version changes too.
                into.Add(sketch.Version);
                break;
            case SplitBar bar:
                into.Add(bar.Tones);
                for (var i = 0; i < bar.Shares.Count; i++)
                {
                    into.Add(bar.Shares[i]);
                }
                break;
        }
    }

    private static void Chart(FrameSignature into, LineChart chart)
    {
        into.Add(chart.EmptyText);
        into.Add(chart.Compact);
        into.Add(chart.Points.Count);
        for (var i = 0; i < chart.Points.Count; i++)
        {
            // Points are recorded as the fractions the chart computes, not as their raw values.
            var (x, y) = chart.Fraction(i);
            into.Add(x);
            into.Add(y);
        }
        Ticks(into, chart.ValueTicks);
        Ticks(into, chart.TimeTicks);
    }

    private static void Ticks(FrameSignature into, IReadOnlyList<(float At, string Label)> ticks)
    {
        // The count marks where one list ends: without it, value and time lists of 3 and 2 ticks
        // would add the same sequence as 2 and 3 holding the same entries.
        into.Add(ticks.Count);
        for (var i = 0; i < ticks.Count; i++)
        {
            into.Add(ticks[i].At);
            into.Add(ticks[i].Label);
        }
    }
}
