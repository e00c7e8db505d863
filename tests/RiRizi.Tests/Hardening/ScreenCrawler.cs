using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// A player who presses everything: at each step an empty field a pointer can reach is filled first, else the control
/// it can reach that has been pressed the fewest times (by name, the first in drawing order on a tie) is pressed or
/// its slider moved end to end, and time passes now and then.
/// </summary>
/// <param name="never">Controls never pressed (quitting, links out of the game).</param>
/// <param name="later">Controls that end what the others explore (leaving a life, ending one): pressed a round later.</param>
internal sealed class ScreenCrawler(HeadlessHost host, IReadOnlySet<string> never, IReadOnlySet<string> later)
{
    private readonly Dictionary<string, int> pressed = new(StringComparer.Ordinal);

    /// <summary>Every control pressed, with how often.</summary>
    public IReadOnlyDictionary<string, int> Pressed => pressed;

    /// <summary>Controls that came on screen and were never pressed.</summary>
    public IEnumerable<string> Unpressed => pressed.Where(p => p.Value == 0).Select(p => p.Key);

    /// <summary>Presses up to <paramref name="steps"/> controls; <paramref name="after"/> looks at the game after each.</summary>
    public void Crawl(int steps, Action<string> after)
    {
        for (var step = 0; step < steps; step++)
        {
            if (step % 4 == 3)
            {
                // About a day passes now and then, as it does while a player reads the screen.
                host.RunFrames(30);
                after("(time passes)");
            }
            var reachable = Reachable();
            foreach (var node in reachable)
            {
                pressed.TryAdd(node.Name, 0);
            }
            if (reachable.Count == 0)
            {
                continue;
            }
            var next = reachable.FirstOrDefault(n => n is InputField { Text.Length: 0 })
                ?? reachable.MinBy(n => pressed[n.Name] + (later.Contains(n.Name) ? 1 : 0))!;
            Press(next);
            pressed[next.Name]++;
            host.RunFrames(2);
            after(next.Name);
        }
    }

    private void Press(Node control)
    {
        switch (control)
        {
            case InputField field:
                host.Type(field.Name, "Ada");
                break;
            case Slider slider:
                host.SetSlider(slider.Name, pressed[slider.Name] % 2 == 0 ? slider.Max : slider.Min);
                break;
            default:
                host.Click(control.Name);
                break;
        }
    }

    /// <summary>The usable controls a press at their middle reaches, popups and covers honoured, in drawing order.</summary>
    private List<Node> Reachable()
    {
        var order = DrawOrder.Of(SceneManager.Roots);
        return order.Where(n => HitTester.IsControl(n) && HitTester.IsUsable(n) && !never.Contains(n.Name)
                && !(n is InputField { Text.Length: > 0 } && pressed.GetValueOrDefault(n.Name) > 0)
                && HitTester.Reaches(order, n, n.ScreenRect.X + (n.ScreenRect.Width / 2), n.ScreenRect.Y + (n.ScreenRect.Height / 2)))
            .GroupBy(n => n.Name).Select(g => g.Last()).ToList();
    }
}
