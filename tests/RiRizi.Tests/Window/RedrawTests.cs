/*
 * Checks which changes to a small scene make the frame signature report a new frame. xUnit builds
 * a new instance for each test, so the scene, pointer router and signature start fresh, while the
 * engine's scene list is static and is set up again by the constructor. A test calls Record for a
 * baseline, changes a widget, the pointer, the caret flag or the width, and calls Record again.
 * Each Record counts as a frame and becomes the one that the next is compared with.
 */
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using Image = RiRiziTycoon.Engine.Image;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// The window draws a frame only when it would differ from the one on screen: every change a player can see makes
/// the next frame differ, and a frame where nothing changed does not.
/// </summary>
public class RedrawTests
{
    private readonly Node root = new("Main", new LayoutRect(0, 0, 1280, 720)) { Style = "screen" };
    private readonly Node panel;
    private readonly Text money;
    private readonly Button play;
    private readonly Slider hours;
    private readonly Toggle fast;
    private readonly InputField name;
    private readonly Image avatar;
    private readonly LineChart trend;
    private readonly SplitBar day;
    private readonly Sketch room;
    private readonly InputRouter router = new();
    private readonly FrameSignature signature = new();
    private bool caretShown = true;
    private int width = 1280;

    public RedrawTests()
    {
        // The scene list is static and outlives a test, so the engine is reset before this test's
        // own scene is activated.
        new World().Enter();
        GameLoop.ResetEngine();
        // Child rectangles are relative to the panel at (100, 100). Play at (10, 50) therefore
        // covers x 110 to 310 and y 150 to 200 on screen, and the pointer positions in the tests
        // rely on these sums.
        panel = root.Add(new Node("Panel", new LayoutRect(100, 100, 800, 500)) { Style = "panel" });
        money = panel.Add(new Text("Money", new LayoutRect(10, 10, 200, 30), "$500"));
        play = panel.Add(new Button("Play", new LayoutRect(10, 50, 200, 50), "Play"));
        hours = panel.Add(new Slider("Hours", new LayoutRect(10, 110, 200, 20)) { Max = 10, Value = 4 });
        fast = panel.Add(new Toggle("Fast", new LayoutRect(10, 140, 100, 30), "Fast"));
        // The text is left unset here so that the placeholder is what shows; with text in the
        // field, changing the placeholder would not be a visible change.
        name = panel.Add(new InputField("Name", new LayoutRect(10, 180, 200, 40)) { Placeholder = "Your name" });
        avatar = panel.Add(new Image("Avatar", new LayoutRect(300, 10, 100, 100), new Sprite("avatar/1")));
        trend = panel.Add(new LineChart("Trend", new LayoutRect(300, 120, 300, 120)));
        trend.SetPoints([(0, 10), (1, 20), (2, 15)]);
        day = panel.Add(new SplitBar("Day", new LayoutRect(300, 260, 300, 16), BarTone.Work, BarTone.Sleep));
        day.SetShare(0, 8);
        day.SetShare(1, 16);
        room = panel.Add(new Sketch("Room", new LayoutRect(300, 290, 320, 180), 320, 180));
        // Record and the pointer helper read the scene through SceneManager.Roots, so without this
        // call they would not see these widgets.
        SceneManager.Activate(root);
    }

    /// <summary>
    /// The theory gets the names and looks each action up again, so a failing case is reported by a
    /// readable name and a new entry in the table becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    /// <summary>
    /// The table is static, so each action is handed the test instance whose scene it changes. An
    /// entry must differ from what the constructor set, as the hours going from 4 to 5 do, or its
    /// case fails.
    /// </summary>
    private static readonly Dictionary<string, Action<RedrawTests>> ChangesByName = new()
    {
        ["a text's words"] = t => t.money.Content = "$501",
        ["a text fading"] = t => t.money.Opacity = 0.5f,
        ["a text's size"] = t => t.money.FontSize = 18,
        ["a text's alignment"] = t => t.money.Align = TextAlign.Right,
        ["a style"] = t => t.money.Style = "money",
        ["a node moving"] = t => t.panel.Rect = t.panel.Rect with { X = 101 },
        ["a node hidden"] = t => t.fast.SetActive(false),
        ["a node added"] = t => t.panel.Add(new Node("Cover", new LayoutRect(10, 50, 200, 50)) { Style = "cover" }),
        ["a button's label"] = t => t.play.Label = "Play again",
        ["a button locked"] = t => t.play.Interactable = false,
        ["a slider's value"] = t => t.hours.Value = 5,
        ["a slider's range"] = t => t.hours.Max = 20,
        ["a switch flipped"] = t => t.fast.IsOn = true,
        ["a field's text"] = t => t.name.Text = "Ada",
        ["a field's placeholder"] = t => t.name.Placeholder = "Name",
        ["a picture"] = t => t.avatar.Sprite = new Sprite("avatar/2"),
        ["a chart's points"] = t => t.trend.SetPoints([(0, 10), (1, 20), (2, 16)]),
        ["a chart emptied"] = t => t.trend.SetPoints([]),
        ["a bar's shares"] = t => t.day.SetShare(0, 9),
        ["a sketch's shapes"] = t =>
        {
            t.room.Begin().Add(new SketchShape(SketchShapeKind.Box, 0, 0, 10, 10, 0xFF0000FF));
            t.room.Show();
        },
        ["the pointer over a button"] = t => t.Point(150, 170),
        ["a button held down"] = t => t.router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(150, 170, Pressed: true, Down: true)),
        ["a field focused"] = t => t.router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(150, 300, Pressed: true, Down: true)),
        ["the window resized"] = t => t.width = 1300,
    };

    [Fact]
    public void The_first_frame_is_drawn_and_an_unchanged_one_is_not()
    {
        // There is no earlier frame to compare with, so the first one counts as changed.
        Assert.True(Record());
        Assert.False(Record());
        Assert.False(Record());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_visible_change_draws_the_next_frame_and_only_that_one(string change)
    {
        // Without this baseline the next Record would be true merely for being the first, and the
        // case would prove nothing.
        Record();

        ChangesByName[change](this);

        Assert.True(Record());
        Assert.False(Record());
    }

    [Fact]
    public void The_same_words_formatted_again_are_no_change()
    {
        // Joining at run time makes a new string object each time, so this fails if strings are
        // compared by reference instead of by their characters.
        money.Content = "$" + 500.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Record();

        money.Content = "$" + 500.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Assert.False(Record());
    }

    [Fact]
    public void A_fade_step_too_fine_to_change_a_pixel_and_a_sketch_drawn_again_alike_are_no_change()
    {
        money.Opacity = 0.5f;
        room.Begin().Add(new SketchShape(SketchShapeKind.Box, 0, 0, 10, 10, 0xFF0000FF));
        room.Show();
        Record();

        // On a scale of 255 steps the opacity goes from 127.5 to 127.6, a tenth of a step.
        money.Opacity = 0.5f + (0.1f / 255);
        room.Begin().Add(new SketchShape(SketchShapeKind.Box, 0, 0, 10, 10, 0xFF0000FF));
        room.Show();

        Assert.False(Record());
    }

    [Fact]
    public void The_caret_blinks_and_moves_only_in_a_focused_field()
    {
        name.Text = "Ada";
        Record();
        caretShown = false;
        // No field has the focus yet, so turning the caret off changes nothing on screen.
        Assert.False(Record());

        // The name field covers y 280 to 320 on screen, so a press and release at (150, 300)
        // focuses it.
        router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(150, 300, Pressed: true, Down: true));
        router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(150, 300, Released: true));
        Record();
        caretShown = true;
        Assert.True(Record());

        // The pointer stays put and the caret stays shown, so the difference comes from the key
        // moving the caret.
        router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(150, 300, Keys: [Key.Left]));
        Assert.True(Record());
    }

    [Fact]
    public void A_tooltip_coming_up_or_following_the_pointer_is_drawn()
    {
        money.Tooltip = "All you have";
        // No time passes in this call, so the baseline has the pointer resting on the text with
        // the tooltip still to come.
        Point(150, 125);
        Record();

        Point(150, 125, InputRouter.TooltipDelay);
        Assert.True(Record());
        // The pointer stays over the same text and moves two units, so it is the tooltip's place
        // that differs.
        Point(152, 125, 0.1f);
        Assert.True(Record());
    }

    [Fact]
    public void A_forgotten_frame_is_drawn_again()
    {
        Record();

        signature.Forget();

        Assert.True(Record());
    }

    private void Point(float x, float y, float seconds = 0) =>
        router.Route(DrawOrder.Of(SceneManager.Roots), new PointerInput(x, y), seconds);

    /// <summary>
    /// Describes the current scene to the signature, then closes the frame; the result is true when
    /// it differs from the frame before. An extra call in a test would swallow the change under
    /// test.
    /// </summary>
    private bool Record()
    {
        DrawnState.Record(signature, DrawOrder.Of(SceneManager.Roots), router, width, 720, caretShown);
        return signature.End();
    }
}
