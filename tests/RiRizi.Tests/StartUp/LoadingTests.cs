/*
 * Drives the loading scene frame by frame and checks its bar, its flavour text, its zoom and the
 * moment it gives way to the main scene. The constructor builds the scene around a ready-made main
 * node and activates it, and each test then advances time through GameLoop.RunFrame. Tests that
 * need longer than the load takes hold the main scene back through AllowActivation. Random draws
 * come from a seeded source unless a test puts a script in its place.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.StartUp;

public sealed class LoadingTests
{
    /// <summary>
    /// One frame at 27 per second, the rate the first test expects the application to be set to.
    /// </summary>
    private const float Frame = 1f / 27;

    private readonly Node main = new("Main");
    private readonly Node scene;
    private readonly Loading loading;

    public LoadingTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        GameRandom.Seed(7);
        // The factory hands back the same node each time, so a test can tell by reference when the
        // main scene has come on.
        scene = LoadingScene.Build(() => main);
        loading = scene.FindBehaviour<Loading>()!;
        SceneManager.Activate(scene);
    }

    [Fact]
    public void The_main_scene_is_built_at_once_but_comes_on_only_after_the_bar_reaches_the_end_which_never_goes_back()
    {
        var seen = new List<float>();
        var builtEarly = false;
        while (!ReferenceEquals(SceneManager.ActiveScene, main))
        {
            // Caps the loop at 1620 frames, a minute of game time, so a load that never ends fails
            // the test instead of hanging it.
            Assert.True(seen.Count < 27 * 60, "The main scene never came on.");
            var before = loading.loaded;
            GameLoop.RunFrame(Frame);
            if (ReferenceEquals(SceneManager.ActiveScene, main))
            {
                // The frame that switches scenes follows the one in which the bar got there.
                Assert.True(before >= Loading.ActivationThreshold, $"The switch came at {before}.");
                break;
            }
            // The switching frame leaves the loop above, so a scene seen here was built while the
            // loading screen was still the active one.
            builtEarly |= loading.@async!.Scene is not null;
            Assert.True(loading.loaded > before, $"The bar went from {before} to {loading.loaded}.");
            // The loaded amount may run past 1, while the bar shown to the player stops there.
            Assert.Equal(Math.Min(loading.loaded, 1), loading.loadingBar.Value);
            seen.Add(loading.loaded);
        }

        Assert.True(builtEarly);
        // The last two values lie on either side of the threshold, so the switch came in the very
        // next frame after it was reached, with no idle frames between.
        Assert.True(seen[^2] < Loading.ActivationThreshold);
        Assert.True(seen[^1] >= Loading.ActivationThreshold);
        Assert.False(loading.IsEnabled);
        Assert.Equal(27, Application.TargetFrameRate);
    }

    [Fact]
    public void Once_the_scene_is_built_the_load_counts_as_done_and_each_frame_adds_the_finished_bonus()
    {
        var steps = new List<(float Before, float Gain)>();
        while (!ReferenceEquals(SceneManager.ActiveScene, main))
        {
            Assert.True(steps.Count < 27 * 60, "The main scene never came on.");
            var before = loading.loaded;
            // Read before the frame runs, so a step counts only if the load was already done when
            // the frame began. The operation may still be null at first.
            var built = loading.@async?.IsDone == true;
            GameLoop.RunFrame(Frame);
            if (built && !ReferenceEquals(SceneManager.ActiveScene, main))
            {
                steps.Add((before, loading.loaded - before));
            }
        }

        // Below the operation's own progress: 0.0012 + 0.004 + 0.02; above it, 0.0012 + 0.02.
        Assert.All(steps, step => Assert.Equal(
            step.Before < SceneLoadOperation.BuiltProgress ? 0.0252f : 0.0212f, step.Gain, 0.0001f));
        // Makes sure the smaller gain really occurred, since the check above would also pass with
        // only the larger one.
        Assert.Contains(steps, step => step.Before >= SceneLoadOperation.BuiltProgress);
        // A load held back for the bar takes under two seconds at the loading screen's frame rate.
        Assert.InRange(steps.Count, 30, 2 * Loading.TargetFrameRate);
    }

    /// <summary>
    /// A draw on a boundary belongs to the later text: 0.19999 still gives the first and 0.2 gives
    /// the next. A draw of exactly 1 must give the last text and not run off the end.
    /// </summary>
    [Theory]
    [InlineData(0f, "ESTABLISHING AUDIENCE")]
    [InlineData(0.19999f, "ESTABLISHING AUDIENCE")]
    [InlineData(0.2f, "POSTING VIDEO")]
    [InlineData(0.5f, "MAKING CAT VIDEO")]
    [InlineData(0.6f, "QUITTING DAY JOB")]
    [InlineData(0.99999f, "BECOMING FAMOUS")]
    [InlineData(1f, "BECOMING FAMOUS")]
    public void A_draw_picks_its_flavour_text_in_capitals(float draw, string expected)
    {
        GameRandom.Source = new ScriptedRandom().QueueR(draw);

        Assert.Equal(expected, Loading.RandomText());
    }

    [Fact]
    public void The_flavour_text_changes_only_while_it_is_nearly_invisible()
    {
        // Every draw picks another text than the one before, so each change shows.
        var draws = new ScriptedRandom();
        for (var n = 0; n < 400; n++)
        {
            draws.QueueR(n % 2 == 0 ? 0f : 1f);
        }
        GameRandom.Source = draws;
        var changes = 0;
        // One frame runs ahead of the loop, so the load operation exists when the loop first
        // touches it and there is a text to compare with.
        GameLoop.RunFrame(Frame);
        var shown = loading.flavorString.Content;
        // Twenty seconds on the loading screen, well past its natural end: hold the main scene back.
        for (var frame = 0; frame < 27 * 20; frame++)
        {
            // Put back to false before each frame, so an activation allowed during one frame is
            // withdrawn before the next begins.
            loading.@async!.AllowActivation = false;
            GameLoop.RunFrame(Frame);
            if (loading.flavorString.Content != shown)
            {
                changes++;
                Assert.True(loading.flavorString.Opacity <= 0.01f, $"It changed at opacity {loading.flavorString.Opacity}.");
                shown = loading.flavorString.Content;
            }
            // This other text pulses between about 0.31 and 0.92 opacity, so it neither vanishes
            // nor becomes solid.
            Assert.InRange(loading.text.Opacity, 1 / 3.25f, 3 / 3.25f);
        }
        // Without this the test would also pass if the text never changed.
        Assert.True(changes >= 2, $"{changes} changes in twenty seconds.");
    }

    /// <summary>
    /// The expected widths follow from a start at -40: steps of 35 lead from -5 to 310, steps of 12
    /// from there to 382, and then steps of 2 begin. After the listed 18 frames only the direction,
    /// the ceiling of 455 and the resting place are checked.
    /// </summary>
    [Fact]
    public void The_zoom_out_rises_fast_then_slows_and_comes_to_rest_at_455()
    {
        var widths = new List<float>();
        for (var frame = 0; frame < 27 * 8; frame++)
        {
            // Eight seconds outlast the load: hold the main scene back so the zoom can be watched to its rest.
            if (loading.@async is not null)
            {
                loading.@async.AllowActivation = false;
            }
            GameLoop.RunFrame(Frame);
            widths.Add(loading.scale.ReferenceWidth);
        }

        // The first frame sets -40 and takes the first step.
        Assert.Equal([-5f, 30, 65, 100, 135, 170, 205, 240, 275, 310, 322, 334, 346, 358, 370, 382, 384, 386], widths[..18]);
        Assert.All(widths.Zip(widths.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        Assert.All(widths, w => Assert.True(w <= 455));
        Assert.True(widths[^1] > 454.9f, $"It rests at {widths[^1]}.");
        Assert.Equal(400, loading.scale.ReferenceHeight);
    }
}
