/*
 * Runs only the menu and its cloud check, without the rest of the game, so a test decides when a
 * cloud controller appears and whether it is signed in. The menu finds the controller through the
 * static MyCloudSaving.Instance, which is cleared before and after each test. Run advances game
 * time for the check to act on, and SignedInController brings a working controller into the scene.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>The menu's cloud check in a scene of its own, where the cloud controller can be absent or come late.</summary>
public sealed class MenuCloudCheckTests : IDisposable
{
    private const float Frame = 1f / 27;

    private readonly TempFolder folder = new();
    private readonly Node scene = new("Scene");
    private readonly MainMenuHandler menu;

    public MenuCloudCheckTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        MyCloudSaving.Instance = null;
        scene.AddBehaviour(new MenuScreens());
        menu = scene.Add(MainMenu.Build()).FindBehaviour<MainMenuHandler>()!;
        SceneManager.Activate(scene);
    }

    public void Dispose()
    {
        MyCloudSaving.Instance = null;
        folder.Dispose();
    }

    [Fact]
    public void With_no_cloud_controller_the_cloud_stays_blocked_and_the_check_goes_on_until_one_is_signed_in()
    {
        Run(seconds: 5);

        Assert.True(menu.DisableCloudButton.ActiveSelf);
        Assert.False(menu.CloudButton.Interactable);
        Assert.False(menu.LoggedIn);

        SignedInController();
        Run(seconds: 1);

        Assert.False(menu.DisableCloudButton.ActiveSelf);
        Assert.True(menu.CloudButton.Interactable);
        Assert.True(menu.LoggedIn);
    }

    [Fact]
    public void Once_seen_signed_in_the_cloud_stays_unblocked_without_further_checks()
    {
        SignedInController();
        Run(seconds: 1);
        Assert.True(menu.LoggedIn);

        // A controller that is not signed in: any later check would cover the cloud again.
        MyCloudSaving.Instance = new MyCloudSaving { Store = new FolderCloudStore(folder.File("other"), "") };
        // Three times as long as the menu needed to notice the sign-in, so a check that was still
        // going would have shown itself.
        Run(seconds: 3);

        Assert.False(menu.DisableCloudButton.ActiveSelf);
        Assert.True(menu.LoggedIn);
    }

    /// <summary>
    /// The order matters: the first frame lets the new controller start its sign-in, the wait lets
    /// the store answer, and the second frame lets the controller take up that answer. The cloud
    /// folder must exist beforehand.
    /// </summary>
    private void SignedInController()
    {
        var cloud = folder.File("cloud");
        Directory.CreateDirectory(cloud);
        var store = new FolderCloudStore(folder.File("data"), cloud);
        scene.Add(new Node("Cloud")).AddBehaviour(new MyCloudSaving { Store = store });
        GameLoop.RunFrame(Frame);
        Assert.True(store.Running.Wait(TimeSpan.FromSeconds(30)), "The cloud never answered.");
        GameLoop.RunFrame(Frame);
        Assert.True(MyCloudSaving.Instance!.IsLoggedIn());
    }

    /// <summary>
    /// Advances game time in whole frames until at least the given seconds have passed; the last
    /// frame may run slightly over.
    /// </summary>
    private static void Run(double seconds)
    {
        for (var t = 0.0; t < seconds; t += Frame)
        {
            GameLoop.RunFrame(Frame);
        }
    }
}
