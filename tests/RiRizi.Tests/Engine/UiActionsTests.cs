/*
 * Drives widgets by name through UiActions and checks which of three outcomes follows: the action
 * happens and returns true, a widget that is not interactable returns false, or a widget that is
 * not shown throws. The constructor builds a small tree, root over panel over four widgets, whose
 * handlers write to one list, and makes it the active scene. Each test then hides, disables or
 * adds something, acts, and reads that list to see what reached the handlers. xUnit creates the
 * class anew for each test, so the list starts empty.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class UiActionsTests
{
    /// <summary>
    /// What the handlers report, in the order they ran. An empty list proves that a refused action
    /// had no effect.
    /// </summary>
    private readonly List<string> done = [];
    private readonly Node root = new("root");
    private readonly Node panel;

    public UiActionsTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        panel = root.Add(new Node("panel"));
        panel.Add(new Button("Go", default)).Clicked += () => done.Add("clicked");
        panel.Add(new Toggle("Switch", default)).ValueChanged += on => done.Add($"switched {on}");
        panel.Add(new Slider("Amount", default) { Max = 10 }).ValueChanged += v => done.Add($"slid {v}");
        panel.Add(new InputField("Name", default)).ValueChanged += t => done.Add($"typed {t}");
        SceneManager.Activate(root);
    }

    /// <summary>
    /// The actions find their widget by name only when invoked, so static data can serve the tree
    /// that each test instance builds. Their bool result is dropped here, because these tests
    /// expect an exception.
    /// </summary>
    public static TheoryData<string, Action> EveryAction => new()
    {
        { "Go", () => UiActions.Click("Go") },
        { "Switch", () => UiActions.Click("Switch") },
        { "Amount", () => UiActions.SetSlider("Amount", 4) },
        { "Name", () => UiActions.Type("Name", "Ana") },
    };

    [Theory]
    [MemberData(nameof(EveryAction))]
    public void A_widget_that_is_hidden_itself_is_not_found_and_nothing_happens(string name, Action act)
    {
        // Only the widget is hidden and its parent stays shown, so its own state alone must keep
        // it from being found.
        root.Find(name)!.SetActive(false);

        Assert.Throws<InvalidOperationException>(act);
        Assert.Empty(done);
    }

    [Theory]
    [MemberData(nameof(EveryAction))]
    public void A_widget_under_a_hidden_parent_is_not_found_and_nothing_happens(string name, Action act)
    {
        // The name belongs to the shared data rows. This test hides the whole panel, whichever
        // widget the action asks for.
        _ = name;
        panel.SetActive(false);

        Assert.Throws<InvalidOperationException>(act);
        Assert.Empty(done);
    }

    [Theory]
    [MemberData(nameof(EveryAction))]
    public void A_widget_in_a_tree_that_is_not_on_screen_is_not_found(string name, Action act)
    {
        _ = name;
        // The first tree keeps its widgets, all still set as shown. Only the active root changes,
        // so the search must start from there.
        SceneManager.Activate(new Node("other scene"));

        Assert.Throws<InvalidOperationException>(act);
        Assert.Empty(done);
    }

    [Fact]
    public void Shown_widgets_act_as_the_player_would()
    {
        Assert.True(UiActions.Click("Go"));
        Assert.True(UiActions.Click("Switch"));
        Assert.True(UiActions.SetSlider("Amount", 4));
        Assert.True(UiActions.Type("Name", "Ana"));

        Assert.Equal(["clicked", "switched True", "slid 4", "typed Ana"], done);
    }

    [Fact]
    public void Widgets_that_are_not_interactable_refuse_and_stay_unchanged()
    {
        root.Find("Go")!.As<Button>().Interactable = false;
        root.Find("Switch")!.As<Toggle>().Interactable = false;
        root.Find("Amount")!.As<Slider>().Interactable = false;
        root.Find("Name")!.As<InputField>().Interactable = false;

        // Here the widget is found but refuses, which gives false rather than the exception thrown
        // for a hidden one.
        Assert.False(UiActions.Click("Go"));
        Assert.False(UiActions.Click("Switch"));
        Assert.False(UiActions.SetSlider("Amount", 4));
        Assert.False(UiActions.Type("Name", "Ana"));

        Assert.Empty(done);
    }

    [Fact]
    public void Of_two_widgets_with_one_name_the_one_drawn_on_top_is_used_while_shown()
    {
        // The popup is added to root after the panel, so it is drawn over it. Hiding it must hand
        // the name back to the button beneath.
        var popup = root.Add(new Node("popup"));
        popup.Add(new Button("Go", default)).Clicked += () => done.Add("popup clicked");

        UiActions.Click("Go");
        popup.SetActive(false);
        UiActions.Click("Go");

        Assert.Equal(["popup clicked", "clicked"], done);
    }

    [Fact]
    public void A_click_whose_handler_throws_is_reported_and_the_game_goes_on()
    {
        var reported = new List<Exception>();
        UnhandledErrors.Reported += reported.Add;
        root.Add(new Button("Broken", default)).Clicked += () => throw new InvalidOperationException("broken click");

        // True says that the click reached the button, not that its handler succeeded. The
        // exception goes to Reported instead of the caller.
        Assert.True(UiActions.Click("Broken"));

        Assert.Equal("broken click", Assert.Single(reported).Message);
    }
}
