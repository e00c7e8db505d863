using System.Numerics;
using Raylib_cs;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Ui.Screens;
using Image = RiRiziTycoon.Engine.Image;

namespace RiRiziTycoon.Desktop.Rendering;

/// <summary>Draws the widget trees on screen, one short routine per kind of widget, in layout units scaled to the window.</summary>
internal sealed class WidgetRenderer(FontBook fonts, SpriteAtlas sprites, SketchPainter sketches)
{
    private const int Segments = 12;
    private const float TooltipWidth = 340;
    private const float TooltipSize = 16;

    private Letterbox box;
    private InputRouter input = new();
    private Rectangle window;
    private bool caret;
    private string uiScale = GameSettings.AutoUiScale;
    private float textLeftOver = 1;

    /// <param name="caretShown">Whether the focused field's blinking caret is in its shown half.</param>
    public void Draw(IReadOnlyList<Node> drawOrder, Letterbox letterbox, InputRouter router, int windowWidth, int windowHeight, bool caretShown)
    {
        UseWindow(letterbox, windowWidth, windowHeight);
        caret = caretShown;
        input = router;
        window = new Rectangle(0, 0, windowWidth, windowHeight);
        Raylib.ClearBackground(Palette.Background);
        for (var i = 0; i < drawOrder.Count; i++)
        {
            DrawNode(drawOrder[i]);
        }
        if (router.Tooltip is { } tip)
        {
            DrawTooltip(tip.Text, tip.X, tip.Y);
        }
    }

    /// <summary>
    /// Loads the fonts <paramref name="node"/>'s text will be drawn with, drawing nothing: a scene waiting to come on
    /// gets its fonts while the loading screen has time to spare, not in its own first frame.
    /// </summary>
    public void PrepareFonts(Node node, Letterbox letterbox, int windowWidth, int windowHeight)
    {
        UseWindow(letterbox, windowWidth, windowHeight);
        switch (node)
        {
            case Text { Content.Length: > 0 } text when text.Style != "toast":
                FontFor(text.Content, ScreenRect(text), Bold(text), text.FontSize, text.RasterSize);
                break;
            case Button { Label.Length: > 0 } button when button.Style is not ("card" or "ghost"):
                FontFor(button.Label, Inset(ScreenRect(button), Button.LabelInset), true, Button.LabelSize(button.Rect.Height), 0);
                break;
        }
    }

    /// <summary>A light card below and right of the pointer, kept inside the logical screen.</summary>
    private void DrawTooltip(string content, float x, float y)
    {
        var pixels = Pixels(TooltipSize);
        var font = fonts.Get(bold: false, pixels);
        var inner = Units(TooltipWidth - 24);
        var lines = TextLayout.Wrap(content, inner, line => FontBook.Measure(font, line, pixels));
        var widest = lines.Max(line => FontBook.Measure(font, line, pixels)) / box.Scale;
        var width = widest + 24;
        var height = (lines.Count * TooltipSize * 1.25f) + 16;
        var left = Math.Clamp(x + 14, 4, box.PageWidth - width - 4);
        var top = y + 22 + height > box.PageHeight - 4 ? y - height - 8 : y + 22;
        var r = ScreenRect(new LayoutRect(left, Math.Max(4, top), width, height));
        Rounded(r with { X = r.X + Units(2), Y = r.Y + Units(4) }, 8, Palette.Shadow);
        Rounded(r, 8, Palette.Tooltip);
        TextBlock(content, Inset(r, 12), bold: false, TooltipSize, Palette.TooltipText, TextAlign.Left);
    }

    private void DrawNode(Node node)
    {
        switch (node)
        {
            case Text text:
                DrawText(text);
                break;
            case Button button:
                DrawButton(button);
                break;
            case Slider slider:
                DrawSlider(slider);
                break;
            case Toggle toggle:
                DrawToggle(toggle);
                break;
            case InputField field:
                DrawInputField(field);
                break;
            case Image image:
                DrawImage(image);
                break;
            case LineChart chart:
                DrawLineChart(chart);
                break;
            case SplitBar bar:
                DrawSplitBar(bar);
                break;
            case Sketch sketch:
                DrawSketch(sketch);
                break;
            default:
                DrawContainer(node);
                break;
        }
    }

    private void DrawContainer(Node node)
    {
        var r = ScreenRect(node);
        switch (node.Style)
        {
            case "screen":
                // Flat, so the letterbox bars, cleared in the same colour, join it without a seam.
                Raylib.DrawRectangleRec(r, Palette.Background);
                break;
            case "bar":
                Raylib.DrawRectangleRec(r, Palette.Bar);
                Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y + r.Height - Units(1), r.Width, Units(1)), Palette.CardBorder);
                break;
            case "panel":
                Card(r, 14, Palette.Card, Palette.CardBorder);
                break;
            case "popup":
                // A modal card: everything behind it is dimmed, the letterbox bars included.
                Raylib.DrawRectangleRec(window, Palette.Dim);
                Rounded(r with { X = r.X + Units(4), Y = r.Y + Units(8) }, 18, Palette.Shadow);
                Card(r, 18, Palette.Popup, Palette.PopupBorder);
                break;
            case "ribbon":
                // Round ends whatever its height: the roundness is capped at a half circle.
                Rounded(r, 1000, Palette.Accent);
                break;
            case "notice":
                Rounded(r with { X = r.X + Units(3), Y = r.Y + Units(6) }, 16, Palette.Shadow);
                Card(r, 16, Palette.Popup, Palette.PopupBorder);
                break;
            case "cover":
                Rounded(r, 10, Palette.Cover);
                break;
        }
    }

    private void DrawText(Text text)
    {
        if (text.Style == "toast")
        {
            // A toast fades as a whole: its card takes the text's opacity.
            var opacity = Math.Clamp(text.Opacity, 0, 1);
            var card = ScreenRect(text);
            Rounded(card, 12, Raylib.ColorAlpha(Palette.Toast, Palette.Toast.A / 255f * opacity));
            Raylib.DrawRectangleRoundedLinesEx(card, Roundness(card, 12), Segments, Math.Max(1, Units(1)), Raylib.ColorAlpha(Palette.ToastBorder, opacity));
            TextBlock(text.Content, Inset(card, EventFeedView.TextInset), false, text.FontSize, Raylib.ColorAlpha(Palette.TextBright, opacity), text.Align);
            return;
        }
        var bold = Bold(text);
        var color = Palette.Text(text.Style, text.Content);
        TextBlock(text.Content, ScreenRect(text), bold, text.FontSize, Raylib.ColorAlpha(color, Math.Clamp(text.Opacity, 0, 1)), text.Align, text.RasterSize);
    }

    private void DrawButton(Button button)
    {
        var r = ScreenRect(button);
        var usable = button.Interactable;
        var hovered = usable && input.Hovered == button;
        var pressed = hovered && input.Pressed == button;
        if (button.Style == "card")
        {
            // A whole card to click: a panel that lights its border under the pointer.
            Card(r, 14, pressed ? Palette.CardPressed : hovered ? Palette.CardHover : Palette.Card, hovered ? Palette.Accent : Palette.CardBorder);
            return;
        }
        if (button.Style == "ghost")
        {
            if (hovered)
            {
                Rounded(r, Math.Min(button.Rect.Width, button.Rect.Height) / 2, Palette.GhostHover);
            }
            return;
        }
        // An unaffordable button still takes a click, to say what is missing, but looks unusable.
        var looksUsable = usable && button.Style != "unaffordable";
        var fill = !looksUsable
            ? Palette.Disabled
            : button.Style switch
            {
                "primary" => pressed ? Palette.AccentPressed : hovered ? Palette.AccentHover : Palette.Accent,
                "danger" => pressed ? Palette.DangerPressed : hovered ? Palette.DangerHover : Palette.Danger,
                _ => pressed ? Palette.SecondaryPressed : hovered ? Palette.SecondaryHover : Palette.Secondary,
            };
        Rounded(r, 10, fill);
        if (button.Label.Length > 0)
        {
            TextBlock(button.Label, Inset(r, Button.LabelInset), bold: true, Button.LabelSize(button.Rect.Height), looksUsable ? Palette.TextBright : Palette.DisabledText, TextAlign.Center);
        }
    }

    private void DrawSlider(Slider slider)
    {
        var r = ScreenRect(slider);
        var fill = slider.Interactable || slider.Style == "progress" ? Palette.Accent : Palette.DisabledText;
        if (slider.Style == "progress")
        {
            Pill(r, Palette.Track);
            var filled = r with { Width = r.Width * slider.NormalizedValue };
            if (filled.Width >= 1)
            {
                Pill(filled, fill);
            }
            // A goal on the bar: a bright upright line standing a little above and below it.
            if (slider.NormalizedMark is { } mark)
            {
                var x = r.X + (r.Width * mark);
                var reach = Units(4);
                Raylib.DrawRectangleRec(new Rectangle(x - Units(1.5f), r.Y - reach, Units(3), r.Height + (2 * reach)), Palette.TextBright);
            }
            return;
        }
        var thickness = Math.Min(r.Height, Units(8));
        var track = new Rectangle(r.X, r.Y + ((r.Height - thickness) / 2), r.Width, thickness);
        var knobX = r.X + (r.Width * slider.NormalizedValue);
        Pill(track, Palette.Track);
        Pill(track with { Width = knobX - r.X }, fill);
        var knobRadius = Math.Min(r.Height / 2, Units(11));
        var center = new Vector2(knobX, r.Y + (r.Height / 2));
        var active = slider.Interactable && (input.Hovered == slider || input.Pressed == slider);
        Raylib.DrawCircleV(center, knobRadius + (active ? Units(2) : 0), fill);
        Raylib.DrawCircleV(center, knobRadius - Units(3), Palette.Knob);
    }

    private void DrawToggle(Toggle toggle)
    {
        var r = ScreenRect(toggle);
        var height = Math.Min(r.Height, Units(28));
        var track = new Rectangle(r.X, r.Y + ((r.Height - height) / 2), height * 1.75f, height);
        var color = !toggle.Interactable ? Palette.Disabled : toggle.IsOn ? Palette.Accent : Palette.SwitchOff;
        if (toggle.Interactable && input.Hovered == toggle)
        {
            color = Raylib.ColorLerp(color, Color.White, 0.12f);
        }
        Pill(track, color);
        var knobX = toggle.IsOn ? track.X + track.Width - (height / 2) : track.X + (height / 2);
        Raylib.DrawCircleV(new Vector2(knobX, track.Y + (height / 2)), (height / 2) - Units(3), toggle.Interactable ? Palette.Knob : Palette.DisabledText);
        if (toggle.Label.Length > 0)
        {
            var gap = track.Width + Units(10);
            var label = r with { X = r.X + gap, Width = Math.Max(0, r.Width - gap) };
            TextBlock(toggle.Label, label, bold: false, 18, toggle.Interactable ? Palette.TextBody : Palette.DisabledText, TextAlign.Left);
        }
    }

    private void DrawInputField(InputField field)
    {
        var r = ScreenRect(field);
        var focused = input.Focused == field;
        Rounded(r, 8, Palette.Field);
        Raylib.DrawRectangleRoundedLinesEx(r, Roundness(r, 8), Segments, Units(focused ? 2 : 1), focused ? Palette.Accent : Palette.FieldBorder);
        var empty = field.Text.Length == 0;
        var color = !field.Interactable ? Palette.DisabledText : empty ? Palette.TextMuted : Palette.TextBright;
        var pixels = Pixels(Math.Clamp(field.Rect.Height * 0.45f, 13, 22));
        var font = fonts.Get(bold: false, pixels);
        var inner = Inset(r, 12);
        // Long texts show their end, where the player types.
        var shown = empty ? field.Placeholder : field.Text;
        var dropped = 0;
        while (shown.Length > 0 && FontBook.Measure(font, shown, pixels) > inner.Width)
        {
            shown = shown[1..];
            dropped++;
        }
        var top = inner.Y + ((inner.Height - pixels) / 2);
        if (focused && input.AllSelected && !empty)
        {
            // Ctrl+A's selection: the text on the accent, so the next key visibly replaces it.
            Raylib.DrawRectangleRec(new Rectangle(inner.X, top, FontBook.Measure(font, shown, pixels), pixels), Palette.AccentPressed);
        }
        FontBook.Draw(font, shown, new Vector2(inner.X, top), pixels, color);
        if (focused && caret)
        {
            // The caret stands where the next character goes, which the arrow keys move.
            var beforeCaret = empty ? "" : shown[..Math.Clamp(input.Caret - dropped, 0, shown.Length)];
            var x = inner.X + FontBook.Measure(font, beforeCaret, pixels) + Units(1);
            Raylib.DrawRectangleRec(new Rectangle(x, top, Math.Max(1, Units(2)), pixels), Palette.TextBright);
        }
    }

    private void DrawImage(Image image)
    {
        var r = ScreenRect(image);
        if (image.Sprite is null)
        {
            // An empty avatar frame stays round, like the faces that fill it.
            Rounded(r, image.Style == "avatar" ? Math.Min(image.Rect.Width, image.Rect.Height) / 2 : 10, Palette.Secondary);
            return;
        }
        var texture = sprites.Get(image.Sprite.Id);
        var fit = Math.Min(r.Width / texture.Width, r.Height / texture.Height);
        var size = new Vector2(texture.Width * fit, texture.Height * fit);
        var dest = new Rectangle(r.X + ((r.Width - size.X) / 2), r.Y + ((r.Height - size.Y) / 2), size.X, size.Y);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, Vector2.Zero, 0, Color.White);
        if (image.Style == "avatar")
        {
            var radius = Math.Min(size.X, size.Y) / 2;
            Raylib.DrawRing(new Vector2(dest.X + (size.X / 2), dest.Y + (size.Y / 2)), radius - Units(1), radius + Units(2), 0, 360, 64, Palette.Accent);
        }
    }

    /// <summary>
    /// The value axis on the left (round values, each with a grid line), the time axis below (years of the life), and
    /// the series as a line ending in a dot. A compact chart is the line alone over a faint band.
    /// </summary>
    private void DrawLineChart(LineChart chart)
    {
        const float tickSize = 13;
        var r = ScreenRect(chart);
        var count = chart.Points.Count;
        if (count < 2)
        {
            TextBlock(chart.EmptyText, r, bold: false, chart.Compact ? 14 : 16, Palette.TextMuted, TextAlign.Center);
            return;
        }
        var color = chart.Style == "money" ? Palette.Money : Palette.Accent;
        Rectangle plot;
        if (chart.Compact)
        {
            plot = new Rectangle(r.X + Units(4), r.Y + Units(6), Math.Max(1, r.Width - Units(10)), Math.Max(1, r.Height - Units(12)));
            Rounded(new Rectangle(r.X, r.Y, r.Width, r.Height), 8, Palette.ChartBand);
        }
        else
        {
            // The value labels take the width of the widest of them.
            var pixels = Pixels(tickSize);
            var font = fonts.Get(bold: false, pixels);
            var labelWidth = 0f;
            foreach (var (_, label) in chart.ValueTicks)
            {
                labelWidth = Math.Max(labelWidth, FontBook.Measure(font, label, pixels));
            }
            var timeHeight = Units(tickSize * 1.6f);
            plot = new Rectangle(r.X + labelWidth + Units(8), r.Y + Units(8), Math.Max(1, r.Width - labelWidth - Units(16)), Math.Max(1, r.Height - Units(8) - timeHeight));
            var thin = Math.Max(1, Units(1));
            var labelGap = Units(6);
            // From the bottom up, each label a line tall around its grid line; on a short chart only every few show.
            var values = chart.ValueTicks;
            var rows = new (float Start, float Length)[values.Count];
            for (var i = 0; i < values.Count; i++)
            {
                rows[i] = ((values[i].At * plot.Height) - Units(7), Units(14));
            }
            var valueStride = TickLabels.Stride(rows, labelGap / 2);
            for (var i = 0; i < values.Count; i++)
            {
                var y = plot.Y + ((1 - values[i].At) * plot.Height);
                Raylib.DrawLineEx(new Vector2(plot.X, y), new Vector2(plot.X + plot.Width, y), thin, Palette.CardBorder);
                if (i % valueStride == 0)
                {
                    TextBlock(values[i].Label, new Rectangle(r.X, y - Units(9), labelWidth, Units(18)), bold: false, tickSize, Palette.TextMuted, TextAlign.Right);
                }
            }
            var bottom = plot.Y + plot.Height;
            Raylib.DrawLineEx(new Vector2(plot.X, bottom), new Vector2(plot.X + plot.Width, bottom), thin, Palette.TextMuted);
            var times = chart.TimeTicks;
            var spans = new (float Start, float Length)[times.Count];
            for (var i = 0; i < times.Count; i++)
            {
                var width = FontBook.Measure(font, times[i].Label, pixels);
                // The outermost labels stay within the chart.
                spans[i] = (Math.Clamp(plot.X + (times[i].At * plot.Width) - (width / 2), r.X, r.X + r.Width - width), width);
            }
            var timeStride = TickLabels.Stride(spans, labelGap);
            for (var i = 0; i < times.Count; i++)
            {
                var x = plot.X + (times[i].At * plot.Width);
                Raylib.DrawLineEx(new Vector2(x, bottom), new Vector2(x, bottom + Units(4)), thin, Palette.TextMuted);
                if (i % timeStride == 0)
                {
                    FontBook.Draw(font, times[i].Label, new Vector2(spans[i].Start, bottom + Units(5)), pixels, Palette.TextMuted);
                }
            }
        }
        Vector2 At(int i)
        {
            var (x, y) = chart.Fraction(i);
            return new Vector2(plot.X + (x * plot.Width), plot.Y + ((1 - y) * plot.Height));
        }
        // No more segments than the plot has pixels across; the last point is always drawn.
        var step = Math.Max(1, count / Math.Max(1, (int)plot.Width));
        var from = At(0);
        for (var i = step; i < count + step - 1; i += step)
        {
            var to = At(Math.Min(i, count - 1));
            Raylib.DrawLineEx(from, to, Math.Max(1, Units(chart.Compact ? 2 : 2.5f)), color);
            from = to;
        }
        // The money line ends in a square, the others in a dot: the shape tells them apart as well as the colour.
        if (chart.Style == "money")
        {
            var half = Units(4);
            Raylib.DrawRectangleRec(new Rectangle(from.X - half, from.Y - half, 2 * half, 2 * half), color);
        }
        else
        {
            Raylib.DrawCircleV(from, Units(4), color);
        }
    }

    /// <summary>A sketch's picture, kept painted until it changes, fitted into the widget and centred.</summary>
    private void DrawSketch(Sketch sketch)
    {
        var canvas = sketch.Place(0, 0, sketch.CanvasWidth, sketch.CanvasHeight);
        var r = ScreenRect(new LayoutRect(sketch.ScreenRect.X + canvas.X, sketch.ScreenRect.Y + canvas.Y, canvas.Width, canvas.Height));
        var (width, height) = ((int)MathF.Round(r.Width), (int)MathF.Round(r.Height));
        if (width < 1 || height < 1)
        {
            return;
        }
        var picture = sketches.Picture(sketch, width, height);
        // A texture painted to is upside down.
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, width, -height), new Rectangle(MathF.Round(r.X), MathF.Round(r.Y), width, height), Vector2.Zero, 0, Color.White);
    }

    /// <summary>The parts side by side in their colours over the track, only the bar's outer ends rounded.</summary>
    private void DrawSplitBar(SplitBar bar)
    {
        var r = ScreenRect(bar);
        var radius = Math.Min(bar.Rect.Height / 2, 6);
        Rounded(r, radius, Palette.Track);
        for (var i = 0; i < bar.Tones.Count; i++)
        {
            var (start, width) = bar.Span(i);
            if (width <= 0 || bar.Tones[i] == BarTone.Empty)
            {
                continue;
            }
            var part = new Rectangle(r.X + (start * r.Width), r.Y, width * r.Width, r.Height);
            var first = start <= 0;
            var last = start + width >= 0.999f;
            if (first && last)
            {
                Rounded(part, radius, Palette.Tone(bar.Tones[i]));
            }
            else if (first || last)
            {
                // Round one end: a rounded part overlapping into a square half.
                Rounded(part, radius, Palette.Tone(bar.Tones[i]));
                var square = first ? part with { X = part.X + (part.Width / 2), Width = part.Width / 2 } : part with { Width = part.Width / 2 };
                Raylib.DrawRectangleRec(square, Palette.Tone(bar.Tones[i]));
            }
            else
            {
                Raylib.DrawRectangleRec(part, Palette.Tone(bar.Tones[i]));
            }
            // A sliver of the card between neighbours, so two parts never run into one another.
            if (!first)
            {
                Raylib.DrawRectangleRec(part with { Width = Math.Min(part.Width, Math.Max(1, Units(1.5f))) }, Palette.Card);
            }
        }
    }

    /// <summary>
    /// Text wrapped to the rectangle's width, the block centred on its height (or from its top when too tall).
    /// A <paramref name="rasterSize"/> above 0 draws the glyphs of that size scaled to <paramref name="size"/>, so an
    /// animated size needs one font atlas instead of one for every size it passes.
    /// </summary>
    private void TextBlock(string content, Rectangle r, bool bold, float size, Color color, TextAlign align, float rasterSize = 0)
    {
        if (content.Length == 0)
        {
            return;
        }
        var (font, pixels) = FontFor(content, r, bold, size, rasterSize);
        var lines = TextLayout.Wrap(content, r.Width, line => FontBook.Measure(font, line, pixels));
        var lineHeight = pixels * TextLayout.LineSpacing;
        var blockHeight = lines.Count * lineHeight;
        var y = blockHeight <= r.Height ? r.Y + ((r.Height - blockHeight) / 2) : r.Y;
        foreach (var line in lines)
        {
            var width = FontBook.Measure(font, line, pixels);
            var x = align switch
            {
                TextAlign.Center => r.X + ((r.Width - width) / 2),
                TextAlign.Right => r.X + r.Width - width,
                _ => r.X,
            };
            FontBook.Draw(font, line, new Vector2(x, y + ((lineHeight - pixels) / 2)), pixels, color);
            y += lineHeight;
        }
    }

    private static bool Bold(Text text) => text.Style is "title" or "heading";

    private void UseWindow(Letterbox letterbox, int windowWidth, int windowHeight)
    {
        box = letterbox;
        uiScale = GameSettings.Current.UiScale;
        textLeftOver = PageFit.For(windowWidth, windowHeight, uiScale).TextGrowth;
        fonts.UseScale(box.Scale);
    }

    /// <summary>The font and pixel size a text block is drawn with: the wanted size, or the one at which it fits.</summary>
    private (Font Font, int Pixels) FontFor(string content, Rectangle r, bool bold, float size, float rasterSize)
    {
        var wanted = Pixels(size);
        var grown = rasterSize <= 0 ? TextScale.For(uiScale, textLeftOver, size, box.Scale) : 1;
        if (grown > 1)
        {
            // Grown by the UI scale, but never taller on one line than its box; the fit below keeps it within the width.
            wanted = Math.Max(wanted, Math.Min(Pixels(size * grown), (int)r.Height));
        }
        var measuring = fonts.Get(bold, rasterSize > 0 ? Pixels(rasterSize) : wanted);
        // Measured with the font of the wanted size scaled down, so only the size finally drawn is rasterised.
        var (fitted, _) = TextLayout.Fit(content, r.Width, r.Height, wanted, (line, px) => FontBook.Measure(measuring, line, px));
        var pixels = Math.Max(1, (int)MathF.Floor(fitted));
        return (pixels == wanted || rasterSize > 0 ? measuring : fonts.Get(bold, pixels), pixels);
    }

    private void Card(Rectangle r, float radius, Color fill, Color border)
    {
        Rounded(r, radius, fill);
        Raylib.DrawRectangleRoundedLinesEx(r, Roundness(r, radius), Segments, Math.Max(1, Units(1)), border);
    }

    private void Rounded(Rectangle r, float radius, Color color)
    {
        if (r.Width > 0 && r.Height > 0)
        {
            Raylib.DrawRectangleRounded(r, Roundness(r, radius), Segments, color);
        }
    }

    private static void Pill(Rectangle r, Color color)
    {
        if (r.Width > 0 && r.Height > 0)
        {
            Raylib.DrawRectangleRounded(r, 1, Segments, color);
        }
    }

    /// <summary>Raylib's roundness for a corner radius in layout units.</summary>
    private float Roundness(Rectangle r, float radius) => Math.Min(1, 2 * Units(radius) / Math.Max(1, Math.Min(r.Width, r.Height)));

    private Rectangle Inset(Rectangle r, float units) =>
        new(r.X + Units(units), r.Y, Math.Max(0, r.Width - (2 * Units(units))), r.Height);

    private Rectangle ScreenRect(Node node) => ScreenRect(node.ScreenRect);

    private Rectangle ScreenRect(LayoutRect layout)
    {
        var r = box.ToScreen(layout);
        return new Rectangle(r.X, r.Y, r.Width, r.Height);
    }

    private float Units(float layoutUnits) => layoutUnits * box.Scale;

    private int Pixels(float layoutSize) => Math.Max(1, (int)MathF.Round(layoutSize * box.Scale));
}
