/*
 * Checks the message popup through the running game: how it queues messages and drops repeats, and
 * how an exception caught by UnhandledErrors.Run reaches the player.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Flow;

public sealed class MessagePopupTests : FlowFolder
{
    [Fact]
    public void Messages_that_arrive_while_one_is_shown_wait_their_turn_and_repeats_are_dropped()
    {
        var host = Boot();
        var popup = MessagePopupHandler.Instance!;

        popup.Show("One", "first");
        popup.Show("Two", "second");
        // This call repeats the message on show and the next one repeats the message still
        // waiting, so both kinds of repeat are covered.
        popup.Show("One", "first");
        popup.Show("Two", "second");

        var seen = new List<string>();
        // Closing a message brings up the next, so the loop empties the queue and ends once the
        // popup stays hidden.
        while (host.IsShown("MessagePopup"))
        {
            seen.Add(host.Find<Text>("MessagePopupHeading").Content + ": " + host.Find<Text>("MessagePopupBody").Content);
            host.Click("MessagePopupClose");
        }
        Assert.Equal(["One: first", "Two: second"], seen);
    }

    [Fact]
    public void An_error_the_engine_carried_on_from_is_shown_over_the_start_panel()
    {
        var host = Boot();

        UnhandledErrors.Run(() => throw new InvalidOperationException("broken screen"));

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal(MessagePopupHandler.UnexpectedErrorTitle, host.Find<Text>("MessagePopupHeading").Content);
        Assert.Contains("broken screen", host.Find<Text>("MessagePopupBody").Content);
        var scene = host.Scene.Children;
        // The popup must be the last child of the scene, which places it over its siblings.
        Assert.Equal("MessagePopup", scene[^1].Name);
    }
}
