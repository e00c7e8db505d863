using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// Presses and releases seen between two frames (input is read several times a frame) reach the frame as clicks are
/// made of them: a quick tap within one frame still clicks, and an old press is never joined to a new one.
/// </summary>
public class QuickTapTests
{
    // P a press and R a release, as seen in the readings since the last frame; then what each frame is handed, in turn.
    [Theory]
    [InlineData("P R", "PR")]
    [InlineData("P", "P")]
    [InlineData("R", "R")]
    [InlineData("R P", "R,P")]
    [InlineData("P R P", "PR,P")]
    [InlineData("P R P R", "PR,PR")]
    [InlineData("R P R", "R,PR")]
    [InlineData("", "-")]
    public void Edges_between_two_frames_are_handed_out_press_then_release(string seen, string frames)
    {
        var edges = new ButtonEdges();
        foreach (var edge in seen.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (edge == "P")
            {
                edges.Press();
            }
            else
            {
                edges.Release();
            }
        }

        // One frame more than the expected ones: nothing may be left over.
        var expected = frames.Split(',');
        var handed = Enumerable.Range(0, expected.Length + 1).Select(_ => edges.Take(downNow: false)).Select(Describe);

        Assert.Equal([.. expected, "-"], handed);
    }

    private static string Describe((bool Pressed, bool Released, bool Down) frame) =>
        frame.Pressed || frame.Released ? (frame.Pressed ? "P" : "") + (frame.Released ? "R" : "") : "-";

    [Fact]
    public void The_button_counts_as_up_while_edges_wait_for_a_later_frame()
    {
        var edges = new ButtonEdges();
        edges.Release();
        edges.Press();
        edges.Release();

        Assert.Equal((false, true, false), edges.Take(downNow: true));
        Assert.Equal((true, true, false), edges.Take(downNow: false));
        Assert.Equal((false, false, true), edges.Take(downNow: true));
    }

    [Fact]
    public void A_tap_within_one_frame_clicks_the_button_under_the_pointer()
    {
        GameLoop.ResetEngine();
        var root = new Node("Main", new LayoutRect(0, 0, 1280, 720)) { Style = "screen" };
        var play = root.Add(new Button("Play", new LayoutRect(100, 100, 200, 50), "Play"));
        var clicks = 0;
        play.Clicked += () => clicks++;
        SceneManager.Activate(root);
        var edges = new ButtonEdges();
        edges.Press();
        edges.Release();
        var (pressed, released, down) = edges.Take(downNow: false);

        new InputRouter().Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(150, 120, pressed, down, released));

        Assert.Equal(1, clicks);
    }
}
