/*
 * Checks which addresses Browser.Open passes on to the installed opener, and what the player is
 * told when a link cannot be opened. The constructor resets the engine, puts in default settings
 * and installs a recording opener and a log sink. These sit in static state, so Dispose takes them
 * out again for the tests that follow. Two tests call Browser directly, and the other two go
 * through the menu's link handlers with the recorder at the far end.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.StartUp;

public sealed class LinkTests : IDisposable
{
    private readonly RecordingUrlOpener browser = new();
    private readonly MemoryLogSink log = new();

    public LinkTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        GameSettings.Current = new GameSettings();
        Browser.Opener = browser;
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Browser.Opener = null;
        GameSettings.Current = new GameSettings();
        Log.RemoveSink(log);
    }

    [Theory]
    [InlineData("https://ririzitycoon.example/community/invite")]
    [InlineData("http://chat.example.org:8080/join?code=a b&x=1#top")]
    [InlineData("HTTPS://EXAMPLE.COM/Privacy")]
    public void A_web_address_reaches_the_browser(string address)
    {
        Browser.Open(address);

        var opened = Assert.Single(browser.Opened);
        Assert.Equal(new Uri(address), opened);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com/community")]
    [InlineData("--help")]
    [InlineData("https://")]
    [InlineData("")]
    public void Anything_else_is_refused_with_a_log_line(string address)
    {
        Browser.Open(address);

        Assert.Empty(browser.Opened);
        // The refused address must stand in quotes in the error line, so the empty address is
        // looked for as a bare pair of quotes.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains($"\"{address}\""));
    }

    [Theory]
    [InlineData(true, "xdg-open found no browser")]
    [InlineData(false, Browser.NoOpener)]
    public void A_link_no_browser_could_open_says_so_in_the_message_popup(bool opener, string problem)
    {
        browser.Failure = "xdg-open found no browser";
        // With an opener, the problem text comes from the recorder's failure callback. Without one
        // the recorder is never asked, and Browser must supply NoOpener itself.
        Browser.Opener = opener ? browser : null;
        var scene = new Node("Menu");
        var popup = scene.Add(MessagePopup.Build());
        SceneManager.Activate(scene);
        GameLoop.RunFrame(0);

        scene.AddBehaviour(new CommunityHandler()).LinkToCommunity();

        var handler = MessagePopupHandler.Instance!;
        Assert.True(popup.ActiveSelf);
        Assert.Equal(LinkProblem.Title, handler.Title.Content);
        Assert.Contains(GameSettings.DefaultCommunityLink, handler.Message.Content);
        Assert.Contains(problem, handler.Message.Content);
    }

    [Fact]
    public void The_two_links_open_the_addresses_in_the_settings()
    {
        // Set after the constructor put in fresh settings. The comparison below is ordered, so the
        // community link must come first.
        GameSettings.Current.CommunityLink = "https://chat.example.org/invite/ririzi";
        GameSettings.Current.PrivacyPolicyLink = "https://ririzi.example.net/policy";
        var node = new Node("Links");

        node.AddBehaviour(new CommunityHandler()).LinkToCommunity();
        node.AddBehaviour(new PrivacyPolicyHandler()).LinkToPolicy();

        Assert.Equal(
            [new Uri("https://chat.example.org/invite/ririzi"), new Uri("https://ririzi.example.net/policy")],
            browser.Opened);
    }
}
