/*
 * Checks how InputRouter turns pointer and keyboard frames into clicks, slider values, toggles and
 * typed text. The constructor builds one scene, with a panel of controls under a root, and makes
 * it active; xUnit creates the class anew for each case, so the scene, the click list and the
 * router's memory start afresh. Tests hand PointerInput frames to Route, mostly through Click,
 * then read the click list or a control's value. The router remembers the pressed control and the
 * field being typed into from frame to frame, so the order of the calls matters.
 */
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Window;

public class InputRouterTests
{
    private readonly Node root = new("Main", new LayoutRect(0, 0, 1280, 720)) { Style = "screen" };
    private readonly Button play;
    private readonly Button locked;
    private readonly Slider hours;
    private readonly InputField name;
    private readonly Toggle fast;
    private readonly List<string> clicks = [];
    private readonly InputRouter router = new();

    public InputRouterTests()
    {
        // The world is entered and the engine reset before any node is made, and the root is
        // activated last, since Route finds the controls through SceneManager.Roots.
        new World().Enter();
        GameLoop.ResetEngine();
        var panel = root.Add(new Node("panel", new LayoutRect(100, 100, 600, 400)) { Style = "panel" });
        // Positions are relative to the panel: the play button covers 110..310 × 110..160 on screen.
        play = panel.Add(new Button("Play", new LayoutRect(10, 10, 200, 50), "Play"));
        // With the panel's offset of 100, on screen this covers y 170..220, the slider 240..260,
        // the field 280..320 and the toggle 340..370, all from x 110. The tests' click points
        // depend on these numbers.
        locked = panel.Add(new Button("Locked", new LayoutRect(10, 70, 200, 50), "Locked"));
        hours = panel.Add(new Slider("Hours", new LayoutRect(10, 140, 200, 20)) { Max = 10 });
        name = panel.Add(new InputField("Name", new LayoutRect(10, 180, 200, 40)) { CharacterLimit = 8 });
        fast = panel.Add(new Toggle("Fast", new LayoutRect(10, 240, 100, 30)));
        play.Clicked += () => clicks.Add("Play");
        locked.Clicked += () => clicks.Add("Locked");
        SceneManager.Activate(root);
    }

    [Theory]
    [InlineData(150, 130, 150, 130, 1)]
    [InlineData(150, 130, 300, 155, 1)]
    [InlineData(150, 130, 150, 190, 0)]
    [InlineData(150, 190, 150, 130, 0)]
    [InlineData(50, 50, 150, 130, 0)]
    public void A_click_is_a_press_and_a_release_on_the_same_control(float downX, float downY, float upX, float upY, int expectedClicks)
    {
        // (150, 130) is on Play, (150, 190) on Locked and (50, 50) outside the panel. The second
        // row moves within Play and still clicks; the next two cross between the buttons, one each
        // way.
        Route(new PointerInput(downX, downY, Pressed: true, Down: true));
        Route(new PointerInput(upX, upY, Released: true));

        Assert.Equal(expectedClicks, clicks.Count(c => c == "Play"));
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_the_click()
    {
        locked.Interactable = false;

        Click(150, 190);

        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(150, 130, false)]
    [InlineData(1000, 600, false)]
    [InlineData(150, 190, true)]
    public void A_popup_blocks_everything_behind_it_wherever_the_click_lands(float x, float y, bool popupHidden)
    {
        var popup = root.Add(new Node("DeathPopup", new LayoutRect(400, 200, 400, 300)) { Style = "popup" });
        var ok = popup.Add(new Button("Ok", new LayoutRect(100, 200, 200, 50), "Ok"));
        ok.Clicked += () => clicks.Add("Ok");
        popup.SetActive(!popupHidden);

        Click(x, y);
        // The second click lands on Ok, at 500..700 × 400..450, while the popup is shown. When it
        // is hidden the same point holds only the bare panel, so the first click on Locked is the
        // one recorded.
        Click(600, 425);

        Assert.Equal(popupHidden ? ["Locked"] : ["Ok"], clicks);
    }

    [Theory]
    [InlineData(150, 190, new string[0])]
    [InlineData(150, 130, new[] { "Play" })]
    public void A_cover_blocks_only_the_control_under_it(float x, float y, string[] expected)
    {
        // A child of the root, so its place is in screen coordinates: exactly over Locked, leaving
        // Play free.
        root.Add(new Node("LockedCover", new LayoutRect(110, 170, 200, 50)) { Style = "cover" });

        Click(x, y);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_control_drawn_later_in_the_same_place_wins()
    {
        // Same rectangle as Play on screen, but added to the root after the panel, so it is drawn
        // later.
        var over = root.Add(new Button("Over", new LayoutRect(110, 110, 200, 50)));
        over.Clicked += () => clicks.Add("Over");

        Click(150, 130);

        Assert.Equal(["Over"], clicks);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_and_fires_its_handler()
    {
        var heard = new List<float>();
        hours.ValueChanged += heard.Add;

        // The value is the pointer's share of the track, 110..310, times Max: (160 - 110) / 200 ×
        // 10 = 2.5, then 7.5 at 260. At 400 the pointer is past the end and the value stops at 10.
        // The last frame holds the button down without a new press after the release, so it must
        // not move the slider back to 0.
        Route(new PointerInput(160, 250, Pressed: true, Down: true));
        Route(new PointerInput(260, 240, Down: true));
        Route(new PointerInput(400, 240, Down: true));
        Route(new PointerInput(400, 240, Released: true));
        Route(new PointerInput(110, 250, Down: true));

        Assert.Equal([2.5f, 7.5f, 10f], heard);
        Assert.Equal(10, hours.Value);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_does_not_move()
    {
        hours.Interactable = false;

        Route(new PointerInput(260, 250, Pressed: true, Down: true));

        Assert.Equal(0, hours.Value);
    }

    [Fact]
    public void A_click_flips_a_toggle()
    {
        Click(130, 355);

        Assert.True(fast.IsOn);
    }

    [Fact]
    public void Typing_reaches_the_field_clicked_last_until_enter_or_a_click_elsewhere()
    {
        // No field has been clicked yet, so this text goes nowhere.
        Route(new PointerInput(0, 0, Typed: "lost"));
        Click(150, 300);
        Route(new PointerInput(0, 0, Typed: "Ada"));
        // A frame's editing keys act before its text: Backspace makes "Ad", then "m" makes "Adm".
        // The next frame's emoji still goes in although Enter leaves the field, and "x" is then
        // dropped. Back in the field, two Backspaces remove the emoji, a surrogate pair, as one
        // character and then the "m", leaving "Ad".
        Route(new PointerInput(0, 0, Typed: "m", Keys: [Key.Backspace]));
        Route(new PointerInput(0, 0, Typed: "😀", Keys: [Key.Enter]));
        Route(new PointerInput(0, 0, Typed: "x"));
        Click(150, 300);
        Route(new PointerInput(0, 0, Keys: [Key.Backspace, Key.Backspace]));
        Click(150, 130);
        Route(new PointerInput(0, 0, Typed: "y"));

        Assert.Equal("Ad", name.Text);
    }

    [Fact]
    public void Typing_stops_at_the_fields_limit()
    {
        Click(150, 300);

        Route(new PointerInput(0, 0, Typed: "Maximilian"));

        Assert.Equal("Maximili", name.Text);
    }

    private void Click(float x, float y)
    {
        Route(new PointerInput(x, y, Pressed: true, Down: true));
        Route(new PointerInput(x, y, Released: true));
    }

    /// <summary>
    /// The draw order is worked out again for each frame, so nodes added or hidden during a test
    /// count from the next call.
    /// </summary>
    private void Route(PointerInput input) => router.Route(DrawOrder.Of(SceneManager.Roots), input);
}
