/*
 * Follows a scene load from request to switch-over. LoadAsync only takes the request; a later
 * GameLoop.RunFrame builds the scene and, if AllowActivation permits, activates it. The journal,
 * shared by the builder and the Recorder behaviours, shows in which frame and order this happens,
 * with a loading scene active from the start.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class SceneLoadTests
{
    private readonly List<string> journal = [];
    private readonly Node loadingScene = new("loading");

    public SceneLoadTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        loadingScene.AddBehaviour(new Recorder("loading", journal));
        SceneManager.Activate(loadingScene);
        // Drops the loading scene's own Awake and Enable lines.
        journal.Clear();
    }

    private Node BuildMain()
    {
        journal.Add("built");
        var main = new Node("main");
        main.AddBehaviour(new Recorder("main", journal));
        return main;
    }

    [Fact]
    public void A_held_back_load_builds_in_a_frame_and_waits_until_activation_is_allowed()
    {
        var load = SceneManager.LoadAsync(BuildMain);
        load.AllowActivation = false;
        Assert.Empty(journal);

        GameLoop.RunFrame(0.1f);
        GameLoop.RunFrame(0.1f);
        // "built" appears once for two frames, so a waiting scene is not built again. The loading
        // scene goes on being updated meanwhile.
        Assert.Equal(["built", "main:Awake", "loading:Start", "loading:Update", "loading:Update"], journal);
        Assert.Equal(SceneLoadOperation.BuiltProgress, load.Progress);
        // Built is done, even while the scene waits to come on.
        Assert.True(load.IsDone);
        Assert.False(load.IsActivated);
        Assert.Same(loadingScene, SceneManager.ActiveScene);
        journal.Clear();

        load.AllowActivation = true;
        GameLoop.RunFrame(0.1f);

        // The switch comes before the frame's updates: the loading scene gets no further Update,
        // and main is enabled, started and updated within this one frame.
        Assert.Equal(["loading:Disable", "main:Enable", "main:Start", "main:Update"], journal);
        Assert.True(load.IsActivated);
        Assert.Equal(1f, load.Progress);
        Assert.Same(load.Scene, SceneManager.ActiveScene);
    }

    [Fact]
    public void A_load_that_may_activate_switches_in_the_frame_it_is_built()
    {
        var load = SceneManager.LoadAsync(BuildMain);
        Assert.Equal(0f, load.Progress);

        GameLoop.RunFrame(0.1f);

        Assert.True(load.IsDone);
        Assert.True(load.IsActivated);
        Assert.Equal("main", SceneManager.ActiveScene!.Name);
    }

    [Fact]
    public void A_scene_that_fails_to_build_is_reported_and_the_current_scene_stays()
    {
        var reported = new List<Exception>();
        UnhandledErrors.Reported += reported.Add;
        var load = SceneManager.LoadAsync(() => throw new InvalidOperationException("no scene"));

        GameLoop.RunFrame(0.1f);
        // The second frame shows that a failed build is not tried again, as there is still a
        // single report.
        GameLoop.RunFrame(0.1f);

        Assert.True(load.Failed);
        Assert.False(load.IsDone);
        Assert.False(load.IsActivated);
        Assert.Single(reported);
        Assert.Same(loadingScene, SceneManager.ActiveScene);
    }
}
