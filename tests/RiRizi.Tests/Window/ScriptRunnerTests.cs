using System.Runtime.CompilerServices;
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Scripting;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

public class ScriptRunnerTests
{
    private readonly Node root = new("Main", new LayoutRect(0, 0, 1280, 720));
    /// <summary>
    /// The files the runner asked to have captured, in order; no picture is made.
    /// </summary>
    private readonly List<string> shots = [];
    /// <summary>
    /// The runner's clock in seconds. It moves when a test assigns it, so timeouts are reached
    /// without real waiting.
    /// </summary>
    private double now;
    /// <summary>
    /// What the capture callback returns; false plays a picture that could not be written.
    /// </summary>
    private bool captureWorks = true;

    public ScriptRunnerTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        // The current life is static, so one left by another test would let the wait-days tests
        // start with a life running.
        GameHandler.current = null;
        SceneManager.Activate(root);
    }

    [Fact]
    public void Widget_actions_reach_the_named_widgets()
    {
        var clicked = 0;
        root.Add(new Button("NewLife", default)).Clicked += () => clicked++;
        var hours = root.Add(new Slider("Hours", default) { Max = 10 });
        var name = root.Add(new InputField("Name", default));
        var fast = root.Add(new Toggle("FastForward", default));

        // The click on the toggle flips it from off to on, while the click on the button raises
        // its event.
        var runner = Run("click NewLife", "slider Hours 4", "type Name Ada Lovelace", "click FastForward", "quit");

        Assert.Equal((1, 4f, "Ada Lovelace", true), (clicked, hours.Value, name.Text, fast.IsOn));
        Assert.True(runner.QuitRequested);
        Assert.Null(runner.Failure);
    }

    [Fact]
    public void An_action_runs_on_its_own_frame()
    {
        var clicked = 0;
        root.Add(new Button("Ok", default)).Clicked += () => clicked++;
        var runner = Runner("click Ok", "click Ok", "quit");

        runner.Step();
        runner.Step();

        // Two steps ran the two clicks; the quit line is still to come, so the script is not done.
        Assert.Equal(2, clicked);
        Assert.False(runner.Done);
    }

    [Fact]
    public void A_click_waits_for_its_button_to_come_on_screen_and_become_usable()
    {
        var clicked = 0;
        var runner = Runner("click NewLife", "quit");
        // Nothing is named NewLife yet, so this step starts the wait. The next finds the button
        // locked and keeps waiting, and the last one clicks it.
        runner.Step();
        now = 2;
        var button = root.Add(new Button("NewLife", default) { Interactable = false });
        button.Clicked += () => clicked++;
        runner.Step();
        button.Interactable = true;

        runner.Step();

        Assert.Equal(1, clicked);
        Assert.Null(runner.Failure);
    }

    /// <summary>
    /// The cases tell a missing widget from a locked one and from one of the wrong kind: Hours
    /// exists but is a slider, so a click on it is reported as if no such button or toggle were
    /// there.
    /// </summary>
    [Theory]
    [InlineData("click Nowhere", "no button or toggle named 'Nowhere'")]
    [InlineData("click Locked", "the button or toggle 'Locked' stayed unusable")]
    [InlineData("click Hours", "no button or toggle named 'Hours'")]
    [InlineData("slider Locked 3", "no slider named 'Locked'")]
    [InlineData("type Hours hello", "no input field named 'Hours'")]
    public void A_widget_that_never_becomes_usable_fails_the_script_at_its_line(string line, string problem)
    {
        root.Add(new Button("Locked", default) { Interactable = false });
        root.Add(new Slider("Hours", default));
        // The wait takes the first step, which puts the tested line second, so the number in the
        // message is checked as well. The second step starts that line at time 0.
        var runner = Runner("wait-frames 0", line, "quit");
        runner.Step();
        runner.Step();
        Assert.Null(runner.Failure);

        // Reaching the limit exactly is enough to fail; the clock need not pass it.
        now = ScriptRunner.WidgetTimeoutSeconds;
        runner.Step();

        Assert.StartsWith($"Script line 2 ({line}): {problem}", runner.Failure);
        Assert.True(runner.Done);
        // A failure ends the script without asking to quit, so a caller can tell the two endings
        // apart.
        Assert.False(runner.QuitRequested);
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("cover")]
    public void A_click_waits_while_a_popup_or_cover_lies_over_its_button_as_a_player_would(string style)
    {
        var clicked = 0;
        // Real rectangles are needed here, unlike in the other tests, because the overlap decides.
        // The button spans 100 to 140 both ways and lies wholly inside the 90 to 150 of the node
        // added after it, which is drawn on top.
        root.Add(new Button("Raise", new LayoutRect(100, 100, 40, 40))).Clicked += () => clicked++;
        var over = root.Add(new Node("Over", new LayoutRect(90, 90, 60, 60)) { Style = style });
        var runner = Runner("click Raise", "quit");
        runner.Step();
        Assert.Equal(0, clicked);

        over.SetActive(false);
        runner.Step();

        Assert.Equal(1, clicked);
        Assert.Null(runner.Failure);
    }

    [Fact]
    public void A_hidden_widget_is_not_on_screen()
    {
        var popup = root.Add(new Node("Popup", default));
        popup.Add(new Button("Ok", default));
        // The popup is hidden, not the button itself, so the runner has to take the parents into
        // account.
        popup.SetActive(false);
        var runner = Runner("click Ok");
        runner.Step();

        now = ScriptRunner.WidgetTimeoutSeconds;
        runner.Step();

        Assert.NotNull(runner.Failure);
    }

    [Fact]
    public void A_fault_in_the_game_during_an_action_fails_the_script_at_its_line()
    {
        root.Add(new Button("Broken", default)).Clicked += () => throw new InvalidOperationException("boom");
        var runner = Runner("click Broken");

        // The handler's exception must not escape from Step; it ends up in Failure together with
        // its message.
        runner.Step();

        Assert.StartsWith("Script line 1 (click Broken): the game failed", runner.Failure);
        Assert.Contains("boom", runner.Failure);
    }

    /// <summary>
    /// A wait of n frames takes n + 1 steps, one for the line itself and n for the frames that
    /// pass. With 3, four steps go by without quitting and the fifth runs the quit line.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void Waiting_frames_lets_that_many_frames_pass_before_the_next_action(int frames, int stepsUntilNext)
    {
        var runner = Runner($"wait-frames {frames}", "quit");

        for (var i = 0; i < stepsUntilNext; i++)
        {
            runner.Step();
        }
        Assert.False(runner.QuitRequested);
        runner.Step();

        Assert.True(runner.QuitRequested);
    }

    [Fact]
    public void Waiting_seconds_uses_the_clock()
    {
        var runner = Runner("wait-seconds 1.5", "quit");
        // The wait begins at this step, with the clock at 0, so it is over at 1.5.
        runner.Step();
        now = 1.49;
        runner.Step();
        // A second step is needed for the check to mean anything: had the wait ended in the step
        // before, this one would run the quit line.
        runner.Step();
        Assert.False(runner.QuitRequested);

        now = 1.5;
        runner.Step();
        runner.Step();

        Assert.True(runner.QuitRequested);
    }

    [Fact]
    public void Waiting_days_counts_from_the_date_when_the_wait_began()
    {
        var runner = Runner("wait-days 10", "quit");
        // No life is running yet, so there is no date to count from. The count begins at the next
        // step, on 1 March.
        runner.Step();
        var game = GameOn(new DateTime(2021, 3, 1));
        runner.Step();
        // This is nine days after the start, one short of the ten; 11 March completes them.
        game.date = new DateTime(2021, 3, 10);
        runner.Step();
        runner.Step();
        Assert.False(runner.QuitRequested);

        game.date = new DateTime(2021, 3, 11);
        runner.Step();
        runner.Step();

        Assert.True(runner.QuitRequested);
    }

    [Theory]
    [InlineData(false, "no life was running")]
    [InlineData(true, "the date moved only 2 days")]
    public void Waiting_days_gives_up_when_the_days_do_not_pass(bool lifeRunning, string problem)
    {
        var runner = Runner("wait-days 5");
        var game = lifeRunning ? GameOn(new DateTime(2021, 1, 1)) : null;
        runner.Step();
        // The assignment is skipped when there is no life. Otherwise the date goes from 1 to 3
        // January, the two days named in the message.
        game?.date = new DateTime(2021, 1, 3);

        // The date no longer moves, so it is the clock that makes the runner give up.
        now = 10_000;
        runner.Step();

        Assert.StartsWith($"Script line 1 (wait-days 5): {problem}", runner.Failure);
    }

    [Fact]
    public void A_screenshot_goes_to_the_named_file_in_a_folder_made_for_it()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "deep", "menu.png");

        var runner = Run($"screenshot {file}");

        Assert.Equal([file], shots);
        // The capture callback here creates nothing, so the folder can only have been made by the
        // runner.
        Assert.True(Directory.Exists(Path.GetDirectoryName(file)));
        Assert.Null(runner.Failure);
    }

    [Fact]
    public void Only_the_frame_of_a_screenshot_needs_drawing_as_the_window_draws_unchanged_frames_no_more()
    {
        using var folder = new TempFolder();
        var runner = Runner("wait-frames 1", $"screenshot {Path.Combine(folder.Path, "a.png")}", "quit");
        var asked = new List<bool>();

        while (!runner.Done)
        {
            // This is asked before the step, since it tells whether the coming step takes a
            // picture and so needs a drawn frame.
            asked.Add(runner.TakesScreenshot);
            runner.Step();
        }

        // The one-frame wait takes two steps, then come the screenshot and the quit line, which
        // makes four answers with the third true.
        Assert.Equal([false, false, true, false], asked);
        Assert.Single(shots);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_fails_the_script()
    {
        captureWorks = false;
        var file = Path.Combine(Path.GetTempPath(), "ririzi-unwritable.png");

        var runner = Run($"screenshot {file}");

        Assert.StartsWith($"Script line 1 (screenshot {file}): the screenshot could not be written", runner.Failure);
    }

    /// <summary>
    /// A part of a text is enough: "Life" is found in "Start Life", and "$1,250" in "Money:
    /// $1,250".
    /// </summary>
    [Theory]
    [InlineData("Start Life")]
    [InlineData("Life")]
    [InlineData("Fast forward")]
    [InlineData("$1,250")]
    public void Expecting_a_text_finds_it_in_a_shown_text_or_a_button_or_toggle_label(string wanted)
    {
        root.Add(new Button("StartLife", default, "Start Life"));
        root.Add(new Toggle("FastForward", default, "Fast forward"));
        root.Add(new Text("Money", default, "Money: $1,250"));

        var runner = Run($"expect-text {wanted}", "quit");

        Assert.Null(runner.Failure);
        Assert.True(runner.QuitRequested);
    }

    /// <summary>
    /// Each case misses for its own reason: the words are nowhere, lie in a hidden popup, have an
    /// opacity of 0, or differ in upper and lower case.
    /// </summary>
    [Theory]
    [InlineData("Retired")]
    [InlineData("Hidden away")]
    [InlineData("Faded out")]
    [InlineData("start life")]
    public void Expecting_a_text_that_is_not_readable_on_screen_fails_after_waiting(string wanted)
    {
        root.Add(new Button("StartLife", default, "Start Life"));
        root.Add(new Text("Wrapped", default, "Two\nlines"));
        var hidden = root.Add(new Node("Popup", default));
        hidden.Add(new Text("Note", default, "Hidden away"));
        hidden.SetActive(false);
        root.Add(new Text("Toast", default, "Faded out") { Opacity = 0 });
        var runner = Runner($"expect-text {wanted}");
        runner.Step();
        Assert.Null(runner.Failure);

        now = ScriptRunner.WidgetTimeoutSeconds;
        runner.Step();

        Assert.StartsWith($"Script line 1 (expect-text {wanted}): no text containing '{wanted}'", runner.Failure);
        // The message also lists the texts that were shown, which helps to find a misspelt
        // expectation.
        Assert.Contains("Start Life", runner.Failure);
        // The reason is one line of the log and the console, even when a shown text is not.
        Assert.Contains("Two / lines", runner.Failure);
    }

    [Fact]
    public void Expecting_a_text_waits_for_it_to_come_on_screen()
    {
        var runner = Runner("expect-text Kicked out!", "quit");
        runner.Step();
        now = 3;
        root.Add(new Text("Title", default, "Kicked out!"));

        // This step finds the text and the next runs the quit line.
        runner.Step();
        runner.Step();

        Assert.True(runner.QuitRequested);
    }

    [Fact]
    public void The_shown_texts_are_written_one_a_line_in_drawing_order()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "texts", "menu.txt");
        root.Add(new Text("Title", default, "RiRizi Tycoon"));
        // An empty text gets no line in the file.
        root.Add(new Text("Blank", default, ""));
        root.Add(new Button("NewLife", default, "New Life"));

        var runner = Run($"dump-texts {file}");

        Assert.Null(runner.Failure);
        Assert.Equal(["RiRizi Tycoon", "New Life"], File.ReadAllLines(file));
    }

    [Fact]
    public void The_shown_widgets_are_written_with_their_kind_and_text_and_whether_a_click_would_wait()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "widgets", "menu.txt");
        var card = root.Add(new Node("Card", default));
        card.Add(new Text("Title", default, "RiRizi\nTycoon"));
        card.Add(new Button("Resume", default, "Resume") { Interactable = false });
        // The switch is set without raising its change event; the dump shows its state after the
        // label.
        root.Add(new Toggle("AllowReminders", default) { Label = "Reminders" }).SetIsOnWithoutNotify(true);
        root.Add(new Slider("Hours", default) { Max = 10, Value = 4 });
        root.Add(new InputField("Name", default) { Text = "Ada" });
        root.Add(new Image("Logo", default, new Sprite("logo")));
        root.Add(new Button("Hidden", default, "Not shown")).SetActive(false);

        var runner = Run($"dump-widgets {file}");

        Assert.Null(runner.Failure);
        // Fields are parted by tabs: name, kind, text, and "unusable" for a locked button. The
        // plain Card node and the hidden button are left out, and a line break within a text
        // becomes " / " so that each widget keeps to one line.
        Assert.Equal(
            [
                "Title\ttext\tRiRizi / Tycoon",
                "Resume\tbutton\tResume\tunusable",
                "AllowReminders\ttoggle\tReminders (on)",
                "Hours\tslider\t4 of 0 to 10",
                "Name\tfield\tAda",
                "Logo\timage\tlogo",
            ],
            File.ReadAllLines(file));
    }

    [Fact]
    public void A_dump_that_cannot_be_written_fails_the_script_naming_the_file()
    {
        using var folder = new TempFolder();
        // A file already has this name, so no folder can be made there and writing beneath it must
        // fail.
        File.WriteAllText(folder.File("taken"), "");

        var runner = Run($"dump-widgets {Path.Combine(folder.File("taken"), "widgets.txt")}");

        Assert.Contains("the widgets could not be written to", runner.Failure);
        Assert.DoesNotContain('\n', runner.Failure!);
    }

    [Fact]
    public void The_time_scale_holds_from_its_line_on()
    {
        var runner = Runner("wait-frames 0", "time-scale 20", "time-scale 0.5");
        runner.Step();
        // The scale is still 1 because the time-scale line has not run yet; parsing the script
        // does not apply it.
        Assert.Equal(1, runner.TimeScale);

        runner.Step();
        Assert.Equal(20, runner.TimeScale);
        runner.Step();

        Assert.Equal(0.5, runner.TimeScale);
    }

    /// <summary>
    /// Makes a life with the given date the current one and returns it, so a test can move the date
    /// on. No constructor or field initialiser runs, so the other fields hold their default values
    /// and code that needs them cannot be used with it.
    /// </summary>
    private static Game GameOn(DateTime date)
    {
        // Only the date matters to the script, so the life is not built.
        var game = (Game)RuntimeHelpers.GetUninitializedObject(typeof(Game));
        game.date = date;
        GameHandler.current = game;
        return game;
    }

    /// <summary>
    /// The clock is passed as a function that reads the field at each call, so a test can move the
    /// time after the runner is built.
    /// </summary>
    private ScriptRunner Runner(params string[] lines) =>
        new(ScriptParser.Parse(lines, Path.GetTempPath()), () => now, file =>
        {
            shots.Add(file);
            return captureWorks;
        });

    /// <summary>
    /// Steps at most once per line and stops early when the script is done. The bound matters
    /// because the clock stands still here: a line waiting for its widget would never time out.
    /// Scripts that wait need Runner and their own steps.
    /// </summary>
    private ScriptRunner Run(params string[] lines)
    {
        var runner = Runner(lines);
        for (var i = 0; i < lines.Length && !runner.Done; i++)
        {
            runner.Step();
        }
        return runner;
    }
}
