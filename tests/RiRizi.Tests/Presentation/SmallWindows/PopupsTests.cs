/*
 * Drives a headless game until a popup, a life event card or the loading screen is up, then checks
 * the resulting layout. Tests of a running life boot a host through the base class and resize its
 * window either before or after the card opens. Open turns a popup's name into the calls or clicks
 * that show it, and UntilAnEvent lives days until an event card is up. The loading test steps the
 * game loop by hand instead, and the last test builds a bare card to pin down the arithmetic of
 * PopupFit.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Tests.Hardening;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The popups, cards and the loading screen in a 640 × 360 window: laid out for its smaller page, readable, on the page
/// and apart, whether the window shrank before they opened or while they were open.
/// </summary>
public sealed class PopupsTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>
    /// Written as the whole save file before the game boots, so that loading it fails and the
    /// start-up message has to name the path.
    /// </summary>
    private static readonly byte[] Damage = [0x52, 0x52, 0x4B, 0x56, 0xFA, 0x00, 0xFF, 0x7B, 0x22];

    /// <summary>A notice as long as the data-folder ones, with a path no line can break.</summary>
    private static string LongNotice(string folder) =>
        $"The game could not be saved to \"{Path.Combine(folder, "saveGame.quelmo")}\" (No space left on device). " +
        "The previous save was kept. Free some room on the disk, then leave the life for the menu or close the window to try again. " +
        "Nothing of the days since that save is lost while the game stays open, and the game tries again at every save " +
        "it would have made, telling you each time it cannot.";

    /// <summary>The questions the screens ask, each with the clicks that bring it up.</summary>
    private static readonly Dictionary<string, string[]> Questions = InGameScreenLayoutTests.Popups
        .Select(row => ((string)row[0], (string[])row[1]))
        .Append(("DateThisPersonPopup", ["ProfileTab", "RelationshipButton", "FindRelationship"]))
        .ToDictionary();

    /// <summary>Every popup a life brings up, shown after and before the window shrinks.</summary>
    public static TheoryData<string, bool> LifePopups()
    {
        var data = new TheoryData<string, bool>();
        // The first three popups have no entry in Questions because Open brings them up by other
        // means. A row added to Questions is tested here in both orders without further change.
        foreach (var name in new[] { "HintCard", "KickedOut", "DeathPopup" }.Concat(Questions.Keys))
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LifePopups))]
    public void A_popup_of_a_life_is_laid_out_for_a_small_window_whenever_it_shrank(string popup, bool shrinkFirst)
    {
        // The small case resizes while the menu is still up, so the life's screens are first shown
        // on the small page. The other case resizes only once the popup is open.
        var host = Boot();
        if (shrinkFirst)
        {
            host.ResizeWindow(640, 360);
        }
        host.Click("NewLife");
        host.RunFrames(2);
        host.Type("CharacterName", LongName);
        host.Click("StartLife");
        host.RunFrames(2);
        Open(host, popup);
        if (!shrinkFirst)
        {
            host.ResizeWindow(640, 360);
        }

        Assert.True(host.IsShown(popup), $"{popup} did not open.");
        SmallWindow.AssertLaidOut(host.Find<Node>(popup));
    }

    /// <summary>
    /// Expects a life that has just started, with its hint card still up. A name that is neither
    /// handled here nor a key of Questions throws from the dictionary lookup.
    /// </summary>
    private static void Open(HeadlessHost host, string popup)
    {
        // The hint card comes up by itself when a life starts, so there is nothing to click.
        if (popup == "HintCard")
        {
            return;
        }
        host.Click("HintCardClose");
        switch (popup)
        {
            case "KickedOut":
                // Shown directly through its node, so the test need not live the days that lead to
                // it.
                GameHandler.Instance!.KickedOut!.SetActive(true);
                break;
            case "DeathPopup":
                GameHandler.Instance!.Death();
                break;
            default:
                foreach (var click in Questions[popup])
                {
                    // Clicks run in the order listed with two frames after each, since a later
                    // button may only appear because of the click before it.
                    host.Click(click);
                    host.RunFrames(2);
                }
                break;
        }
    }

    [Fact]
    public void An_unreadable_save_is_told_at_start_on_a_card_the_small_page_holds_its_path_and_all()
    {
        // The save is read during boot, so the damaged bytes must be on disk first.
        File.WriteAllBytes(SavePath, Damage);
        var host = Boot();
        Assert.Contains(SavePath, host.Find<Text>("MessagePopupBody").Content);
        // The window still has its starting size here, so that size is passed in place of the
        // default used after the shrink.
        SmallWindow.AssertLaidOut(host.Find<Node>("MessagePopup"), 1280, 720);

        host.ResizeWindow(640, 360);

        SmallWindow.AssertLaidOut(host.Find<Node>("MessagePopup"));
    }

    [Fact]
    public void A_long_message_widens_and_lengthens_the_card_and_a_short_one_after_it_gets_the_card_as_built()
    {
        var host = Boot();
        host.ResizeWindow(640, 360);
        // Taken after the shrink and before any message, so it is the card's unfitted size on the
        // small page.
        var built = host.Scene.Find("MessagePopup")!.Rect;
        var popup = MessagePopupHandler.Instance!;

        popup.Show("Could not save", LongNotice(Folder.Path));
        // Shown while the first message is still open, so it waits its turn: the card keeps the
        // long text until it is closed, and only then reads this one.
        popup.Show("Saved", "Your life was saved.");

        var card = host.Find<Node>("MessagePopup");
        Assert.True(card.Rect.Width > built.Width && card.Rect.Height > built.Height, $"The card stayed at {card.Rect}.");
        SmallWindow.AssertLaidOut(card);
        host.Click("MessagePopupClose");
        Assert.Equal("Your life was saved.", host.Find<Text>("MessagePopupBody").Content);
        Assert.Equal(built, card.Rect);
        SmallWindow.AssertLaidOut(card);
    }

    [Fact]
    public void A_save_failing_at_quit_asks_on_a_popup_laid_out_for_the_small_window()
    {
        var host = BootIntoLife();
        host.Click("HintCardClose");
        host.AdvanceDays(3);
        host.ResizeWindow(640, 360);

        // The hook is static, so it is set just around the quit and cleared in the finally block;
        // left in place, it would make saves in later tests fail too.
        AtomicFile.Interpose = stream => new FailingStream(stream, 100);
        try
        {
            host.Quit();
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        Assert.Contains(SavePath, host.Find<Text>("QuitSavePopupQuestion").Content);
        SmallWindow.AssertLaidOut(host.Find<Node>("QuitSavePopup"));
    }

    [Fact]
    public void A_life_event_card_open_when_the_window_shrinks_is_measured_again_and_the_next_is_measured_for_the_small_page()
    {
        var host = BootNamedLife(LongName, lifeEvents: true);

        UntilAnEvent(host);
        var card = host.Find<Node>(LifeEventCard.Name);
        SmallWindow.AssertLaidOut(card, 1280, 720);
        host.ResizeWindow(640, 360);
        SmallWindow.AssertLaidOut(card);
        // ToList takes the positions now. A lazy query would run only at the comparison below and
        // compare the second layout with itself.
        var resized = Layout.Shown(card).Select(node => (node.Name, node.ScreenRect)).ToList();
        // Shown anew by its handler, the same event is measured on the small page from the start.
        card.SetActive(false);
        // Only the node was hidden and the event is still open, so one frame is enough for the
        // handler to show it again.
        host.RunFrames(1);
        Assert.Equal(resized, Layout.Shown(card).Select(node => (node.Name, node.ScreenRect)));

        // A choice is clicked only after the guard time has passed since the card came up.
        host.Advance(RandomEventHandler.ClickGuardSeconds);
        host.Click("LifeEventChoice0");
        UntilAnEvent(host);
        SmallWindow.AssertLaidOut(host.Find<Node>(LifeEventCard.Name));
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    public void Every_card_of_the_deck_with_its_odds_and_costs_is_laid_out_whole(int width, int height)
    {
        var host = BootNamedLife(LongName, lifeEvents: true);
        UntilAnEvent(host);
        host.ResizeWindow(width, height);
        var extras = LifeExtras.For(GameHandler.current!);
        // A full household, so the cards about each child have a child to speak of.
        for (var i = 0; i < Household.MostChildren; i++)
        {
            // Births lie five years apart: the first child is 1 year old, the second 6, the third
            // 11.
            extras.Children.Add(new Child { Name = LongName + " Junior " + (i + 1), Born = GameHandler.current!.date.AddYears(-1 - (5 * i)), LeavesAt = 22, Traits = ["creative"] });
        }
        foreach (var e in LifeEventDeck.All)
        {
            // Each card shown anew, so it is measured for its own text and choices.
            extras.Open = null;
            // A frame with no open event lets the card go down, so the next frame shows it afresh
            // instead of keeping the previous event's measurements.
            host.RunFrames(1);
            extras.Open = e;
            host.RunFrames(1);
            Assert.Equal(e.Title, host.Find<Text>(LifeEventCard.Name + "Title").Content);
            SmallWindow.AssertLaidOut(host.Find<Node>(LifeEventCard.Name), width, height);
        }
    }

    /// <summary>Lives days, leaving the parents' home when told to, until a life event's card is up.</summary>
    private static void UntilAnEvent(HeadlessHost host)
    {
        // Returns at once if a card is already up, so an earlier one must be answered first. The
        // card is looked for before the limit is checked, so an event on the 365th day still
        // counts.
        for (var day = 0; !host.IsShown(LifeEventCard.Name); day++)
        {
            Assert.True(day < 365, "No life event came in a year.");
            if (host.IsShown("KickedOut"))
            {
                host.Click("KickedOutClose");
            }
            host.AdvanceDays(1);
            host.RunFrames(1);
        }
    }

    [Fact]
    public void The_loading_screen_laid_out_again_for_a_small_page_goes_on_zooming_about_its_middle_and_stays_readable()
    {
        // Booted without the host, so the loading scene stays active and its frames can be stepped
        // one at a time.
        var loading = GameStartup.Boot(Folder.Path);
        var scaler = loading.FindBehaviour<Loading>()!.scale;
        Frames(5);
        PageLayout.FitWindow(640, 360);
        var page = ScreenLayout.Full;
        Assert.Equal(1024, page.Width);
        // Read after the page changed, so a smaller scale later proves that the zoom went on after
        // the new layout.
        var zoom = scaler.Scale;

        // Until the zoom has nearly settled: at first it is meant to fill more than the page.
        while (scaler.Scale > 1.2f)
        {
            Frames(1);
        }

        // The loop could have run past the end of loading, which would leave the checks below
        // looking at a scene no longer on screen.
        Assert.Same(loading, SceneManager.ActiveScene);
        Assert.True(scaler.Scale < zoom, "The zoom stopped when the page changed.");
        var content = loading.Find("LoadingContent")!.ScreenRect;
        Assert.Equal(page.Width / 2, content.X + (content.Width / 2), 2);
        Assert.Equal(page.Height / 2, content.Y + (content.Height / 2), 2);
        var shown = Layout.Readable(loading);
        Assert.All(shown, node => Assert.Equal(page.Width / 2, node.ScreenRect.X + (node.ScreenRect.Width / 2), 2));
        // The zoom multiplies the font size itself: the title is 60 units at scale 1 and 72 at
        // scale 1.2.
        Assert.Equal(60 * scaler.Scale, ((Text)loading.Find("LoadingTitle")!).FontSize, 3);
        var fit = SmallWindow.Fit(640, 360);
        Assert.All(shown.OfType<Text>(), text => Assert.True(text.FontSize * fit.Scale >= SmallWindow.LeastPixels, $"{text.Name} at {text.FontSize * fit.Scale} px."));
        Layout.AssertInside(shown, page);
        Layout.AssertApart(shown);
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.RunFrame(HeadlessHost.FrameSeconds);
        }
    }

    [Theory]
    // A text that fits leaves the card as built.
    [InlineData(3, 1, false, false)]
    // A word longer than the line widens it; many words lengthen it.
    [InlineData(1, 60, true, false)]
    [InlineData(100, 1, false, true)]
    // More than the page holds: as large as the page has room for, and no larger.
    [InlineData(400, 1, true, true)]
    public void A_card_grows_for_its_text_within_the_page_moving_what_is_below_and_keeping_what_is_beside_level(
        int words, int letters, bool wider, bool taller)
    {
        var card = new Node("Card", ScreenLayout.Centered(600, 330));
        var heading = card.Add(new Text("Heading", new LayoutRect(32, 24, 536, 40), "Heading") { FontSize = 28 });
        var picture = card.Add(new Image("Picture", new LayoutRect(32, 85, 140, 140)));
        var text = card.Add(new Text("Text", new LayoutRect(196, 80, 372, 150)) { FontSize = 22 });
        var yes = card.Add(new Button("Yes", new LayoutRect(130, 246, 170, 52), "Yes"));
        var fit = card.AddBehaviour(new PopupFit(text));
        // Three words of one letter give "m m m"; one word of 60 letters gives a run with no space
        // to break at.
        text.Content = string.Join(' ', Enumerable.Repeat(new string('m', letters), words));

        fit.Fit();

        // Growth is measured from the text's built size of 372 by 150, and the other nodes are
        // expected to follow from these two numbers.
        var (dw, dh) = (text.Rect.Width - 372, text.Rect.Height - 150);
        Assert.Equal((wider, taller), (dw > 0, dh > 0));
        Assert.Equal(ScreenLayout.Centered(600 + dw, 330 + dh), card.Rect);
        Assert.Equal(new LayoutRect(32, 24, 536 + dw, 40), heading.Rect);
        // Picture and text both have their middle at 155 when built, so moving the picture by half
        // the added height keeps them level. With 60 units more height it goes from 85 to 115.
        Assert.Equal(new LayoutRect(32, 85 + (dh / 2), 140, 140), picture.Rect);
        // A button below the text moves down by the full added height and right by half the added
        // width, keeping its distance from the card's middle. Growth of 100 by 60 puts it at 180,
        // 306.
        Assert.Equal(new LayoutRect(130 + (dw / 2), 246 + dh, 170, 52), yes.Rect);
        Layout.AssertInside([card], ScreenLayout.Full with
        {
            X = PopupFit.PageMargin,
            Y = PopupFit.PageMargin,
            Width = ScreenLayout.Width - (2 * PopupFit.PageMargin),
            Height = ScreenLayout.Height - (2 * PopupFit.PageMargin),
        });

        text.Content = "Yes?";
        // Fitting again must start from the built sizes, not the grown ones, or a short text would
        // leave the card large.
        fit.Fit();
        Assert.Equal(ScreenLayout.Centered(600, 330), card.Rect);
        Assert.Equal(new LayoutRect(196, 80, 372, 150), text.Rect);
    }
}
