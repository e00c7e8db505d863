/*
 * Pins down when the behaviours on a tree of nodes are woken, enabled, started, updated and
 * disabled. Recorder behaviours write lines such as "a:Enable" to one shared journal, and each
 * test compares that journal with the exact calls expected, order included. Tests clear the
 * journal after their set-up, so that only the step under test is left in it. Enabling follows
 * from a node and all its ancestors being shown in an activated scene, while Start and Update come
 * from GameLoop.RunFrame.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class NodeActivationTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the journal starts
    /// empty every time.
    /// </summary>
    private readonly List<string> journal = [];

    public NodeActivationTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
    }

    /// <summary>root ─ a ─ a1 (hidden) ─ a1x; root ─ b; a behaviour on each node named after it.</summary>
    private Node Tree()
    {
        var root = new Node("root");
        var a = root.Add(new Node("a"));
        var a1 = a.Add(new Node("a1"));
        var a1x = a1.Add(new Node("a1x"));
        var b = root.Add(new Node("b"));
        foreach (var node in new[] { root, a, a1, a1x, b })
        {
            node.AddBehaviour(new Recorder(node.Name, journal));
        }
        // Hidden only after the behaviours are on, when all five have already woken. The node a1x
        // keeps its own active state and is out of sight only through a1.
        a1.SetActive(false);
        return root;
    }

    [Fact]
    public void A_tree_built_off_screen_only_wakes_until_its_scene_is_activated()
    {
        var root = Tree();
        Assert.Equal(["root:Awake", "a:Awake", "a1:Awake", "a1x:Awake", "b:Awake"], journal);
        journal.Clear();

        SceneManager.Activate(root);

        // Neither a1, hidden itself, nor a1x, under a hidden parent, is enabled with the scene.
        Assert.Equal(["root:Enable", "a:Enable", "b:Enable"], journal);
    }

    [Theory]
    // Which node is hidden or shown on the live tree, and the calls that follow.
    [InlineData("a", false, "a:Disable")]
    [InlineData("root", false, "root:Disable,a:Disable,b:Disable")]
    [InlineData("a1", true, "a1:Enable,a1x:Enable")]
    [InlineData("a1x", false, "")]
    public void Showing_and_hiding_reach_the_active_descendants_only(string name, bool active, string expected)
    {
        var root = Tree();
        SceneManager.Activate(root);
        journal.Clear();

        root.Find(name)!.SetActive(active);

        // Hiding a gives only "a:Disable", since a1 and a1x were never enabled; hiding a1x gives
        // nothing for the same reason. Showing a1 brings a1x along, parent first.
        Assert.Equal(expected, string.Join(",", journal));
    }

    [Fact]
    public void A_child_shown_while_its_parent_is_hidden_is_enabled_only_with_the_parent()
    {
        var root = Tree();
        SceneManager.Activate(root);
        root.Find("a")!.SetActive(false);
        journal.Clear();

        // Changes only a1's own state: its parent is hidden, so nothing is called until a comes
        // back.
        root.Find("a1")!.SetActive(true);
        Assert.Empty(journal);

        root.Find("a")!.SetActive(true);
        Assert.Equal(["a:Enable", "a1:Enable", "a1x:Enable"], journal);
    }

    [Fact]
    public void A_node_added_to_a_shown_tree_is_enabled_at_once()
    {
        var root = Tree();
        SceneManager.Activate(root);
        var extra = new Node("extra");
        extra.AddBehaviour(new Recorder("extra", journal));
        journal.Clear();

        root.Find("b")!.Add(extra);

        Assert.Equal(["extra:Enable"], journal);
    }

    [Fact]
    public void Start_runs_once_before_the_first_update_and_only_once_shown()
    {
        var root = Tree();
        SceneManager.Activate(root);
        journal.Clear();

        GameLoop.RunFrame(0.1f);
        // Start comes right before the node's own first Update, node by node in tree order, and
        // not as a separate pass over the whole tree.
        Assert.Equal(["root:Start", "root:Update", "a:Start", "a:Update", "b:Start", "b:Update"], journal);
        journal.Clear();

        root.Find("a1")!.SetActive(true);
        GameLoop.RunFrame(0.1f);
        // Enable is recorded at once by SetActive, but Start waits for the next frame, in which
        // the nodes already started are only updated.
        Assert.Equal(
            ["a1:Enable", "a1x:Enable", "root:Update", "a:Update", "a1:Start", "a1:Update", "a1x:Start", "a1x:Update", "b:Update"],
            journal);
        journal.Clear();

        root.Find("a")!.SetActive(false);
        root.Find("a")!.SetActive(true);
        GameLoop.RunFrame(0.1f);
        // Hiding and showing a again enables it a second time but must not start it a second time.
        Assert.DoesNotContain(journal, line => line.EndsWith(":Start"));
    }

    [Fact]
    public void A_behaviour_that_hides_its_own_node_when_enabled_ends_up_disabled_and_is_not_updated()
    {
        var root = new Node("root");
        var popup = root.Add(new Node("popup"));
        // Hides the node in the middle of its own enabling. The second behaviour's turn has not
        // come by then, so it gets neither Enable nor Disable, and the frame that follows starts
        // and updates neither of them.
        popup.AddBehaviour(new Recorder("first", journal) { OnEnableDoes = () => popup.SetActive(false) });
        popup.AddBehaviour(new Recorder("second", journal));
        journal.Clear();

        SceneManager.Activate(root);
        GameLoop.RunFrame(0.1f);

        Assert.Equal(["first:Enable", "first:Disable"], journal);
        Assert.All(popup.Behaviours, b => Assert.False(b.IsEnabled));
    }

    [Fact]
    public void Switching_scenes_disables_the_old_one_while_a_kept_root_carries_on()
    {
        var first = new Node("first");
        first.AddBehaviour(new Recorder("first", journal));
        var kept = new Node("kept");
        kept.AddBehaviour(new Recorder("kept", journal));
        var second = new Node("second");
        second.AddBehaviour(new Recorder("second", journal));
        SceneManager.Activate(first);
        SceneManager.DontDestroyOnLoad(kept);
        // Lets first and kept have their Start now, so that after the switch kept shows a bare
        // Update, with no Disable, Enable or Start around it.
        GameLoop.RunFrame(0.1f);
        journal.Clear();

        SceneManager.Activate(second);
        GameLoop.RunFrame(0.1f);

        Assert.Equal(["first:Disable", "second:Enable", "kept:Update", "second:Start", "second:Update"], journal);
    }

    [Fact]
    public void A_failing_update_is_reported_and_the_rest_of_the_frame_still_runs()
    {
        var reported = new List<Exception>();
        UnhandledErrors.Reported += reported.Add;
        var root = new Node("root");
        root.Add(new Node("broken")).AddBehaviour(new Recorder("broken", journal)
        {
            OnUpdateDoes = () => throw new InvalidOperationException("broken update"),
        });
        root.Add(new Node("fine")).AddBehaviour(new Recorder("fine", journal));
        SceneManager.Activate(root);
        journal.Clear();

        // Two frames show that a behaviour that throws is not switched off: it is updated and
        // reported again in the second, and its sibling runs in both.
        GameLoop.RunFrame(0.1f);
        GameLoop.RunFrame(0.1f);

        Assert.Equal(2, reported.Count);
        Assert.Equal(["broken:Start", "broken:Update", "fine:Start", "fine:Update", "broken:Update", "fine:Update"], journal);
    }

    [Fact]
    public void Pause_and_quit_reach_shown_behaviours_only()
    {
        var root = Tree();
        SceneManager.Activate(root);
        journal.Clear();

        Application.SetPaused(true);
        // Repeating the same state is no change, so each behaviour hears of the pause once.
        Application.SetPaused(true);
        Application.Quit();

        Assert.Equal(
            ["root:Pause(True)", "a:Pause(True)", "b:Pause(True)", "root:Quit", "a:Quit", "b:Quit"],
            journal);
    }
}
