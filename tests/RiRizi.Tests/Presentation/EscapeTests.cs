/*
 * Calls KeyCommands.Escape directly and reads its result: true when it closed something, false
 * when nothing was left to close. The first two tests use the booted game, going down through
 * stacked layers and back from menu screens. The last builds a tiny scene of its own to isolate
 * the button that a node names in Dismiss.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>Escape closes what is on top: a popup, then a window, then the in-game screen, then nothing.</summary>
public class EscapeTests : FlowFolder
{
    [Fact]
    public void Escape_closes_the_popup_then_the_window_then_the_screen()
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        host.Click("ProfileTab");
        host.Click("LifestyleButton");
        host.RunFrames(1);
        // The first life's hint card is up over everything.
        Assert.True(host.IsShown("HintCard"));

        // One call closes one layer, so the layer beneath is checked as still shown after each of
        // the first two calls.
        Assert.True(KeyCommands.Escape());
        Assert.False(host.IsShown("HintCard"));
        Assert.True(host.IsShown("LifestyleWindow"));

        Assert.True(KeyCommands.Escape());
        Assert.False(host.IsShown("LifestyleWindow"));
        Assert.True(host.IsShown("ProfileScreen"));

        Assert.True(KeyCommands.Escape());
        Assert.False(host.IsShown("ProfileScreen"));
        Assert.Null(ScreenNavigator.Instance!.OpenScreen);

        // With no layer left, Escape reports false and the life goes on: the bar is still there.
        Assert.False(KeyCommands.Escape());
        Assert.True(host.IsShown("TopBar"));
    }

    [Theory]
    [InlineData("UpgradesButton", "UpgradesScreen")]
    [InlineData("StatisticsButton", "StatisticsScreen")]
    [InlineData("SettingsButton", "SettingsPanel")]
    public void Escape_leaves_a_menu_screen_or_panel_as_its_own_button_does(string open, string screen)
    {
        var host = Boot();
        host.Click(open);
        host.RunFrames(1);
        Assert.True(host.IsShown(screen));

        Assert.True(KeyCommands.Escape());
        host.RunFrames(1);

        Assert.False(host.IsShown(screen));
        Assert.True(host.IsShown("MainMenu"));
    }

    [Fact]
    public void A_close_button_that_cannot_be_used_is_not_pressed_by_Escape()
    {
        GameLoop.ResetEngine();
        var root = new Node("Scene");
        var window = root.Add(new Node("Window"));
        var close = window.Add(new Button("WindowClose", default, "Close") { Interactable = false });
        // Hiding the window is the visible trace of a press, so the window staying active proves
        // the disabled button was not clicked.
        close.Clicked += () => window.SetActive(false);
        window.Dismiss = close;
        SceneManager.Activate(root);

        Assert.False(KeyCommands.Escape());
        Assert.True(window.ActiveSelf);
    }
}
