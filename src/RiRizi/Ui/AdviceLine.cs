using RiRiziTycoon.Advice;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// One piece of the lab's advice on a screen: what to do next, with the lab's figures, and what it costs. It follows the
/// life every half second while shown, and on each new day; it goes when advice is switched off, the table could not be
/// read, or the layout left it no room. The advice is cut into the lines given room, each one line long, as the home
/// view's texts are.
/// </summary>
public sealed class AdviceLine : Behaviour
{
    public Node Block = null!;
    public Text[] Lines = [];
    public Text GiveUp = null!;

    private DateTime shownFor;

    /// <summary>The advice on screen now; null while none shows.</summary>
    public LabAdvice? Shown { get; private set; }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Frame.Count % 30 == 0 || GameHandler.current?.date != shownFor)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // A short place gives the advice fewer lines: those it found no room for have none.
        var lines = 0;
        while (lines < Lines.Length && Lines[lines].Rect.Height > 0)
        {
            lines++;
        }
        var room = Block.Rect.Width > 0 && Block.Rect.Height > 0 && lines > 0;
        var advice = room && GameSettings.Current.Advice && GameHandler.current is { } life ? Advisor.For(life, AdviceTableFile.Shipped) : null;
        Shown = advice;
        shownFor = GameHandler.current?.date ?? default;
        Block.SetActive(advice is not null);
        if (advice is null)
        {
            return;
        }
        var cut = Cut(advice.Text, lines, Lines[0].Rect.Width, Lines[0].FontSize);
        for (var i = 0; i < Lines.Length; i++)
        {
            Lines[i].Content = i < cut.Count ? cut[i] : "";
        }
        GiveUp.Content = Cut(advice.GiveUp, 1, GiveUp.Rect.Width, GiveUp.FontSize)[0];
    }

    /// <summary>The text broken at spaces into at most <paramref name="count"/> lines of the width; a longer one ends in "…".</summary>
    public static List<string> Cut(string text, int count, float width, float size)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && TextMetrics.Width(longer, size + 1) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        lines.Add(line);
        if (lines.Count <= count)
        {
            return lines;
        }
        var last = string.Join(' ', lines.Skip(count - 1));
        while (last.Length > 1 && TextMetrics.Width(last + "…", size + 1) > width)
        {
            last = last[..^1];
        }
        return [.. lines.Take(count - 1), last.TrimEnd() + "…"];
    }
}
