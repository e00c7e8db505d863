/*
 * Checks where the router sends a frame's keys: to the text field or slider clicked last, or else
 * to the game, whose share is gathered in the commands list. Each test first clicks a control, or
 * none, to choose the receiver, then routes frames that carry only keys and text. Those frames
 * give the pointer as (0, 0) without a press, so they leave the receiver as it was. The assertions
 * look at both the control and the commands, as a key used by a control must not reach the game
 * too.
 */
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Window;

/// <summary>Every key of a frame goes somewhere: into the field being typed into, to the slider clicked last, or to the game.</summary>
public class KeyRoutingTests
{
    private readonly Node root = new("Main", new LayoutRect(0, 0, 1280, 720)) { Style = "screen" };
    private readonly InputField name;
    private readonly Slider hours;
    private readonly List<Key> commands = [];
    private readonly InputRouter router;
    /// <summary>
    /// Stands for the system clipboard. The router reads and writes it through the two delegates
    /// set in the constructor, so a test can set it after the router is made.
    /// </summary>
    private string? clipboard;

    public KeyRoutingTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        name = root.Add(new InputField("Name", new LayoutRect(100, 100, 300, 40)) { CharacterLimit = 8 });
        hours = root.Add(new Slider("Hours", new LayoutRect(100, 200, 200, 20)) { Max = 10, WholeNumbers = true });
        SceneManager.Activate(root);
        router = new InputRouter(commands.Add) { ReadClipboard = () => clipboard, WriteClipboard = text => clipboard = text };
    }

    [Fact]
    public void Every_key_of_a_frame_reaches_the_game_in_order()
    {
        // Nothing has been clicked, so the keys all go to the game; the second Space must arrive
        // as a press of its own.
        Route(new PointerInput(0, 0, Keys: [Key.Space, Key.Three, Key.Space, Key.F1, Key.Enter]));

        Assert.Equal([Key.Space, Key.Three, Key.Space, Key.F1, Key.Enter], commands);
    }

    [Fact]
    public void Keys_typed_into_a_field_stay_in_it_until_enter_leaves_it()
    {
        Click(150, 120);

        // The same strokes arrive twice, as text and as keys. The field takes the text and holds
        // back the keys, Enter included; in the next frame the field has been left, so F is a
        // command and its "f" is not typed.
        Route(new PointerInput(0, 0, Typed: "1 f", Keys: [Key.One, Key.Space, Key.F, Key.Enter]));
        Route(new PointerInput(0, 0, Typed: "f", Keys: [Key.F]));

        Assert.Equal("1 f", name.Text);
        Assert.Equal([Key.F], commands);
    }

    [Theory]
    [InlineData("Ada", "Left Left Delete", "", "Aa")]
    [InlineData("Ada", "Home Delete", "", "da")]
    [InlineData("Ada", "Left Backspace", "x", "Axa")] // typing goes in where the caret stands
    [InlineData("Ada", "Right Right", "!", "Ada!")] // the caret stops at the end
    [InlineData("Ada", "Backspace Backspace Backspace Backspace", "", "")] // held: each repeat counts
    [InlineData("Ada", "Home End Backspace", "", "Ad")]
    [InlineData("a😀b", "Left Left Delete", "", "ab")] // a pair is one character
    [InlineData("a😀b", "Left Backspace", "", "ab")]
    [InlineData("Maximili", "Home", "J", "JMaximil")] // the limit keeps the start
    public void The_caret_keys_edit_the_field_where_the_caret_stands(string start, string keys, string typed, string expected)
    {
        Click(150, 120);
        // Sent in a frame of its own so that the caret stands after the start text before the keys
        // are tried.
        Route(new PointerInput(0, 0, Typed: start));

        // Keys act before the text of the same frame: for "Ada" with Left, Backspace and "x", the
        // caret goes before the last "a", the "d" is deleted, and "x" goes in to make "Axa".
        Route(new PointerInput(0, 0, Typed: typed, Keys: Parse(keys)));

        Assert.Equal(expected, name.Text);
        Assert.Empty(commands);
    }

    [Theory]
    [InlineData("Ada", "SelectAll", "Bo", "Bo", null, null)] // typing replaces the selection
    [InlineData("Ada", "SelectAll Backspace", "", "", null, null)]
    [InlineData("Ada", "SelectAll Delete", "x", "x", null, null)]
    [InlineData("Ada", "SelectAll Left", "x", "Adxa", null, null)] // a caret key ends the selection
    [InlineData("Ada", "SelectAll Copy", "", "Ada", null, "Ada")]
    [InlineData("Ada", "Copy", "", "Ada", "Li", "Li")] // nothing selected, nothing copied
    [InlineData("Ada", "Home Paste", "", "ZoëLiAda", "Zoë\nLi", "Zoë\nLi")] // a pasted line break is left out
    [InlineData("Ada", "SelectAll Paste", "", "ZoëLi", "Zoë\nLi", "Zoë\nLi")]
    [InlineData("Ada", "Paste", "", "AdaMaxim", "Maximilian", "Maximilian")] // the limit keeps what fits
    public void Ctrl_A_C_and_V_select_copy_and_paste_in_the_field(string start, string keys, string typed, string expected, string? before, string? after)
    {
        clipboard = before;
        Click(150, 120);
        Route(new PointerInput(0, 0, Typed: start));

        // In the row with SelectAll and Left the caret steps back one from the end, so "x" makes
        // "Adxa". With Home and Paste, "ZoëLi" and "Ada" fill the limit of 8 exactly; pasting
        // "Maximilian" after "Ada" has room for five letters.
        Route(new PointerInput(0, 0, Typed: typed, Keys: Parse(keys)));

        Assert.Equal(expected, name.Text);
        Assert.Equal(after, clipboard);
        Assert.Empty(commands);
    }

    [Fact]
    public void The_arrows_move_the_slider_clicked_last_until_something_else_is_clicked()
    {
        Click(150, 210);
        // The click falls at 2.5 on a slider of whole numbers, so the value is read back and the
        // test does not depend on how a half is rounded.
        var clicked = hours.Value;

        // Right twice adds 2, while Up and Down together change nothing. The check of the commands
        // at the end also shows that none of these four reached the game.
        Route(new PointerInput(0, 0, Keys: [Key.Right, Key.Right, Key.Up, Key.Down]));
        Assert.Equal(clicked + 2, hours.Value);

        // An empty spot of the screen: pressing there lets go of the slider, so the next Right is
        // a command.
        Click(900, 600);
        Route(new PointerInput(0, 0, Keys: [Key.Right]));
        Assert.Equal(clicked + 2, hours.Value);
        Assert.Equal([Key.Right], commands);
    }

    [Theory]
    [InlineData("Right Right Right", 10)]
    [InlineData("Left Left Left Left Left Left Left Left Left Left Left", 0)]
    public void A_slider_moved_by_keys_stays_within_its_range(string keys, float expected)
    {
        // The click falls at 9.5, so the slider starts at 9 or 10. From either, three steps right
        // would pass 10 and eleven steps left would pass 0 if the range did not hold them.
        Click(290, 210);
        Route(new PointerInput(0, 0, Keys: Parse(keys)));

        Assert.Equal(expected, hours.Value);
    }

    [Fact]
    public void Escape_lets_go_of_a_slider_before_it_reaches_the_game()
    {
        Click(150, 210);

        // The first Escape is spent on letting go of the slider and the second, in the same frame,
        // goes to the game; the receiver is therefore settled key by key, not once a frame.
        Route(new PointerInput(0, 0, Keys: [Key.Escape, Key.Escape]));

        Assert.Equal([Key.Escape], commands);
    }

    /// <summary>
    /// Names are split at spaces and must match Key members in spelling and case, or Enum.Parse
    /// throws; an empty string gives no keys.
    /// </summary>
    private static Key[] Parse(string keys) => keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>).ToArray();

    private void Click(float x, float y)
    {
        Route(new PointerInput(x, y, Pressed: true, Down: true));
        Route(new PointerInput(x, y, Released: true));
    }

    private void Route(PointerInput input) => router.Route(DrawOrder.Of(SceneManager.Roots), input);
}
