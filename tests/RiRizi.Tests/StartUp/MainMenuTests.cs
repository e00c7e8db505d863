/*
 * Plays the main menu through the headless host: resuming and leaving a life, the ways to other
 * screens, the links, and the cloud panel. Tests click and type by node name, then advance game
 * time so that the menu's periodic checks can notice a change. Cloud work finishes outside the
 * game loop, so cloud tests call SettleCloud before they read a result. Settings meant to be there
 * from the start are saved to the data folder before the game boots.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>The main menu in the whole game, on the headless host.</summary>
public sealed class MainMenuTests : FlowFolder
{
    /// <summary>
    /// Real time, not game time: the longest that SettleCloud waits for the cloud to answer.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private string CloudFolder => Folder.File("cloud");

    [Fact]
    public void The_resume_cover_follows_the_current_game_within_a_second()
    {
        var host = Boot();
        Assert.True(host.IsShown(ScreenNames.MainMenu));
        Assert.True(host.IsShown("DisableResumeGameButton"));
        Assert.False(host.Find<Button>("Resume").Interactable);

        // The pair is Resume first, then NewLife. With no life to resume, NewLife carries the
        // primary style.
        Assert.Equal((Styles.Secondary, Styles.Primary), LitButtons(host));

        // A life that waits is the lit choice.
        GameHandler.current = new Game();
        // Setting the current game directly does not go through the menu, so a second of game time
        // passes for the menu to find out by itself.
        host.Advance(1);
        Assert.False(host.IsShown("DisableResumeGameButton"));
        Assert.True(host.Find<Button>("Resume").Interactable);
        Assert.Equal((Styles.Primary, Styles.Secondary), LitButtons(host));

        GameHandler.current = null;
        host.Advance(1);
        Assert.True(host.IsShown("DisableResumeGameButton"));
        Assert.False(host.Find<Button>("Resume").Interactable);
        Assert.Equal((Styles.Secondary, Styles.Primary), LitButtons(host));
    }

    private static (string?, string?) LitButtons(HeadlessHost host) => (host.Find<Button>("Resume").Style, host.Find<Button>("NewLife").Style);

    [Fact]
    public void Quit_in_the_menu_quits_as_closing_the_window_does_and_keeps_the_life_left_for_the_menu()
    {
        var host = BootIntoLife();
        host.AdvanceDays(2);
        var date = GameHandler.current!.date;
        host.Click("MenuButton");
        // No time is advanced after the click, so the menu must light Resume on opening and not
        // wait for its next check.
        Assert.Equal((Styles.Primary, Styles.Secondary), LitButtons(host));

        host.Click("QuitButton");

        Assert.True(Application.QuitRequested);
        // Read back through SaveLoad and not from GameHandler.current, so the life must have been
        // saved by the time the game quits.
        Assert.Equal(date, SaveLoad.LoadGame()!.date);
    }

    [Fact]
    public void Leaving_a_life_for_the_menu_offers_to_resume_it_at_once_and_resuming_carries_on_the_same_life()
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(2);
        // Taken after two days of play, so a life started afresh or from an earlier state would
        // show another date after resuming.
        var date = GameHandler.current!.date;

        host.Click("MenuButton");

        Assert.True(host.IsShown(ScreenNames.MainMenu));
        Assert.True(host.Find<Button>("Resume").Interactable);
        host.Click("Resume");
        Assert.False(host.IsShown(ScreenNames.MainMenu));
        Assert.True(GameHandler.start);
        Assert.Equal(date, GameHandler.current!.date);
    }

    [Theory]
    [InlineData("NewLife", ScreenNames.CharacterCreation)]
    [InlineData("UpgradesButton", ScreenNames.Upgrades)]
    [InlineData("StatisticsButton", ScreenNames.Statistics)]
    public void The_menu_leads_to_the_screens_between_lives(string button, string screen)
    {
        var host = Boot();

        host.Click(button);

        Assert.True(host.IsShown(screen));
        Assert.False(host.IsShown(ScreenNames.MainMenu));
        // Opening character creation does not yet make a game; the current life stays null.
        Assert.Null(GameHandler.current);
    }

    [Fact]
    public void The_menu_links_open_the_addresses_in_the_settings()
    {
        var browser = new RecordingUrlOpener();
        // Installed before the start, which is why the game is then booted in place.
        Browser.Opener = browser;
        try
        {
            var host = BootInPlace();
            // Only the community link is changed, and only after the boot. The click must
            // therefore use the settings as they stand at that moment, while the privacy link
            // still gives its default.
            GameSettings.Current.CommunityLink = "https://chat.example.org/invite/abc";

            host.Click("CommunityButton");
            host.Click("PrivacyPolicyButton");

            Assert.Equal([new Uri("https://chat.example.org/invite/abc"), new Uri(GameSettings.DefaultPrivacyPolicyLink)], browser.Opened);
        }
        finally
        {
            // The opener is static and would otherwise stay in place for later tests.
            Browser.Opener = null;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_signed_in_the_cloud_is_unblocked_and_its_panel_stores_and_loads_the_profile_saying_where_it_came_from(bool folderGone)
    {
        Directory.CreateDirectory(CloudFolder);
        DataFolder.Path = Folder.Path;
        // Written to the data folder before the boot, so the game finds the cloud folder in its
        // settings when it starts.
        new GameSettings { CloudFolder = CloudFolder }.Save();
        var host = Boot();
        // A folder in the settings is not enough: the cover stays until the sign-in has been
        // answered.
        Assert.True(host.IsShown("DisableCloudButton"));

        SettleCloud(host);
        // The answer alone does not lift the cover. The menu looks at the sign-in state from time
        // to time, so it is given a second to do so.
        host.Advance(1);

        Assert.False(host.IsShown("DisableCloudButton"));
        Assert.True(MainMenuHandler.Instance!.LoggedIn);
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 120);
        host.Click("CloudButton");
        host.Click("StoreInCloud");
        // Checked before the cloud settles, while the send may still be under way. The stored
        // message is expected only after the wait.
        Assert.Equal(MainMenuHandler.SendingMessage, host.Find<Text>("CloudStatus").Content);
        SettleCloud(host);
        Assert.Equal(MainMenuHandler.StoredMessage, host.Find<Text>("CloudStatus").Content);
        Assert.True(File.Exists(Path.Combine(CloudFolder, FolderCloudStore.CloudFileName)));

        // Overwrites the local credits after the 120 were sent, so finding 120 again shows that
        // the profile was really loaded back.
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 5);
        if (folderGone)
        {
            Directory.Delete(CloudFolder, recursive: true);
        }
        // There is no wait after this click: the panel must already be closed and the note shown.
        host.Click("LoadFromCloud");
        Assert.False(host.IsShown("CloudPanel"));
        Assert.True(host.IsShown("CloudLoaded"));
        Assert.Equal(120, EncryptPrefs.GetInt(ProfileKeys.Credits));
        // Without the folder the profile is the copy this device kept of it, and the card says so.
        Assert.Equal(
            folderGone ? CloudLoadedNote.FromDevice($"the folder \"{CloudFolder}\" does not exist") : CloudLoadedNote.FromCloud,
            host.Find<Text>("CloudLoadedBody").Content);
    }

    /// <summary>What becomes of the cloud folder after the player signed in, and what the panel must say of it.</summary>
    public static TheoryData<string, string> LostFolders() => new()
    {
        { "read-only", "Read-only file system" },
        { "gone", "it does not exist" },
        { "full", "No space left on device" },
    };

    /// <summary>
    /// In each case the folder works during sign-in and fails only afterwards. The status must open
    /// with the not-sent message, name the folder and give the reason.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostFolders))]
    public void The_cloud_panel_says_the_profile_was_sent_only_once_the_folder_holds_it_and_else_why_not(string folder, string why)
    {
        Directory.CreateDirectory(CloudFolder);
        DataFolder.Path = Folder.Path;
        new GameSettings { CloudFolder = CloudFolder }.Save();
        var host = Boot();
        SettleCloud(host);
        host.Advance(1);
        host.Click("CloudButton");
        // What the start sent, the records included, is in the folder before it is lost.
        SettleCloud(host);
        var cloudFile = Path.Combine(CloudFolder, FolderCloudStore.CloudFileName);
        // Kept to show that a failed send leaves the earlier cloud file as it was, byte for byte.
        var before = File.ReadAllBytes(cloudFile);

        if (folder == "gone")
        {
            Directory.Delete(CloudFolder, recursive: true);
        }
        // The read-only and full cases are simulated by stepping in where AtomicFile opens its
        // stream. Only paths under the cloud folder are affected, so the game can still write its
        // own data. The folder that is gone was really deleted above and needs no hook.
        AtomicFile.Interpose = folder switch
        {
            "read-only" => stream => ((FileStream)stream).Name.StartsWith(CloudFolder, StringComparison.Ordinal) ? throw new IOException("Read-only file system") : stream,
            "full" => stream => ((FileStream)stream).Name.StartsWith(CloudFolder, StringComparison.Ordinal) ? new Hardening.FailingStream(stream, 10) : stream,
            _ => null,
        };
        try
        {
            host.Click("StoreInCloud");
            // The wait belongs inside the try, because the send has to finish while the simulated
            // fault is still in place.
            SettleCloud(host);
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        var status = host.Find<Text>("CloudStatus").Content;
        Assert.StartsWith(MainMenuHandler.NotSentMessage, status);
        Assert.Contains(CloudFolder, status);
        Assert.Contains(why, status);
        // When the folder was deleted, its file went with it and there is nothing to compare.
        if (folder != "gone")
        {
            Assert.Equal(before, File.ReadAllBytes(cloudFile));
        }
    }

    [Fact]
    public void A_cloud_folder_chosen_in_the_settings_signs_the_player_in_without_a_restart()
    {
        Directory.CreateDirectory(CloudFolder);
        var host = Boot();
        // Lets the start without a folder settle first, so the sign-in seen later comes from the
        // folder applied in the settings.
        SettleCloud(host);

        host.Click("SettingsButton");
        host.Type("CloudFolderField", CloudFolder);
        host.Click("ApplyCloudFolder");
        SettleCloud(host);
        host.Advance(1);

        Assert.False(host.IsShown("DisableCloudButton"));
        Assert.True(host.Find<Button>("CloudButton").Interactable);
    }

    [Fact]
    public void Without_a_cloud_folder_the_cloud_stays_blocked()
    {
        var host = Boot();
        SettleCloud(host);
        // Long enough for the menu to check more than once and still find nobody signed in.
        host.Advance(3);

        Assert.True(host.IsShown("DisableCloudButton"));
        Assert.False(host.Find<Button>("CloudButton").Interactable);
        Assert.False(MainMenuHandler.Instance!.LoggedIn);
    }

    /// <summary>
    /// Waits for the operation the store is running when this is called, then runs one frame so the
    /// game can take up the result. It fails if the store is not a folder store or does not answer
    /// within Patience. Call it after the click that starts the work, and before reading what came
    /// of it.
    /// </summary>
    private static void SettleCloud(HeadlessHost host)
    {
        Assert.True(MyCloudSaving.Instance!.Store is FolderCloudStore store && store.Running.Wait(Patience), "The cloud never answered.");
        host.RunFrames(1);
    }
}
