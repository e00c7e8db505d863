/*
 * Checks the tooltip names against the booted game's scene, and the timing by which an InputRouter
 * picks a tooltip from the nodes drawn under the pointer. The router is handed the draw order, a
 * pointer position and the seconds passed, so a test sets the time itself. It remembers the
 * pointer's rest between calls, which makes their order matter: one call brings the pointer onto a
 * widget, a later one lets it rest there.
 */
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>Tooltips reach the widgets they explain, and show only once the pointer rests on one.</summary>
public class TooltipTests : FlowFolder
{
    [Fact]
    public void Every_tooltip_names_a_widget_of_the_game_and_that_widget_carries_it()
    {
        var host = Boot();
        var scene = host.Scene;

        foreach (var name in Tooltips.Names)
        {
            var node = scene.Find(name);
            Assert.True(node is not null, $"No widget is named {name}.");
            Assert.NotEmpty(node.Tooltip);
        }
    }

    [Theory]
    [InlineData("DisableResumeGameButton")]
    [InlineData("DisableCloudButton")]
    public void A_greyed_menu_button_says_why_when_the_pointer_rests_on_it(string cover)
    {
        var host = Boot();
        host.RunFrames(2);
        var rect = host.Find<Node>(cover).ScreenRect;
        Assert.True(host.IsShown(cover));
        var router = new InputRouter();
        var (x, y) = (rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));

        router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(x, y), 5);
        // The same point again: the first call only brought the pointer here, this one is the
        // rest.
        router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(x, y), 5);

        Assert.Equal(host.Find<Node>(cover).Tooltip, router.Tooltip?.Text);
        Assert.NotEmpty(router.Tooltip!.Value.Text);
    }

    [Fact]
    public void A_tooltip_shows_after_the_pointer_rests_moves_with_no_other_and_hides_under_a_popup_or_a_press()
    {
        GameLoop.ResetEngine();
        var root = new Node("Scene", new LayoutRect(0, 0, 1280, 720));
        root.Add(new Text("Sleep", new LayoutRect(100, 100, 200, 40), "Sleep") { Tooltip = "Sleep well." });
        root.Add(new Text("Plain", new LayoutRect(100, 200, 200, 40), "Plain"));
        var popup = root.Add(new Node("Popup", new LayoutRect(600, 0, 600, 720)) { Style = "popup" });
        popup.SetActive(false);
        SceneManager.Activate(root);
        var router = new InputRouter();
        void Rest(float x, float y, float seconds, bool down = false) =>
            router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(x, y, Down: down), seconds);

        // The pointer arrives, then rests for half the delay, then for the other half.
        Rest(150, 120, 5);
        // The pointer shifts by a few units but stays on the same widget, so the rest goes on
        // adding up instead of starting again.
        Rest(155, 122, InputRouter.TooltipDelay / 2);
        Assert.Null(router.Tooltip);
        Rest(160, 125, InputRouter.TooltipDelay / 2);
        Assert.Equal("Sleep well.", router.Tooltip?.Text);

        Rest(160, 125, 1, down: true);
        Assert.Null(router.Tooltip);

        // This point lies on the text without a tooltip, where even a long rest must show nothing.
        Rest(150, 220, 5);
        Rest(150, 220, 5);
        Assert.Null(router.Tooltip);

        // The popup begins at x 600 and the pointer is at 150, so the tooltip is held back because
        // a popup is shown, not because it covers the widget.
        popup.SetActive(true);
        Rest(150, 120, 5);
        Rest(150, 120, 5);
        Assert.Null(router.Tooltip);
    }
}
